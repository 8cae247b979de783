/*
 * Presses the vehicle key on a runway before any car has been spawned, then beside a taxi from
 * four sides, timing how long the hero takes to be driving. The same car serves throughout, so
 * EnterFrom gets him out and waits for the monitor to drop it before the next side is tried.
 * CallItOff comes last and interrupts the walk with a movement key. Both begin with StartWalk,
 * which fails if he does not set off.
 */
using Talvane.Content.City;
using Talvane.Content.Vehicles;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>The vehicle key, pressed near a car but not at its door.</summary>
public sealed class WalkToCarScenario : Scenario
{
    private static readonly Vector3 FarSide = new(3f, 0f, 0f);
    /// <summary>
    /// Offsets in the car's own axes: left, right, front and rear.
    /// </summary>
    private static readonly Vector3[] Sides = [new(-3.5f, 0f, 1f), FarSide, new(0f, 0f, 4.5f), new(0.5f, 0f, -4.5f)];

    public override string Summary => "Lets the game walk the hero to a car's door from every side, and calls it off";

    private PlayerNavigator Navigator => this.Hero.PlayerObject.Require<PlayerNavigator>();

    protected override void Play()
    {
        this.LaunchCity();
        this.PlaceHero(PlaceKind.Runway);
        Press(Key.F);
        Check("with no car near, he stays", !Navigator.Navigating);

        Vector3 ahead = this.Hero.Transform.TransformPoint(Vector3.Forward * 20f);
        VehicleComponents car = this.SpawnVehicle(CarKinds.Taxi.Template(), new Pose(ahead));
        // Max calls EnterFrom for each side in turn, so the entries and their checks all happen
        // inside this line, and the longest time is kept.
        Figure("slowest_entry_s", Sides.Max(side => EnterFrom(car, side)));
        CallItOff(car);
    }

    private double EnterFrom(VehicleComponents car, Vector3 side)
    {
        StartWalk(car, side);
        // Read after the key press, so the time covers the walk and the climb in.
        double began = Elapsed;
        this.WaitUntilDriving(car, seconds: 8f);
        double seconds = Elapsed - began;
        CheckEqual("the monitor knows the car", car, this.Hero.PlayerMonitor.GetVehicle());
        this.GetOut();
        Within(3, "and forgets it once he is out", () => this.Hero.PlayerMonitor.GetVehicle() is null);
        return seconds;
    }

    private void CallItOff(VehicleComponents car)
    {
        StartWalk(car, FarSide);
        Press(Key.W);
        Check("a key in the first moment does not stop him", Navigator.Navigating);
        Pass(0.5f);
        Press(Key.W);
        // Watching for two seconds also rules out that he takes up the walk again or ends in the
        // seat.
        Throughout(2, "a later one does", () => !Navigator.Navigating && this.HeroMode == CharacterMode.Default);
    }

    private void StartWalk(VehicleComponents car, Vector3 side)
    {
        // Turning the negated offset by the car's rotation gives the direction back to the car.
        // From (3, 0, 0) he faces (-3, 0, 0) in the car's axes.
        this.PlaceHero(new Pose(car.Transform.TransformPoint(side), (car.Transform.Rotation * -side).Yaw));
        Press(Key.F);
        Check("he sets off for the door", Navigator.Navigating, side);
    }
}
