using Talvane.Game.Vehicles;

namespace Talvane.Content.Vehicles;

/// <summary>
/// What a bicycle, a gyroboard and a skateboard share: their modes, colliders, agent and crasher. The caller adds the
/// controllers.
/// </summary>
internal sealed class StreetVehicleTemplate
{
    private const float EmptyMass = 20f;

    /// <summary>Wide enough to reach out of the ground from a vehicle that lies upside down.</summary>
    private const float HandleRadius = 1f;

    private readonly StreetVehicleModesHelper modes;

    public StreetVehicleTemplate(SceneObject root, VehicleType type, Transform seat, Transform handle)
    {
        Vehicle = new VehicleTemplate(root, type, EmptyMass, maxHealth: 100000f, seat, handle);
        Widen(handle);
        Vehicle.Body.Drag = 4f;
        Hub.displayName = type.ToString();
        Hub.cameraViewSetting = new() { distance = 4f, height = 1.2f };
        Hub.streetVehicleModesHelper = modes = root.Add(
            new StreetVehicleModesHelper { freeStateDrag = 0.5f, freeStateAngularDrag = 1f }
        );
        root.Add(new StreetVehicleCrasher { minImpulseMultiplier = 0.4f });
        root.Add(new DestroyGameObject { vehicle = true });
        // Left behind with its rider, it is used again for the next.
        root.Add<Game.Ai.Resetor>();
    }

    public VehicleTemplate Vehicle { get; }
    public VehicleComponents Hub => Vehicle.Hub;

    /// <summary>A source that loops for as long as it is enabled.</summary>
    public static AudioSource Looping(AudioClip clip) =>
        new()
        {
            Clip = clip,
            loop = true,
            playOnEnable = true,
            volume = 0f,
            Enabled = false,
        };

    public static RotateObject AddSpinner(Transform part) => part.Owner.Add(new RotateObject { axis = Vector3.Right });

    public void AddRightHandle(Transform handle) => Hub.rightHandleTrigger = Widen(VehicleTemplate.AddHandle(handle));

    /// <param name="empty">What it stands or lies on without a rider; walkers steer round the first box.</param>
    /// <param name="ridden">Vehicle and rider as one box, clear of any kerb.</param>
    public void AddColliders(Bounds[] empty, Bounds ridden, float centreOfMassHeight)
    {
        modes.defaultColliders = Vehicle.AddSolidSet("Empty colliders", SurfaceMaterial.Default, empty);
        modes.playerStateColliders = Vehicle.AddSolidSet("Ridden colliders", VehicleTemplate.Bodywork, ridden);
        modes.playerStateColliders.SetActive(false);
        Hub.driverCollider = modes.playerStateColliders.Require<Collider>();
        Vehicle.Body.CenterOfMass = Vector3.Up * centreOfMassHeight;
        Vehicle.Root.Add(new NavObstacle { center = empty[0].Center, size = empty[0].Size });
    }

    /// <summary>The body under the player. With the motor, the drag sets the top speed.</summary>
    public void SetRiddenBody(float mass, float drag, float angularDrag) =>
        (modes.playerStateMass, modes.playerStateDrag, modes.playerStateAngularDrag) = (mass, drag, angularDrag);

    public Wheel AddWheel(Vector3 hub, Wheel wheel)
    {
        SceneObject holder = Vehicle.Root.AddChild("Wheel collider", hub);
        holder.SetActive(false);
        modes.wheelHubs = [.. modes.wheelHubs, holder.Add(wheel)];
        return wheel;
    }

    /// <summary>How anyone but the player gets about on it.</summary>
    public void AddAgent(float speed) =>
        Vehicle.Root.Add(
            new NavAgent
            {
                speed = speed,
                radius = 0.6f,
                acceleration = 6f,
                turnSpeed = 160f,
                stoppingDistance = 1.2f,
                Enabled = false,
            }
        );

    private static Transform Widen(Transform handle)
    {
        SphereCollider reach = handle.Require<SphereCollider>();
        (reach.Center, reach.Radius) = (Vector3.Zero, HandleRadius);
        return handle;
    }
}
