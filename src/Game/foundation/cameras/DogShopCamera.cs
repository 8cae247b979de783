namespace Talvane.Game.Foundation;

/// <summary>The fixed view of the dog shop.</summary>
public sealed class DogShopCamera : Component
{
    public Transform? initPosition;

    protected override void OnEnable()
    {
        if (initPosition.Exists())
            Transform.Pose = initPosition.Pose;
    }
}
