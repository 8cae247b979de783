using Talvane.Desktop;

namespace Talvane.Playtest;

/// <summary>How the command line asks for a scenario to be played.</summary>
/// <param name="Watch">Draws every frame, at the speed of real play.</param>
/// <param name="Verbose">Prints each check as it passes, and the whole log.</param>
public sealed record PlaytestOptions(
    int Seed,
    bool HasWindow,
    bool Watch,
    string? ShotsFolder,
    WindowSize Size,
    bool Verbose
);
