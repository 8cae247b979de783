/*
 * Shows the player's money, level and experience, and switches the screen between walking and
 * talking. OnStart fills in the values once, and while the component is enabled the events of
 * PlayerDataPref trigger further updates. ActiveTalkPanel replaces the stick and the dialogue
 * button with the talk panel, and HideTalkPanel reverses that.
 */
using Talvane.Game.Ads;

namespace Talvane.Game.Shell;

/// <summary>The mini-game's heads-up: its buttons, money, level and experience, and the dialogue and mission card.</summary>
public sealed class MG_UIController : SingletonMono<MG_UIController>
{
    public Button dialogButton = null!;
    public Button takeButton = null!;
    public MG_TalkPanel talkPanel = null!;
    public MG_MissionInfo missionInfo = null!;
    public Image fillExp = null!;
    public Label levelText = null!;
    public Label moneyText = null!;
    public SceneObject joystick = null!;
    public SceneObject rewardNotReadyPopup = null!;

    public void OnClickDialogButton() => MG_Manager.instance.StartTalkPanel();

    public void ActiveTalkPanel(MG_NPCEntity npc)
    {
        CommonHelper.HideObject(dialogButton);
        CommonHelper.HideObject(joystick);
        CommonHelper.ShowObject(talkPanel);
        talkPanel.SetUp(npc);
    }

    public void HideTalkPanel()
    {
        CommonHelper.ShowObject(joystick);
        CommonHelper.ShowObject(dialogButton);
        CommonHelper.HideObject(talkPanel);
    }

    public void UpdateMoney() => moneyText.text = string.Format("{0}", PlayerDataPref.PlayerMoney);

    public void UpdateExp() => fillExp.fillAmount = PlayerDataPref.TotalExp / PlayerDataPref.XPToNextLevel;

    public void UpdateLevel() => levelText.text = string.Format("{0}", PlayerDataPref.PlayerLevel);

    public void ShowNotRewardNotReady() => CommonHelper.ShowObject(rewardNotReadyPopup);

    /// <summary>
    /// The events report only later changes, so the values already stored are shown here.
    /// </summary>
    protected override void OnStart()
    {
        UpdateMoney();
        UpdateLevel();
        UpdateExp();
    }

    protected override void OnEnable()
    {
        PlayerDataPref.onMoneyChanged += OnMoneyChanged;
        PlayerDataPref.expChange += UpdateExp;
        PlayerDataPref.levelChange += UpdateLevel;
        CallAdsManager.rewardNotReadyAction += ShowNotRewardNotReady;
    }

    /// <summary>
    /// Undoes each subscription made in OnEnable. Otherwise the events would keep calling a
    /// disabled heads-up, and enabling it again would run the handlers twice per change.
    /// </summary>
    protected override void OnDisable()
    {
        PlayerDataPref.onMoneyChanged -= OnMoneyChanged;
        PlayerDataPref.expChange -= UpdateExp;
        PlayerDataPref.levelChange -= UpdateLevel;
        CallAdsManager.rewardNotReadyAction -= ShowNotRewardNotReady;
    }

    /// <summary>
    /// Adapts the event's signature; the number is ignored because UpdateMoney reads the total
    /// itself.
    /// </summary>
    private void OnMoneyChanged(int _) => UpdateMoney();
}
