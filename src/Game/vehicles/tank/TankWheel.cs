namespace Talvane.Game.Vehicles;

/// <summary>A visible track wheel: it rides on its wheel collider and turns with its side's track.</summary>
public sealed class TankWheel : Component
{
    public bool isLeft;
    public TankController tankController = null!;
    public Wheel? wheelCollider;

    /// <summary>In the parent's axes.</summary>
    public Vector3 offset;

    protected override void OnStep()
    {
        if (wheelCollider.Exists())
            Transform.Position = wheelCollider.WorldPose.Position + Transform.Parent!.TransformDirection(offset);
        Transform.LocalRotation = isLeft ? tankController.LeftWheelRotation : tankController.RightWheelRotation;
    }
}
