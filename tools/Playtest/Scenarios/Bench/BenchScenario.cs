using System.Diagnostics;
using Talvane.Content;
using Talvane.Content.City;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>
/// Measures the whole game at its busiest: a drive downtown with the police in pursuit, and then a minute at full stars
/// on the airfield, with the police's extra force, the air traffic overhead and a fire burning.
/// </summary>
public sealed class BenchScenario : Scenario
{
    private const float ThreeStars = 700f;
    private const float FullStars = 900f;
    private const float LowestLodBias = 1f;
    private const int WarmUpSeconds = 10;
    private const int HeadlessSeconds = 120;
    private const int WindowSeconds = 15;
    private const int WarSeconds = 60;
    private const float MachineProofHealth = 1e6f;
    private const int FramesPerSecond = 60;

    /// <summary>With a window, one frame in so many is drawn, since software drawing is far slower than the game.</summary>
    private const int FramesPerPicture = 6;

    private const double Megabyte = 1024 * 1024;

    private static readonly TimeSpan Splash = TimeSpan.FromSeconds(12);

    private readonly List<(double Ms, double CpuMs, double MainMs, int Calls, int Triangles)> pictures = [];
    private readonly List<(int Humans, int Vehicles)> census = [];
    private readonly List<(int Tanks, int Mechs, int Airplanes, int Fires)> forces = [];
    private Chauffeur chauffeur = null!;
    private FireManager? fire;

    public override string Summary =>
        "Times the city's load, a chase downtown and a minute at full stars on the airfield, under fire from the "
        + "police's extra force, with the air traffic overhead and a car burning; with a window, their drawing too.";

    private static CrimeManager Crime => ServiceLocator.Require<CrimeManager>();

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
        GoToWar();
    }

    /// <summary>
    /// Figures of its own for a minute at full stars on the airfield's apron: the police's extra force comes at him,
    /// the air traffic comes and goes overhead, and a car burns beside him.
    /// </summary>
    private void GoToWar()
    {
        Crime.SetCrime(0f);
        // He stands where he is put, not walking on with the keys that drove.
        VehicleSteps.LetGoOfTheKeys();
        this.GetOut();
        Vector3 post = AirTrafficWatch;
        this.PlaceHero(new Pose(post, (FlyingSteps.OnRunway(60f) - post).Yaw));
        // A volley can take more than his whole health within a frame, and a respawn would clear the field.
        this.Hero.Health.maxHealth = MachineProofHealth;
        Within(3f, "the police send their extra force", () => UnderFire() && Crime.lastSpawnedVehicle.Exists());
        KeepAFireBurning(post);
        Within(70f, "an airplane comes over", () => UnderFire() && Airplanes > 0);

        int collections = GC.CollectionCount(2);
        var meter = new FrameMeter(this, WarSeconds * FramesPerSecond);
        pictures.Clear();
        census.Clear();
        for (int frame = 0; frame < WarSeconds * FramesPerSecond; frame++)
        {
            UnderFire();
            meter.RunFrame();
            if (HasWindow && frame % FramesPerPicture == 0)
                TimePicture();
            if (frame % FramesPerSecond == 0)
            {
                census.Add((Scene.FindAll<AITransitions>().Count, Scene.FindAll<VehicleComponents>().Count));
                forces.Add(Forces());
                KeepAFireBurning(post);
            }
        }
        Shot("war");
        Check("he held his post to the end", (this.HeroPosition - post).Flat.Length() < 10f, this.HeroPosition);
        CheckEqual("his stars are full", Crime.criminalityTresholds.Length, Crime.StarCount);
        Figure("war_tanks", forces.Average(count => count.Tanks));
        Figure("war_mechs", forces.Average(count => count.Mechs));
        Figure("war_airplanes", forces.Average(count => count.Airplanes));
        Figure("war_fires", forces.Average(count => count.Fires));
        Figure("war_humans", census.Average(count => count.Humans));
        Figure("war_vehicles", census.Average(count => count.Vehicles));
        Figure("war_frame_ms_median", meter.Percentile(50));
        Figure("war_frame_ms_p99", meter.Percentile(99));
        Figure("war_alloc_bytes_per_frame", meter.BytesPerFrame);
        Figure("war_gen2_collections", GC.CollectionCount(2) - collections);
        if (HasWindow)
            ReportPictures(meter, "war_");
    }

    /// <summary>On the apron, near both gates and clear of the airplanes' wings.</summary>
    private static Vector3 AirTrafficWatch =>
        CityPlan.Default.Find(PlaceKind.Runway).Pose.TransformPoint(new Vector3(50f, 0f, 402f));

    private static int Airplanes => Scene.FindAll<AirplaneAIController>().Count;

    // Kept alive and wanted, so that the police go on hunting him.
    private bool UnderFire()
    {
        Crime.SetCrime(FullStars);
        this.Hero.Health.ResetHealth(1f);
        return true;
    }

    // The fire trucks put a fire out, or it burns down to a wreck; then another car is set alight.
    private void KeepAFireBurning(Vector3 post)
    {
        if (fire.Exists() && fire.IsInFire())
            return;
        fire = this.SetCarAlight(new Pose(post + new Vector3(-12f, 0f, 6f), 0f));
    }

    private static (int Tanks, int Mechs, int Airplanes, int Fires) Forces() =>
        (
            Scene.FindAll<TankAIController>().Count,
            Scene.FindAll<MechAIController>().Count,
            Airplanes,
            Scene.FindAll<FireManager>().Count(burning => burning.IsInFire())
        );

    private void LoadCity()
    {
        long start = Stopwatch.GetTimestamp();
        Launch();
        this.AnswerConsent();
        // The virtual clock would rush through the splash, during which a player's machine gets this done.
        Preload.Begin().Wait(Splash);
        Figure("preload_ms", Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        // At the default quality, as a new player has it, with a window or without.
        this.ReachMenu();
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
        (long start, TimeSpan processor) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        double main = ThreadClock.Milliseconds();
        Draw();
        RenderStats stats = RenderStats.Current;
        double processorMs = (Environment.CpuUsage.TotalTime - processor).TotalMilliseconds;
        pictures.Add(
            (
                Stopwatch.GetElapsedTime(start).TotalMilliseconds,
                processorMs,
                ThreadClock.Milliseconds() - main,
                stats.DrawCalls,
                stats.Triangles
            )
        );
    }

    private double FrameRate(FrameMeter meter) =>
        1000 / (pictures.Average(picture => picture.Ms) + meter.Percentile(50));

    private void ReportPictures(FrameMeter meter, string prefix = "")
    {
        Figure(prefix + "draw_calls", pictures.Average(picture => picture.Calls));
        Figure(prefix + "draw_calls_max", pictures.Max(picture => picture.Calls));
        Figure(prefix + "triangles", pictures.Average(picture => picture.Triangles));
        Figure(prefix + "triangles_max", pictures.Max(picture => picture.Triangles));
        Figure(prefix + "window_fps", FrameRate(meter));
        Figure(prefix + "picture_cpu_ms", PictureCpuMs);
        Figure(prefix + "main_thread_ms", MainThreadMs);
    }

    // The processor time of all the process's threads, the driver's included, which other programs sway far less
    // than the time on the clock.
    private double PictureCpuMs => pictures.Average(picture => picture.CpuMs);

    // Of that, the game's own thread: its code, its calls into the driver and the driver's work on it, which the
    // picture waits for whatever the number of drawing threads.
    private double MainThreadMs => pictures.Average(picture => picture.MainMs);

    private void ReportDrawing(FrameMeter meter)
    {
        ReportPictures(meter);
        Quality.LodBias = LowestLodBias;
        Figure("window_fps_lowest", FrameRate(Chase(WindowSeconds)));
        Figure("picture_cpu_ms_lowest", PictureCpuMs);
        Figure("main_thread_ms_lowest", MainThreadMs);
        using var process = Process.GetCurrentProcess();
        Figure("peak_memory_mb", process.PeakWorkingSet64 / Megabyte);
    }
}
