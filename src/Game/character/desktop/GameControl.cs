/*
 * Does its work only while InputUtils.HasCursorControl is true; otherwise both frame methods
 * return at once. OnFrame answers the pause key and shows the truck hint, and OnLateFrame then
 * settles the cursor, free in a shop or a pause and locked elsewhere, and hides the touch
 * controls. The instance created last is the one that manager returns.
 */
using Talvane.Game.Progression;

namespace Talvane.Game.Character;

/// <summary>In the keyboard control mode, pauses on its key, minds the cursor and hides the touch controls.</summary>
public sealed class GameControl : Component
{
    /// <summary>Lists the garbage truck's keys while he drives one.</summary>
    public SceneObject? hintGarbageTruck;
    public SceneObject[] touchControlsToHide = [];

    private Pauser pauser = null!;
    private ShoppingZone? shoppingZone;
    private PanelsManager panelsManager = null!;
    private ClothesShoppingZone? clothesShoppingZone;

    public static GameControl? manager => World.Local<Latest>().Value.OrNull();

    /// <summary>
    /// The scene may have no such zone; comparing with true then gives false.
    /// </summary>
    private bool IsInGunShop =>
        panelsManager.CompareActivePanel(PanelType.GunShop) && shoppingZone?.IsPlayerIn() == true;

    private bool IsInClothesShop =>
        panelsManager.CompareActivePanel(PanelType.ClothesShop) && clothesShoppingZone?.IsPlayerIn() == true;

    protected override void OnCreate() => World.Local<Latest>().Value = this;

    protected override void OnStart()
    {
        pauser = ServiceLocator.Require<Pauser>();
        shoppingZone = ServiceLocator.Get<ShoppingZone>();
        panelsManager = ServiceLocator.Require<PanelsManager>();
        clothesShoppingZone = ServiceLocator.Get<ClothesShoppingZone>();
    }

    protected override void OnFrame()
    {
        if (!InputUtils.HasCursorControl)
            return;
        if (InputUtils.Pause.IsDown)
            pauser.Pause();
        // The scale test hides the hint while time stands still or nearly so: at 0.01 it shows, at
        // 0.005 it does not.
        hintGarbageTruck?.SetActive(
            ServiceLocator.GetPlayerModel().OrNull()?.PlayerMonitor.UsingGarbageTruck() == true && Clock.Scale >= 0.01f
        );
    }

    protected override void OnLateFrame()
    {
        if (!InputUtils.HasCursorControl)
            return;
        if (IsInGunShop || IsInClothesShop || InputUtils.GetIsGamePaused())
            InputUtils.UnlockCuros();
        else
            InputUtils.LockCursor();
        // Done again in each late frame, so a control that was shown during the frame is hidden
        // once more.
        foreach (SceneObject control in touchControlsToHide)
            control.SetActive(false);
    }

    private sealed class Latest
    {
        public GameControl? Value { get; set; }
    }
}
