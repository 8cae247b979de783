namespace Talvane.Engine.Hosting;

/// <summary>Where the game is shown and its input comes from; nothing above a host knows which one it has.</summary>
public interface IHost : IDisposable
{
    /// <summary>The player has asked to close the window.</summary>
    bool WantsToClose { get; }

    bool IsMinimised { get; }

    /// <summary>Takes up the current world, which may be the second one shown in this host.</summary>
    void Attach();

    /// <summary>Feeds the keyboard, the mouse and the window's size to the coming frame; calls add up.</summary>
    void ReadInput();

    /// <summary>Draws the current world and presents it.</summary>
    void Draw();

    /// <summary>Draws the current world and writes the picture as a PNG file.</summary>
    void SavePicture(string path);
}
