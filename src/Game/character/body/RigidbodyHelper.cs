namespace Talvane.Game.Character;

/// <summary>Keeps a human's main body kinematic for as long as anyone, such as a seat or the ragdoll, wants it so.</summary>
public sealed class RigidbodyHelper : Component
{
    private readonly HashSet<object> kinematicSetters = new(ReferenceEqualityComparer.Instance);
    private Body _rigidbody = null!;
    private Animator animator = null!;
    private bool initialized;

    /// <summary>Raised only on a real change.</summary>
    public event Action<bool>? OnKinematic;

    public void SetKinematic(bool kinematic, object setBy)
    {
        Init();
        if (kinematic)
            kinematicSetters.Add(setBy);
        else
            kinematicSetters.Remove(setBy);

        bool isWanted = kinematicSetters.Count > 0;
        if (isWanted != kinematic || _rigidbody.IsKinematic == kinematic)
            return;
        _rigidbody.IsKinematic = kinematic;
        if (kinematic)
            animator.applyRootMotion = false;
        OnKinematic?.Invoke(kinematic);
    }

    public void Init()
    {
        if (initialized)
            return;
        initialized = true;
        _rigidbody = this.GetComponentSafe<Body>();
        animator = this.GetComponentSafe<Animator>();
    }

    protected override void OnCreate() => Init();
}
