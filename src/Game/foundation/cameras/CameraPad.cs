namespace Talvane.Game.Foundation;

/// <summary>The on-screen pad by which the player looks around.</summary>
internal static class CameraPad
{
    /// <summary>Does nothing in a scene without the pad.</summary>
    public static void Listen(Action touched, Action released)
    {
        if (TouchControls.Find<TouchPad>("CameraPad") is not { } pad)
            return;
        pad.TouchStarted += touched;
        pad.TouchEnded += released;
    }
}
