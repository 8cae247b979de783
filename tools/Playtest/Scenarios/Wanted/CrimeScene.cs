/*
 * Launches a city with its saves erased and gives the crime cases common ground: one lane to play
 * on, and helpers that empty it, set riders on it, attack people and photograph them. The
 * constructor picks Lane and calls Clear, which the cases call again to bring hero, people and
 * crime back to a known start. Waits, key presses and checks go through the Scenario passed in, so
 * a failed check counts against the scenario that is running.
 */
using Talvane.Content.City;
using Talvane.Content.Population;
using Talvane.Content.Weapons;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>A quiet street in a fresh city, with the hero on its pavement.</summary>
internal sealed class CrimeScene
{
    /// <summary>
    /// An amount of crime as SetCrime takes it, not a number of stars.
    /// </summary>
    public const float ThreeStars = 700f;

    public CrimeScene(Scenario scenario)
    {
        Scenario = scenario;
        scenario.EraseSaves();
        scenario.LaunchCity();
        Vector3 start = scenario.HeroPosition;
        // Roads of 45 or less are passed over to leave room, as ServicesCase places a car 45 along
        // the lane. Of the rest, the one whose start is nearest the hero wins.
        Lane = CityPlan
            .Default.Roads.Where(road => road.Length > 45f)
            .MinBy(road => Vector3.Distance(road.Start, start))!
            .Lanes.First();
        Clear();
    }

    public static CrimeManager Crime => ServiceLocator.Require<CrimeManager>();

    public Scenario Scenario { get; }
    public Lane Lane { get; }

    public static Health HealthOf(AITransitions person) => person.ComponentsRoot.Require<Health>();

    /// <summary>
    /// The AI script that is enabled is taken as what the person is doing now.
    /// </summary>
    public static bool Is<T>(AITransitions person)
        where T : AbstractAIScript => person.Require<T>().Enabled;

    /// <summary>Sends everyone home, clears the hero's name and stands him on the pavement, facing along it.</summary>
    public void Clear(float along = 10f)
    {
        // The people go first, so that they cannot hurt the hero or add to his crimes after the
        // resets below.
        foreach (SceneObject person in Scene.FindAllWithTag(Tags.Enemy))
            person.Destroy();
        Crime.ResetStates();
        Scenario.Hero.Health.ResetHealth(1f);
        // Gives him time to get out of other modes and back on his feet before he is moved. The
        // ragdoll test applies to both modes.
        Scenario.PassUntil(
            8f,
            () =>
                Scenario.HeroMode is CharacterMode.Default or CharacterMode.Gun
                && !Scenario.Hero.RagdollHelper.Ragdolled
        );
        Scenario.PlaceHero(Lane.At(along, Street.HalfWidth + 2.5f, Street.KerbHeight));
    }

    /// <summary>Clears the street, and sets someone riding along it ahead of the hero.</summary>
    public (AITransitions Rider, VehicleComponents Ride) SpawnRider(
        NpcSheet sheet,
        SceneObject template,
        float distance
    )
    {
        // This has to come first: it destroys the people about and moves the hero, from whose
        // position the rider is placed.
        Clear();
        AITransitions rider = Scenario.SpawnPerson(sheet, Vector3.Forward * distance);
        var ride = template.Instantiate(rider.Transform.Position, Quaternion.Identity).Require<VehicleComponents>();
        rider.Require<StreetVehicleAIModule>().RideOff(ride);
        return (rider, ride);
    }

    public float DistanceTo(AITransitions person) => Vector3.Distance(person.Transform.Position, Scenario.HeroPosition);

    /// <summary>
    /// The victim has to be within arm's reach in front of the hero, who must have no gun drawn, as
    /// the same button fires it.
    /// </summary>
    public void Punch(AITransitions person)
    {
        Health health = HealthOf(person);
        Scenario.Press(Key.MouseLeft);
        Scenario.Within(2f, "the blow lands", () => health.AttackedRecently(1f));
    }

    public void DrawPistol()
    {
        Scenario.Pass(1.5f);
        new ShootingRange(Scenario).Draw(Guns.Pistol);
    }

    /// <summary>Fires at him until the condition holds.</summary>
    public void Shoot(AITransitions person, string what, Func<bool> until)
    {
        // The condition is tested before each shot, so none is spent once it holds. Aim is taken
        // anew each time because the target may move; 30 shots with waits of 0.35 s allow about 10
        // s.
        for (int shots = 0; shots < 30 && !until(); shots++)
        {
            Scenario.AimAt(HealthOf(person).GetTargetBone().Position);
            Scenario.Press(Key.MouseLeft);
            Scenario.PassUntil(0.35f, until);
        }
        // The condition is evaluated once more here, so it must still hold after the loop.
        Scenario.Check(what, until(), HealthOf(person).currentHealth);
    }

    /// <summary>Takes a shot of someone from close by.</summary>
    public void Portrait(string name, Transform subject, float distance = 3f) =>
        Scenario.ShotOf(name, subject, new Vector3(-0.8f, 0.25f, 0.5f) * distance + Vector3.Up, new(0f, 0.9f, 0.4f));
}
