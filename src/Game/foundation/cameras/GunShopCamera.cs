using Talvane.Game.Progression;

namespace Talvane.Game.Foundation;

/// <summary>Glides along the gun shop's shelves to whatever is chosen.</summary>
public sealed class GunShopCamera : Component
{
    /// <summary>Metres a second.</summary>
    public float speed = 5f;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 20f;
    public Transform? initPosition;

    [RunTime]
    public GunSliderControl? sliderControl;

    private Pose viewBefore;

    protected override void OnCreate() => sliderControl = ServiceLocator.Get<GunSliderControl>();

    protected override void OnEnable()
    {
        viewBefore = Transform.Pose;
        if (initPosition.Exists())
            Transform.Pose = initPosition.Pose;
    }

    // The next camera goes on from this pose, and the customer may be at the other end of town.
    protected override void OnDisable() => Transform.Pose = viewBefore;

    protected override void OnFrame()
    {
        if (!sliderControl.Exists())
            return;
        Transform.SetPose(
            Transform.Position.MoveTowards(sliderControl.GetTargetCameraPosition(), speed * Clock.Delta),
            Transform.Rotation.RotateTowards(sliderControl.GetTargetCameraRotation(), rotationSpeed * Clock.Delta)
        );
    }
}
