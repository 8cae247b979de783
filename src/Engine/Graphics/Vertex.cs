namespace Talvane.Engine.Graphics;

/// <summary>A corner of a mesh. Texture coordinates start at the picture's top left.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);
