namespace Talvane.Game.Foundation;

/// <summary>The view of a helicopter's pilot.</summary>
public sealed class HelicopterCamera : SmoothFollowCamera
{
    /// <summary>The helicopter's camera point, given when the pilot gets in.</summary>
    [RunTime]
    public Transform? targetPosition;

    protected override Transform? Followed => targetPosition;
}
