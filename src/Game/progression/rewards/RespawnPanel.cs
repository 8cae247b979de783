/*
 * Fills its labels from the respawner and the reward manager when it is enabled, and pauses the
 * game until the player answers. The video button gives back the lost items and a vehicle from the
 * video's callback; the cancel button hands over just a vehicle that is still waiting, if there is
 * one, and then calls LoadGame. Both go through Close, which lets time run, gives the reward,
 * returns to the game panel and announces the end of the dialog.
 */
using Talvane.Game.Ads;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Shell;

namespace Talvane.Game.Progression;

/// <summary>Names what a death or an arrest has cost, and offers it back with a car for watching a video.</summary>
public sealed class RespawnPanel : AbstractPanel
{
    [LocalizeID]
    public const int ArmorText = 4004;

    [LocalizeID]
    public const int DeadText = 4008;

    [LocalizeID]
    public const int BustedText = 4009;

    [LocalizeID]
    public const int NothingText = 4027;

    private static readonly Color LossColor = new(1f, 0f, 0f, 1f);

    public Button buttonReward = null!;
    public Button buttonCancel = null!;
    public Label textHeader = null!;
    public Label textLostItems = null!;
    public Label textGetHeader = null!;
    public Label textGetItems = null!;

    private PanelsManager panelsManager = null!;
    private PlayerRespawner playerRespawner = null!;
    private RewardManager rewardManager = null!;

    public static void PauseGame(bool isPause) => Clock.Scale = isPause ? Pauser.PAUSE_TIME_SCALE : 1f;

    public override PanelType GetPanelType() => PanelType.Respawn;

    public void OnButtonRewardClicked() =>
        CallAdsManager.ShowRewardVideo(
            "",
            () => Close(() => rewardManager.AssignRewardToPlayer(RewardManager.LostItemsAndVehicle))
        );

    public void OnButtonCancelClicked()
    {
        // No callback is passed here, so the lines below do not depend on the interstitial
        // reporting back.
        CallAdsManager.ShowInter(nameof(PositionAds.gameplay_die));
        Close(rewardManager.AssignWaitingRewards);
        LoadingScene.instance.LoadGame();
    }

    /// <summary>
    /// A reason other than Dead takes the arrest text.
    /// </summary>
    public void SetHeader() =>
        textHeader.text = LocalizationManager.TextOf(
            playerRespawner.RespawnReason == PlayerRespawner.RespawnType.Dead ? DeadText : BustedText
        );

    public void SetLostItemsDescription()
    {
        List<string> lines = [.. LostItems()];
        // With nothing lost, a sentence saying so appears in white in place of the red lines.
        textLostItems.text = lines.Count > 0 ? string.Join('\n', lines) : LocalizationManager.TextOf(NothingText);
        textLostItems.color = lines.Count > 0 ? LossColor : Color.White;
    }

    public void SetObtainedItemsDescription()
    {
        IReadOnlyList<string> rewards = rewardManager.Rewards;
        // With no rewards both labels are hidden; empty lines are left out below so that they make
        // no gaps.
        textGetHeader.Owner.SetActive(rewards.Count > 0);
        textGetItems.Owner.SetActive(rewards.Count > 0);
        textGetItems.text = string.Join('\n', rewards.Where(line => line.Length > 0));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        panelsManager = ServiceLocator.Require<PanelsManager>();
        playerRespawner = ServiceLocator.Require<PlayerRespawner>();
        rewardManager = ServiceLocator.Require<RewardManager>();
        buttonReward.Clicked += OnButtonRewardClicked;
        buttonCancel.Clicked += OnButtonCancelClicked;
    }

    protected override void OnEnable()
    {
        PauseGame(true);
        SetHeader();
        SetLostItemsDescription();
        SetObtainedItemsDescription();
    }

    protected override void OnDestroy()
    {
        buttonReward.RemoveListeners();
        buttonCancel.RemoveListeners();
    }

    /// <summary>
    /// Yields at most three lines, in the order money, gun, armour; a money loss of 250 gives "250
    /// $".
    /// </summary>
    private IEnumerable<string> LostItems()
    {
        if (playerRespawner.LostMoney > 0)
            yield return string.Format("{0} $", playerRespawner.LostMoney);
        GunType lostGun = playerRespawner.LostWeapon;
        // The name comes from the weapon that the player's ShotController returns for this type,
        // and a null there adds no line.
        if (lostGun != GunType.Unknown && ServiceLocator.GetPlayerModel().ShotController.GetWeapon(lostGun) is { } gun)
            yield return gun.GetGunName();
        if (playerRespawner.LostArmor > 0f)
            yield return LocalizationManager.TextOf(ArmorText);
    }

    private void Close(Action assignRewards)
    {
        // OnEnable stopped the time, and nothing else in this class starts it again.
        PauseGame(false);
        assignRewards();
        panelsManager.ShowPanel(PanelType.Game);
        ServiceLocator.SendMessage(MessageID.Player.RespawnDialogClosed, this);
    }
}
