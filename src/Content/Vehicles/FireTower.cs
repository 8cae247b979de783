using Talvane.Content.Effects;
using Talvane.Content.Modelling;
using Talvane.Content.Sounds;
using Talvane.Game.Vehicles;
using static Talvane.Content.Modelling.Palette;

namespace Talvane.Content.Vehicles;

/// <summary>The fire truck's turning tower, on the back of its body, with the water cannon on top.</summary>
public static class FireTower
{
    // The traffic's trucks stop 15 m short of a fire, and the tower stands at the back.
    private const float JetReach = 18f;
    private const float JetWidth = 1.4f;

    private static readonly Mesh Turntable = MeshBuilder.Build(
        "Fire tower",
        mesh =>
        {
            mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.16f, 0.62f, Steel, 14);
            mesh.Box(new(0f, 0.42f, -0.05f), new(0.62f, 0.5f, 0.7f), Red);
            mesh.Box(new(0f, 0.69f, -0.05f), new(0.66f, 0.05f, 0.74f), White);
            mesh.Mirrored(() => mesh.Box(new(0.24f, 0.86f, 0f), new(0.09f, 0.34f, 0.22f), Steel));
        }
    );

    private static readonly Mesh Barrel = MeshBuilder.Build(
        "Water cannon",
        mesh =>
        {
            mesh.Cylinder(Vector3.Right * -0.2f, Vector3.Right * 0.2f, 0.11f, Charcoal, 10);
            mesh.Cylinder(new(0f, 0f, -0.35f), new(0f, 0f, 0.7f), 0.085f, Chrome, 10);
            mesh.Cone(new(0f, 0f, 0.7f), new(0f, 0f, 1.02f), 0.1f, 0.05f, Brass, 10);
            mesh.Cylinder(new(0f, -0.12f, -0.3f), new(0f, -0.12f, 0.1f), 0.05f, Red, 6);
        }
    );

    /// <summary>Returns the tower, which turns, and its cannon, which tilts.</summary>
    public static (TankTowerControl Tower, Cannon Cannon) AddTo(SceneObject car)
    {
        (SceneObject tower, SceneObject barrel) = AddModel(car);
        Cannon cannon = AddJet(barrel.AddChild("Nozzle", Vector3.Forward * 1.02f), "Water cannon", acid: false);
        return (AimByCamera(car, tower, barrel.Transform), cannon);
    }

    /// <summary>The tower at the back of the fire truck's body, and its barrel, without their workings.</summary>
    public static (SceneObject Tower, SceneObject Barrel) AddModel(SceneObject car)
    {
        Bounds body = CarShapes.FireTruck.CargoBox!.Value;
        Vector3 foot = new(0f, body.Max.Y, body.Min.Z + 1.1f);
        SceneObject tower = car.AddPart("Fire tower", Turntable, Materials.Paint, foot).Owner;
        return (tower, tower.AddPart("Water cannon", Barrel, Materials.Gleaming, Vector3.Up * 0.86f).Owner);
    }

    /// <summary>
    /// The jet of a cannon, from its nozzle: a trigger that grows while it fires, with its hiss and its spray, water
    /// or acid.
    /// </summary>
    public static Cannon AddJet(SceneObject nozzle, string name, bool acid)
    {
        SceneObject jet = nozzle.AddChild(acid ? "Acid jet" : "Water jet");
        jet.Layer = Layers.IgnoreRaycast;
        jet.Add(
            new BoxCollider
            {
                Center = Vector3.Forward * 0.5f,
                Size = new(JetWidth, JetWidth, 1f),
                IsTrigger = true,
            }
        );
        jet.Add<TriggerStaySensor>();
        AudioSource hiss = VehicleTemplate.AddSound(jet, VehicleSounds.WaterJetLoop, range: 40f);
        (hiss.loop, hiss.playOnEnable, hiss.volume) = (true, true, 0.8f);
        // Fast and flat enough to carry as far as the jet reaches. Acid is thicker and fizzes: a higher hiss, and
        // bigger drops.
        if (acid)
            hiss.pitch = 1.3f;
        ParticleEmitter spray = nozzle.AddSpray(speed: 17f, acid ? Lime : null);
        (spray.rate, spray.startSize, spray.angle, spray.playOnEnable) = (160f, acid ? 0.26f : 0.22f, 5f, false);
        spray.gravity = 0.35f;
        return nozzle.Add(
            new Cannon
            {
                waterFlowObject = jet.Transform,
                waterFlowParticles = spray,
                MaxDistance = JetReach,
                throwingAcid = acid,
                gunName = name,
                ignorePlayerRagdoll = true,
            }
        );
    }

    /// <summary>A tower that the driver turns with the camera.</summary>
    public static TankTowerControl AimByCamera(SceneObject car, SceneObject tower, Transform barrel)
    {
        Transform aim = car.AddPoint("Cannon aim", tower.Transform.LocalPosition + Vector3.Forward * 10f);
        return tower.Add(
            new TankTowerControl
            {
                horizontalSpeed = 120f,
                verticalSpeed = 60f,
                cannonTransform = barrel,
                localVirtualTarget = aim,
                // Aimed by the camera, which looks from higher up and farther back: lowered a little, the jet
                // lands on what he looks at.
                cameraRotator = car.Transform,
                cannonAngleOffset = 5f,
            }
        );
    }
}
