namespace Talvane.Engine.Scenes;

/// <summary>The game's clocks, in seconds. They stand still within a frame.</summary>
public static class Clock
{
    /// <summary>The length of a simulation step until the game sets another.</summary>
    public const float DefaultStep = 0.02f;

    /// <summary>A longer frame counts as this long: a stall is never caught up.</summary>
    public const float MaxDelta = 0.1f;

    /// <summary>The length of a simulation step, from the next step on; a step may not outlast the longest frame.</summary>
    public static float Step
    {
        get => State.Step;
        set =>
            State.Step =
                float.IsFinite(value) && value > 0f && value <= MaxDelta
                    ? value
                    : throw new ArgumentOutOfRangeException(
                        nameof(value),
                        value,
                        "A step lasts more than 0 and at most 0.1 s."
                    );
    }

    /// <summary>Scaled time; inside a step, the step's.</summary>
    public static float Time => (float)State.Now;

    /// <summary>The scaled length of this frame; inside a step, the step's.</summary>
    public static float Delta => State.InStep ? Step : State.Delta;

    public static float FixedTime => (float)State.FixedTime;
    public static float UnscaledDelta => State.UnscaledDelta;
    public static float UnscaledTime => (float)State.UnscaledTime;

    /// <summary>Time since launch, stalls included.</summary>
    public static float RealTime => (float)State.RealTime;

    public static int FrameCount => State.FrameCount;
    public static bool InStep => State.InStep;

    /// <summary>How far this frame is past the last step, in 0..1, for interpolating what is shown.</summary>
    public static float StepFraction => Maths.Clamp01((float)(State.Time - State.FixedTime) / Step);

    /// <summary>How fast game time runs, from the next frame on.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = value > 0f ? value : 0f;
    }

    private static ClockState State => World.Current.Clock;
}
