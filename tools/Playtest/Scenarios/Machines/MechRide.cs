/*
 * Rides two mechs one after the other: the jetpack one from a spawn spot, then the rolling one,
 * placed beside it. Both go through the same GetIn and GetOut, with the technology key R tried in
 * between, in Fly or in Roll. Everything acts through the scenario passed in, and the class keeps
 * no state of its own. The order matters, as the roller is placed relative to the parked jetpack
 * mech and the hero walks over to it from there.
 */
using Talvane.Content.Interface;
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>The hero takes a waiting mech, walks it, flies it with its jetpack or rolls it, and gets out.</summary>
public static class MechRide
{
    public static void Play(Scenario play)
    {
        VehicleComponents jetpack = FindWaitingMech(play, MechStyle.Jetpack.Name);
        // Must be read before he gets in, because riding a mech shrinks him to nothing. Both exits
        // compare his size with this value.
        Vector3 scale = play.Hero.Transform.LocalScale;
        GetIn(play, jetpack);
        Walk(play, jetpack);
        Fly(play, jetpack);
        GetOut(play, jetpack, scale);

        VehicleComponents roller = PlaceBeside(play, jetpack, MechTemplate.Roller.Owner);
        GetIn(play, roller);
        Roll(play, roller);
        GetOut(play, roller, scale);
    }

    /// <summary>
    /// Makes sure the quay holds a mech of the wanted kind. An unused spot is activated in exchange
    /// for one in use, a spot with another kind is switched off and activated anew, and a spot that
    /// already has the right kind is left alone.
    /// </summary>
    private static VehicleComponents FindWaitingMech(Scenario play, string kind)
    {
        MechSpawner spawner = Scene.Find<MechSpawner>()!;
        // The branch for an unused quay needs some other spot to switch off, so the spawner must
        // have chosen at least one by then.
        play.Within(5f, "a mech spot is in use", () => spawner.points.Any(point => point.Activated()));
        TankSpawnPoint spot = Array.Find(spawner.points, point => point.Owner.Name.EndsWith("Quay"))!;
        if (!spot.Activated())
        {
            Array.Find(spawner.points, point => point.Activated())!.Owner.SetActive(false);
            spot.Activate(spawner.templates.First(template => template.Name == kind));
        }
        else if (spawner.template?.Name != kind)
        {
            spot.Owner.SetActive(false);
            spot.Activate(spawner.templates.First(template => template.Name == kind));
        }
        // Puts him about 13 m off, 12 to the side and 6 back. The mech appears only when he is
        // near, so the wait has to follow.
        play.PlaceHero(new Pose(spot.Transform.TransformPoint(new(-12f, 0f, -6f)), spot.Transform.EulerAngles.Y));
        play.Within(2.5f, "the mech is placed when he comes near", () => spot.tank.Exists());
        play.Pass(1f);
        play.Shot("mech-waiting");
        return spot.tank!.Require<VehicleComponents>();
    }

    /// <summary>
    /// Skips the spawner and sets the mech 8 m to the side of the given one, facing the same way.
    /// The second that passes lets it settle before he walks up.
    /// </summary>
    private static VehicleComponents PlaceBeside(Scenario play, VehicleComponents mech, SceneObject template)
    {
        VehicleComponents placed = play.SpawnVehicle(
            template.Require<VehicleComponents>(),
            new Pose(mech.Transform.TransformPoint(new(8f, 0f, 0f)), mech.Transform.EulerAngles.Y)
        );
        play.Pass(1f);
        return placed;
    }

    private static void GetIn(Scenario play, VehicleComponents mech)
    {
        play.CheckBoardableFromItsSide(mech);
        play.WalkTo(mech.handleTrigger.Position, within: 0.5f);
        play.Within(1f, "getting in is on offer", () => play.Offers(KeyTable.Vehicle));
        play.Press(Key.F);
        play.WaitUntilDriving(mech, seconds: 2f);
        play.CheckEqual("he is in mech mode", CharacterMode.Mech, play.HeroMode);
        play.Check("the mech panel shows", ServiceLocator.Require<PanelsManager>().CompareActivePanel(PanelType.Mech));
        // He is hidden by his scale and not switched off: a squared length under 1e-6 means a
        // scale below 0.001.
        play.Check("he is hidden inside", play.Hero.Transform.LocalScale.LengthSquared() < 1e-6f);
        play.Check(
            "its guns and its technology are on offer",
            play.Offers(KeyTable.MechMinigun)
                && play.Offers(KeyTable.MechRockets)
                && play.Offers(KeyTable.MechTechnology)
        );
        // The pattern is false for null as well, so a mech without a shield fails the check
        // instead of throwing.
        play.Check("its shield is up", mech.Owner.GetInChildren<AbilityAbsorbShield>() is { IsRunning: true });
    }

    private static void Walk(Scenario play, VehicleComponents mech)
    {
        Vector3 start = mech.Transform.Position;
        play.Hold(Key.W);
        play.Within(
            8f,
            "the mech walks 30 m",
            () => Vector3.Distance(start, mech.Transform.Position) > 30f,
            () => mech.Transform.Position
        );
        // The pace is read while W is still down, so it is the full walking speed; the wait after
        // the release then watches the same value fall below 1.
        var stride = mech.Require<MechStride>();
        play.Figure("mech_walk_speed", stride.Pace);
        play.Check("it strides at its full speed", stride.Pace > 6f, stride.Pace);
        play.Shot("mech-walking");
        play.Release(Key.W);
        play.Within(0.6f, "it stops once the stick is let go", () => stride.Pace < 1f, () => stride.Pace);
    }

    /// <summary>
    /// Follows the jetpack through its states in order: Launch, Flying, Landing and back to None. R
    /// starts the flight and R ends it, so the second press must come only after Flying has been
    /// seen.
    /// </summary>
    private static void Fly(Scenario play, VehicleComponents mech)
    {
        var jetpack = mech.Require<MechJetpack>();
        var controller = mech.Require<MechController>();
        // The height before the launch. The climb checked below is measured from here, so it
        // includes the jump as well as the 1.5 s on the fly button.
        float ground = mech.Transform.Position.Y;
        play.Press(Key.R);
        play.Within(1f, "the jetpack launches it", () => jetpack.State == MechJetpack.JetpackState.Launch);
        play.Within(3f, "it hovers at the top of the jump", () => jetpack.State == MechJetpack.JetpackState.Flying);
        play.Within(
            0.2f,
            "the fly buttons show",
            () => play.Offers(KeyTable.MechFlyUp) && play.Offers(KeyTable.MechFlyDown)
        );
        play.Hold(Key.Space, 1.5f);
        play.Hold(Key.W, 2f);
        float height = mech.Transform.Position.Y - ground;
        play.Figure("mech_flying_height", height);
        play.Check("it climbs on the fly button", height > 4f, height);
        play.Shot("mech-flying");
        play.Press(Key.R);
        play.Within(1f, "switched off, it falls", () => jetpack.State == MechJetpack.JetpackState.Landing);
        play.Within(
            8f,
            "it lands",
            () => jetpack.State == MechJetpack.JetpackState.None,
            () => mech.Transform.Position
        );
        // Waits only 0.2 s, so the wave has to start with the landing itself.
        play.Within(0.2f, "with a shock wave", ShockWaveRan);
        // Whether damage is blocked serves as the test for the shield. Roll uses the same question
        // and expects no while rolling and yes after standing up.
        play.Check("its shield is still up", controller.IsDamageBlocked(0f));
        play.Pass(0.4f);
        play.Shot("mech-landed");
    }

    /// <summary>
    /// True while some shock wave in the scene is running at this moment, whichever mech it belongs
    /// to. Within is given the method itself, so it can ask again as time passes.
    /// </summary>
    private static bool ShockWaveRan() => Scene.FindAll<AbilityShockWave>().Exists(wave => wave.IsRunning);

    private static void Roll(Scenario play, VehicleComponents mech)
    {
        var roller = mech.Require<MechRoller>();
        var controller = mech.Require<MechController>();
        play.Press(Key.R);
        play.Within(1.5f, "it folds up to roll", () => roller.state == MechRoller.State.Activated);
        play.Check("rolling drops the shield", !controller.IsDamageBlocked(0f));
        // Taken after the folding is done, so only rolling counts towards the 30 m.
        Vector3 start = mech.Transform.Position;
        play.Hold(Key.W);
        play.Within(8f, "it rolls 30 m", () => Vector3.Distance(start, mech.Transform.Position) > 30f);
        play.Figure("mech_roll_speed", mech.Require<MechStride>().Pace);
        play.Shot("mech-rolling");
        // W is let go before R, so he is not driving forward while the mech unfolds.
        play.Release(Key.W);
        play.Press(Key.R);
        play.Within(1.5f, "it stands up again", () => roller.state == MechRoller.State.None);
        play.Check("with its shield raised", controller.IsDamageBlocked(0f));
    }

    /// <summary>
    /// Expects the mech to be back on its feet, as Fly and Roll leave it. The scale is the one Play
    /// read before the first ride.
    /// </summary>
    private static void GetOut(Scenario play, VehicleComponents mech, Vector3 scale)
    {
        play.Pass(0.5f);
        play.Press(Key.F);
        play.Frames(3);
        play.Check("he is out", play.Hero.Transform.Parent is null);
        // Compared with some tolerance, since the scale is made of floats and has been changed and
        // put back.
        play.Check("at his normal size", play.Hero.Transform.LocalScale.IsNear(scale), play.Hero.Transform.LocalScale);
        play.Check(
            "he stands by the handle",
            (play.Hero.Transform.Position - mech.handleTrigger.Position).Flat.Length() < 0.5f,
            play.Hero.Transform.Position
        );
        play.Check("the game panel shows", ServiceLocator.Require<PanelsManager>().CompareActivePanel(PanelType.Game));
        // Two parts keep their own active flag, the mech's manager and its controller, and both
        // have to be off.
        play.Check("the mech is off", !mech.mechManager!.IsActive && !mech.Require<MechController>().IsActive);
    }
}
