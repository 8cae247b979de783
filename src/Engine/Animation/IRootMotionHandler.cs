namespace Talvane.Engine.Animation;

/// <summary>A component that takes over the root motion of the animator on its object, which then moves nothing.</summary>
public interface IRootMotionHandler
{
    /// <summary>Called after every evaluation, while enabled, with this frame's travel in world space.</summary>
    void OnRootMotion(Vector3 deltaPosition);
}
