/*
 * Switches the menu between its main, character and weapon screens, and dresses the turntable
 * character to suit. Init opens the main screen; ShowCharacterSelected and ShowWeaponPanel go
 * through Open, and BackToMainMenu returns by way of ShowMainCharacter. The character panel calls
 * back into ChangeSkin as the player browses, while the index in use stays in the player's record.
 */
using Talvane.Game.Ads;

namespace Talvane.Game.Shell;

/// <summary>The main menu: shows one of its three screens, and the chosen character on the turntable.</summary>
public sealed class GarageController : SingletonMono<GarageController>
{
    /// <summary>The placement of the overlay that the menu can ask for.</summary>
    public const string EndCard = "endcard";

    public MainMenuCharacter menuCharacter = null!;

    /// <summary>One for each character index.</summary>
    public List<Texture> menuCharacterSkins = [];
    public SceneObject mainMenu = null!;
    public SelectCharacterPanel selectCharacterPanel = null!;
    public WeaponShop shop = null!;

    private static int CurrentCharacterId => PlayerDataPref.CurrentPlayerData.currentCharacterId;

    public void ShowMainCharacter()
    {
        // Reads the index from the record again, so a skin that was only tried on gives way to the
        // one in use.
        menuCharacter.SetUpSkinAwake(menuCharacterSkins[CurrentCharacterId]);
        CommonHelper.HideObject(selectCharacterPanel);
        CommonHelper.HideObject(shop);
        CommonHelper.ShowObject(mainMenu);
    }

    public void ShowCharacterSelected()
    {
        Open(selectCharacterPanel, "show_shop_character");
        // Select marks the button and calls ChangeSkin, which puts the character into its combat
        // pose.
        selectCharacterPanel.Select(CurrentCharacterId);
    }

    public void ShowWeaponPanel() => Open(shop, "show_weapon_panel");

    public void BackToMainMenu()
    {
        CallAdsManager.ShowInter("back_to_panel_menu");
        ShowMainCharacter();
    }

    public void ChangeSkin(int id) => menuCharacter.ChangeSkin(menuCharacterSkins[id]);

    public void Play() => LoadingScene.instance.LoadGame();

    public void CallONA() => CallAdsManager.ShowONA(EndCard);

    protected override void Init()
    {
        ShowMainCharacter();
        AudioController.Instance?.PlayBGMMenu();
    }

    private void Open(Component screen, string placement)
    {
        CallAdsManager.ShowInter(placement);
        AudioController.Instance?.PlayClickSound();
        CommonHelper.HideObject(mainMenu);
        CommonHelper.ShowObject(screen);
    }
}
