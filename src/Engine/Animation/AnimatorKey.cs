namespace Talvane.Engine.Animation;

/// <summary>Names an animator's parameter or state; a string or its <see cref="Animator.Hash"/> converts to one.</summary>
public readonly record struct AnimatorKey(int Hash, string? Name = null)
{
    public static implicit operator AnimatorKey(int hash) => new(hash);

    public static implicit operator AnimatorKey(string name) => new(Animator.Hash(name), name);

    public override string ToString() => Name is null ? $"#{Hash}" : $"'{Name}'";
}
