namespace Talvane.Content.Modelling;

/// <summary>Puts meshes and marker points into an object tree.</summary>
public static class ModelParts
{
    /// <summary>Adds a child that shows a mesh.</summary>
    public static MeshRenderer AddPart(
        this SceneObject parent,
        string name,
        Mesh mesh,
        Material material,
        Vector3 position = default
    ) => parent.AddChild(name, position).Add(new MeshRenderer { mesh = mesh, material = material });

    /// <summary>Adds an empty child that marks a place.</summary>
    public static Transform AddPoint(this SceneObject parent, string name, Vector3 position, float yaw = 0) =>
        parent.AddChild(name, position, Quaternion.Euler(0, yaw, 0)).Transform;
}
