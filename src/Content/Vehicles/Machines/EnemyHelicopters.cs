using Talvane.Content.City;
using Talvane.Content.Effects;
using Talvane.Content.Modelling;
using Talvane.Content.Sounds;
using Talvane.Content.Weapons;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Content.Vehicles;

/// <summary>The police's gunships, each circling a part of town while the player is wanted there.</summary>
public static class EnemyHelicopters
{
    // Low over open ground, where the towers are not in the way and it can see who is below.
    private const float CircuitRadius = 120f;
    private const float CircuitHeight = 34f;

    // A five-pointed star: each leg runs in over the middle, with the guns on whoever stands there.
    private static readonly int[] StarOrder = [0, 2, 4, 1, 3];
    private const float Speed = 22f;

    private static readonly (PlaceKind Kind, string Name)[] Circuits =
    [
        (PlaceKind.Respawn, "Park"),
        (PlaceKind.Respawn, "Docks"),
        (PlaceKind.Respawn, "Seafront"),
    ];

    public static SceneObject Gunship => Template.Of("Gunship", Build);

    public static void AddTo(CityPlan plan)
    {
        foreach ((PlaceKind kind, string name) in Circuits)
            AddCircuit(plan.Find(kind, name).Position);
    }

    private static void AddCircuit(Vector3 centre)
    {
        var circuit = new SceneObject("Gunship circuit");
        circuit.Transform.Position = centre.WithY(0f);
        SceneObject path = circuit.AddChild("Spline");
        Spline spline = path.Add(new Spline { isLoop = true });
        foreach (int i in StarOrder)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.Tau / StarOrder.Length);
            path.AddChild($"Point {i}", centre.WithY(CircuitHeight) + new Vector3(sin, 0f, cos) * CircuitRadius)
                .Add<SplinePoint>();
        }
        SceneObject gunship = Gunship.Instantiate(centre.WithY(CircuitHeight), Quaternion.Identity);
        gunship.Require<SplineFollower>().spline = spline;
        circuit.Add(new SplineCircuit { spline = path, vehicle = gunship });
    }

    private static void Build(SceneObject root)
    {
        root.Tag = Tags.Vehicle;
        root.Layer = Layers.Impact;
        var model = new HelicopterModel(root, HelicopterModel.Gunship);
        model.RotorDisc.SetActive(true);
        model.Rotor.Enabled = false;
        model.Rotor.Owner.Add(new RotateObject { axis = Vector3.Up, rate = 1500f });
        model.TailRotor.Add(new RotateObject { axis = Vector3.Right, rate = 2400f });
        root.Add(new BoxCollider { Center = new(0f, 1.3f, -0.5f), Size = new(2f, 2.3f, 6f) });
        root.Add(
            new Body
            {
                Mass = 3000f,
                IsKinematic = true,
                UseGravity = false,
            }
        );
        root.Add(new Health { maxHealth = 1800f });
        root.Add(new SplineFollower { speed = Speed, endBehaviour = SplineEnd.Loop });
        root.Add(
            new AudioSource
            {
                Clip = VehicleSounds.RotorLoop,
                loop = true,
                playOnEnable = true,
                spatialBlend = 1f,
                minDistance = 20f,
                maxDistance = 220f,
            }
        );

        SceneObject burnt = root.AddChild("Remains");
        burnt.AddPart("Shell", HelicopterModel.Burnt(HelicopterModel.Gunship), Materials.Matte);
        burnt.Add(new BoxCollider { Center = new(0f, 1.2f, -0.5f), Size = new(2f, 2.2f, 6f) });
        burnt.Add(new Body { Mass = 3000f });
        burnt.Add(new WreckDestroyer { Enabled = false });
        SceneObject blast = burnt.AddChild("Blast", Vector3.Up * 1.5f);
        blast.AddExplosion(radius: 6f);
        VehicleTemplate.AddSound(blast, DestructionSounds.Explosions[0], range: 250f).playOnEnable = true;
        VehicleRemains.AddFire(burnt, Vector3.Up * 2f, 1.2f);
        burnt.SetActive(false);
        root.Add(new EnemyExplosion { burnedObject = burnt });
        SceneObject rotorFire = VehicleRemains.AddFire(root, Vector3.Up * 2.4f, 1.1f, isLit: false);
        root.Add(new HelicopterCrashAnimation { rotorFireGO = rotorFire });

        SceneObject body = model.Tilt.Owner;
        Transform virtualPlayer = body.AddChild("Virtual player").Add<VirtualPlayer>().Transform;
        SceneObject noseMount = model.NoseGun.Owner;
        noseMount.Add(new HelicopterAim { virtualPlayerTransform = virtualPlayer });
        noseMount.AddChild("Sight").Add<EnemyGunRaycast>();
        WeaponController middle = MachineGuns.AddLauncher(noseMount, HelicopterTemplate.Minigun);
        WeaponController left = MachineGuns.AddLauncher(model.LeftGun.Owner, HelicopterTemplate.Rockets);
        WeaponController right = MachineGuns.AddLauncher(model.RightGun.Owner, HelicopterTemplate.Rockets);
        middle.TargetTag = left.TargetTag = right.TargetTag = [Tags.Player];
        root.Add<HelicopterAIConfig>();
        root.Add(
            new HelicopterAI
            {
                midlleWeaponController = middle,
                leftWeaponController = left,
                rightWeaponController = right,
            }
        );
    }
}
