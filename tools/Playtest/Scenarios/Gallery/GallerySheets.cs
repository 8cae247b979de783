using Talvane.Content.Modelling;

namespace Talvane.Playtest;

/// <summary>
/// Lays models out in rows and columns on a plain floor, each scaled to fill its cell, and takes their picture.
/// </summary>
internal static class GallerySheets
{
    private const float Pitch = 20;
    private const float FieldOfView = 14;
    private const float SheetHeight = 9;

    // The camera looks north-east, so that the sun is over its shoulder.
    private static readonly Quaternion Heading = Quaternion.Euler(0, 20, 0);
    private static readonly float[] ThreeSides = [140, 90, -40];

    /// <summary>Shows each model from the front, the side and the rear, a few to a sheet.</summary>
    public static void ShowFromThreeSides(
        this Scenario scenario,
        string name,
        IEnumerable<Action<SceneObject>> models,
        int rows = 3
    )
    {
        foreach ((int page, Action<SceneObject>[] some) in models.Chunk(rows).Index())
        {
            Exhibit[] exhibits = [.. some.SelectMany(model => ThreeSides.Select(yaw => new Exhibit(model, yaw)))];
            scenario.ShowSheet($"{name}-{page + 1}", exhibits, ThreeSides.Length);
        }
    }

    /// <summary>Takes one sheet, filled row by row from the top left.</summary>
    public static void ShowSheet(this Scenario scenario, string name, IReadOnlyList<Exhibit> exhibits, int columns)
    {
        scenario.Launch(() => BuildSheet(exhibits, columns));
        scenario.Shot(name);
    }

    private static void BuildSheet(IReadOnlyList<Exhibit> exhibits, int columns)
    {
        Quality.Shadows = ShadowQuality.All;
        Quality.AntiAliasing = 2;
        Camera camera = AddCamera();
        Mesh floor = MeshBuilder.Build(
            "Floor",
            mesh => mesh.Box(Vector3.Zero, new(200, 0, 200), Palette.Concrete, Sides.Top)
        );
        new SceneObject("Floor").Add(new MeshRenderer { mesh = floor, castsShadow = false });

        int rows = (exhibits.Count + columns - 1) / columns;
        Vector2 cell = Screen.Size / new Vector2(columns, rows);
        foreach ((int index, Exhibit exhibit) in exhibits.Index())
        {
            Vector2 foot = cell * new Vector2(index % columns + 0.5f, rows - index / columns - 0.66f);
            Stand(exhibit, camera, foot, cell);
        }
    }

    private static Camera AddCamera()
    {
        var owner = new SceneObject("Camera");
        Quaternion view = Heading * Quaternion.Euler(Pitch, 0, 0);
        float distance = SheetHeight / 2 / MathF.Tan(FieldOfView / 2 * Maths.DegToRad);
        owner.Transform.SetPose(view * Vector3.Back * distance, view);
        return owner.Add(new Camera { fieldOfView = FieldOfView, nearPlane = 5 });
    }

    private static void Stand(Exhibit exhibit, Camera camera, Vector2 foot, Vector2 cell)
    {
        var stand = new SceneObject("Exhibit");
        exhibit.Build(stand.AddChild("Model"));
        ModelRenderer[] parts = [.. stand.GetAllInChildren<ModelRenderer>()];
        foreach (ModelRenderer part in parts)
            (part.farMesh, part.drawDistance) = (null, float.PositiveInfinity);
        Bounds bounds = parts
            .Select(part => part.mesh!.Bounds.Transformed(part.Transform.LocalToWorld))
            .Aggregate((a, b) => a.Including(b));
        stand.Transform.GetChild(0).Position -= bounds.Center.WithY(bounds.Min.Y);

        Vector3 eye = camera.Transform.Position;
        Vector3 step = camera.ScreenToWorld(foot, 1) - eye;
        float depth = -eye.Y / step.Y;
        Vector2 room = cell / Screen.Size.Y * 2 * depth * MathF.Tan(FieldOfView / 2 * Maths.DegToRad);
        float footprint = bounds.Size.XZ.Length();
        float scale = MathF.Min(0.95f * room.X / footprint, 0.68f * room.Y / (bounds.Size.Y + 0.18f * footprint));
        stand.Transform.SetPose(eye + step * depth, Heading * Quaternion.Euler(0, exhibit.Yaw, 0));
        stand.Transform.LocalScale = new Vector3(scale);
        foreach (BlobShadow patch in stand.GetAllInChildren<BlobShadow>())
            patch.size *= scale;
        foreach (Light lamp in stand.GetAllInChildren<Light>())
            lamp.range *= scale / 2;
    }
}

/// <summary>A model for the gallery, and how far it is turned from facing away from the camera.</summary>
internal sealed record Exhibit(Action<SceneObject> Build, float Yaw);
