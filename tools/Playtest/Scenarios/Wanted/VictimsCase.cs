/*
 * Provokes people with fists, gun and grenade and checks how they answer: by fleeing, by hitting
 * or shooting back, or, for an officer, by coming after the hero. The parts after the first begin
 * with Clear, so health lost and stars earned count from zero. The fist fights come before
 * DrawPistol, because the same mouse button then fires. Behaviour is read from the enabled AI
 * script, and HeroLoss shows whether an answer did harm.
 */
using Talvane.Content.City;
using Talvane.Content.Interface;
using Talvane.Content.Population;
using Talvane.Content.Weapons;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using static Talvane.Playtest.CrimeScene;

namespace Talvane.Playtest;

/// <summary>People flee, hit back or shoot back, and a killing brings a policeman running.</summary>
internal sealed class VictimsCase(CrimeScene street)
{
    private readonly Scenario scenario = street.Scenario;

    /// <summary>
    /// Zero at full health, which Clear restores, so anything above it means he was hurt since.
    /// With a maximum of 100 and 85 left it gives 15.
    /// </summary>
    private float HeroLoss => scenario.Hero.Health.maxHealth - scenario.Hero.Health.currentHealth;

    public void Play()
    {
        PunchACoward();
        PunchABraveMan();
        // Takes the brawler away first, so that he does not go on hitting while the pistol is
        // drawn.
        street.Clear();
        street.DrawPistol();
        ShootAGangster(Guns.Pistol);
        ShootAGangster(Guns.Beam);
        KillBeforeAPoliceman();
        BombTheStreet();
    }

    private void PunchACoward()
    {
        // Spawned 1.1 ahead of the hero, within reach of his fist.
        AITransitions victim = scenario.SpawnPerson(Npcs.Passersby[0], Vector3.Forward * 1.1f);
        street.Punch(victim);
        scenario.Within(6f, "a coward flees", () => Is<FleeAIModule>(victim));
        scenario.Within(3f, "he screams", () => victim.Require<AudioSource>().IsPlaying);
        scenario.Within(10f, "he runs", () => street.DistanceTo(victim) > 5f);
        scenario.Shot("fleeing");
        scenario.Within(15f, "he gets away", () => street.DistanceTo(victim) > 20f, () => street.DistanceTo(victim));
        scenario.CheckEqual("a punch earns no star", 0, Crime.StarCount);
    }

    private void PunchABraveMan()
    {
        street.Clear();
        AITransitions victim = scenario.SpawnPerson(Npcs.Passersby[1], Vector3.Forward * 1.1f);
        // Set before the punch, since it decides whether he hits back or runs like the coward.
        victim.temperament = AITemperament.Brave;
        street.Punch(victim);
        scenario.Within(10f, "a brave man hits back", () => HeroLoss > 0f);
        street.Portrait("brawl", victim.Transform);
        scenario.Pass(10f);
        scenario.Figure("brawler_damage_in_10_s", HeroLoss);
    }

    private void ShootAGangster(GunSheet gun)
    {
        street.Clear();
        // Picks the first gang member whose first gun is the one wanted; First throws if there is
        // none.
        AITransitions gangster = scenario.SpawnPerson(
            Npcs.Gang.First(sheet => sheet.Guns[0] == gun),
            Vector3.Forward * 13f
        );
        // Stops at the first hit instead of at his death, because he has to live to fire back.
        street.Shoot(gangster, "the gangster is hit", () => HealthOf(gangster).AttackedRecently(1f));
        // Both are needed: the script alone shows that he means to shoot, and the loss that he
        // hits.
        scenario.Within(10f, $"he fires his {gun.Name} back", () => Is<ShotAIModule>(gangster) && HeroLoss > 0f);
        scenario.Shot($"under-{gun.Type}-fire");
        street.Portrait($"gangster-{gun.Type}", gangster.Transform);
        scenario.Pass(5f);
        scenario.Figure($"{gun.Name.ToLowerInvariant()}_damage_in_5_s", HeroLoss);
    }

    private void KillBeforeAPoliceman()
    {
        street.Clear();
        AITransitions victim = scenario.SpawnPerson(Npcs.Passersby[2], Vector3.Forward * 4f);
        AITransitions officer = scenario.SpawnPerson(Npcs.Police[0], new(-5f, 0f, 30f));
        // Shows that the officer is peaceful beforehand, so that the attack below can be put down
        // to the killing.
        scenario.Throughout(
            1f,
            "the officer lets an honest man be",
            () => !Is<FightAIModule>(officer) && !Is<ShotAIModule>(officer)
        );
        street.Shoot(victim, "the victim dies", HealthOf(victim).Dead);
        // The star is due almost at once, not after the death has been reported.
        scenario.Within(0.1f, "a killing earns a star", () => Crime.StarCount >= 1);
        scenario.Within(8f, "the officer runs up", () => street.DistanceTo(officer) <= ShotAIModule.ShootableDistance);
        scenario.Within(8f, "and opens fire", () => HeroLoss > 0f);
        scenario.Shot("officer-firing");

        // With the stars gone the officer has no more reason to attack, and his walking script
        // should take over.
        Crime.ResetStates();
        scenario.Within(1f, "he strolls off once the stars are gone", () => Is<FreeWalkAIModule>(officer));
    }

    private void BombTheStreet()
    {
        street.Clear();
        // A single grenade, so that one throw is all there can be; a frame then passes before it
        // is used.
        new ShootingRange(scenario).Stock(GunType.Grenade, ammo: 1);
        scenario.Frames();
        // Clear stands the hero 10 along the lane, so this aims at the carriageway some 10 ahead
        // of him.
        scenario.AimAt(street.Lane.At(20f, Street.LaneOffset).Position);
        scenario.Press(KeyTable.Grenade.Keys[0]);
        // The grenade is recognised by its Damage component, the first to be found in the scene.
        scenario.Within(1.5f, "the hero throws a grenade", () => Scene.Find<Damage>() is not null);
        Transform grenade = Scene.Find<Damage>()!.Transform;
        // Lets it land before its position is read, as both bystanders are placed by where it
        // lies.
        scenario.Pass(1.3f);

        // Outside the blast, but in reach of its splinters, which go only for someone nearer than the last.
        Vector3 lying = scenario.Hero.Transform.InverseTransformPoint(grenade.Position).Flat;
        // SpawnPerson takes offsets from the hero, hence the change to his axes above. With the
        // grenade at (0, 0, 9) the coward stands at (0, 0, 19.5) and the gangster at (-5, 0, 15),
        // which is 10.5 and about 7.8 away from it.
        AITransitions coward = scenario.SpawnPerson(Npcs.Passersby[0], lying + Vector3.Forward * 10.5f);
        AITransitions gangster = scenario.SpawnPerson(Npcs.Gang[0], lying + new Vector3(-5f, 0f, 6f));
        scenario.Within(8f, "one bystander flees", () => Is<FleeAIModule>(coward));
        scenario.Within(
            8f,
            "another fights",
            () => Is<ShotAIModule>(gangster) || Is<FightAIModule>(gangster),
            () => HealthOf(gangster).currentHealth
        );
        scenario.Shot("bystanders");
    }
}
