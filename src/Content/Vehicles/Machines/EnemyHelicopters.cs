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

    // Attack runs straight in over the middle and out the far side, each next one starting a tenth of the rim round
    // from where the last ended. Its guns turn only 30 degrees to the side, so whoever stands in the middle has to be
    // ahead of it: on a star's legs or a circle he never is.
    private const int Runs = 5;
    private const float RunTurn = 180f + 36f;
    private const float Speed = 22f;

    private static readonly (PlaceKind Kind, string Name)[] Circuits =
    [
        (PlaceKind.Respawn, "Park"),
        (PlaceKind.Respawn, "Docks"),
        (PlaceKind.Respawn, "Seafront"),
    ];

    // Tuned down from the player's, which are made to break machines: at full strength one run in would kill
    // him, and here both rockets of a salvo can strike him together.
    private static readonly GunSheet Minigun = HelicopterTemplate.Minigun with { Damage = 8, SecondsPerShot = 0.14f };
    private static readonly GunSheet Rockets = HelicopterTemplate.Rockets with { Damage = 180 };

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
        for (int run = 0; run < Runs; run++)
        {
            float bearing = run * RunTurn;
            AddPoint(path, $"Run {run} in", RimPoint(bearing));
            AddPoint(path, $"Run {run} over", Vector3.Up * CircuitHeight);
            AddPoint(path, $"Run {run} out", RimPoint(bearing + 180f));
        }
        SceneObject gunship = Gunship.Instantiate(centre.WithY(CircuitHeight), Quaternion.Identity);
        gunship.Require<SplineFollower>().spline = spline;
        circuit.Add(new SplineCircuit { spline = path, vehicle = gunship });
    }

    private static Vector3 RimPoint(float bearing)
    {
        (float sin, float cos) = MathF.SinCos(bearing * Maths.DegToRad);
        return new Vector3(sin * CircuitRadius, CircuitHeight, cos * CircuitRadius);
    }

    private static void AddPoint(SceneObject path, string name, Vector3 local) =>
        path.AddChild(name, local).Add<SplinePoint>();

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
        WeaponController middle = MachineGuns.AddLauncher(noseMount, Minigun);
        WeaponController left = MachineGuns.AddLauncher(model.LeftGun.Owner, Rockets);
        WeaponController right = MachineGuns.AddLauncher(model.RightGun.Owner, Rockets);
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
