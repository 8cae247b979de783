namespace Talvane.Game.Foundation;

/// <summary>The view of an airplane's pilot.</summary>
public sealed class AirplaneCamera : SmoothFollowCamera
{
    public Transform? Target { get; set; }

    protected override Transform? Followed => Target;
}
