using System.Runtime.InteropServices;

namespace Talvane.Engine.Input;

/// <summary>The controls on offer, and what they said at the start of this frame.</summary>
internal sealed class TouchControlSet
{
    private readonly Dictionary<string, float> positions = [];
    private readonly Dictionary<string, float> movements = [];
    private readonly Dictionary<string, float> unsteppedMovements = [];
    private readonly Dictionary<string, float> stepMovements = [];

    public TouchControlSet()
    {
        InputState.Current.Routed += Sample;
        FrameLoop.Add(FramePhase.BeforeStep, BeginStep);
    }

    /// <summary>Replaced, never changed in place, since a control's events may hide or show controls.</summary>
    public TouchControl[] Offered { get; set; } = [];

    public HashSet<string> Held { get; } = [];
    public HashSet<string> Pressed { get; } = [];

    public float ReadAxis(string name) =>
        positions.GetValueOrDefault(name) + (Clock.InStep ? stepMovements : movements).GetValueOrDefault(name);

    /// <summary>Adds a deflection to an axis, which stays within -1 to 1.</summary>
    public void Deflect(string axis, float amount) =>
        positions[axis] = Maths.Clamp(positions.GetValueOrDefault(axis) + amount, -1, 1);

    /// <summary>Adds a movement, which frames and steps each see exactly once whatever the frame rate.</summary>
    public void Move(string axis, float amount)
    {
        CollectionsMarshal.GetValueRefOrAddDefault(movements, axis, out _) += amount;
        CollectionsMarshal.GetValueRefOrAddDefault(unsteppedMovements, axis, out _) += amount;
    }

    private void Sample()
    {
        Held.Clear();
        Pressed.Clear();
        positions.Clear();
        movements.Clear();
        if (Suspension.IsOn)
            return;
        foreach (TouchControl control in Offered)
            control.Sample(this);
    }

    private void BeginStep()
    {
        stepMovements.Clear();
        foreach ((string axis, float amount) in unsteppedMovements)
            stepMovements[axis] = amount;
        unsteppedMovements.Clear();
    }
}
