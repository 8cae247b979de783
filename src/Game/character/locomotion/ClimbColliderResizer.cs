namespace Talvane.Game.Character;

/// <summary>What a climber's capsule is doing.</summary>
public enum ColliderResizerState
{
    Default,
    Shrinking,
    Shrinked,
    Growing,
}

/// <summary>Shortens a capsule for climbing and lets it grow back, at so many metres a second.</summary>
public sealed class ClimbColliderResizer(CapsuleCollider collider, float defaultHeight, float shrinkedHeight)
{
    private ColliderResizerState state;
    private float speed;

    public void Shrink(float speed) => (state, this.speed) = (ColliderResizerState.Shrinking, speed);

    public void Grow(float speed) => (state, this.speed) = (ColliderResizerState.Growing, speed);

    public void StepUpdate(float deltaTime)
    {
        if (state is ColliderResizerState.Default or ColliderResizerState.Shrinked)
            return;
        bool isGrowing = state == ColliderResizerState.Growing;
        float target = isGrowing ? defaultHeight : shrinkedHeight;
        collider.Height = Maths.MoveTowards(collider.Height, target, speed * deltaTime);
        if (collider.Height == target)
            state = isGrowing ? ColliderResizerState.Default : ColliderResizerState.Shrinked;
    }
}
