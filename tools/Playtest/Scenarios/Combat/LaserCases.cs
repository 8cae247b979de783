/*
 * Holds the laser key and checks what the beam does to its targets, what puts it out and when it
 * comes back. Play burns a human and a car, drains the energy, then tries the attack button, loss
 * of control, a climb and a car seat. PlayFromTheHand repeats the human case and watches the
 * weight of the hand's animation layer. The cases share one hero and arena, and some count on the
 * one before having cleared it.
 */
using Talvane.Content.Interface;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>The laser on a human and on a car, and its need of energy and of control.</summary>
internal static class LaserCases
{
    private static readonly Key Laser = KeyTable.Laser.Keys[0];

    public static void Play(Scenario scenario, Arena arena)
    {
        arena.Clear();
        Burn(scenario, "human", arena.AddHuman(new(2f, 0f, 7f), maxHealth: 1000f), height: 1.4f, damage: 30f);
        arena.Clear();
        Burn(scenario, "car", arena.AddCar(new(-2f, 0.1f, 9f)), height: 0.6f, damage: 70f);
        RunsDry(scenario, arena);
        GoesOutUnpaid(scenario, arena);
        GoesOutOnAWall(scenario, arena);
        NoPowersAtTheWheel(scenario, arena);
    }

    /// <summary>Needs the winged hero.</summary>
    public static void PlayFromTheHand(Scenario scenario, Arena arena)
    {
        arena.Clear();
        Burn(scenario, "human by hand", arena.AddHuman(new(2f, 0f, 7f), 1000f), height: 1.4f, damage: 30f);
        var animator = arena.Hero.Require<PlayerAnimatorHandler>();
        scenario.Check("the hand is up", animator.LaserHandLayerWeight > 0.8f);
        scenario.Within(0.3f, "it sinks again", () => animator.LaserHandLayerWeight == 0f);
    }

    private static void GoesOutOnAWall(Scenario scenario, Arena arena)
    {
        var eyes = arena.Hero.Require<LaserEyesController>();
        scenario.Hold(Laser);
        scenario.Within(0.2f, "it is lit", eyes.Running);
        arena.StartClimbing();
        scenario.Check("a climb puts it out", !eyes.laser.IsActive);
        // Rules out that the laser went out for want of energy rather than because of the climb.
        scenario.Check("with energy to spare", arena.Energy.GetCurrentEnergy() > 0.2f);
        scenario.Release(Laser);
        scenario.Press(Key.Space);
        // He has to be on the ground before the arena is cleared for the next case.
        scenario.Within(8f, "he lands", () => arena.Hero.Require<PlayerAnimatorHandler>().GroundedState.Running);
        arena.Clear();
    }

    private static void NoPowersAtTheWheel(Scenario scenario, Arena arena)
    {
        var eyes = arena.Hero.Require<LaserEyesController>();
        var car = arena.AddCar(new(4f, 0.1f, 0f)).Require<VehicleComponents>();
        scenario.AimAt(scenario.HeroPosition + Arena.Centre.Forward * 10f + Vector3.Up * 12f);
        scenario.Hold(Laser);
        // The key is still down while he gets in, so the laser cannot have gone out by its
        // release.
        scenario.GetIn(car);
        scenario.Check("getting in puts the laser out", !eyes.laser.IsActive);
        scenario.Release(Laser);
        scenario.Press(PlayerSkills.SmashKey);
        scenario.Check("a driver cannot smash", !arena.Hero.Require<PlayerSkills>().isSkilling);
        scenario.GetOut();
        arena.Clear();
    }

    private static void Burn(Scenario scenario, string name, Health target, float height, float damage)
    {
        var hits = new List<(float Damage, int Type)>();
        target.OnDamage += (amount, type, _) => hits.Add((amount, type));
        scenario.AimAt(target.Transform.Position + Vector3.Up * height);
        scenario.Hold(Laser);
        scenario.Pass(0.2f);
        scenario.Shot($"laser-{name}");
        scenario.Release(Laser);
        // Four hits in 0.2 seconds means one at least every 0.05 seconds or so.
        scenario.Check($"the laser burns a {name} in every step", hits.Count >= 4, hits.Count);
        // Each hit must match both amount and type exactly. Reading hits[0] needs at least one
        // hit, which the count above asks for.
        scenario.Check($"by {damage}", hits.TrueForAll(hit => hit == (damage, DamageTypes.Laser)), hits[0]);
    }

    private static void RunsDry(Scenario scenario, Arena arena)
    {
        arena.Clear();
        var eyes = arena.Hero.Require<LaserEyesController>();
        // Aims 12 up for 10 ahead, so the beam points well above the street.
        scenario.AimAt(scenario.HeroPosition + Arena.Centre.Forward * 10f + Vector3.Up * 12f);
        scenario.Hold(Laser);
        double litAt = scenario.Elapsed;
        // Gives the laser time to light; otherwise the wait below could end at once, before it had
        // ever run.
        scenario.Pass(0.2f);
        scenario.Within(5f, "the laser uses up the energy", () => !eyes.Running());
        scenario.Figure("laser lasts, s", scenario.Elapsed - litAt);
        // The key has been down all along, so the laser must come back by itself once enough
        // energy has returned. The limit of 0.19 leaves a little room below a fifth for what the
        // new beam has already used.
        scenario.Within(3f, "it lights again", eyes.Running);
        scenario.Check("but not before a fifth is back", arena.Energy.GetCurrentEnergy() > 0.19f);
        scenario.Release(Laser);
    }

    private static void GoesOutUnpaid(Scenario scenario, Arena arena)
    {
        arena.Clear();
        var eyes = arena.Hero.Require<LaserEyesController>();
        scenario.Hold(Laser);
        scenario.Pass(0.1f);
        // Pressed before the laser key is let go, so that the two overlap and the attack button
        // alone is down when the laser is checked.
        scenario.Hold(KeyTable.Attack.Keys[0]);
        scenario.Release(Laser);
        scenario.Frames(2);
        scenario.Check("the attack button does not keep it lit for free", !eyes.laser.IsActive);
        scenario.Release(KeyTable.Attack.Keys[0]);

        scenario.Hold(Laser);
        scenario.Within(0.2f, "it is lit", eyes.Running);
        var player = arena.Hero.Require<PlayerController>();
        // The laser key stays down, so only the lost control can put the beam out. It must be
        // given back before the next case.
        player.controlled = false;
        scenario.Frames();
        scenario.Check("loss of control puts it out", !eyes.laser.IsActive);
        player.controlled = true;
        scenario.Release(Laser);
        arena.Clear();
    }
}
