namespace Talvane.Game.Ai;

/// <summary>
/// Plays a dog's clips faster as its model is made smaller, and slower as it grows, so that its paws keep pace with
/// the ground: the clips are made for a dog at full size.
/// </summary>
public sealed class DogStride : Component
{
    private Animator animator = null!;

    protected override void OnCreate() => animator = this.GetComponentSafe<Animator>();

    protected override void OnFrame() => animator.speed = 1f / MathF.Max(Transform.LocalScale.X, 0.1f);
}
