namespace Talvane.Playtest;

/// <summary>The half of combat that is fought at a distance.</summary>
public sealed class WeaponsScenario : Scenario
{
    public override string Summary => "Every gun, both throwables and sticky rockets, on a person and on a car.";

    protected override void Play()
    {
        GunPickupCase.Play(this);
        var range = new ShootingRange(this);
        new GunsCase(this, range).Play();
        new ThrowablesCase(this, range).Play();
    }
}
