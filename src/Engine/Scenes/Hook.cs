namespace Talvane.Engine.Scenes;

/// <summary>The calls that the engine makes on a component. The three that repeat come first, and index its slots.</summary>
internal enum Hook
{
    Step,
    Frame,
    LateFrame,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
    Moved,
    ParentChanged,
    LayerChanged,
    FirstWake,
}
