using Talvane.Game.Ads;

namespace Talvane.Game.Shell;

/// <summary>The menu's screen for trying on, unlocking and using the six characters.</summary>
public sealed class SelectCharacterPanel : Component
{
    private const int SelectionMarkChild = 1;

    /// <summary>One button for each character index; its second child is its selection mark.</summary>
    public List<Image> buttonImg = [];
    public Button btnAds = null!;
    public Button btnUse = null!;
    public Label tmpUse = null!;

    private int currentId;

    private static FW_PlayerData.PlayerData Record => PlayerDataPref.CurrentPlayerData;

    public void Select(int id)
    {
        CallAdsManager.ShowInter("character_button_click");
        AudioController.Instance?.PlayClickSound();
        for (int i = 0; i < buttonImg.Count; i++)
            CommonHelper.ActiveObject(buttonImg[i].Transform.GetChild(SelectionMarkChild), i == id);
        UpdateBtn(id);
        GarageController.instance.ChangeSkin(id);
        currentId = id;
    }

    /// <summary>Makes the character that is shown the one in use.</summary>
    public void SelectCharacter()
    {
        Record.currentCharacterId = currentId;
        PlayerDataPref.SavePlayerData();
        UpdateBtn(currentId);
    }

    /// <summary>Unlocks and uses the character, whether or not an ad shows.</summary>
    public void WatchAds()
    {
        CallAdsManager.ShowInter("select_character");
        Record.characters[currentId].isActive = true;
        SelectCharacter();
    }

    public void BackToMainMenu()
    {
        AudioController.Instance?.PlayClickSound();
        GarageController.instance.BackToMainMenu();
    }

    private void UpdateBtn(int id)
    {
        bool isInUse = id == Record.currentCharacterId;
        bool isUnlocked = isInUse || Record.characters[id].isActive;
        CommonHelper.ActiveObject(btnAds, !isUnlocked);
        CommonHelper.ActiveObject(btnUse, isUnlocked);
        btnUse.interactable = !isInUse;
        tmpUse.text = isInUse ? "Used" : "Use";
    }
}
