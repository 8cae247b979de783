using Talvane.Content.Effects;
using Talvane.Content.Sounds;
using Talvane.Content.Weapons;
using Talvane.Game.Vehicles;

namespace Talvane.Content.Vehicles;

/// <summary>How a car takes a crash: dents at the higher qualities, and at the lower only a tank's squash.</summary>
internal static class CarDamage
{
    /// <summary>A door caves in well before it falls off, unless the driver is thrown out through it.</summary>
    private const float DoorHold = 0.45f;

    /// <summary>A door is a thin panel, softer than the frame about it.</summary>
    private const float DoorHardness = 0.55f;

    /// <summary>A bumper takes a real crash to come away, not a nudge in traffic.</summary>
    private const float BumperHold = 0.3f;

    /// <summary>A bonnet is sprung off its catch only by a crash that crumples the front well in.</summary>
    private const float BonnetHold = 0.4f;

    /// <summary>The share of a wheel's radius that feels for what it rolls onto: just clear of the road.</summary>
    private const float WheelFeel = 0.9f;

    private const float CrashRange = 45f;

    /// <summary>How high above its sills a car crushed flat still stands.</summary>
    private const float FlattenedHeight = 0.25f;

    /// <summary>
    /// Where the frames of the solid boxes above the hull sit: behind and to the left of the car's middle, which a tank's
    /// touch takes for boxes to lose half their height. It judges each frame from 10 m over the middle, so frames 2 m
    /// off judge alike on a car that leans by up to 11 degrees.
    /// </summary>
    private static readonly Vector3 UnderTheTracks = new(-2f, 0f, -2f);

    public static void AddDents(VehicleTemplate vehicle, CarModel model, Wheel[] wheelColliders, float hardness)
    {
        SceneObject root = vehicle.Root;
        SeatCabinUnderTheTracks(root);
        root.Add(
            new ImpactDeformer
            {
                hardness = hardness,
                minimumSpeed = 3f,
                dentPerSpeedSquared = 0.005f,
                crunch = VehicleTemplate.AddSound(root, DestructionSounds.Crunch, CrashRange),
                scrape = VehicleTemplate.AddSound(root, DestructionSounds.Scrape, CrashRange),
            }
        );
        SceneObject body = model.Body.Owner;
        SceneObject glass = model.Glass.Owner;
        SceneObject[] doors = [model.LeftDoor.Owner, model.RightDoor.Owner];
        SceneObject[] bumpers = [model.FrontBumper.Owner, model.RearBumper.Owner];
        SceneObject? bonnet = model.Bonnet?.Owner;
        DeformationController controller = root.Add(
            new DeformationController
            {
                hardness = hardness,
                mainCabs = [body, glass, model.BrakeLights.Owner],
                parts = [.. bumpers, .. doors, .. bonnet is null ? [] : (SceneObject[])[bonnet]],
                // Traffic feels a car by its hull alone, on the impact layer; the parts inside it stay out of that.
                impactlayerName = "Default",
            }
        );
        Bounds hull = model.Shape.ColliderBoxes[0];
        Bounds cabin = model.Shape.ColliderBoxes[1];
        foreach (SceneObject piece in controller.mainCabs.Concat(controller.parts))
        {
            // The bonnet's panel rises over the hull's top, up the windscreen's foot.
            Bounds room =
                piece == glass ? cabin
                : piece == bonnet ? hull with { Max = hull.Max with { Y = cabin.Max.Y } }
                : hull;
            AddBoxWithin(piece, room);
        }
        controller.ApplyComponents();

        DeformableMesh bodywork = body.Require<DeformableMesh>();
        // Far enough for a corner crushed to the axle to take its wheel with it.
        bodywork.maxDisplacement = 1.5f;
        bodywork.effect = root.AddCrashDebris(model.Paint);
        DeformableMesh windows = glass.Require<DeformableMesh>();
        // Crushed flat, the body folds down onto its floor, which lies on the road once the wheels are gone.
        bodywork.lowest = windows.lowest = model.Shape.Sill + FlattenedHeight;
        windows.maxDisplacement = bodywork.maxDisplacement;
        windows.effect = root.AddGlassShards();
        windows.sound = VehicleTemplate.AddSound(root, DestructionSounds.GlassBreaks[0], CrashRange);
        windows.effectDepth = 0.12f;
        foreach (SceneObject door in doors)
        {
            door.Require<DropOff>().impactLimit = DoorHold;
            door.Require<DeformableMesh>().hardness = hardness * DoorHardness;
        }
        foreach (SceneObject bumper in bumpers)
            bumper.Require<DropOff>().impactLimit = BumperHold;
        if (bonnet is not null)
        {
            bonnet.Require<DropOff>().impactLimit = BonnetHold;
            // It dents as the body under it does.
            DeformableMesh panel = bonnet.Require<DeformableMesh>();
            (panel.maxDisplacement, panel.lowest) = (bodywork.maxDisplacement, bodywork.lowest);
        }
        foreach (SceneObject part in controller.parts)
            RandomSound.AddTo(part, [DestructionSounds.Clatter], volume: 0.8f, onKnock: true);

        root.Add(
            new Deformation
            {
                body = body,
                wheels = [.. model.Wheels.Select(wheel => wheel.Owner)],
                wheelColliders = [.. wheelColliders],
                kickOutRelated = [doors[0].Require<DropOff>()],
            }
        );
        foreach (Wheel wheel in wheelColliders)
            AddWheelFeeler(wheel, wheel.Radius * WheelFeel, force: 0.3f);
    }

    // The hull stays on the root, where traffic, sensors and shots know the car by it; the boxes above it move onto
    // frames off the middle, keeping their place in the world and with it the car's weight and handling.
    private static void SeatCabinUnderTheTracks(SceneObject root)
    {
        foreach (Transform child in root.Transform.Children)
        {
            if (child.LocalPosition != Vector3.Zero || !child.Owner.GetAll<BoxCollider>().Any(box => !box.IsTrigger))
                continue;
            child.LocalPosition = UnderTheTracks;
            foreach (BoxCollider box in child.Owner.GetAll<BoxCollider>())
                box.Center -= UnderTheTracks;
        }
    }

    // A part's own box only measures it: it stays inside the car's solid boxes and is a trigger, so that the car keeps
    // its outline, its weight and its handling. A part that falls off is solid from then on.
    private static void AddBoxWithin(SceneObject piece, Bounds room)
    {
        const float inset = 0.02f;
        Vector3 origin = piece.Transform.LocalPosition;
        Bounds mesh = piece.Require<MeshRenderer>().mesh!.Bounds;
        Vector3 min = Vector3.Clamp(mesh.Min + origin, room.Min + new Vector3(inset), room.Max - new Vector3(inset));
        Vector3 max = Vector3.Clamp(mesh.Max + origin, room.Min + new Vector3(inset), room.Max - new Vector3(inset));
        var box = new Bounds(min - origin, max - origin);
        piece.Add(
            new BoxCollider
            {
                Center = box.Center,
                Size = box.Size,
                Surface = VehicleTemplate.Bodywork,
                IsTrigger = true,
            }
        );
    }

    public static void AddSquash(VehicleTemplate vehicle) => vehicle.Root.Add<DeformationLowQuality>();

    /// <summary>Lets a wheel dent what it rolls onto, felt within the radius about its hub.</summary>
    public static void AddWheelFeeler(Wheel wheel, float radius, float force)
    {
        wheel.Owner.Layer = Layers.IgnoreRaycast;
        wheel.Owner.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        wheel.Owner.Add(new WheelColliderCollision { force = force });
    }
}
