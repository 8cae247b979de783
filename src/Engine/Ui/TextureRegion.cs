namespace Talvane.Engine.Ui;

/// <summary>A part of a texture, y down; no texture is plain white.</summary>
internal readonly record struct TextureRegion(Texture? Texture, Rect Uv)
{
    public static TextureRegion Whole(Texture? texture) => new(texture, new Rect(0, 0, 1, 1));

    /// <summary>The texture's coordinates for a point given as fractions of the region from its bottom left.</summary>
    public Vector2 At(Vector2 fraction) => Uv.Min + Uv.Size * new Vector2(fraction.X, 1 - fraction.Y);

    public TextureRegion Part(Vector2 min, Vector2 max) =>
        new(Texture, Rect.Between(At(new(min.X, max.Y)), At(new(max.X, min.Y))));
}
