namespace Talvane.Content.Sounds;

/// <summary>
/// How the band plays one bar, in sixteen steps. A dot rests and a dash holds; "x" strikes and "o" strikes softly; a
/// digit in the bass is a step of the scale counted from the chord's root.
/// </summary>
public sealed record Groove
{
    public static Groove Funk { get; } =
        new()
        {
            Kick = "x..x..x...x..o..",
            Snare = "....x..o.o..x...",
            Hat = "xoxoxoxoxoxoxoxo",
            Bass = "1-.1..8.5-.1.78.",
            Chords = "..x..x-...x..x..",
            BassVoice = Instruments.SynthBass,
            ChordVoice = Instruments.Keys,
            Swing = 0.12f,
        };

    public static Groove Neon { get; } =
        new()
        {
            Kick = "x...x...x...x...",
            Snare = "....x.......x...",
            Hat = "o.x.o.x.o.x.o.xo",
            Bass = "1.1.8.1.1.1.8.5.",
            Chords = "x-------------..",
            BassVoice = Instruments.SynthBass,
            ChordVoice = Instruments.Strings,
        };

    public static Groove Lazy { get; } =
        new()
        {
            Kick = "x......o..x.....",
            Snare = "....x.......x...",
            Hat = "x.o.x.oox.o.x.o.",
            Bass = "1-----.1..5---3.",
            Chords = "x-----....x---..",
            BassVoice = Instruments.RoundBass,
            ChordVoice = Instruments.Keys,
            Swing = 0.25f,
        };

    public static Groove Island { get; } =
        new()
        {
            Kick = "x...x...x...x...",
            Snare = "...o..x....o..x.",
            Hat = "o.xoo.x.o.xoo.x.",
            Bass = "1--1..5-1--3..5.",
            Chords = "..x...x...x..ox.",
            BassVoice = Instruments.RoundBass,
            ChordVoice = Instruments.Pluck,
            Swing = 0.08f,
        };

    public static Groove Rock { get; } =
        new()
        {
            Kick = "x.....x.x.o.....",
            Snare = "....x.......x..o",
            Hat = "x.o.x.o.x.o.x.o.",
            Bass = "1-1-1-1-1-1-5-8-",
            Chords = "x--...x-..x-x-..",
            BassVoice = Instruments.RoundBass,
            ChordVoice = Instruments.Guitar,
        };

    public required string Kick { get; init; }
    public required string Snare { get; init; }
    public required string Hat { get; init; }
    public required string Bass { get; init; }
    public required string Chords { get; init; }
    public required Instrument BassVoice { get; init; }
    public required Instrument ChordVoice { get; init; }

    /// <summary>How late every second step comes, as a fraction of a step.</summary>
    public float Swing { get; init; }
}
