namespace Talvane.Engine.Graphics;

/// <summary>A flat picture in the world, in its object's xy plane, read from the side that forward points away from.</summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>The picture, unless a material is chosen, which then brings its own.</summary>
    public Texture? texture;
    public Color color = Color.White;
    public Vector2 size = Vector2.One;

    /// <summary>The point of the picture that sits on the object, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 pivot = new(0.5f);
    public bool facesCamera;

    public override Bounds Bounds =>
        Bounds.Around(Vector3.Zero, new Vector3(2f * size.Length())).Transformed(Transform.LocalToWorld);

    internal override void Draw(DrawList list, in Bounds bounds, float distance)
    {
        Matrix4x4 world = Transform.LocalToWorld;
        Vector3 right = Vector3.TransformNormal(Vector3.Right * size.X, world);
        Vector3 up = Vector3.TransformNormal(Vector3.Up * size.Y, world);
        if (facesCamera)
        {
            right = list.View.Right * right.Length();
            up = list.View.Up * up.Length();
        }
        Vector3 center = world.Translation + right * (0.5f - pivot.X) + up * (0.5f - pivot.Y);
        list.BeginQuads(SpriteMaterials.For(material, texture), list.View.DistanceTo(center));
        list.AddQuad(center, right * 0.5f, up * 0.5f, color);
    }
}
