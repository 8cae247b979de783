namespace Talvane.Game.Shell;

/// <summary>Shows the last lines of the log over the game; F12 opens and closes it.</summary>
public sealed class DebugConsole : Component
{
    private const int LineCount = 20;

    private bool isOpen;

    protected override void OnFrame()
    {
        isOpen ^= Keys.WentDown(Key.F12);
        if (isOpen)
            Immediate.Text(
                new Rect(0f, 0f, Screen.Width, Screen.Height),
                string.Join('\n', Log.Entries.TakeLast(LineCount))
            );
    }
}
