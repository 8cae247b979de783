using Talvane.Game.Character;

namespace Talvane.Content.Clothes;

/// <summary>Turns the hero round on his stand while he tries on something that is worn on the back.</summary>
public sealed class FittingTurn : Component
{
    private const float BackYaw = -120f;
    private const float DegreesPerSecond = 360f;

    private static readonly HashSet<string> WornBehind =
    [
        .. Catalogue.All.Where(garment => garment.IsWornBehind).Select(garment => garment.Id),
    ];

    public ClothesPanel shop = null!;

    private ClothesShopCamera shopCamera = null!;
    private PlayerModel player = null!;
    private float yaw;

    private bool ShowsBack =>
        shop.EditedClothesKind != ClothesKind.Unsorted
        && shop.clothesManager.GetActiveItem(shop.EditedClothesKind) is { } item
        && WornBehind.Contains(item.tid);

    protected override void OnCreate()
    {
        shopCamera = ServiceLocator.Require<CameraManager>().GetComponentSafe<ClothesShopCamera>();
        player = ServiceLocator.GetPlayerModel();
    }

    protected override void OnEnable() => yaw = 0f;

    // Late, since a menu poses its character anew in every frame.
    protected override void OnLateFrame()
    {
        yaw = Maths.MoveTowards(yaw, ShowsBack ? BackYaw : 0f, DegreesPerSecond * Clock.Delta);
        player.Transform.Rotation = shopCamera.dressStand!.Transform.Rotation * Quaternion.Euler(0f, yaw, 0f);
    }
}
