namespace Talvane.Game.Progression;

/// <summary>A cash machine in the street. Each hack that it lets through makes the next one quicker to fail.</summary>
public sealed class ATMInteractiveObject : InteractiveObject
{
    public HackingSettings hackSettings = new();

    private Pauser pauser = null!;
    private ATMManager manager = null!;
    private float lastReward;

    public int HackedCount { get; private set; }

    /// <summary>The seconds that the next hack of this machine gives.</summary>
    public float TimeLimit =>
        Math.Clamp(
            hackSettings.MaxTime - hackSettings.TimeReductionPerAttempt * HackedCount,
            hackSettings.MinTime,
            MathF.Max(hackSettings.MinTime, hackSettings.MaxTime)
        );

    public void Initialize(ATMManager manager)
    {
        this.manager = manager;
        Initialize();
    }

    public bool CanHack() => lastReward < hackSettings.MaxReward;

    public void ShowOfferDialog()
    {
        var panel = pauser.PauseWithDialog(PanelType.ATMOffer) as ATMOfferPanel;
        panel?.Show(manager.GetDeposit(), manager.GetInventoryMoney(), CanHack(), OnOfferDialogClose);
    }

    public void OnOfferDialogClose(ATMOfferPanel.ATMResult result)
    {
        pauser.Resume();
        switch (result)
        {
            case ATMOfferPanel.ATMResult.Deposit:
                manager.DepositMoney();
                break;
            case ATMOfferPanel.ATMResult.Withdraw:
                manager.WithdrawMoney();
                break;
            case ATMOfferPanel.ATMResult.Hack:
                ShowHackPanel();
                break;
        }
    }

    public void ShowHackPanel()
    {
        var panel = pauser.PauseWithDialog(PanelType.HackingScreen) as HackingPanel;
        panel?.StartGame(TimeLimit, hackSettings.TimePenalizationSeconds, OnHackingFinished);
    }

    public void OnHackingFinished(HackingPanel.Result result)
    {
        pauser.Resume();
        if (result != HackingPanel.Result.Cancel)
            Hacked(result == HackingPanel.Result.Success);
    }

    public void Hacked(bool success)
    {
        if (!success)
        {
            manager.HackingFailed(this);
            return;
        }
        HackedCount = Math.Clamp(HackedCount + 1, 1, MostHacks);
        manager.HackingSucceded(hackSettings.MinReward, HackedCount);
        lastReward = hackSettings.MinReward;
    }

    protected override void OnInitialized() => pauser = ServiceLocator.Require<Pauser>();

    protected override void OnInteract() => ShowOfferDialog();

    private int MostHacks => Math.Max(1, hackSettings.MaxReward / Math.Max(1, hackSettings.MinReward));

    /// <summary>How a machine stands up to hacking, and what it pays.</summary>
    public record struct HackingSettings()
    {
        /// <summary>The shortest time limit, in seconds.</summary>
        public int MinTime = 5;

        /// <summary>The time limit of the first hack, in seconds.</summary>
        public int MaxTime = 20;
        public float TimeReductionPerAttempt = 0.5f;

        /// <summary>Seconds lost for each wrong symbol.</summary>
        public float TimePenalizationSeconds = 1f;
        public int MinReward = 1000;

        /// <summary>Hacking is offered while the last reward is below this; over the reward, it caps the hacks.</summary>
        public int MaxReward = 10000;
    }
}
