/*
 * Presses the keys for shield, magic, smash and flight, and checks the damage, the energy and what
 * the hero does afterwards. ShockWave and Storm need a certain kind of magic, so they go through
 * CastUntil, which returns the human and car of the round in which it came up. MagicAloft takes
 * whatever is cast, since it only asks that flying and climbing go on. Each case starts from a
 * cleared arena with full energy.
 */
using Talvane.Content.Interface;
using Talvane.Game.Character;

namespace Talvane.Playtest;

/// <summary>The shield, the hammer's shock wave, the storm and the ground smash.</summary>
internal static class MagicCases
{
    /// <summary>
    /// Enough for a human to outlive the smash, which takes 200, and a second of the storm, which
    /// takes about 100, so that the losses can be read in full.
    /// </summary>
    private const float Tough = 400f;

    private static readonly Vector3 HumanPlace = new(1.2f, 0f, 3f);
    private static readonly Vector3 CarPlace = new(-2.5f, 0.1f, 4.5f);

    public static void Play(Scenario scenario, Arena arena)
    {
        Shield(scenario, arena);
        ShockWave(scenario, arena, "HammerSlam");
        ShockWave(scenario, arena, "HammerRise");
        Storm(scenario, arena);
        Smash(scenario, arena);
        MagicAloft(scenario, arena);
    }

    private static void Shield(Scenario scenario, Arena arena)
    {
        arena.Clear();
        var magic = arena.Hero.Require<MagicShield>();
        Health health = scenario.Hero.Health;
        scenario.Press(KeyTable.MagicShield.Keys[0]);
        scenario.Pass(0.4f);
        scenario.Shot("shield");
        health.ApplyDamage(100f, DamageTypes.Shot);
        scenario.CheckEqual("the shield stops all damage", health.maxHealth, health.currentHealth);
        scenario.Press(KeyTable.MagicShield.Keys[0]);
        scenario.Check("a second press drops it", !magic.ShieldActivated);

        scenario.Press(KeyTable.MagicShield.Keys[0]);
        double raisedAt = scenario.Elapsed;
        scenario.Within(15f, "it falls when the energy is spent", () => !magic.ShieldActivated);
        // Nearly empty energy shows that it was the cost that brought the shield down; a small
        // remainder is allowed.
        scenario.Check("and no sooner", arena.Energy.GetCurrentEnergy() < 0.06f);
        scenario.Figure("shield lasts, s", scenario.Elapsed - raisedAt);
    }

    private static void ShockWave(Scenario scenario, Arena arena, string move)
    {
        var fighter = arena.Hero.Require<AdvancedFightController>();
        // The move's tid tells which kind was cast.
        var (human, car) = CastUntil(scenario, arena, move, () => fighter.Movement?.tid == move);
        scenario.Pass(0.45f);
        scenario.Shot($"{move}-raised");
        scenario.Within(1f, "the wave fells the human", () => human.Require<RagdollHelper>().Ragdolled);
        scenario.Shot($"{move}-down");
        scenario.Within(1f, "it hurts him and the car", () => IsHurt(human) && IsHurt(car));
        scenario.Pass(0.2f);
        scenario.Shot($"{move}-wave");
        scenario.Check("it spares the hero", !IsHurt(scenario.Hero.Health));
        scenario.Pass(1.5f);
        scenario.Figure($"{move} throws, m", Vector3.Distance(human.GetTargetBone().Position, scenario.HeroPosition));
    }

    private static void Storm(Scenario scenario, Arena arena)
    {
        var magic = arena.Hero.Require<MagicShield>();
        // Blocked movement is the sign by which the storm is told from the other kinds of magic.
        var (human, car) = CastUntil(scenario, arena, "the storm", () => magic.IsMovementBlocked);
        // The levels below are taken after the first hurt, so the time before the storm breaks is
        // not counted in the measured second.
        scenario.Within(1f, "the storm breaks", () => IsHurt(human));
        var (humanBefore, carBefore, place) = (human.currentHealth, car.currentHealth, scenario.HeroPosition);
        // Serves two checks: it is the second over which the losses are measured, and the attempt
        // to walk that shows whether he is rooted.
        scenario.Hold(Key.W, 1f);
        scenario.Shot("storm");
        CheckLoss(scenario, "a quarter of a human's health in a second", Tough / 4f, humanBefore - human.currentHealth);
        CheckLoss(scenario, "a hundred of a car's", 100f, carBefore - car.currentHealth);
        scenario.Check("it roots the hero", Vector3.Distance(place, scenario.HeroPosition) < 0.1f);
        // The car is still standing, so it must be the human's death that ends the storm.
        human.Kill(DamageTypes.None);
        scenario.Within(1.1f, "it ends when nobody is left", () => !magic.IsMovementBlocked);
    }

    private static void Smash(Scenario scenario, Arena arena)
    {
        arena.Clear();
        var (human, car) = (arena.AddHuman(HumanPlace, Tough), arena.AddCar(CarPlace));
        var skills = arena.Hero.Require<PlayerSkills>();
        // Armed directly, without a pickup, so that the case can follow the gun being put away and
        // given back.
        skills.shotController.gunType = GunType.Pistol;
        scenario.Press(PlayerSkills.SmashKey);
        scenario.Pass(0.75f);
        scenario.CheckEqual("the gun is put away", GunType.Unknown, skills.shotController.gunType);
        scenario.Shot("smash-leap");
        // Pressed again during the leap; a second smash would show below as more than 200 damage.
        scenario.Press(PlayerSkills.SmashKey);
        scenario.Within(0.5f, "the smash lands", () => IsHurt(human));
        scenario.Pass(0.15f);
        scenario.Shot("smash");
        scenario.Within(3f, "the controls come back", () => !skills.isSkilling && skills.UI!.IsActive);
        scenario.CheckEqual("a second press added nothing", 200f, Tough - human.currentHealth);
        scenario.CheckEqual("the car's damage", 200f, car.maxHealth - car.currentHealth);
        // The second press came while his hand was empty, and must not have made that the state to
        // return to.
        scenario.CheckEqual("nor lost the gun", GunType.Pistol, skills.shotController.gunType);
        // Disarms him again, so that the next case does not start with a pistol.
        skills.shotController.gunType = GunType.Unknown;
        scenario.Frames(2);
        // At rest the camera sits at its local origin, so any offset left over from the smash
        // shows as length.
        scenario.Check("the camera is back", skills.cameraFollow!.LocalPosition.Length() < 0.01f);
    }

    private static void MagicAloft(Scenario scenario, Arena arena)
    {
        var animator = arena.Hero.Require<PlayerAnimatorHandler>();
        arena.Clear();
        scenario.Press(KeyTable.Fly.Keys[0]);
        scenario.Pass(1f);
        CastAndCarryOn("flying", () => animator.FlyState.Running);
        scenario.Press(KeyTable.Fly.Keys[0]);
        scenario.Within(8f, "he lands", () => animator.GroundedState.Running);

        arena.Clear();
        arena.StartClimbing();
        CastAndCarryOn("climbing", () => animator.ClimbMachine.Running);
        scenario.Press(Key.Space);
        scenario.Within(8f, "he lands", () => animator.GroundedState.Running);

        // Casts twice, filling the energy each time so that the second cast can be paid for too.
        // What he is doing is read two seconds after each press.
        void CastAndCarryOn(string doing, Func<bool> stillDoes)
        {
            for (int cast = 0; cast < 2; cast++)
            {
                arena.Energy.Init();
                scenario.Press(KeyTable.Magic.Keys[0]);
                scenario.Pass(0.7f);
                scenario.Shot($"magic-{doing}-{cast}");
                scenario.Pass(1.3f);
                scenario.Check($"after magic he is still {doing}", stillDoes(), scenario.HeroMode);
                scenario.Check("and unhurt", !IsHurt(scenario.Hero.Health), scenario.Hero.Health.currentHealth);
            }
        }
    }

    /// <summary>Magic is chosen at random, so this starts afresh until the wanted kind comes up.</summary>
    private static (Health Human, Health Car) CastUntil(Scenario scenario, Arena arena, string what, Func<bool> isCast)
    {
        const int MostTries = 20;
        for (int attempt = 0; ; attempt++)
        {
            // The loop has no condition of its own, so it relies on this check to end it on
            // failure. Attempts 0 to 19 pass, which allows 20 casts.
            scenario.Check($"the magic key casts {what}", attempt < MostTries);
            arena.Clear();
            var targets = (arena.AddHuman(HumanPlace, Tough), arena.AddCar(CarPlace));
            scenario.Press(KeyTable.Magic.Keys[0]);
            // Asked straight after the press, so the cast has to have begun by then.
            if (isCast())
                return targets;
            // Leaves the unwanted magic without energy for three frames, before Clear stops it and
            // fills the energy up again.
            arena.Energy.currentEnergy = 0f;
            scenario.Frames(3);
        }
    }

    private static bool IsHurt(Health target) => target.currentHealth < target.maxHealth;

    /// <summary>
    /// Allows 8 percent either way: with 100 expected, a loss between 92 and 108 passes.
    /// </summary>
    private static void CheckLoss(Scenario scenario, string what, float expected, float lost) =>
        scenario.Check($"it takes {what}", MathF.Abs(lost - expected) < 0.08f * expected, lost);
}
