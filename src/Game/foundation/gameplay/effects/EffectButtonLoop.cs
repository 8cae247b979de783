namespace Talvane.Game.Foundation;

/// <summary>Switches an emitter's emission by a toggle, which a key flips too.</summary>
public sealed class EffectButtonLoop : Component
{
    public Key button = Key.None;
    public Toggle myToggle = null!;
    public ParticleEmitter ps = null!;

    /// <summary>Bound to the toggle.</summary>
    public void offOnButton() => ps.emits = myToggle.IsOn;

    protected override void OnStart() => ps.emits = false;

    protected override void OnFrame()
    {
        if (button != Key.None && Keys.WentDown(button))
            myToggle.IsOn = !myToggle.IsOn;
    }
}
