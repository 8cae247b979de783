namespace Talvane.Engine.Cameras;

/// <summary>Tells a camera rig how the player is turning the view.</summary>
public interface ICameraInputSource
{
    bool IsEnabled { get; }

    bool IsViewingActivated { get; }

    /// <summary>Degrees to turn to the right in this frame.</summary>
    float ViewX { get; }

    /// <summary>Degrees to look up in this frame.</summary>
    float ViewY { get; }
}
