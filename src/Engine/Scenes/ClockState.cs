namespace Talvane.Engine.Scenes;

/// <summary>The numbers behind <see cref="Clock"/>, kept in double precision so that hours of play do not drift.</summary>
internal sealed class ClockState
{
    private const double Rounding = 1e-6;

    public float Scale { get; set; } = 1f;
    public float Step { get; set; } = Clock.DefaultStep;
    public double Time { get; private set; }
    public double FixedTime { get; private set; }
    public double UnscaledTime { get; private set; }
    public double RealTime { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public int FrameCount { get; private set; }
    public bool InStep { get; private set; }

    public double Now => InStep ? FixedTime : Time;

    public bool HasReached(double time) => Now + Rounding >= time;

    public void BeginFrame(float elapsed)
    {
        BeginSuspendedFrame(elapsed);
        UnscaledTime += UnscaledDelta;
        Delta = UnscaledDelta * Scale;
        Time += Delta;
    }

    /// <summary>Begins a frame in which only real time passes.</summary>
    public void BeginSuspendedFrame(float elapsed)
    {
        FrameCount++;
        RealTime += elapsed;
        UnscaledDelta = MathF.Min(elapsed, Clock.MaxDelta);
        Delta = 0f;
    }

    /// <summary>Enters the next step if one is due, and otherwise returns to frame time.</summary>
    public bool NextStep()
    {
        InStep = FixedTime + Step <= Time + Rounding;
        if (InStep)
            FixedTime += Step;
        return InStep;
    }
}
