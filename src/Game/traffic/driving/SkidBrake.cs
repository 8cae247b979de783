/*
 * Keeps a timed brake that the driving scripts have to poll through IsBreaking, as it moves no
 * pedal itself. ForceBrake starts the timer and the effects, OnFrame ends the effects once the
 * time has run out, and OnDisable cuts both short.
 */
using Talvane.Game.Ai;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Traffic;

/// <summary>An AI car's emergency brake, which shows its skid effects for as long as it runs.</summary>
public sealed class SkidBrake : AbstractAIScript
{
    private readonly DurationTimer forceBrakeTimer = new();
    private SkidEffectControl? skidEffectControl;

    public void ForceBrake(float duration)
    {
        forceBrakeTimer.Run(duration);
        ShowSkids(true);
    }

    public bool IsBreaking() => forceBrakeTimer.InProgress();

    protected override void OnCreate() => skidEffectControl = ComponentsRoot.GetInChildren<SkidEffectControl>();

    protected override void OnFrame()
    {
        if (!IsBreaking())
            ShowSkids(false);
    }

    protected override void OnDisable()
    {
        forceBrakeTimer.Stop();
        ShowSkids(false);
    }

    private void ShowSkids(bool show)
    {
        // Written only on a change, because OnFrame asks on every frame without a brake.
        if (skidEffectControl.Exists() && skidEffectControl.EffectEnabled != show)
            skidEffectControl.EffectEnabled = show;
    }
}
