using Talvane.Content.City;
using Talvane.Content.MiniGame;
using Talvane.Content.Scenes;
using Talvane.Game.Shell;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>
/// Plays for an hour: drives through the city, flies from the airfield, and goes to the menu and into Brindle Bay and
/// back every ten minutes, and looks for leaks.
/// </summary>
public sealed class SoakScenario : Scenario
{
    private const int Outings = 6;
    private const float OutingSeconds = 600f;
    private const int FlyingOuting = 2;
    private const float TownSeconds = 60f;
    private const float LongestDriveToTheAirfield = 400f;
    private const int AirplaneMoney = 100000;
    private const double MostGrowthPercent = 10;
    private const double Megabyte = 1024 * 1024;

    private int draggedOut;
    private int townVisits;

    public override string Summary =>
        "An hour through the city, with a flight from the airfield and five trips to the menu and Brindle Bay; the heap "
        + "must not grow.";

    public override bool RunsInTests => false;

    protected override void Play()
    {
        FrameTime = 1 / 30f;
        Launch(MenuScene.Name);
        PlayFromTheMenu();
        Outing(flies: false);
        double first = Measure("first");
        for (int outing = 1; outing < Outings; outing++)
        {
            VisitTheMenu();
            Outing(flies: outing == FlyingOuting);
            // Where it grows, if it does.
            if (outing < Outings - 1)
                Measure($"after_{outing + 1}");
        }

        // Someone he ran into may pull him out while the car stands; he gets back in, as a player would.
        Figure("times_dragged_out", draggedOut);
        Figure("game_minutes", Elapsed / 60);
        double growth = (Measure("last") / first - 1) * 100;
        Figure("heap_growth_percent", growth);
        Check("the heap has hardly grown", growth <= MostGrowthPercent, growth);
    }

    private void Outing(bool flies)
    {
        double end = Elapsed + OutingSeconds;
        var chauffeur = new Chauffeur(this, RouteSteps.LaneBy(this.HeroPosition));
        if (flies)
        {
            DriveToTheAirfield(chauffeur);
            FlyOverTheCity();
            chauffeur = new Chauffeur(this, RouteSteps.LaneBy(this.HeroPosition));
        }
        Drive(chauffeur, () => Elapsed >= end);
        Check("the hero is still driving", chauffeur.IsAtTheWheel, this.HeroMode);
        VehicleSteps.LetGoOfTheKeys();
    }

    private void Drive(Chauffeur chauffeur, Func<bool> until)
    {
        int before = chauffeur.TimesDraggedOut;
        for (; !until(); Frames())
        {
            // Long play breaks for an ad, which a driver sits through.
            this.WatchAnyAd(0f);
            chauffeur.Steer();
        }
        draggedOut += chauffeur.TimesDraggedOut - before;
    }

    /// <summary>Along the streets to the airfield's gate, through it, and round the hangar to its door.</summary>
    private void DriveToTheAirfield(Chauffeur chauffeur)
    {
        double start = Elapsed;
        Lot field = CityPlan.Default.Lots.First(lot => lot.Use == LotUse.Airfield);
        chauffeur.SendTo(RouteSteps.LaneBy(field.At(0f, 0f).Position));
        Drive(chauffeur, () => chauffeur.HasArrived || Elapsed > start + LongestDriveToTheAirfield);
        Check("he drives to the airfield", chauffeur.HasArrived, this.HeroPosition);
        VehicleComponents car = chauffeur.Car;
        this.DriveTo(car, field.At(0f, -5f).Position, kph: 25f, within: 4f, seconds: 60f);
        this.DriveTo(car, field.At(0f, 14f).Position, kph: 15f, within: 4f);
        // The hangar's door faces the runway.
        this.DriveTo(car, field.At(-20f, 50f).Position, kph: 20f);
        this.DriveTo(car, AirfieldSteps.Hangar.Pose.TransformPoint(new Vector3(0f, 0f, 14f)), kph: 20f, seconds: 60f);
        this.PullUp(car);
        Figure("drive_to_airfield_s", Elapsed - start);
        this.GetOut();
        Shot("at-the-hangar");
    }

    /// <summary>Has an airplane put out, takes off, rounds over the city and heads out to sea until it is sent back.</summary>
    private void FlyOverTheCity()
    {
        PlayerDataPref.PlayerMoney = Math.Max(PlayerDataPref.PlayerMoney, AirplaneMoney);
        this.WalkTo(AirfieldSteps.Counter, seconds: 40f);
        AirplaneController plane = this.PlaceFirstAirplane();
        Vector3 stand = plane.SpawnPosition;
        this.Board(plane);
        this.TakeOffOverTheCity(plane);
        // Out of the area the airplane is taken back to its stand after a warning.
        var seaward = new Vector3(plane.Transform.Position.X, 150f, 3000f);
        this.Autopilot(
            plane,
            () => seaward,
            throttle: 0.9f,
            until: () => (plane.Transform.Position - stand).Length() < 2f,
            seconds: 120f
        );
        this.CentreSticks();
        this.SetThrottle(plane, 0f);
        Hold(Key.S, 3f);
        Press(Key.F);
        Within(2f, "he gets out on the stand", () => this.Hero.Transform.Parent is null);
    }

    private void VisitTheMenu()
    {
        Press(Key.Escape);
        this.Click("Main menu");
        this.ReachMenu();
        WalkInTown();
        PlayFromTheMenu();
    }

    /// <summary>
    /// Into Brindle Bay and back to the menu with Esc. The first visit plays its first quest; later ones walk to its
    /// giver and back for a minute.
    /// </summary>
    private void WalkInTown()
    {
        this.EnterTown();
        Vector3 start = this.WalkerPosition;
        if (townVisits++ == 0)
        {
            this.ReadOnboarding();
            PlayLostLetters();
        }
        else
        {
            MG_NPCEntity giver = MG_Manager.instance.npcEntities.Find(npc =>
                npc.npcData.Name == MiniGameQuests.Text(MiniGameQuests.Rosa)
            )!;
            Vector3 facing = giver.Transform.Position + giver.Transform.Forward * 1.5f;
            for (double end = Elapsed + TownSeconds; Elapsed < end; )
            {
                this.WalkInTown(facing);
                this.WalkInTown(start);
            }
        }
        Press(Key.Escape);
        Within(4f, "he is back in the menu", () => SceneLoader.ActiveName == MenuScene.Name);
    }

    private void PlayLostLetters()
    {
        int money = PlayerDataPref.PlayerMoney;
        this.TalkTo(MiniGameQuests.Rosa);
        this.ReadQuest();
        Press(Key.Enter);
        this.CollectAll(MiniGameQuests.Text(7103));
        this.TalkTo(MiniGameQuests.Rosa);
        this.ReadQuest();
        Press(Key.Enter);
        Check("the Mayor pays for her letters", PlayerDataPref.PlayerMoney > money, PlayerDataPref.PlayerMoney);
    }

    private void PlayFromTheMenu()
    {
        this.ReachMenu();
        this.PlayFromMenu();
        // From the second load of the city on, it asks for a rating.
        Pass(1f);
        this.CloseRatingPopup();
    }

    private double Measure(string when)
    {
        double heap = GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
        Figure($"objects_{when}", Scene.Roots.Sum(root => CountFrom(root.Transform)));
        Figure($"heap_mb_{when}", heap);
        return heap;
    }

    private static int CountFrom(Transform place) => 1 + place.Children.ToArray().Sum(CountFrom);
}
