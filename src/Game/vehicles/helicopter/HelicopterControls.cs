namespace Talvane.Game.Vehicles;

/// <summary>Pushes a helicopter in its own axes and turns it, keeping the body level.</summary>
public sealed class HelicopterControls : Component
{
    public float maxForce = 10f;

    /// <summary>Degrees a second at full turn.</summary>
    public float maxTorque = 10f;

    private Body _rigidbody = null!;

    public void Move(Vector3 direction, float turn)
    {
        if (direction.LengthSquared() > 1f)
            direction = Vector3.Normalize(direction);
        _rigidbody.AddLocalForce(direction * maxForce, ForceKind.Acceleration);
        float yaw = Transform.EulerAngles.Y;
        if (turn != 0f)
            yaw += maxTorque * Clock.Step * turn;
        Transform.Rotation = Quaternion.Euler(0f, yaw, 0f);
    }

    protected override void OnCreate() => _rigidbody = this.GetComponentSafe<Body>();
}
