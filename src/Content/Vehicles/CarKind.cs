using Talvane.Content.Sounds;
using Talvane.Game.Traffic;
using Talvane.Game.Vehicles;

namespace Talvane.Content.Vehicles;

/// <summary>A style of car and how it drives. What is left unset is as on a family saloon.</summary>
public sealed record CarKind(CarStyle Style)
{
    public float Mass { get; init; } = 1300f;
    public float Health { get; init; } = 600f;
    public CarDriveType Drive { get; init; } = CarDriveType.FourWheelDrive;

    /// <summary>From a standstill, in metres a second squared.</summary>
    public float Acceleration { get; init; } = 7.5f;

    /// <summary>In kilometres an hour.</summary>
    public float TopSpeed { get; init; } = 125f;

    /// <summary>In metres a second squared.</summary>
    public float Braking { get; init; } = 15.5f;

    /// <summary>Degrees at full lock.</summary>
    public float Lock { get; init; } = 27f;

    /// <summary>From 0, where the tyres do all the turning, to 1, where the car runs on rails.</summary>
    public float SteerHelp { get; init; } = 0.28f;

    /// <summary>Sideways, as a multiple of the load. With less at the rear than at the front, a car spins out.</summary>
    public (float Front, float Rear) Grip { get; init; } = (1.5f, 1.56f);

    /// <summary>Bounces a second.</summary>
    public float Springs { get; init; } = 1.6f;

    /// <summary>How well the bodywork stands a blow: 0 crumples like foil, 1 never dents.</summary>
    public float Hardness { get; init; } = 0.6f;

    public EngineSound Engine { get; init; } = EngineSound.Saloon;
    public float EnginePitch { get; init; } = 1f;

    /// <summary>Fits out a car that answers calls, given its light bar.</summary>
    public Action<VehicleComponents, SirenModel?>? Duty { get; init; }

    /// <summary>The passenger job that it offers its driver, if any.</summary>
    public TaxiType? Job { get; init; }

    /// <summary>
    /// The template in one of the style's paints: one that dents, or for the lower qualities one that only a tank can
    /// squash. Both have the same id.
    /// </summary>
    public VehiclePrefabId Template(int paint = 0, bool squashesOnly = false) =>
        CarTemplate.Of(this, paint, squashesOnly);

    public IEnumerable<VehiclePrefabId> InEveryPaint(bool squashesOnly = false) =>
        Enumerable.Range(0, Style.Paints.Count).Select(paint => Template(paint, squashesOnly));
}
