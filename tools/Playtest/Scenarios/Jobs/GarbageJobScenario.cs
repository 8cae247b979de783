/*
 * Works a garbage truck through a whole round and checks the load bar, the map icons and the final
 * pay. Play first empties one dumpster, tips that load in the street and knocks another dumpster
 * off the fork; then come four counted loads and the landfill. Empty and KnockOff each read the
 * dumpster to serve from Job.Target when they start. Both finish with the truck driven clear and
 * the fork stowed, which is the state the next drive starts from.
 */
using Talvane.Content.City;
using Talvane.Content.Interface;
using Talvane.Content.Vehicles;
using Talvane.Game.Foundation;
using Talvane.Game.Traffic;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>The garbage truck's round: four marked dumpsters emptied with the fork, then the landfill, backing in.</summary>
public sealed class GarbageJobScenario : Scenario
{
    private const float ApproachKph = 9f;

    /// <summary>
    /// Play fills this once the city is up. Machine and Job look their components up on it, so
    /// neither can be used before then.
    /// </summary>
    private VehicleComponents truck = null!;

    public override string Summary =>
        "Empties four dumpsters with the fork, backs into the landfill and tips; knocks one off; drops trash";

    private static MiniMap Map => ServiceLocator.Require<MiniMap>();
    private GarbageTruckManager Machine => truck.Require<GarbageTruckManager>();
    private GarbageTruckDispatching Job => truck.Require<GarbageTruckDispatching>();
    private static GarbageCapacity Bar => GarbageCapacity.Instance!;

    protected override void Play()
    {
        this.LaunchCity();
        truck = this.SpawnVehicle(
            CarKinds.GarbageTruck.Template(),
            RouteSteps.LaneBy(this.HeroPosition).At(8f, Street.LaneOffset)
        );
        this.GetIn(truck);
        Check("the load bar shows", Bar.IsActive);
        Within(6f, "a round is offered", () => this.Shows("4 to go"));
        Check("the map shows the dumpster", Map.containerTargetIcon.IsActiveSelf);
        Shot("round-offered");
        // The money is read before the trial load, so the exact 500 at the end also shows that the
        // street tipping and the knocked off dumpster neither paid nor cost anything.
        int money = PlayerDataPref.PlayerMoney;
        // A first load tipped in the street, and a dumpster knocked off the fork, before the round proper.
        Empty(1, round: 0);
        TipInTheStreet();
        KnockOff();
        // The loop number doubles as the amount expected in the truck afterwards. That holds only
        // if the truck starts empty, which TipInTheStreet waits for, and if KnockOff adds nothing.
        for (int load = 1; load <= 4; load++)
            Empty(load);
        Within(2f, "the truck is sent to the landfill", () => this.Shows("landfill"));
        Within(1f, "the map shows the landfill", () => Map.landfillTargetIcon.IsActiveSelf);
        Unload();
        Check("the round is paid", PlayerDataPref.PlayerMoney == money + 500, PlayerDataPref.PlayerMoney - money);
    }

    private void TipInTheStreet()
    {
        // Trash may be lying about already, so it is counted first: with 5 pieces before, at least
        // 8 must be found after.
        int bags = Scene.FindAll<TrashController>().Count;
        Press(KeyTable.DumpStart.Keys[0]);
        Within(6f, "the load falls in the street", () => Machine.AllCapacity == 0);
        Pass(0.5f);
        Shot("street-trash");
        Check(
            "as trash",
            Scene.FindAll<TrashController>().Count >= bags + 3,
            Scene.FindAll<TrashController>().Count - bags
        );
        // A body left up would be in the way of the next dumpster as it rises, which is just what
        // KnockOff brings about on purpose.
        Press(KeyTable.DumpEnd.Keys[0]);
        Within(4f, "the body comes down", () => Machine.CargoIsDown);
        // Four are still wanted though one dumpster has been emptied, because a load tipped in the
        // street does not count toward the round.
        Within(1f, "and the round goes on", () => this.Shows("4 to go"));
    }

    private void KnockOff()
    {
        // The dumpster is kept in a local because the job marks another one after the fall, and
        // the two are compared below.
        ContainerParameters dumpster = Job.Target!;
        DrawUp(dumpster.AIPoint!);
        Press(KeyTable.ForksDown.Keys[0]);
        Within(3f, "the fork comes down", () => Machine.PitchforkIsDown);
        Within(1f, "the lift is on offer", () => this.Offers(KeyTable.LiftContainer));
        Press(KeyTable.LiftContainer.Keys[0]);
        // Lifting alone would only show that the fork is at work; InLift shows that it has this
        // dumpster.
        Within(1f, "the fork takes the dumpster", () => dumpster.InLift && Machine.Lifting);
        // The body, tipped as the dumpster goes up, is in its way while it hangs over the truck.
        Pass(1.5f);
        Press(KeyTable.DumpStart.Keys[0]);
        Within(6f, "tipping the body knocks it off", () => dumpster.PhysicActivated);
        Pass(1.5f);
        Shot("knocked-off");
        Check("it lies loose", dumpster.Owner.Get<Body>() is not null && !dumpster.InLift);
        Within(2f, "another dumpster is marked", () => Job.Target is { } next && next != dumpster);
        Press(KeyTable.DumpEnd.Keys[0]);
        Within(4f, "the body comes down", () => Machine.CargoIsDown);
        // The point 8 metres ahead is worked out once, before the drive begins, so it stays put
        // while the truck moves toward it.
        this.DriveTo(truck, truck.Transform.TransformPoint(Vector3.Forward * 8f), kph: ApproachKph, within: 2f);
        this.PullUp(truck);
        Within(1f, "the fork can be raised", () => this.Offers(KeyTable.ForksUp));
        Press(KeyTable.ForksUp.Keys[0]);
        Within(3f, "the fork is stowed", () => !Machine.PitchforkIsDown);
    }

    private void DrawUp(AIPointController point)
    {
        // Three legs, each slower and closer than the last: along the lanes, then to within 4
        // metres of the approach point, then at walking pace to within 0.6 metres of the finish,
        // where the fork is used.
        this.DriveToLane(truck, RouteSteps.LaneBy(point.Transform.Position));
        this.DriveTo(truck, point.Transform.Position, kph: 25f, within: 4f, seconds: 60f);
        this.DriveTo(truck, point.finish.Position, kph: ApproachKph, within: 0.6f, seconds: 20f);
        this.PullUp(truck);
    }

    /// <summary>
    /// The truck must hold one load fewer than the given number when this is called, since
    /// AllCapacity is compared with that number afterwards. The round is 0 for the trial load and 1
    /// for the round proper, and serves only to name the figures and choose the shots.
    /// </summary>
    private void Empty(int load, int round = 1)
    {
        ContainerParameters dumpster = Job.Target!;
        Check("the target blinks", dumpster.InMission);
        AIPointController point = dumpster.AIPoint!;
        Figure(
            $"round_{round}_dumpster_{load}_metres",
            Vector3.Distance(dumpster.Transform.Position, truck.Transform.Position)
        );
        DrawUp(point);
        Figure(
            $"round_{round}_dumpster_{load}_off_metres",
            Vector3.Distance(truck.Transform.Position, point.finish.Position)
        );
        if (load == 1 && round == 0)
            Shot("drawn-up");
        Press(KeyTable.ForksDown.Keys[0]);
        Within(3f, "the fork comes down", () => Machine.PitchforkIsDown);
        Within(1f, "the lift is on offer", () => this.Offers(KeyTable.LiftContainer));
        Press(KeyTable.LiftContainer.Keys[0]);
        Within(1f, "the fork takes the dumpster", () => Machine.Lifting);
        Pass(4.5f);
        if (load == 1 && round == 0)
            Shot("emptying");
        Within(8f, "the load goes in", () => Machine.AllCapacity == load);
        // Each load fills a quarter of the bar, so the third wants 0.75, give or take 0.01.
        Within(3f, "the bar rises", () => MathF.Abs(Bar.slider.Value - load * 0.25f) < 0.01f, () => Bar.slider.Value);
        if (load == 2)
            Shot("half-loaded");
        // Read after the load has gone in, this needs the dumpster both off the fork and empty.
        Check("the dumpster is back at its place", !dumpster.InLift && !dumpster.IsFull);
        // Clear of the dumpster, the fork may be raised.
        this.DriveTo(truck, truck.Transform.TransformPoint(Vector3.Forward * 8f), kph: ApproachKph, within: 2f);
        this.PullUp(truck);
        Within(1f, "the fork can be raised", () => this.Offers(KeyTable.ForksUp));
        Press(KeyTable.ForksUp.Keys[0]);
        Within(3f, "the fork is stowed", () => !Machine.PitchforkIsDown);
    }

    /// <summary>Backs toward a point, steering the tail to it; true once the landfill has the truck.</summary>
    private bool ReverseTo(Vector3 point)
    {
        // In the truck's own axes X is positive to the right. A point at X = 2 holds D, one at -2
        // holds A, and within half a metre of the middle neither is held.
        Vector3 local = truck.Transform.InverseTransformPoint(point);
        // Speed is negative in reverse. S is held at -5 and let go at -8 or beyond, which keeps
        // the backing slow.
        Keep(Key.S, truck.Kph > -8f);
        Keep(Key.W, false);
        Keep(Key.D, local.X > 0.5f);
        Keep(Key.A, local.X < -0.5f);
        return Machine.InLandfill;
    }

    private void Unload()
    {
        // Play calls this only after the truck has been sent to the landfill, so a target is taken
        // to be there.
        LandfillController landfill = Job.TargetLandfill!;
        Transform ground = landfill.Transform;
        // In through the gate, round to the right of the tipping ground clear of the heaps, and back onto it.
        this.DriveToLane(truck, RouteSteps.LaneBy(ground.TransformPoint(Vector3.Forward * 26f)));
        this.DriveTo(truck, ground.TransformPoint(Vector3.Forward * 30f), kph: 20f, within: 4f, seconds: 60f);
        this.DriveTo(truck, ground.TransformPoint(new Vector3(0f, 0f, 20f)), kph: 12f, within: 3f);
        this.DriveTo(truck, ground.TransformPoint(new Vector3(12f, 0f, 6f)), kph: 12f, within: 3f);
        this.DriveTo(truck, ground.TransformPoint(new Vector3(14f, 0f, -6f)), kph: 10f, within: 3f);
        this.PullUp(truck);
        // ReverseTo is driver and condition in one: each time the wait asks whether he has
        // arrived, the keys are set anew from where the truck now stands.
        Within(
            20f,
            "he backs onto the tipping ground",
            () => ReverseTo(ground.Position),
            () => Vector3.Distance(truck.Transform.Position, ground.Position)
        );
        // ReverseTo leaves its last keys held when the wait ends, so they have to be let go before
        // the truck is pulled up.
        VehicleSteps.LetGoOfTheKeys();
        this.PullUp(truck);
        Check("it came in backwards", !Machine.InFront);
        Press(KeyTable.DumpStart.Keys[0]);
        Within(4f, "the body tips", () => Machine.CargoIsUp);
        Pass(2f);
        Shot("tipping");
        // The job is finished by the load falling, while the body is still up; lowering it is no
        // part of the round.
        Within(8f, "the round is done", () => this.Shows("Job done"));
        Press(KeyTable.DumpEnd.Keys[0]);
        Within(4f, "the body comes down", () => Machine.CargoIsDown);
        Shot("paid");
    }
}
