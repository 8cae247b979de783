using System.Runtime.InteropServices;

namespace Talvane.Engine.Ui;

/// <summary>A corner of an interface triangle, in pixels from the top left; uv (0, 0) is the texture's first pixel.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>The pixels that a batch may touch, from the top left.</summary>
public readonly record struct UiClip(int X, int Y, int Width, int Height);

/// <summary>A run of vertices that share a texture (none is plain white) and a clip.</summary>
public readonly record struct UiBatch(Texture? Texture, int Start, int Count, UiClip Clip);

/// <summary>The interface of one frame as textured, clipped triangles, back to front.</summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> vertices = [];
    private readonly List<UiBatch> batches = [];
    private float screenHeight;
    private UiClip clip;

    /// <summary>Three to a triangle, in either winding.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Takes the points given to the methods below to screen pixels from the bottom left.</summary>
    internal Matrix3x2 ToScreen { get; set; }

    internal float Opacity { get; set; }

    /// <summary>Screen pixels to a canvas unit, leaving out scales that only animate.</summary>
    internal float PixelsPerUnit { get; set; }

    /// <summary>Whether shapes are upright and at their canvas's own scale, so that they can sit on whole pixels.</summary>
    internal bool IsPixelExact =>
        MathF.Abs(ToScreen.M11 - PixelsPerUnit) + MathF.Abs(ToScreen.M22 - PixelsPerUnit) + MathF.Abs(ToScreen.M12)
        < 1e-4f;

    internal void Clear(Vector2 screenSize)
    {
        vertices.Clear();
        batches.Clear();
        screenHeight = screenSize.Y;
    }

    internal void ClipTo(Rect area)
    {
        Vector2 min = Vector2.Round(area.Min);
        Vector2 max = Vector2.Round(area.Max);
        clip = new UiClip((int)min.X, (int)(screenHeight - max.Y), (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <summary>The nearest point that lies on a pixel corner, or the point itself while that cannot help.</summary>
    internal Vector2 Snap(Vector2 point) =>
        IsPixelExact
            ? (Vector2.Round(Vector2.Transform(point, ToScreen)) - ToScreen.Translation) / PixelsPerUnit
            : point;

    internal void AddQuad(TextureRegion region, Rect area, Color top, Color bottom)
    {
        (Texture? texture, Rect uv) = region;
        UiVertex bottomLeft = Place(area.Min, new Vector2(uv.X, uv.Max.Y), bottom);
        UiVertex topLeft = Place(new Vector2(area.X, area.Max.Y), uv.Min, top);
        UiVertex topRight = Place(area.Max, new Vector2(uv.Max.X, uv.Y), top);
        UiVertex bottomRight = Place(new Vector2(area.Max.X, area.Y), uv.Max, bottom);
        Add(texture, [bottomLeft, topLeft, topRight, bottomLeft, topRight, bottomRight]);
    }

    /// <summary>Adds a triangle of a picture that covers an area; its corners are fractions of that area, y up.</summary>
    internal void AddTriangle(TextureRegion region, Rect area, Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        Add(region.Texture, [Corner(a), Corner(b), Corner(c)]);

        UiVertex Corner(Vector2 at) => Place(area.Min + area.Size * at, region.At(at), color);
    }

    private UiVertex Place(Vector2 point, Vector2 uv, Color color)
    {
        var pixel = Vector2.Transform(point, ToScreen);
        return new UiVertex(new Vector2(pixel.X, screenHeight - pixel.Y), uv, color.WithAlpha(color.A * Opacity));
    }

    private void Add(Texture? texture, ReadOnlySpan<UiVertex> corners)
    {
        if (batches.Count > 0 && batches[^1].Texture == texture && batches[^1].Clip == clip)
            batches[^1] = batches[^1] with { Count = batches[^1].Count + corners.Length };
        else
            batches.Add(new UiBatch(texture, vertices.Count, corners.Length, clip));
        vertices.AddRange(corners);
    }
}
