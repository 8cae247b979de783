namespace Talvane.Engine.Scenes;

/// <summary>The points of a frame at which engine systems run, in order.</summary>
public enum FramePhase
{
    Input,

    /// <summary>In each step, before the step hooks.</summary>
    BeforeStep,

    /// <summary>In each step, after the step hooks.</summary>
    Simulation,

    /// <summary>Once a frame, after its steps (if any) and before the frame hooks.</summary>
    AfterSteps,

    /// <summary>After the frame hooks, routines and delayed calls.</summary>
    Tweens,
    Animation,

    /// <summary>After the late hooks.</summary>
    Cameras,
    Layout,
    Drawing,

    /// <summary>After the end-of-frame routines, before pending destroys and a pending scene change.</summary>
    EndOfFrame,
}
