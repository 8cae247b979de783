/*
 * Starts with erased saves and compares the whole set of touch buttons with an expected one on
 * foot, in flight, and beside, aboard and after each of five vehicles. The binding arrays are
 * those expected sets, and Expect does the comparing. TakeOff and Ride both end with the on-foot
 * set, which the next step builds on. EarnTheSmash comes last and deals with the cover over one
 * skill.
 */
using Talvane.Content.City;
using Talvane.Content.Interface;
using Talvane.Content.Vehicles;
using Talvane.Game.Vehicles;
using static Talvane.Content.Interface.KeyTable;

namespace Talvane.Playtest;

/// <summary>The right buttons show on foot, in the air and at the wheel, and those of the hero come back.</summary>
internal sealed class OffersCase(Scenario scenario)
{
    /// <summary>
    /// Must stay above the arrays that spread it: static fields are set in the order they are
    /// written, and a later Powers would still be null there.
    /// </summary>
    private static readonly ControlBinding[] Powers = [Magic, KeyTable.MagicShield, Laser, Fly];

    // A new player has a dog, which he can send.
    private static readonly ControlBinding[] OnFoot = [.. Powers, Attack, Jump, Sprint, Rope, Smash, DogAttack];
    private static readonly ControlBinding[] InTheAir = [.. Powers, FlyUp, FlyDown];
    /// <summary>
    /// The powers are missing here on purpose of the check: a button left over from walking makes
    /// the comparison fail. Vehicle is expected both beside a vehicle and aboard it.
    /// </summary>
    private static readonly ControlBinding[] Driving = [Forward, Reverse, SteerLeft, SteerRight, Vehicle];

    private static Pose Runway => CityPlan.Default.Find(PlaceKind.Runway).Pose;

    public void Play()
    {
        // Erased before the launch, so that the city loads with a new player, as OnFoot assumes.
        scenario.EraseSaves();
        scenario.LaunchCity();
        scenario.PlaceHero(Runway);
        Expect("on foot", OnFoot);
        TakeOff();
        Ride("car", CarKinds.Saloon.Template(), Driving);
        Ride("motorbike", MotorbikeTemplate.All[0], Driving);
        Ride("bicycle", BicycleTemplate.All[0], Driving);
        Ride("gyroboard", GyroboardTemplate.All[0], Driving);
        Ride("skateboard", SkateboardTemplate.All[0], [.. Driving, VehicleJump]);
        EarnTheSmash();
    }

    private void TakeOff()
    {
        scenario.Press(Fly.Keys[0]);
        Expect("in the air", InTheAir);
        scenario.Pass(0.5f);
        scenario.Hold(FlyUp.Keys[0], 1f);
        scenario.Shot("flying");
        // Held much longer than the climb, because the on-foot buttons are expected only once he
        // is down again.
        scenario.Hold(FlyDown.Keys[0], 4f);
        Expect("after the flight", OnFoot);
    }

    private void Ride(string name, SceneNode template, ControlBinding[] actions)
    {
        // He starts 15 units to the side, so that the missing offer is seen before he is put at
        // the vehicle's handle, where it must appear.
        scenario.PlaceHero(Runway with { Position = Runway.TransformPoint(Vector3.Left * 15f) });
        VehicleComponents vehicle = scenario.SpawnVehicle(template, Runway);
        scenario.Pass(0.3f);
        scenario.Check($"the {name} is too far off to be offered", !scenario.Offers(Vehicle));
        scenario.PlaceHero(vehicle.handleTrigger.Pose);
        Expect($"by the {name}", [.. OnFoot, Vehicle]);
        scenario.CheckEqual(
            "with its own icon",
            SettingsManager.GameSettings.GetVehicleIcon(vehicle.type),
            TouchControls.Find<TouchButton>(Vehicle.Name)!.normalSprite
        );
        scenario.Shot($"by-{name}");
        scenario.GetIn(vehicle);
        Expect($"riding the {name}", actions);
        scenario.Check("without the gun's read-out", !scenario.Shows("Fists"));
        scenario.Pass(1.5f);
        scenario.Shot(name);

        // Opened and closed again, the map must bring back the buttons of the ride and not those
        // for walking.
        scenario.Press(KeyTable.Map);
        scenario.Press(KeyTable.Map);
        Expect($"back from the map to the {name}", actions);
        scenario.GetOut();
        scenario.Pass(1.5f);
        vehicle.Owner.Destroy();
        Expect($"after the {name}", OnFoot);
        scenario.Check("the gun's read-out is back", scenario.Shows("Fists"));
    }

    private void EarnTheSmash()
    {
        SceneObject cover = Scene.Find<GamePanel>()!.btSkillBlock;
        // The cover is switched on by hand, so the step does not depend on whether the skill was
        // already open.
        cover.SetActive(true);
        scenario.WaitForVideo();
        scenario.Press(UnlockSkill);
        scenario.WatchAd();
        scenario.Check("a video lifts the smash's cover", !cover.IsActiveSelf);
    }

    private void Expect(string when, ControlBinding[] actions)
    {
        // Both sides are sorted by name, so order does not matter, but a missing, extra or
        // repeated button fails. The list is polled for up to three seconds, and the names found
        // are given with the result.
        string[] wanted = [.. actions.Select(action => action.Name).Order()];
        scenario.Within(
            3f,
            $"the right buttons show {when}",
            () => Offered().SequenceEqual(wanted),
            () => string.Join(", ", Offered())
        );

        static IEnumerable<string> Offered() =>
            Scene.FindAll<TouchButton>().Select(button => button.Owner.Name).Order();
    }
}
