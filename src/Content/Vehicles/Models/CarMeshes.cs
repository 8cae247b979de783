/*
 * Builds and caches the separate meshes of a car, so that cars of the same style and paint share
 * them. Of is the way in; on a miss the private constructor creates the shell, cabin and trim
 * drawers and has them draw the parts at once. The wreck alone is put off until it is first read,
 * and is then assembled from the finished parts. DrawOutline and ShadeFlanks serve both the
 * detailed body and the distant car, which keeps the two alike.
 */
using System.Collections.Concurrent;
using Talvane.Content.Modelling;

namespace Talvane.Content.Vehicles;

/// <summary>
/// The meshes of one kind of car in one paint. Doors are drawn about their hinges, wheels about their hubs.
/// </summary>
public sealed class CarMeshes
{
    /// <summary>
    /// Two threads that miss together may both build a car's meshes, but one set is stored and
    /// returned to both.
    /// </summary>
    private static readonly ConcurrentDictionary<(CarStyle, Color), CarMeshes> Cache = [];

    private readonly CarStyle style;
    private readonly Color paint;
    private readonly CarShell shell;
    private readonly CarCabin cabin;
    private readonly CarTrim trim;
    private readonly Lazy<Mesh> wreck;

    private CarMeshes(CarStyle style, Color paint)
    {
        this.style = style;
        this.paint = paint;
        // These three come first because the draw methods called below use them.
        shell = new CarShell(style, paint);
        cabin = new CarCabin(style, paint);
        trim = new CarTrim(style, paint);

        var glass = new MeshBuilder();
        // Drawing the body also fills the glass builder, so Glass must be made after Body.
        Body = Build("body", mesh => DrawBody(mesh, glass));
        Glass = glass.ToMesh($"{style.Name} glass");
        Bonnet = shell.HasBonnet ? Build("bonnet", DrawBonnet) : null;
        FrontBumper = Build("front bumper", mesh => trim.DrawBumper(mesh, 1));
        RearBumper = Build("rear bumper", mesh => trim.DrawBumper(mesh, -1));
        LeftDoor = Build("left door", mesh => DrawDoor(mesh, -1));
        RightDoor = Build("right door", mesh => DrawDoor(mesh, 1));
        LeftWheel = Build("left wheel", mesh => DrawWheel(mesh, -1));
        RightWheel = Build("right wheel", mesh => DrawWheel(mesh, 1));
        BrakeLights = Build("brake lights", trim.DrawBrakeLights);
        Far = Build("far", DrawFar);
        // Put off because many cars may not burn. DrawWreck reads the part properties, which are
        // set by the time Wreck can be read.
        wreck = new Lazy<Mesh>(() => Wrecks.Burn(Build("shell", DrawWreck)));
    }

    public Mesh Body { get; }
    public Mesh Glass { get; }

    /// <summary>None on a car whose windscreen stands over its nose.</summary>
    public Mesh? Bonnet { get; }
    public Mesh FrontBumper { get; }
    public Mesh RearBumper { get; }
    public Mesh LeftDoor { get; }
    public Mesh RightDoor { get; }
    public Mesh LeftWheel { get; }
    public Mesh RightWheel { get; }
    public Mesh BrakeLights { get; }

    /// <summary>The whole car, wheels and all, in a few hundred triangles.</summary>
    public Mesh Far { get; }

    /// <summary>The whole car burnt out, standing on what is left of its wheels.</summary>
    public Mesh Wreck => wreck.Value;

    public static CarMeshes Of(CarStyle style, Color paint) =>
        Cache.GetOrAdd((style, paint), _ => new CarMeshes(style, paint));

    private Mesh Build(string part, Action<MeshBuilder> draw) => MeshBuilder.Build($"{style.Name} {part}", draw);

    private void DrawBody(MeshBuilder mesh, MeshBuilder glass)
    {
        shell.DrawBody(mesh);
        // Darkens what has been drawn so far, so it comes straight after the shell and leaves the
        // cabin, trim and interior as they are.
        ShadeFlanks(mesh);
        cabin.Draw(mesh, glass);
        trim.Draw(mesh);
        new CarInterior(style, paint).Draw(mesh);
        DrawOutline(mesh);
        // Details go into the body alone; what must also show on the distant car belongs in
        // DrawOutline.
        style.Details?.Invoke(mesh, style.Shape, paint);
    }

    private void DrawBonnet(MeshBuilder mesh)
    {
        shell.DrawBonnet(mesh);
        ShadeFlanks(mesh);
    }

    private void DrawFar(MeshBuilder mesh)
    {
        FarCar.Draw(mesh, style, paint);
        ShadeFlanks(mesh);
        DrawOutline(mesh);
    }

    private void DrawOutline(MeshBuilder mesh)
    {
        if (style.Shape.CargoBox is { } box)
            mesh.BevelledBox(box.Center, box.Size, 0.07f, paint);
        if (style.LightBar is { } foot)
            CarTrim.DrawLightBar(mesh, foot);
        style.Outline?.Invoke(mesh, style.Shape, paint);
    }

    private void DrawDoor(MeshBuilder mesh, int side)
    {
        CarShape shape = style.Shape;
        // The right-hand door is drawn in the car's coordinates, flipped in x for the left side
        // and moved so that its hinge lies at the origin. The shading happens inside this scope
        // because the sill and belt heights are the car's.
        using (mesh.At(-shape.Hinge(side), scale: new Vector3(side, 1, 1)))
        {
            shell.DrawDoor(mesh);
            ShadeFlanks(mesh);
            cabin.DrawDoorFrame(mesh);
            trim.DrawDoorFurniture(mesh);
        }
        // Measured from the hinge, so z is minus half the door's length: a cowl at 0.9 and a
        // DoorRear of -0.2 give -0.55. The text is written outside the flipped scope, or it would
        // read backwards on the left door.
        var middle = new Vector3(
            side * 0.004f,
            (shape.Floor + shape.Belt) / 2 - 0.06f,
            (shape.DoorRear - shape.Cowl) / 2
        );
        mesh.Write(style.DoorText, middle, Vector3.Right * side, 0.18f, Palette.Ink);
    }

    private void DrawWheel(MeshBuilder mesh, int side)
    {
        // The flip turns the same wheel face outwards on the left side.
        using (mesh.At(Vector3.Zero, scale: new Vector3(side, 1, 1)))
            Wheels.DrawCarWheel(mesh, style.Shape.WheelRadius, style.Shape.TyreWidth, style.Rims);
    }

    private void DrawWreck(MeshBuilder mesh)
    {
        const float burntTyre = 0.72f;
        CarShape shape = style.Shape;
        // Lowers the car by what the tyres have lost, so the shrunken wheels still touch the
        // ground: a radius of 0.35 drops it by 0.098 and leaves hubs at 0.252, which is 0.72 *
        // 0.35.
        using (mesh.At(Vector3.Down * (shape.WheelRadius * (1 - burntTyre))))
        {
            mesh.Append(Body);
            if (Bonnet is not null)
                mesh.Append(Bonnet);
            mesh.Append(FrontBumper);
            mesh.Append(RearBumper);
            // Doors are drawn about their hinges, so moving to the hinge puts them back in place.
            // The left one is also turned to hang ajar. Glass and brake lights are not added to
            // the wreck.
            using (mesh.At(shape.Hinge(-1), new Vector3(-4, 24, 0)))
                mesh.Append(LeftDoor);
            using (mesh.At(shape.Hinge(1)))
                mesh.Append(RightDoor);
            foreach (Vector3 hub in shape.WheelCentres)
            {
                using (mesh.At(hub, scale: new Vector3(burntTyre)))
                    mesh.Append(hub.X < 0 ? LeftWheel : RightWheel);
            }
        }
    }

    /// <summary>
    /// Body, bonnet, doors and distant car use the same heights and darkness, so the shading runs
    /// on unbroken from panel to panel.
    /// </summary>
    private void ShadeFlanks(MeshBuilder mesh) => mesh.ShadeFoot(style.Shape.Sill, style.Shape.Belt, darkest: 0.8f);
}
