/*
 * Puts a bicycle, a gyroboard and a skateboard through the same two trials, then sets the hero
 * himself on a bicycle with an officer near. FallOffAndRemount and GiveChase get rider and ride
 * from SpawnRider, which clears the street first. They destroy the ride themselves at the end,
 * since Clear removes people and not vehicles. What a rider is up to is read from his enabled AI
 * script.
 */
using Talvane.Content.Population;
using Talvane.Game.Ai;
using Talvane.Game.Vehicles;
using static Talvane.Playtest.CrimeScene;

namespace Talvane.Playtest;

/// <summary>On a bicycle or a board, a passer-by gets back on after a fall, and a policeman gives chase.</summary>
internal sealed class RidersCase(CrimeScene street)
{
    private const float OneStar = 200f;

    private readonly Scenario scenario = street.Scenario;

    public void Play()
    {
        VehiclePrefabsScriptableObject registry = ServiceLocator.Require<PrefabsContainer>().vehiclePrefabs;
        // The skateboard list holds components, not scene objects, so its Owner is taken to fit
        // the array.
        foreach (
            SceneObject ride in (SceneObject[])
                [registry.bicycles[0], registry.gyroboards[0], registry.skateboardPrefabs[0].Owner]
        )
        {
            FallOffAndRemount(ride);
            GiveChase(ride);
        }
        PullTheHeroOff(registry.bicycles[0]);
    }

    private void FallOffAndRemount(SceneObject template)
    {
        (AITransitions rider, VehicleComponents ride) = street.SpawnRider(Npcs.Passersby[0], template, 6f);
        scenario.Pass(1f);
        ride.KickOffCurrentDriver(relocateCharacter: true, relocateForward: true);
        // An accident, for which he blames nobody.
        rider.Require<AggressionTracker>().ResetStates();
        scenario.Within(25f, $"he gets back on the {ride.type}", () => ride.IsDriven);
        // Measured from where he mounted, so that the walk back to the ride does not count towards
        // the 3.
        Vector3 start = rider.Transform.Position;
        scenario.Within(8f, "and rides on", () => Vector3.Distance(start, rider.Transform.Position) > 3f);
        street.Portrait($"{ride.type}-rider", rider.Transform);

        // The damage goes to the ride, not the rider; he is expected to flee all the same.
        ride.health!.ApplyDamage(1f, DamageTypes.Shot);
        scenario.Within(5f, "a scratch makes him get off and run", () => Is<FleeAIModule>(rider));
        ride.Owner.Destroy();
    }

    private void GiveChase(SceneObject template)
    {
        (AITransitions officer, VehicleComponents ride) = street.SpawnRider(Npcs.Police[0], template, 30f);
        // Has to follow SpawnRider, whose Clear would wipe the crime. The officer starts 30 away,
        // which leaves him a stretch to ride.
        Crime.SetCrime(OneStar);
        scenario.Within(
            2f,
            $"the officer turns his {ride.type} on the hero",
            () => ride.GetFollowingVehicle()!.FollowingPlayer
        );
        // Either script counts as an attack, whether he shoots or uses his fists.
        scenario.Within(15f, "he gets off and attacks", () => Is<ShotAIModule>(officer) || Is<FightAIModule>(officer));
        ride.Owner.Destroy();
    }

    private void PullTheHeroOff(SceneObject template)
    {
        street.Clear();
        Transform hero = scenario.Hero.Transform;
        scenario.GetIn(
            scenario.SpawnVehicle(template, new Pose(hero.TransformPoint(Vector3.Forward * 3f), hero.Rotation))
        );
        // The offset is taken from the hero, who by now sits on the bicycle, so the officer stands
        // 9 ahead of him.
        scenario.SpawnPerson(Npcs.Police[0], Vector3.Forward * 9f);
        Crime.SetCrime(OneStar);
        scenario.Within(10f, "an officer pulls the hero off his bicycle", () => scenario.Hero.RagdollHelper.Ragdolled);
        scenario.Check("only a car or a motorbike ends in an arrest", !Crime.Busted);
        // Being pulled off may itself count as an attack, so a blow within the last 0.1 s is
        // wanted while he is back on his feet.
        scenario.Within(
            15f,
            "the officer sets about him",
            () => scenario.Hero.Health.AttackedRecently(0.1f) && !scenario.Hero.RagdollHelper.Ragdolled
        );
    }
}
