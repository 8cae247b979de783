using System.Diagnostics;
using Talvane.Content;
using Talvane.Content.City;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>Measures the whole game at its busiest: a drive downtown with the police in pursuit.</summary>
public sealed class BenchScenario : Scenario
{
    private const int HighestQuality = 3;
    private const float ThreeStars = 700f;
    private const float LowestLodBias = 1f;
    private const int WarmUpSeconds = 10;
    private const int HeadlessSeconds = 120;
    private const int WindowSeconds = 15;
    private const int FramesPerSecond = 60;

    /// <summary>With a window, one frame in so many is drawn, since software drawing is far slower than the game.</summary>
    private const int FramesPerPicture = 6;

    private const double Megabyte = 1024 * 1024;

    private static readonly TimeSpan Splash = TimeSpan.FromSeconds(12);

    private readonly List<(double Ms, int Calls, int Triangles)> pictures = [];
    private readonly List<(int Humans, int Vehicles)> census = [];
    private Chauffeur chauffeur = null!;

    public override string Summary => "Times the city's load and a chase downtown; with a window, its drawing too.";

    public override bool RunsInTests => false;

    protected override void Play()
    {
        LoadCity();
        Vector3 downtown = CityPlan.Default.Find(PlaceKind.Respawn, "Downtown").Position;
        chauffeur = new Chauffeur(this, RouteSteps.LaneBy(downtown), District.Downtown);
        Chase(WarmUpSeconds);
        Shot("chase");

        int collections = GC.CollectionCount(2);
        FrameMeter meter = Chase(HasWindow ? WindowSeconds : HeadlessSeconds);
        Figure("humans", census.Average(count => count.Humans));
        Figure("vehicles", census.Average(count => count.Vehicles));
        Figure("frame_ms_median", meter.Percentile(50));
        Figure("frame_ms_p99", meter.Percentile(99));
        Figure("alloc_bytes_per_frame", meter.BytesPerFrame);
        Figure("gen2_collections", GC.CollectionCount(2) - collections);
        if (HasWindow)
            ReportDrawing(meter);
    }

    private void LoadCity()
    {
        long start = Stopwatch.GetTimestamp();
        Launch();
        this.AnswerConsent();
        // The virtual clock would rush through the splash, during which a player's machine gets this done.
        Preload.Begin().Wait(Splash);
        Figure("preload_ms", Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        this.ReachMenu();
        if (!HasWindow)
            ServiceLocator.Require<SaveEntities>().SettingsSave.graphicQuality = HighestQuality;
        start = Stopwatch.GetTimestamp();
        this.PlayFromMenu();
        Figure("city_load_ms", Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    private FrameMeter Chase(int seconds)
    {
        var meter = new FrameMeter(this, seconds * FramesPerSecond);
        pictures.Clear();
        census.Clear();
        for (int frame = 0; frame < seconds * FramesPerSecond; frame++)
        {
            ServiceLocator.Require<CrimeManager>().SetCrime(ThreeStars);
            chauffeur.Steer();
            meter.RunFrame();
            if (HasWindow && frame % FramesPerPicture == 0)
                TimePicture();
            if (frame % FramesPerSecond == 0)
                census.Add((Scene.FindAll<AITransitions>().Count, Scene.FindAll<VehicleComponents>().Count));
        }
        Check("the hero is still driving", chauffeur.IsAtTheWheel, this.HeroMode);
        CheckEqual("his stars", 3, ServiceLocator.Require<CrimeManager>().StarCount);
        return meter;
    }

    private void TimePicture()
    {
        long start = Stopwatch.GetTimestamp();
        Draw();
        RenderStats stats = RenderStats.Current;
        pictures.Add((Stopwatch.GetElapsedTime(start).TotalMilliseconds, stats.DrawCalls, stats.Triangles));
    }

    private double FrameRate(FrameMeter meter) =>
        1000 / (pictures.Average(picture => picture.Ms) + meter.Percentile(50));

    private void ReportDrawing(FrameMeter meter)
    {
        Figure("draw_calls", pictures.Average(picture => picture.Calls));
        Figure("draw_calls_max", pictures.Max(picture => picture.Calls));
        Figure("triangles", pictures.Average(picture => picture.Triangles));
        Figure("triangles_max", pictures.Max(picture => picture.Triangles));
        Figure("window_fps", FrameRate(meter));

        Quality.LodBias = LowestLodBias;
        Figure("window_fps_lowest", FrameRate(Chase(WindowSeconds)));
        using var process = Process.GetCurrentProcess();
        Figure("peak_memory_mb", process.PeakWorkingSet64 / Megabyte);
    }
}
