/*
 * Plays five cases in order: riders and victims get a crime scene each, services and respawn share
 * one, and the manhunt takes only the scenario itself.
 */
namespace Talvane.Playtest;

/// <summary>How the city answers the hero's crimes.</summary>
public sealed class WantedScenario : Scenario
{
    public override string Summary => "Commits crimes, and meets their victims, the police and the paramedics.";

    protected override void Play()
    {
        new RidersCase(new CrimeScene(this)).Play();
        new VictimsCase(new CrimeScene(this)).Play();
        var street = new CrimeScene(this);
        new ServicesCase(street).Play();
        new RespawnCase(street).Play();
        new ManhuntCase(this).Play();
    }
}
