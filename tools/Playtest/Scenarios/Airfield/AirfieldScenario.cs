/*
 * Plays one long session with the hero's own airplane and then a short one with a jet that is not
 * his. Play calls the steps in a fixed order, and each starts from the state the one before it
 * leaves: the purchase has to survive the restart to be offered for placing, the circuit starts
 * from the air, and the flight out of the area starts from the second take-off. The airplane is
 * handed from step to step as an argument, while panels, spawner and hangar are looked up afresh
 * at each use. Input goes in as key presses, and checks read the game's state after letting some
 * time pass.
 */
using Talvane.Content.City;
using Talvane.Content.Interface;
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Progression;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>
/// The hero buys an airplane in the hangar, flies it over the city and out to sea, flies a circuit and lands it, and
/// steals another.
/// </summary>
public sealed class AirfieldScenario : Scenario
{
    /// <summary>
    /// Written to the preferences before the city loads; it has to cover the purchase and also the
    /// charge for bringing the airplane back in PlaceAgain.
    /// </summary>
    private const int Money = 40000;

    public override string Summary =>
        "Buys and places an airplane in the hangar, takes off, climbs to 150 m over the city, stays out of the area until it is sent back, flies a circuit and lands on the runway, and steals the airfield's jet";

    private static Place Hangar => CityPlan.Default.Find(PlaceKind.Hangar);
    private static AirplaneSpawner Spawner => ServiceLocator.Require<AirplaneSpawner>();
    private static PanelsManager Panels => ServiceLocator.Require<PanelsManager>();

    protected override void Play()
    {
        this.LaunchCity(prepare: () => PlayerDataPref.PlayerMoney = Money);
        this.HoldTheAirTraffic();
        AirplaneController plane = Buy();
        Restart();
        // The air traffic is held once more after the restart, and from here on the flight uses
        // the airplane that PlaceAgain returns, not the one Buy placed.
        this.HoldTheAirTraffic();
        Pass(1f);
        Check(
            "the airplane is still his after a restart",
            ServiceLocator.Require<SaveEntities>().PlayerSave.buyedAirplanes.Contains(AirplaneTemplate.KestrelId)
        );
        plane = PlaceAgain();
        BoardAndTaxi(plane);
        LandOnTheRunway(plane);
        TakeOffAgain(plane);
        LeaveTheArea(plane);
        StealTheJet();
    }

    private AirplaneController Buy()
    {
        // He starts 6 m along the hangar's forward axis, turned by 180 degrees to face back along
        // it, and walks to the counter from there.
        this.PlaceHero(new Pose(Hangar.Pose.TransformPoint(new Vector3(0f, 0f, 6f)), Hangar.Pose.Forward.Yaw + 180f));
        this.WalkTo(AirfieldSteps.Counter);
        AirplaneController plane = this.PlaceFirstAirplane();
        Pass(0.5f);
        return plane;
    }

    private AirplaneController PlaceAgain()
    {
        // This time he starts on the other side of the hangar's origin, 5 m behind it, so the
        // counter is reached from another direction.
        this.PlaceHero(new Pose(Hangar.Pose.TransformPoint(new Vector3(0f, 0f, -5f)), Hangar.Pose.Forward.Yaw + 180f));
        this.WalkTo(AirfieldSteps.Counter);
        AirplaneSelectionPanel panel = this.OpenTheHangarsList();
        AirplaneItemControl kestrel = panel.Items[0];
        CheckEqual("an owned airplane is offered for placing", AirplaneItemControl.EState.Spawn, kestrel.state);
        // This time by the keys alone.
        Press(Key.Right);
        Pass(0.2f);
        // Index 1 after a single press also shows that the choice began on card 0, to which the
        // left arrow then returns before Enter.
        CheckEqual("the right arrow chooses the second card", 1, panel.selectedIndex);
        Shot("hangar-keys");
        Press(Key.Left);
        Pass(0.2f);
        Press(Key.Enter);
        Pass(0.3f);
        CheckEqual("Enter places the chosen airplane", AirplaneItemControl.EState.Respawn, kestrel.state);
        // Read after the first Enter, so that only the charge for the second one is measured.
        int money = PlayerDataPref.PlayerMoney;
        Press(Key.Enter);
        Pass(0.3f);
        CheckEqual(
            "bringing it back costs its price",
            money - kestrel.ShopInfo.respawnPrice,
            PlayerDataPref.PlayerMoney
        );
        Press(Key.Escape);
        Within(1f, "Esc closes the list", () => Panels.CompareActivePanel(PanelType.Game));
        Pass(0.5f);
        Shot("placed-again");
        // Fetched only after the second Enter, so that it is the airplane as it stands once it has
        // been brought back.
        return Spawner.Spawned[0];
    }

    private void BoardAndTaxi(AirplaneController plane)
    {
        this.Board(plane);
        CheckEqual("he is in airplane mode", CharacterMode.Airplane, this.HeroMode);
        Check("the airplane panel shows", Panels.CompareActivePanel(PanelType.Airplane));
        Pass(0.5f);
        Shot("seated");
        this.TakeOffOverTheCity(plane);
        MapInTheAir(plane);
    }

    /// <summary>The big map over the city: its arrow points the airplane's way, and Esc and M struck together both act.</summary>
    private void MapInTheAir(AirplaneController plane)
    {
        this.WatchAnyAd(0f);
        Press(KeyTable.Map);
        Check("M opens the map in the air", Panels.CompareActivePanel(PanelType.Map));
        // The cast relies on the check just above that the map is the active panel.
        Camera view = ((MapPanel)Panels.ActivePanel!).bigMapView;
        Transform icon = ServiceLocator.Require<MiniMap>().PlayerIconTransform;
        Vector2 heading = OnTheMap(plane.Transform.Forward.Flat.Normalized);
        Vector2 arrow = OnTheMap(icon.Up);
        // Rounding can push the dot product of two unit vectors just past 1, where Acos gives NaN,
        // hence the clamp. The limit of 10 degrees corresponds to a dot product of about 0.985.
        float off = MathF.Acos(Maths.Clamp(Vector2.Dot(heading, arrow), -1f, 1f)) * Maths.RadToDeg;
        Check("its arrow points the airplane's way", off < 10f, off);
        Shot("map-in-the-air");
        Press(Key.Escape);
        Check("Esc closes it", Panels.CompareActivePanel(PanelType.Airplane));
        Press(Key.Escape);
        Check("and the next Esc pauses", Panels.CompareActivePanel(PanelType.Pause));
        // Both keys go down before a frame is run, so the game meets them in the same frame; two
        // calls to Press would strike them one after the other.
        InputFeed.Press(Key.Escape);
        InputFeed.Press(KeyTable.Map);
        Frames();
        InputFeed.Release(Key.Escape);
        InputFeed.Release(KeyTable.Map);
        Within(
            0.2f,
            "Esc and M struck together leave the pause and open the map",
            () => Panels.CompareActivePanel(PanelType.Map)
        );
        Press(Key.Escape);
        // The panel alone would not show that the pause is over, so the clock has to run at full
        // speed too.
        Within(
            0.2f,
            "and Esc goes back to the flight",
            () => Panels.CompareActivePanel(PanelType.Airplane) && Clock.Scale == 1f
        );

        // Turns a direction in the world into one on the screen by projecting two points 30 units
        // apart and normalizing their difference, so the map's zoom does not matter.
        Vector2 OnTheMap(Vector3 way) =>
            Vector2.Normalize(
                (view.WorldToScreen(icon.Position + way * 30f) - view.WorldToScreen(icon.Position)).AsVector2()
            );
    }

    private void LeaveTheArea(AirplaneController plane)
    {
        var airplanePanel = Scene.Find<AirplanePanel>()!;
        // The target is fixed once, straight out along Z from where the airplane is now, so it
        // does not shift as the airplane flies.
        var seaward = new Vector3(plane.Transform.Position.X, 150f, 3000f);
        this.Autopilot(
            plane,
            () => seaward,
            throttle: 0.9f,
            until: () => airplanePanel.textWarning.IsActiveSelf,
            seconds: 60f
        );
        // The first second of the countdown may already have passed when the warning is noticed,
        // so 9 is accepted as well.
        Check("the warning counts down from 10", this.Shows("10") || this.Shows("9"));
        Shot("leaving-the-area");
        Vector3 stand = plane.SpawnPosition;
        // The 12 s leave about two to spare after a countdown from 10.
        Within(
            12f,
            "staying out sends the airplane back to its stand",
            () =>
            {
                // The condition also steers: without this the airplane would have nobody at the
                // controls while the countdown runs, and might come back into the area.
                this.Steady(plane, seaward);
                return (plane.Transform.Position - stand).Length() < 2f;
            },
            () => plane.Transform.Position
        );
        // Steering by Steady can leave any of these keys down, and they would go on acting on the
        // airplane at its stand.
        foreach (Key key in (Key[])[Key.Left, Key.Right, Key.Up, Key.Down, Key.A, Key.D, Key.W, Key.S])
            this.HoldIf(key, false);
        Hold(Key.S, 3f);
        Pass(1f);
        Shot("back-on-the-stand");
        VehicleComponents hub = plane.Require<VehicleComponents>();
        Press(Key.F);
        // While seated he is a child of the vehicle, so a missing parent means that he is out.
        Within(2f, "F puts him beside the handle", () => this.Hero.Transform.Parent is null);
        Pass(0.5f);
        // Only the horizontal distance counts, since the handle is above the ground he stands on.
        Check(
            "he stands by the handle",
            (this.HeroPosition - hub.handleTrigger.Position).Flat.Length() < 1f,
            this.HeroPosition
        );
        Check("the game panel shows", Panels.CompareActivePanel(PanelType.Game));
    }

    private void LandOnTheRunway(AirplaneController plane)
    {
        this.FlyACircuitAndLand(plane);
        Pass(0.5f);
        Shot("landed");
        VehicleComponents hub = plane.Require<VehicleComponents>();
        Press(Key.F);
        Within(2f, "F puts him out on the runway", () => this.Hero.Transform.Parent is null);
        Pass(0.5f);
        Check(
            "he stands by the handle",
            (this.HeroPosition - hub.handleTrigger.Position).Flat.Length() < 1f,
            this.HeroPosition
        );
    }

    /// <summary>Back in where he landed, and off down the rest of the runway.</summary>
    private void TakeOffAgain(AirplaneController plane)
    {
        VehicleComponents hub = plane.Require<VehicleComponents>();
        Press(Key.F);
        this.WaitUntilDriving(hub, seconds: 2f);
        // The aim stays at ground level until the airplane is 3 m up, and then rises to 200 m at
        // 400 m ahead, a slope of about 27 degrees. It ends above 60 m, airborne as LeaveTheArea
        // needs it.
        this.Autopilot(
            plane,
            () => FlyingSteps.CentreAhead(plane, 400f) + Vector3.Up * (plane.Height > 3f ? 200f : 0f),
            throttle: 1f,
            until: () => plane.Height > 60f,
            seconds: 60f
        );
    }

    private void StealTheJet()
    {
        // Hidden while he was out at sea, the jet shows again at the spawner's next look round, within 5 s.
        Within(
            6f,
            "the airfield's jet shows again now that he is near",
            () => Scene.FindAll<AirplaneCrimeReporter>().Count > 0
        );
        // The jet is recognized by its crime reporter, the component whose appearance was just
        // waited for.
        AirplaneController jet = Scene.FindAll<AirplaneCrimeReporter>()[0].Require<AirplaneController>();
        VehicleComponents hub = jet.Require<VehicleComponents>();
        var crimes = ServiceLocator.Require<CrimeManager>();
        // Nobody walks the runway, so landing on it has run nobody down.
        float before = crimes.CriminalityValue;
        CheckEqual("nothing before the theft was a crime", 0f, before);
        // The offset is turned with the jet, 2 m to its left and 4 m towards its nose, so he
        // starts clear of the handle whichever way it is parked.
        this.PlaceHero(
            new Pose(
                hub.handleTrigger.Position + jet.Transform.Rotation * new Vector3(-2f, 0f, 4f),
                jet.Transform.EulerAngles.Y + 180f
            )
        );
        this.WalkTo(hub.handleTrigger.Position, within: 0.4f);
        Press(Key.F);
        this.WaitUntilDriving(hub, seconds: 2f);
        Pass(0.5f);
        Check("taking the airfield's jet gives stars", crimes.StarCount > 0, crimes.StarCount);
        Check("taking it is a crime", crimes.CriminalityValue > before, crimes.CriminalityValue);
        float crime = crimes.CriminalityValue;
        Shot("jet-stolen");
        Press(Key.F);
        Within(2f, "he gets out of the jet", () => this.Hero.Transform.Parent is null);
        Pass(0.5f);
        Press(Key.F);
        this.WaitUntilDriving(hub, seconds: 2f);
        // The value may fall in the meantime, so only a rise above the figure taken after the
        // theft would mean a second crime.
        Check("boarding it again adds no crime", crimes.CriminalityValue <= crime, crimes.CriminalityValue);
    }
}
