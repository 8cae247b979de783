/*
 * Puts a grid at the skate park, with columns as wide as one quarter-pipe, then tags each ramp of
 * the city and gives it a VertRamp with the same shape. The scene's ramps must be in
 * city.VertRamps before AddTo runs, or they are passed over.
 */
using Talvane.Content.City;
using Talvane.Game.Vehicles;

namespace Talvane.Content.Vehicles;

/// <summary>Makes the skate park's quarter-pipes known to skateboards.</summary>
public static class VertRamps
{
    private static readonly RampData Shape = new()
    {
        vertNormal = QuarterPipe.FaceNormal,
        copingPosition = QuarterPipe.Coping,
        minVertY = 2.4f,
    };

    public static void AddTo(CityScene city)
    {
        // Only the place's position is used, not its rotation.
        city.Root.AddChild("Skate park grid", city.Plan.Find(PlaceKind.SkatePark).Position)
            .Add(new SkateparkGrid { columnSize = QuarterPipe.Width });
        foreach (SceneObject ramp in city.VertRamps)
        {
            ramp.Tag = Tags.VertRamp;
            ramp.Add(new VertRamp { rampData = Shape });
        }
    }
}
