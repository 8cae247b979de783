/*
 * Builds a bare stage of one city, one camera and rows of taxis, and measures it twice, changing
 * the quality settings in between. The default has to be measured first, since nothing puts the
 * settings back.
 */
using Talvane.Content.City;
using Talvane.Content.Modelling;
using Talvane.Content.Vehicles;

namespace Talvane.Playtest;

/// <summary>Times the drawing of a street jammed with cars, at the default quality and at the highest.</summary>
public sealed class BenchDrawScenario : Scenario
{
    private const int Cars = 40;
    /// <summary>
    /// An odd number, so that the sorted times have a true middle one, at index 7.
    /// </summary>
    private const int TimedFrames = 15;

    private static readonly Pose Street = new(new Vector3(-250f, 0f, -140f), yaw: 90f);

    public override string Summary => "The time to draw a busy street at each end of the quality settings.";

    public override bool RunsInTests => false;

    protected override void Play()
    {
        Check("there is a window to draw in", HasWindow);
        Launch(BuildStage);
        Measure("default");

        (Quality.Shadows, Quality.AntiAliasing, Quality.LodBias) = (ShadowQuality.All, 2, 2.5f);
        Measure("highest");
    }

    private static void BuildStage()
    {
        _ = new CityScene();
        var eye = new SceneObject("Camera");
        eye.Transform.SetPose(Street.Position + Vector3.Up * 2.5f, Street.Rotation);
        eye.Add(new Camera());
        // Rows of four: car 5 has i % 4 = 1 and i / 4 = 1 in whole numbers, which puts it at -1.5
        // across and 16 ahead.
        for (int i = 0; i < Cars; i++)
        {
            var car = new SceneObject("Car");
            car.Transform.SetPose(
                Street.TransformPoint(new Vector3((i % 4 - 1.5f) * 3f, 0f, 10f + i / 4 * 6f)),
                Street.Rotation
            );
            _ = new CarModel(car, CarStyles.Taxi, Palette.Yellow);
        }
    }

    private void Measure(string quality)
    {
        // The first picture compiles shaders, uploads meshes and bakes shadows.
        Shot(quality);
        // Switched on only for the timing, so that each timed frame includes its drawing.
        DrawsEveryFrame = true;
        double[] times = [.. Enumerable.Range(0, TimedFrames).Select(_ => Timing.Milliseconds(() => Frames())).Order()];
        DrawsEveryFrame = false;
        // The median, which a single slow frame does not sway.
        Figure($"{quality}_frame_ms", times[TimedFrames / 2]);
        Figure($"{quality}_draw_calls", RenderStats.Current.DrawCalls);
        Figure($"{quality}_triangles", RenderStats.Current.Triangles);
    }
}
