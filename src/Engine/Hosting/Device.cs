namespace Talvane.Engine.Hosting;

/// <summary>What the game may know about the machine it runs on.</summary>
/// <param name="Language">The player's language as two lower-case letters.</param>
/// <param name="Region">What the locale names after the language, such as a country or a script; empty when nothing.</param>
public sealed record Device(string Language, string Region, int MemoryMegabytes)
{
    /// <summary>Stands for every machine in tests, so that they run the same everywhere.</summary>
    public static Device Typical { get; } = new("en", "", 8192);
}
