namespace Talvane.Game.Foundation;

/// <summary>Glides along the gun shop's shelves to whatever is chosen.</summary>
public sealed class GunShopCamera : Component
{
    /// <summary>Metres a second.</summary>
    public float speed = 5f;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 20f;
    public Transform? initPosition;

    protected override void OnEnable()
    {
        if (initPosition.Exists())
            Transform.Pose = initPosition.Pose;
    }
}
