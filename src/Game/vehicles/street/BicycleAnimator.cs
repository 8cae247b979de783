namespace Talvane.Game.Vehicles;

/// <summary>Spins a bicycle's wheels and pedals, and turns its handlebar.</summary>
public sealed class BicycleAnimator : Component
{
    /// <summary>A wheel rolls true when this is its radius.</summary>
    public float wheelDiameter = 0.5f;
    public float pedalsRatio = 0.5f;
    public RotateObject frontWheel = null!;
    public RotateObject backWheel = null!;
    public RotateObject pedals = null!;
    public Transform handles = null!;

    private bool initialized;

    public void SetSpeed(float speed, float steerAngle)
    {
        initialized = true;
        frontWheel.rate = backWheel.rate = speed / wheelDiameter * Maths.RadToDeg;
        pedals.rate = backWheel.rate * pedalsRatio;
        handles.LocalRotation = Quaternion.Euler(0f, steerAngle, 0f);
    }

    protected override void OnCreate()
    {
        if (!initialized)
            SetSpeed(0f, 0f);
    }
}
