namespace Talvane.Engine.Graphics;

/// <summary>Makes pictures from a formula.</summary>
public static class ComputedTexture
{
    /// <summary>A square picture whose colour is given for each point from (-1, -1), bottom left, to (1, 1).</summary>
    public static Texture Square(int size, Func<Vector2, Color> colorAt, bool repeats = false)
    {
        var texture = new Texture(size, size) { Repeats = repeats };
        for (int row = 0; row < size; row++)
        {
            for (int column = 0; column < size; column++)
            {
                var point = new Vector2(2f * column + 1f - size, size - 2f * row - 1f) / size;
                BitConverter.TryWriteBytes(texture.Pixels.AsSpan(4 * (row * size + column)), colorAt(point).Packed);
            }
        }
        return texture;
    }
}
