namespace Talvane.Playtest;

/// <summary>Every way of hurting someone, tried in the city.</summary>
public sealed class CombatScenario : Scenario
{
    public override string Summary => "Fights with fists, powers and weapons against people, riders and cars.";

    protected override void Play()
    {
        this.LaunchCity();
        var arena = new Arena(this);
        MeleeCases.Play(this, arena);
        MagicCases.Play(this, arena);
        LaserCases.Play(this, arena);

        GunPickupCase.Play(this);
        // The restart has filled the streets, and the police would walk into the line of fire.
        this.LaunchCity();
        var range = new ShootingRange(this);
        new GunsCase(this, range).Play();
        new ThrowablesCase(this, range).Play();

        var street = new CrimeScene(this);
        // A dog that runs after him as he is placed would take the rockets meant for the riders.
        this.LeaveTheDogsAtHome();
        this.LaunchCity();
        new RocketRidersCase(street).Play();
        new StreetFightsCase(street).Play();

        this.LaunchCity(character: 1);
        LaserCases.PlayFromTheHand(this, new Arena(this));
    }
}
