using Talvane.Game.Character;
using Talvane.Game.Traffic;
using Talvane.Game.Vehicles;

namespace Talvane.Content.Traffic;

/// <summary>What lets a road vehicle take part in traffic: its AI child, box sensor, probes and despawner.</summary>
/// <param name="Hull">The vehicle's main solid box.</param>
/// <param name="Lock">Degrees at full lock.</param>
public sealed record Autopilot(Bounds Hull, float Lock)
{
    private const float ProbeHeight = 0.58f;

    /// <summary>The point that follows the lane is near the nose, so that a bus does not swing into waiting cars.</summary>
    private const float GuideSetBack = 0.85f;

    /// <summary>A bumper's height: the box must meet only the hull of a car ahead, or it takes the rest for a wall.</summary>
    private const float BoxTop = 0.55f;
    private const float BoxBottom = 0.15f;
    private const float BoxLength = 2f;

    /// <summary>A narrow vehicle still needs room to turn out of its lane.</summary>
    private float HalfWidth => MathF.Max(Hull.Extents.X, 0.6f);

    public void AddTo(VehicleComponents hub)
    {
        AddBoxSensor(hub.Owner);
        AddProbes(hub.Owner);
        hub.vehicleStuckManager = AddDrivers(hub.Owner.AddChild("AI")).Add<VehicleStuckManager>();
        hub.Owner.Add(new DestroyGameObject { vehicle = true });
    }

    private SceneObject AddDrivers(SceneObject ai)
    {
        Transform guide = ai.AddChild("Guide", Vector3.Forward * (Hull.Max.Z - GuideSetBack)).Transform;
        ai.Add(new RoadSeeker { referencePoint = guide, Enabled = false });
        ai.Add(
            new CurveVehicleController
            {
                slowSpeed = 7.5f,
                speedChangeFactor = 0.36f,
                steerSmoothnes = Lock * 0.75f,
                Enabled = false,
            }
        );
        ai.Add(
            new TargettingVehicleController
            {
                expectedSpeed = 12f,
                // The probes look only once a second at low speed: any faster, and a detour ends on the pavement.
                slowSpeed = 2.8f,
                reverseDuration = 1.4f,
                Enabled = false,
            }
        );
        ai.Add(new SkidBrake { Enabled = false });
        ai.Add(new AIVehicleModesHandler { Enabled = false });
        ai.Add<AIVehicleController>();
        return ai;
    }

    private void AddBoxSensor(SceneObject root)
    {
        SceneObject box = root.AddChild("Box sensor", Vector3.Forward * Hull.Max.Z).AddChild("Box");
        box.Layer = Layers.IgnoreRaycast;
        var space = new Bounds(new(-HalfWidth, BoxBottom, 0f), new(HalfWidth, BoxTop, BoxLength));
        box.Add(
            new BoxCollider
            {
                Center = space.Center,
                Size = space.Size,
                IsTrigger = true,
            }
        );
        box.Add(
            new AICarBoxSensor
            {
                carRigidbody = root.Require<Body>(),
                maxXScaleMultiplier = 1.65f,
                maxZScaleMultiplier = 5.4f,
                maxCarSpeed = 14f,
            }
        );
    }

    private void AddProbes(SceneObject root)
    {
        SceneObject probes = root.AddChild("Probes", Vector3.Up * ProbeHeight);
        probes.Add(
            new CarNavigationRaycasts
            {
                fullMask = Layers.RoadObstacles,
                distance = 4.2f,
                middleRayDistance = 8f,
                backRayDistance = 1.5f,
                frontMiddle = Probe(0f, Hull.Max.Z, yaw: 0f),
                frontLeft0 = Probe(-HalfWidth, Hull.Max.Z, yaw: -2f),
                frontLeft1 = Probe(-HalfWidth, Hull.Max.Z, yaw: -17f),
                frontRight0 = Probe(HalfWidth, Hull.Max.Z, yaw: 2f),
                frontRight1 = Probe(HalfWidth, Hull.Max.Z, yaw: 17f),
                backMiddle = Probe(0f, Hull.Min.Z * 1.02f, yaw: 180f),
            }
        );

        ClimbRaycast Probe(float x, float z, float yaw) =>
            new()
            {
                transform = probes.AddChild("Probe", new(x, 0f, z + 0.02f), Quaternion.Euler(0f, yaw, 0f)).Transform,
            };
    }
}
