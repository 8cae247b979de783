namespace Talvane.Engine.Animation;

/// <summary>A sampled movement of named bones, with its root motion, events and parameter curves.</summary>
public sealed class AnimationClip : Motion
{
    private AnimationClip? mirrored;

    public AnimationClip(string name, float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Name = name;
        Length = seconds;
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }
    public bool Loops { get; init; }
    public BoneTrack[] Tracks { get; init; } = [];
    public ClipEvent[] Events { get; init; } = [];
    public ClipCurve[] Curves { get; init; } = [];

    /// <summary>Where the character has got to since the clip began, sampled evenly; empty if it stays put.</summary>
    public RootMotion[] RootPath { get; init; } = [];

    /// <summary>The same clip with left and right exchanged.</summary>
    public AnimationClip Mirrored => LazyInitializer.EnsureInitialized(ref mirrored, Mirror);

    internal override IEnumerable<AnimationClip> Clips => [this];

    /// <summary>The root motion between two normalised times, across any number of loops.</summary>
    public RootMotion RootMotionBetween(float from, float to)
    {
        if (RootPath.Length < 2)
            return default;
        if (!Loops)
            return RootAt(Phase(to)).Since(RootAt(Phase(from)));

        RootMotion reached = RootAt(Phase(to));
        for (int lap = Maths.FloorToInt(from); lap < Maths.FloorToInt(to); lap++)
            reached = RootPath[^1].Then(reached);
        return reached.Since(RootAt(Phase(from)));
    }

    /// <summary>The sample before a phase, and how far the phase lies towards the next.</summary>
    internal static (int Index, float Fraction) Locate(int sampleCount, float phase)
    {
        float position = phase * (sampleCount - 1);
        int index = Math.Min((int)position, sampleCount - 2);
        return (index, position - index);
    }

    /// <summary>The place in 0..1 that a normalised time shows.</summary>
    internal float Phase(float time) => Loops ? time - MathF.Floor(time) : Maths.Clamp01(time);

    internal override void Gather(ParameterValues parameters, float weight, List<WeightedClip> playing) =>
        playing.Add(new WeightedClip(this, weight));

    /// <summary>Adds the events from one normalised time up to, but not including, another.</summary>
    internal void CollectEvents(float from, float to, List<ClipEvent> due)
    {
        int lastLap = Loops ? Maths.FloorToInt(to) : 0;
        for (int lap = Loops ? Math.Max(Maths.FloorToInt(from) - 1, 0) : 0; lap <= lastLap; lap++)
        {
            foreach (ClipEvent clipEvent in Events)
            {
                float time = lap + clipEvent.Time;
                if (time >= from && time < to)
                    due.Add(clipEvent);
            }
        }
    }

    private RootMotion RootAt(float phase)
    {
        var (index, fraction) = Locate(RootPath.Length, phase);
        return default(RootMotion).Plus(RootPath[index], 1f - fraction).Plus(RootPath[index + 1], fraction);
    }

    private AnimationClip Mirror() =>
        new(Name + "Mirrored", Length)
        {
            Loops = Loops,
            Tracks = Array.ConvertAll(Tracks, track => track.Mirrored()),
            Events = Events,
            Curves = Curves,
            RootPath = Array.ConvertAll(RootPath, motion => motion.Mirrored()),
            mirrored = this,
        };
}
