/*
 * Rides a water tank and then an acid tank, and turns the jet of each on a man. The water tank
 * comes from the airfield's tank spot and is also driven; the acid tank is placed beside it once
 * he is out. SprayAhead returns with the fire button still down, so Play must release it: before
 * getting out of the water tank, but only after getting out of the acid tank. That difference is
 * the point of the second ride, since leaving must stop the jet by itself.
 */
using Talvane.Content.Interface;
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>
/// The hero takes a water tank that waits at a tank spot, drives it like a car and hoses a man over; then sprays a man
/// with an acid tank's jet, and leaves it with the button held.
/// </summary>
public static class WheeledTankRide
{
    public static void Play(Scenario play)
    {
        VehicleComponents water = FindWaitingTank(play, WheeledTankTemplate.WaterCannon.Owner);
        GetIn(play, water, KeyTable.TankWater);
        Drive(play, water);
        Cannon jet = water.Owner.GetInChildren<Cannon>()!;
        // The man comes back with the jet already on him and the button held, so the wait below
        // can begin at once.
        Health man = SprayAhead(play, water, jet);
        play.Within(3f, "the water knocks him over", () => man.Require<RagdollHelper>().Ragdolled);
        play.Shot("water-tank-spraying");
        play.Release(Key.MouseLeft);
        // He starts with 100 health, so he must have lost some of it but less than half.
        play.Check("he is hurt a little", man.currentHealth is < 100f and > 50f, man.currentHealth);
        GetOut(play, water, jet, holdingFire: false);

        VehicleComponents acid = play.SpawnVehicle(
            WheeledTankTemplate.Acid,
            // Beside him, the other way round, so that its door is on his side.
            new Pose(water.Transform.TransformPoint(new(-6.5f, 0f, 0f)), water.Transform.EulerAngles.Y + 180f)
        );
        play.Pass(1f);
        GetIn(play, acid, KeyTable.TankAcid);
        Cannon acidJet = acid.Owner.GetInChildren<Cannon>()!;
        Health victim = SprayAhead(play, acid, acidJet);
        HumanFireManager burns = victim.Require<HumanFireManager>();
        play.Within(3f, "the acid sets him burning", () => burns.IsBurningByAcid);
        play.Shot("acid-tank-spraying");
        // The button is still down from SprayAhead. It is let go only after the exit checks, or
        // they would not show that getting out is what stops the jet.
        GetOut(play, acid, acidJet, holdingFire: true);
        play.Release(Key.MouseLeft);
    }

    /// <summary>
    /// Sets up the airfield spot with the given template, whatever was drawn for it. There is no
    /// wait for the spawner here, so it may be that no other spot is in use; the search then gives
    /// null and nothing is switched off.
    /// </summary>
    private static VehicleComponents FindWaitingTank(Scenario play, SceneObject template)
    {
        TankSpawner spawner = Scene.FindAll<TankSpawner>().Single(found => found.GetType() == typeof(TankSpawner));
        TankSpawnPoint spot = Array.Find(spawner.points, point => point.Owner.Name.EndsWith("Airfield"))!;
        if (!spot.Activated())
            Array.Find(spawner.points, point => point.Activated())?.Owner.SetActive(false);
        spot.Owner.SetActive(false);
        spot.Activate(template);
        play.PlaceHero(new Pose(spot.Transform.TransformPoint(new(-14f, 0f, -6f)), spot.Transform.EulerAngles.Y));
        play.Within(2.5f, "the wheeled tank is placed when he comes near", () => spot.tank.Exists());
        play.Pass(1f);
        play.Shot("water-tank-waiting");
        return spot.tank!.Require<VehicleComponents>();
    }

    /// <summary>
    /// The binding tells the two tanks apart: it must be on offer with its caption on screen, while
    /// the cannon's key must not be.
    /// </summary>
    private static void GetIn(Scenario play, VehicleComponents tank, ControlBinding jet)
    {
        play.WalkTo(tank.handleTrigger.Position, within: 0.5f);
        play.Within(1f, "getting in is on offer", () => play.Offers(KeyTable.Vehicle));
        play.Press(Key.F);
        play.WaitUntilDriving(tank, seconds: 2f);
        play.CheckEqual("he is in tank mode", CharacterMode.Tank, play.HeroMode);
        play.Check("the tank panel shows", ServiceLocator.Require<PanelsManager>().CompareActivePanel(PanelType.Tank));
        play.Check("its jet is on offer", play.Offers(jet) && play.Shows(jet.Caption), jet.Caption);
        play.Check("it has no cannon", !play.Offers(KeyTable.TankRockets));
    }

    private static void Drive(Scenario play, VehicleComponents tank)
    {
        Vector3 start = tank.Transform.Position;
        play.Hold(Key.W);
        play.Within(
            12f,
            "the wheeled tank drives 80 m",
            () => Vector3.Distance(start, tank.Transform.Position) > 80f,
            () => tank.Kph
        );
        play.Figure("wheeled_tank_kph", tank.Kph);
        play.Shot("water-tank-driving");
        // W is still down, so this second of A is a turn at speed. S then brakes for two seconds,
        // and the wait lets the rest of the speed run out.
        play.Hold(Key.A, 1f);
        play.Release(Key.W);
        play.Hold(Key.S, 2f);
        play.Within(6f, "the wheeled tank stops", () => MathF.Abs(tank.Kph) < 1f, () => tank.Kph);
        // The dot product of the two up directions is the cosine of the tilt, so 0.9 allows a lean
        // of about 26 degrees.
        play.Check("it is on its wheels", Vector3.Dot(tank.Transform.Up, Vector3.Up) > 0.9f, tank.Transform.Up);
    }

    /// <summary>Stands a man a few metres off the jet's side of the nose, aims at him and opens fire.</summary>
    private static Health SprayAhead(Scenario play, VehicleComponents tank, Cannon jet)
    {
        // The spot is chosen in the tank's frame, 8.5 m ahead and 1 m to the side, but SpawnDummy
        // is given a place relative to the hero, hence the change of frame on the next line.
        Vector3 ahead = tank.Transform.TransformPoint(new Vector3(-1f, 0.1f, 8.5f));
        Health man = play.SpawnDummy(play.Hero.Transform.InverseTransformPoint(ahead), maxHealth: 100f);
        // Two seconds of steady aiming let the jet's mount turn to him before the fire starts.
        for (float until = Clock.Time + 2f; Clock.Time < until; play.Frames())
            play.AimAt(man.Transform.Position + Vector3.Up * 0.8f);
        play.Hold(Key.MouseLeft);
        // The man stands about 8.5 m ahead, so a jet longer than 8 m has all but reached him. At
        // rest its length is 0.5, as GetOut checks.
        play.Within(2f, "the jet reaches out", () => jet.JetLength > 8f, () => jet.JetLength);
        return man;
    }

    private static void GetOut(Scenario play, VehicleComponents tank, Cannon jet, bool holdingFire)
    {
        play.Press(Key.F);
        play.Frames(3);
        play.Check("he is out", play.Hero.Transform.Parent is null);
        play.Check("the game panel shows", ServiceLocator.Require<PanelsManager>().CompareActivePanel(PanelType.Game));
        // The length must be exactly 0.5, which a float holds without rounding, and the flow
        // object must be inactive too. The flag changes only the wording of the check; the caller
        // decides whether the button is really down.
        play.Check(
            holdingFire ? "the jet stops although the button is held" : "the jet is off",
            jet.JetLength == 0.5f && !jet.waterFlowObject.Owner.IsActiveSelf,
            jet.JetLength
        );
        Vector3 parked = tank.Transform.Position;
        play.Pass(2f);
        play.Check("the empty tank stays put", Vector3.Distance(parked, tank.Transform.Position) < 0.3f);
    }
}
