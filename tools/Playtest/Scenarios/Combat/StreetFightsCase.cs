/*
 * Lets a simple scripted player fight three gang members, first with fists and then with a pistol,
 * and records how long he takes and what it costs him. Provoke turns each of them on the hero, and
 * Fight then repeats one attack against the nearest living foe until none is left. The attack is
 * passed in, CloseIn for the brawl and TakeAShot for the shoot-out, so both fights share the same
 * loop and time limit check.
 */
using Talvane.Content.Interface;
using Talvane.Content.Population;

namespace Talvane.Playtest;

/// <summary>Against people who fight back, a plain player wins, though not always unhurt.</summary>
internal sealed class StreetFightsCase(CrimeScene street)
{
    private readonly Scenario scenario = street.Scenario;

    private Health HeroHealth => scenario.Hero.Health;

    public void Play()
    {
        Brawl();
        street.Clear();
        street.DrawPistol();
        ShootOut();
    }

    private void Brawl()
    {
        street.Clear();
        NpcSheet brawler = Npcs.Gang[0] with { Guns = [] };
        // They stand in a row 3 ahead, at 0, -1.2 and -2.4 to the side.
        Health[] gang = [.. Enumerable.Range(0, 3).Select(i => Provoke(brawler, new(-1.2f * i, 0f, 3f)))];
        scenario.Within(6f, "the brawlers strike first", () => HeroHealth.AttackedRecently(0.1f));
        Fight("brawl", gang, seconds: 60f, CloseIn);
    }

    private void ShootOut()
    {
        Health[] gang = [.. Npcs.Gang.Take(3).Select((sheet, i) => Provoke(sheet, new(-1.5f * i, 0f, 13f)))];
        scenario.Within(6f, "the gang opens fire", () => HeroHealth.AttackedRecently(0.1f));
        Fight("shoot-out", gang, seconds: 30f, TakeAShot);
    }

    private Health Provoke(NpcSheet sheet, Vector3 offset)
    {
        Health health = CrimeScene.HealthOf(scenario.SpawnPerson(sheet, offset));
        // One point of damage credited to the hero is enough to give the person a reason to fight
        // him.
        health.ApplyDamage(1f, DamageTypes.Punch, scenario.Hero.PlayerObject);
        return health;
    }

    private void Fight(string name, Health[] gang, float seconds, Action<Vector3> attack)
    {
        double start = scenario.Elapsed;
        float taken = 0f;
        // Adds up the blows as they come, so health regained in between does not lower the figure.
        // Damage taken before this point is not counted.
        HeroHealth.OnDamage += (amount, _, _) => taken += amount;
        for (int move = 0; Nearest(gang) is { } foe; move++)
        {
            scenario.Check($"he wins the {name}", scenario.Elapsed - start < seconds && !HeroHealth.Dead());
            attack(foe.GetTargetBone().Position);
            if (move is 3 or 8)
                scenario.Shot($"{name}-{move}");
        }
        scenario.Figure($"{name} lasts, s", scenario.Elapsed - start);
        scenario.Figure($"{name} costs the hero, % health", 100f * taken / HeroHealth.maxHealth);
    }

    private Health? Nearest(Health[] gang) =>
        gang.Where(foe => foe.Exists() && !foe.Dead())
            .MinBy(foe => Vector3.Distance(foe.GetTargetBone().Position, scenario.HeroPosition));

    private void CloseIn(Vector3 foe)
    {
        const float Reach = 1.6f;
        scenario.Face(foe);
        // Height is left out, since the foe's position is that of a bone and would otherwise seem
        // farther off than he stands.
        if ((foe - scenario.HeroPosition).Flat.Length() < Reach)
            scenario.Hold(KeyTable.Attack.Keys[0], 0.3f);
        else
            scenario.Hold(Key.W, 0.15f);
    }

    private void TakeAShot(Vector3 foe)
    {
        // Holds the hero to fewer than three shots a second, as 1 / 0.35 is about 2.9.
        const float HumanPause = 0.35f;
        scenario.AimAt(foe);
        scenario.Press(KeyTable.Attack.Keys[0]);
        scenario.Pass(HumanPause);
    }
}
