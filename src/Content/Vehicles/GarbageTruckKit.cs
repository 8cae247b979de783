/*
 * Builds the garbage truck's moving machine and the parts that work it, on top of a car that
 * CarTemplate has fitted out. AddMachine makes the body and the fork as two hinged children of one
 * object, whose animator turns them by name. BuildGraph gives each its own layer, driven by its
 * own whole number, so that they move independently. Stow and PoseAtWork set the same hinges
 * directly, without the animator, for pictures. Angles, hinge points and meshes are shared by all
 * of these, so a change to one of them shows in both the game and the pictures.
 */
using Talvane.Content.Animation;
using Talvane.Content.Effects;
using Talvane.Content.Jobs;
using Talvane.Content.Modelling;
using Talvane.Content.Sounds;
using Talvane.Game.Character;
using Talvane.Game.Traffic;
using Talvane.Game.Vehicles;
using static Talvane.Content.Modelling.Palette;
using static Talvane.Game.Vehicles.GarbageSettings;

namespace Talvane.Content.Vehicles;

/// <summary>
/// The garbage truck's machine: a side fork behind the cab that swings a dumpster up over the body, and a body that
/// tips up from a hinge at its tail.
/// </summary>
public static class GarbageTruckKit
{
    /// <summary>
    /// The clips find the parts by these names, so the objects in AddMachine and the clips in
    /// BuildGraph must both use them.
    /// </summary>
    private const string ForkName = "Fork";
    private const string BodyName = "Cargo body";

    /// <summary>In the truck's space: where the fork's arm turns.</summary>
    public static readonly Vector3 ForkPivot = new(1.16f, 2.9f, -0.75f);

    /// <summary>Where a lifted dumpster's foot is held, in the fork's space as it stands lowered.</summary>
    public static readonly Vector3 HeldFoot = new(1.58f, -2.9f, 0f);

    /// <summary>The same as any other vehicle's, while the fork is up.</summary>
    private const float CameraDownLimit = 30f;

    /// <summary>
    /// Degrees about the truck's long axis, with 0 as lowered. This folds the grip in from 2.12 m
    /// off the centre line to about 1.24 m, just clear of the body's side at 1.12 m.
    /// </summary>
    private const float StowedDegrees = -24f;
    /// <summary>
    /// Carries the held foot from the ground beside the truck, at (2.74, 0), to about (0, 5.99):
    /// over the middle of the body and nearly upside down.
    /// </summary>
    private const float OverDegrees = 172f;
    /// <summary>
    /// Negative about the sideways axis, which lifts the front of the body while the tail stays on
    /// its hinge.
    /// </summary>
    private const float TipDegrees = -48f;

    /// <summary>
    /// The bottom edge of the body's tail: the same height and depth as the lower corner of Body,
    /// so the two must change together.
    /// </summary>
    private static readonly Vector3 Hinge = new(0f, 1.22f, -3.93f);
    private static readonly Bounds Body = new(new(-1.12f, 1.22f, -3.93f), new(1.12f, 3.1f, 0.18f));

    /// <summary>
    /// DrawBody reads Body and DrawFork reads HeldFoot, so the meshes must stay below those fields:
    /// static fields are set in the order they are written.
    /// </summary>
    private static readonly Mesh BodyMesh = MeshBuilder.Build("Refuse body", DrawBody);
    private static readonly Mesh ForkMesh = MeshBuilder.Build("Side fork", DrawFork);
    private static readonly AnimatorGraph Graph = BuildGraph();

    /// <summary>
    /// Called as the kind's Duty. The hub must already have its car sounds and camera height, and
    /// its root a child named "AI".
    /// </summary>
    public static void AddGarbageTruck(VehicleComponents hub, SirenModel? siren)
    {
        SceneObject root = hub.Owner;
        (SceneObject machine, _, Transform fork) = AddMachine(root);
        // Hangs on the fork, so whatever is held here swings with the arm.
        Transform held = fork.Owner.AddPoint("Held dumpster", HeldFoot);
        Animator animator = machine.Add(new Animator { graph = Graph });
        // Sits on the root and not on the moving body, so the solid box stays level while the body
        // tips.
        root.Add(new BoxCollider { Center = Body.Center, Size = Body.Size });

        // Hangs on the root, so it stays put while the fork swings. Its centre is at (2.54, 1,
        // -0.75), which makes it reach from 1.84 to 3.24 m out, around where a dumpster would
        // stand.
        SceneObject detector = root.AddChild("Fork detector", ForkPivot + new Vector3(HeldFoot.X - 0.2f, -1.9f, 0f));
        detector.Layer = Layers.IgnoreRaycast;
        detector.Add(new BoxCollider { Size = new(1.4f, 1.2f, 1.6f), IsTrigger = true });
        detector.Add<ContainerDetectorController>();

        // Behind the tail, which ends at -3.93, and silent until the manager, which gets it among
        // its effects, has use for it.
        ParticleEmitter dust = root.AddChild("Unload dust", new Vector3(0f, 1.4f, -4.2f)).AddSpray(speed: 2.5f);
        (dust.rate, dust.startSize, dust.angle, dust.playOnEnable) = (40f, 0.35f, 35f, false);
        dust.startColor = Soil;
        ReplaceSounds(hub);
        // How far down the camera may look: a little farther while the fork is down, to see it to the dumpster.
        root.AddChild("Camera pivot", Vector3.Up * hub.cameraViewSetting.height)
            .Add(new CameraPositionRotator { maxVerticalAngle = CameraDownLimit });

        // The trash drop at -4.4 lies just behind the hopper, whose back is at -4.33, so bags do
        // not start inside it.
        root.Add(
            new GarbageTruckManager
            {
                animator = animator,
                containerPosition = held,
                trashTemplate = Garbage.TrashBag,
                trashPosition = root.AddPoint("Trash drop", new Vector3(0f, 1.3f, -4.4f)),
                effects = [dust],
                Front = root.AddPoint("Front", Vector3.Forward * 3f),
                Back = root.AddPoint("Back", Vector3.Back * 4f),
            }
        );
        root.Add<GarbageTruckDispatching>();
        hub.playerGarbageTruckControl = root.Add<PlayerGarbageTruckControl>();
        root.Transform.Find("AI")!.Owner.Add<ManualVehicleController>();
        root.Add<GarbageTruckAI>();
    }

    /// <summary>The body and the fork, each on its hinge, as they stand when the truck is driven.</summary>
    public static (SceneObject Machine, Transform Body, Transform Fork) AddMachine(SceneObject root)
    {
        SceneObject machine = root.AddChild("Machine");
        // The object's origin is the hinge, so turning it tips the body about its tail.
        SceneObject body = machine.AddChild(BodyName, Hinge);
        // The mesh is drawn in the truck's space, so it is moved back by the hinge to land where
        // it was drawn. The fork's mesh is drawn about its own pivot and needs no such shift.
        body.AddPart("Shell", BodyMesh, Materials.Paint, -Hinge);
        SceneObject fork = machine.AddChild(ForkName, ForkPivot);
        fork.AddPart("Arm", ForkMesh, Materials.Gleaming);
        return (machine, body.Transform, fork.Transform);
    }

    /// <summary>The fork folded against the side, as it rides between dumpsters, for a picture.</summary>
    public static void Stow(Transform fork) => fork.LocalRotation = Quaternion.Euler(0f, 0f, StowedDegrees);

    /// <summary>Turned as in the middle of a lift, and with the body tipped, for a picture.</summary>
    public static void PoseAtWork(Transform body, Transform fork, float liftShare)
    {
        // The two move in opposite directions: a share of 0 has the fork lowered and the body
        // fully tipped, 0.5 gives 86 and -24 degrees, and 1 has the fork over the top and the body
        // level.
        fork.LocalRotation = Quaternion.Euler(0f, 0f, OverDegrees * liftShare);
        body.LocalRotation = Quaternion.Euler(TipDegrees * (1f - liftShare), 0f, 0f);
    }

    /// <summary>The truck keeps its car sounds and adds those of its machine.</summary>
    private static void ReplaceSounds(VehicleComponents hub)
    {
        CarSounds car = hub.carSounds!;
        SceneObject root = hub.Owner;
        // The new component takes over the very same sound sources, so the engine, horn and doors
        // sound as before.
        hub.carSounds = root.Add(
            new GarbageAudioController
            {
                idleEngine = car.idleEngine,
                crash = car.crash,
                horn = car.horn,
                openDoor = car.openDoor,
                closeDoor = car.closeDoor,
                recycle = VehicleTemplate.AddSound(root, VehicleSounds.TrashTumble, range: 40f),
                pitchforkUp = Hydraulic(root, pitch: 1.15f),
                pitchforkDown = Hydraulic(root, pitch: 0.95f),
                cargoUp = Hydraulic(root, pitch: 0.75f),
                cargoDown = Hydraulic(root, pitch: 0.65f),
            }
        );
        // Only after its sources are handed over; otherwise two components on the truck would hold
        // the same engine and horn.
        car.DestroyNow();
    }

    /// <summary>
    /// One whine serves all four movements, each with its own source and pitch, higher for going up
    /// than for coming down.
    /// </summary>
    private static AudioSource Hydraulic(SceneObject root, float pitch)
    {
        AudioSource source = VehicleTemplate.AddSound(root, VehicleSounds.HydraulicWhineLoop, range: 40f);
        (source.loop, source.pitch, source.volume) = (true, pitch, 0.7f);
        return source;
    }

    /// <summary>
    /// A full round of the fork is Stowed, Lowering, Lowered, Lifting, Over, Putting back, Lowered,
    /// Raising and Stowed again. The resting states wait for a number, while the swings run to
    /// their end and move on by themselves.
    /// </summary>
    private static AnimatorGraph BuildGraph()
    {
        GraphBuilder graph = new GraphBuilder("Garbage truck").Ints(PitchforkStateName, CargoStateName);
        StateMachine fork = graph.Base;
        Vector3 stowed = Vector3.Forward * StowedDegrees;
        Vector3 over = Vector3.Forward * OverDegrees;
        fork.State("Stowed", Hold("Fork stowed", ForkName, stowed))
            .To("Lowering", 0.1f, When.Is(PitchforkStateName, DownStateValue));
        // Each swing lasts as long as its delay in GarbageSettings, so code that waits for that
        // delay stays in step with the movement.
        fork.State("Lowering", Swing("Fork lowering", ForkName, DownAnimationDelay, stowed, Vector3.Zero))
            .Then("Lowered", 0f);
        fork.State("Lowered", Hold("Fork lowered", ForkName, Vector3.Zero));
        // Lowered has two ways out, up to the side or over the top. The numbers that lead into it,
        // for lowering and for ending a lift, match neither, so the fork rests here until a new
        // one is set.
        fork.Link("Lowered", "Raising", 0.1f, When.Is(PitchforkStateName, UpStateValue));
        fork.Link("Lowered", "Lifting", 0.1f, When.Is(PitchforkStateName, LiftStateValue));
        fork.State("Raising", Swing("Fork raising", ForkName, UpAnimationDelay, Vector3.Zero, stowed))
            .Then("Stowed", 0f);
        fork.State("Lifting", Swing("Fork lifting", ForkName, LiftAnimationDelay, Vector3.Zero, over)).Then("Over", 0f);
        fork.State("Over", Shake("Fork shaking", ForkName, over));
        // The only way out of Over, so the fork cannot be stowed straight from the top: it has to
        // put the dumpster down first.
        fork.Link("Over", "Putting back", 0.1f, When.Is(PitchforkStateName, EndLiftStateValue));
        fork.State("Putting back", Swing("Fork putting back", ForkName, EndLiftAnimationDelay, over, Vector3.Zero))
            .Then("Lowered", 0f);

        StateMachine cargo = graph.AddLayer("Cargo");
        Vector3 tipped = Vector3.Right * TipDegrees;
        cargo
            .State("Down", Hold("Body down", BodyName, Vector3.Zero))
            .To("Tipping", 0.1f, When.Is(CargoStateName, CargoUpStateValue));
        cargo
            .State("Tipping", Swing("Body tipping", BodyName, DumpAnimationDelay, Vector3.Zero, tipped))
            .Then("Up", 0f);
        cargo.State("Up", Hold("Body up", BodyName, tipped));
        // Lowering may also cut a tip short. Its clip starts from the full tip, so the longer
        // blend of 0.2 eases over from whatever angle the body had reached.
        cargo.Link(["Tipping", "Up"], "Lowering", 0.2f, When.Is(CargoStateName, CargoDownStateValue));
        cargo
            .State("Lowering", Swing("Body lowering", BodyName, DumpBackAnimationDelay, tipped, Vector3.Zero))
            .Then("Down", 0f);
        return graph.Build();
    }

    /// <summary>
    /// The same angles at both ends of a looped second keep the part still for as long as the state
    /// lasts.
    /// </summary>
    private static AnimationClip Hold(string name, string part, Vector3 angles) =>
        new PropClip(name, 1f).Turn(part, (0f, angles), (1f, angles)).Loop();

    private static AnimationClip Swing(string name, string part, float seconds, Vector3 from, Vector3 to) =>
        new PropClip(name, seconds).Turn(part, (0f, from), (seconds, to)).Once();

    /// <summary>Shaken about its top, so that the rubbish falls out.</summary>
    private static AnimationClip Shake(string name, string part, Vector3 angles) =>
        new PropClip(name, 0.6f)
            .Turn(part, phase => angles + Vector3.Forward * 5f * MathF.Sin(phase * MathF.Tau))
            .Loop();

    /// <summary>
    /// Drawn in the truck's space from Body, so the shell follows any change to those bounds; only
    /// the heights of the stripe, ribs and lettering are fixed.
    /// </summary>
    private static void DrawBody(MeshBuilder mesh)
    {
        Vector3 size = Body.Size;
        mesh.BevelledBox(Body.Center, size, 0.08f, Green);
        mesh.Box(Body.Center with { Y = 1.5f }, new(size.X + 0.03f, 0.22f, size.Z + 0.03f), White, Sides.Walls);
        // Ribs down the flanks, and the hopper's lip at the tail.
        mesh.Mirrored(() =>
        {
            for (int rib = 0; rib < 5; rib++)
            {
                // Five ribs at equal steps, the first and last 0.45 m in from the ends: with a
                // body 4.11 m long they run from -0.27 to -3.48, about 0.8 m apart.
                float z = Body.Max.Z - 0.45f - rib * (size.Z - 0.9f) / 4f;
                mesh.Box(new(Body.Max.X + 0.03f, 2.3f, z), new(0.06f, 1.5f, 0.12f), Forest, Sides.Walls);
            }
        });
        mesh.BevelledBox(new(0f, 1.7f, Body.Min.Z - 0.2f), new(2.3f, 1.1f, 0.4f), 0.06f, Forest);
        mesh.Box(new(0f, 1.35f, Body.Min.Z - 0.41f), new(2f, 0.24f, 0.02f), Yellow, Sides.Back);
        mesh.Box(new(0f, 2.6f, Body.Min.Z - 0.02f), new(1.6f, 0.7f, 0.04f), Charcoal, Sides.Back);
        foreach (Vector3 side in (Vector3[])[Vector3.Left, Vector3.Right])
            mesh.Write("CITY CLEAN", Body.Center.WithY(2.4f) + side * (Body.Max.X + 0.07f), side, 0.26f, White);
    }

    /// <summary>
    /// Drawn around the pivot as the fork stands lowered, which is what makes 0 degrees the lowered
    /// position.
    /// </summary>
    private static void DrawFork(MeshBuilder mesh)
    {
        Vector3 elbow = new(0.5f, -1.4f, 0f);
        // Worked out from the held foot, so the grip follows it: (0.96, -1.95, 0), or 0.95 m above
        // the ground once the pivot's height is added.
        Vector3 grip = HeldFoot + new Vector3(-0.62f, 0.95f, 0f);
        mesh.Cylinder(Vector3.Back * 0.3f, Vector3.Forward * 0.3f, 0.16f, Gunmetal, 10);
        mesh.Bar(Vector3.Zero, elbow, 0.2f, 0.24f, Yellow);
        mesh.Bar(elbow, grip, 0.18f, 0.22f, Yellow);
        mesh.Cylinder(new(0.22f, -0.2f, 0f), new(0.55f, -1.1f, 0f), 0.06f, Chrome, 6);
        mesh.Box(grip, new(0.14f, 0.2f, 1.3f), Charcoal);
        // Two tines, 0.45 m to either side of the middle, reaching out to 1.55, just short of the
        // held foot at 1.58.
        mesh.Mirrored(() => mesh.Box(grip + new Vector3(0.28f, -0.02f, 0.45f), new(0.62f, 0.07f, 0.16f), Steel));
    }
}
