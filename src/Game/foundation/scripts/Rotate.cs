namespace Talvane.Game.Foundation;

/// <summary>Spins its object about an axis, at a rate in degrees a second.</summary>
public sealed class Rotate : Component
{
    public Vector3 axis = Vector3.Up;
    public float rate;

    protected override void OnFrame()
    {
        Vector3 angles = axis * (rate * Clock.Delta);
        if (angles != Vector3.Zero)
            Transform.Rotate(angles.X, angles.Y, angles.Z);
    }
}
