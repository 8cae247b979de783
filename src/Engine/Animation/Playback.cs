namespace Talvane.Engine.Animation;

/// <summary>One state while it plays: its time, its fade, and the clips that it blends now.</summary>
internal sealed class Playback
{
    private const float EmptyStateSeconds = 1f;
    private const float ShortestMeasuredStep = 1e-3f;

    private float previousTime;
    private float step;
    private float fadeSeconds;
    private float fade;

    public GraphState State { get; private set; } = null!;
    public List<WeightedClip> Clips { get; } = [];
    public float Time { get; private set; }
    public float Length { get; private set; }

    /// <summary>This state's share of the layer.</summary>
    public float Weight { get; set; }

    /// <summary>How much of the older states this one hides.</summary>
    public float Cover => Maths.SmoothStep(0f, 1f, fade);

    public bool HasFadedIn => fade >= 1f;

    public StateInfo Info => new(State.Hash, Time, Length, State.Tag);

    public void Start(GraphState state, float time, float fadeSeconds, ParameterValues parameters)
    {
        State = state;
        Time = previousTime = time;
        Weight = fade = fadeSeconds > 0f ? 0f : 1f;
        this.fadeSeconds = fadeSeconds;
        GatherClips(parameters);
    }

    /// <summary>Stretches the fade that has just started to a share of this state's length.</summary>
    public void ScaleFadeByLength() => fadeSeconds *= Length;

    public void Advance(float deltaTime, ParameterValues parameters)
    {
        GatherClips(parameters);
        previousTime = Time;
        step = deltaTime / Length;
        Time += step;
        if (!HasFadedIn)
            fade = MathF.Min(fade + deltaTime / fadeSeconds, 1f);
    }

    /// <summary>Only the heaviest clip of a blend speaks, or a walk mixed with a run would step twice.</summary>
    public void CollectEvents(List<ClipEvent> due)
    {
        WeightedClip heaviest = default;
        foreach (WeightedClip playing in Clips)
        {
            if (playing.Weight > heaviest.Weight)
                heaviest = playing;
        }
        heaviest.Clip?.CollectEvents(previousTime, Time, due);
    }

    public RootMotion AddRootMotionTo(RootMotion sum)
    {
        // In a pause the step is lost in rounding, yet scripts divide by it: measure a longer one and scale it down.
        float measured = MathF.Max(step, ShortestMeasuredStep);
        foreach (var (clip, weight) in Clips)
        {
            float from = clip.Phase(previousTime);
            sum = sum.Plus(clip.RootMotionBetween(from, from + measured), weight * Weight * step / measured);
        }
        return sum;
    }

    private void GatherClips(ParameterValues parameters)
    {
        Clips.Clear();
        State.Motion?.Gather(parameters, 1f, Clips);
        bool isMirrored = State.MirrorWhen is { } mirror && mirror.HoldsFor(parameters.Get(mirror.Hash));

        // Blending rates rather than lengths keeps a long idle from dragging a walk down to a crawl.
        float rate = Clips.Count == 0 ? 1f / EmptyStateSeconds : 0f;
        for (int i = 0; i < Clips.Count; i++)
        {
            rate += Clips[i].Weight / Clips[i].Clip.Length;
            if (isMirrored)
                Clips[i] = Clips[i] with { Clip = Clips[i].Clip.Mirrored };
        }
        Length = 1f / (rate * State.Speed);
    }
}
