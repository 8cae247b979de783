namespace Talvane.Game.Character;

/// <summary>Plays the particles of its object anew when a key is pressed, unless they are still showing.</summary>
public sealed class magicEffectButton : Component
{
    /// <summary>The name of a <see cref="Key"/>.</summary>
    public string button = "";

    private ParticleEmitter ps = null!;
    private Key key;

    protected override void OnStart()
    {
        key = Enum.Parse<Key>(button, ignoreCase: true);
        ps = this.GetComponentSafe<ParticleEmitter>();
        ps.Stop();
        ps.Clear();
    }

    protected override void OnFrame()
    {
        if (!Keys.WentDown(key) || ps.IsAlive())
            return;
        Owner.SetActive(false);
        Owner.SetActive(true);
    }
}
