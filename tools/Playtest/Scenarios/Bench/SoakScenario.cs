using Talvane.Content.Scenes;

namespace Talvane.Playtest;

/// <summary>Drives through the city for an hour, going to the menu and back every ten minutes, and looks for leaks.</summary>
public sealed class SoakScenario : Scenario
{
    private const int Outings = 6;
    private const float OutingSeconds = 600f;
    private const double MostGrowthPercent = 10;
    private const double Megabyte = 1024 * 1024;

    private int draggedOut;

    public override string Summary => "An hour in the city with five trips to the menu; the heap must not grow.";

    public override bool RunsInTests => false;

    protected override void Play()
    {
        FrameTime = 1 / 30f;
        Launch(MenuScene.Name);
        PlayFromTheMenu();
        DriveAround();
        double first = Measure("first");
        for (int outing = 1; outing < Outings; outing++)
        {
            VisitTheMenu();
            DriveAround();
        }

        // Someone he ran into may pull him out while the car stands; he gets back in, as a player would.
        Figure("times_dragged_out", draggedOut);
        double growth = (Measure("last") / first - 1) * 100;
        Figure("heap_growth_percent", growth);
        Check("the heap has hardly grown", growth <= MostGrowthPercent, growth);
    }

    private void DriveAround()
    {
        var chauffeur = new Chauffeur(this, RouteSteps.LaneBy(this.HeroPosition));
        for (double end = Elapsed + OutingSeconds; Elapsed < end; Frames())
        {
            // Long play breaks for an ad, which a driver sits through.
            this.WatchAnyAd(0f);
            chauffeur.Steer();
        }
        Check("the hero is still driving", chauffeur.IsAtTheWheel, this.HeroMode);
        draggedOut += chauffeur.TimesDraggedOut;
        VehicleSteps.LetGoOfTheKeys();
    }

    private void VisitTheMenu()
    {
        Press(Key.Escape);
        this.Click("Main menu");
        PlayFromTheMenu();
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
