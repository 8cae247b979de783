/*
 * Takes the player from the shop floor to the dress stand and back. While he stands in the
 * trigger, each contact makes this zone the game panel's current one and hands its stand to the
 * shop camera; the shop key then makes an ad call whose callback starts the visit. The panel's
 * EditedClothesKind doubles as the state of that visit: Unsorted means that none is under way.
 * OnFrame ends the visit once the shop panel is no longer the active one outside a pause.
 */
using Talvane.Game.Ads;

namespace Talvane.Game.Character;

/// <summary>The floor of a clothes shop, from which the shop key takes the player to the dress stand.</summary>
public sealed class ClothesShoppingZone : Component, ITriggerListener
{
    public ClothesPanel clothesPanel = null!;
    public DressStand dressStand = null!;

    private readonly TriggerMonitor playerTrigger = new();
    private PlayerModel player = null!;
    private CameraManager cameraManager = null!;
    private PanelsManager panelsManager = null!;
    private GamePanel gamePanel = null!;
    private ClothesShopCamera clothesShopCamera = null!;

    /// <summary>Something other than the exit button, such as death or an arrest, has taken the panel away.</summary>
    private bool WasInterrupted =>
        clothesPanel.EditedClothesKind != ClothesKind.Unsorted
        && !panelsManager.CompareActivePanel(PanelType.ClothesShop)
        && !InputUtils.GetIsGamePaused();

    public bool IsPlayerIn() => playerTrigger.IsTriggered();

    public void OnTriggerStay(Collider other)
    {
        if (other.Owner.Tag != Tags.Player)
            return;
        gamePanel.clothesShoppingZone = this;
        playerTrigger.MarkTrigger(other);
        clothesShopCamera.dressStand = dressStand;
    }

    protected override void OnCreate()
    {
        player = ServiceLocator.GetPlayerModel();
        cameraManager = ServiceLocator.Require<CameraManager>();
        panelsManager = ServiceLocator.Require<PanelsManager>();
        gamePanel = Scene.Find<GamePanel>(includeInactive: true)!;
        clothesShopCamera = cameraManager.GetComponentSafe<ClothesShopCamera>();
    }

    protected override void OnStep() => playerTrigger.StepUpdate();

    protected override void OnFrame()
    {
        // Tested before the key, so a visit cannot begin in the same frame that ends the last one.
        if (WasInterrupted)
            StopShopping();
        else if (IsPlayerIn() && InputUtils.StartShopping.IsDown)
            CallAdsManager.ShowInter(nameof(PositionAds.gameplay_shopping), StartShopping);
    }

    private void StartShopping()
    {
        // From here on the visit counts as under way. The default kind must not be Unsorted, or
        // WasInterrupted could not become true.
        clothesPanel.EditedClothesKind = clothesPanel.defaultClothesKind;
        cameraManager.SetClothesShopCamera();
        panelsManager.ShowPanel(PanelType.ClothesShop);
        player.Transform.Pose = dressStand.Transform.Pose;
        // Speed left over from walking in would carry him off the stand.
        player.Rigidbody.Velocity = Vector3.Zero;
        player.PlayerObject.GetComponentSafe<CharacterModesHandler>().TryStopAll();
        player.PlayerObject.GetComponentSafe<PlayerController>().controlled = false;
    }

    private void StopShopping()
    {
        // Makes the panel revert the preview and turns WasInterrupted false, so this method runs
        // once for a visit.
        clothesPanel.EditedClothesKind = ClothesKind.Unsorted;
        cameraManager.SetPlayerCamera();
        player.PlayerObject.GetComponentSafe<PlayerController>().controlled = true;
    }
}
