namespace Talvane.Engine.Hosting;

/// <summary>A screen of a given size that nobody sees: the game lays out and takes clicks, and nothing is drawn.</summary>
public sealed class HeadlessHost(int width, int height) : IHost
{
    public bool WantsToClose => false;
    public bool IsMinimised => false;

    public void Attach() => Screen.Resize(width, height);

    public void ReadInput() { }

    public void Draw() { }

    public void SavePicture(string path) => throw new NotSupportedException("Pictures need a window.");

    public void Dispose() { }
}
