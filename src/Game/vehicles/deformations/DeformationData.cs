namespace Talvane.Game.Vehicles;

/// <summary>One deformable part of a car, with the share of the car's volume that its collider fills.</summary>
public sealed class DeformationData
{
    public DeformationData(DeformableMesh deformation)
    {
        uid = deformation.Id;
        this.deformation = deformation;
        collider = deformation.Get<Collider>();
        Vector3 size = collider?.Bounds.Size ?? Vector3.Zero;
        colliderVolume = size.X * size.Y * size.Z;
    }

    public readonly int uid;
    public readonly Collider? collider;
    public readonly DeformableMesh deformation;

    /// <summary>The product of the sides of the collider's bounds in the world; 0 without a collider.</summary>
    public readonly float colliderVolume;
}
