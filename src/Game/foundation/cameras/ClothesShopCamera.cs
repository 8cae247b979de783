using Talvane.Game.Character;

namespace Talvane.Game.Foundation;

/// <summary>Shows the character on the dress stand, and moves in on his head for what is worn there.</summary>
public sealed class ClothesShopCamera : Component
{
    public ClothesKind[] HeadClothesKinds = [ClothesKind.Hat, ClothesKind.Glasses, ClothesKind.Mask, ClothesKind.Face];

    /// <summary>Metres a second.</summary>
    public float speed = 5f;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 100f;

    /// <summary>A shop sets it when the player walks in.</summary>
    public DressStand? dressStand;

    private ClothesPanel? clothesPanel;
    private bool hasClothesPanel;
    private bool initialized;

    private Transform Focus =>
        hasClothesPanel && HeadClothesKinds.Contains(clothesPanel!.EditedClothesKind)
            ? dressStand!.headCameraPosition
            : dressStand!.wholeBodyCameraPosition;

    protected override void OnEnable()
    {
        if (!initialized && ServiceLocator.Require<PanelsManager>().HasPanel(PanelType.ClothesShop))
            clothesPanel = ServiceLocator.Get<ClothesPanel>();
        hasClothesPanel = clothesPanel is not null;
        initialized = true;
        Transform.Position = Focus.Position;
    }

    protected override void OnFrame() =>
        Transform.SetPose(
            Transform.Position.MoveTowards(Focus.Position, speed * Clock.Delta),
            Transform.Rotation.RotateTowards(Focus.Rotation, rotationSpeed * Clock.Delta)
        );
}
