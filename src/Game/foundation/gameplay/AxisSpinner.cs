namespace Talvane.Game.Foundation;

/// <summary>Spins its object about its own axes: axis times rate, in degrees a second.</summary>
public abstract class AxisSpinner : Component
{
    public Vector3 axis;

    /// <summary>Degrees a second.</summary>
    public float rate;

    protected override void OnFrame()
    {
        Vector3 angles = axis * (rate * Clock.Delta);
        if (angles != Vector3.Zero)
            Transform.Rotate(angles.X, angles.Y, angles.Z);
    }
}
