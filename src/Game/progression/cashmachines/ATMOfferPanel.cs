/*
 * Shows the sums that can be moved and reports one choice through the callback given to Show.
 * OnCreate finds the controls by name and wires the buttons, so it must have run before Show fills
 * the labels. Each accepted click goes through CloseAfterAd to Close, which plays the click and
 * invokes the callback. Nothing here moves money or hides the panel: the cash machine does the
 * first through its manager and resumes the game from the callback.
 */
using System.Globalization;
using Talvane.Game.Ads;

namespace Talvane.Game.Progression;

/// <summary>A cash machine's screen: bank the pocket money, take out the deposit, or try to hack the machine.</summary>
public sealed class ATMOfferPanel : AbstractPanel
{
    public enum ATMResult
    {
        Cancel,
        Deposit,
        Withdraw,
        Hack,
    }

    public AudioClip clickSound = null!;
    public AudioClip failedSound = null!;

    private Button buttonDeposit = null!;
    private Button buttonWithdraw = null!;
    private Button buttonHack = null!;
    private Button buttonClose = null!;
    private Label textToDeposit = null!;
    private Label textToWithdraw = null!;
    private CameraSounds? sounds;
    private ATMResult result;
    private Action<ATMResult>? onClose;
    private bool canHack;

    private const string MoneyText = "${0}";

    public override PanelType GetPanelType() => PanelType.ATMOffer;

    /// <summary>
    /// Deposit shows the inventory money and withdraw shows the bank's, since each label names the
    /// source of the transfer. The callback replaces that of the previous showing.
    /// </summary>
    public void Show(int depositMoney, int inventoryMoney, bool canHack, Action<ATMResult> onClose)
    {
        // Each button names the sum that it moves.
        textToDeposit.text = string.Format(CultureInfo.InvariantCulture, MoneyText, inventoryMoney);
        textToWithdraw.text = string.Format(CultureInfo.InvariantCulture, MoneyText, depositMoney);
        this.onClose = onClose;
        this.canHack = canHack;
        result = ATMResult.Cancel;
    }

    public void Close(ATMResult result)
    {
        this.result = result;
        if (sounds.Exists())
            sounds.PlayOneShot(clickSound);
        onClose.SafeInvoke(result);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        sounds = ServiceLocator.Get<CameraSounds>();
        buttonDeposit = Find<Button>(Owner, "ButtonDeposit");
        buttonWithdraw = Find<Button>(Owner, "ButtonWithdraw");
        buttonHack = Find<Button>(Owner, "ButtonHack");
        buttonClose = Find<Button>(Owner, "ButtonBack");
        textToDeposit = Find<Label>(buttonDeposit, "TextToDeposit");
        textToWithdraw = Find<Label>(buttonWithdraw, "TextToWithdraw");
        buttonDeposit.Clicked += () => CloseAfterAd(ATMResult.Deposit);
        buttonWithdraw.Clicked += () => CloseAfterAd(ATMResult.Withdraw);
        buttonClose.Clicked += () => CloseAfterAd(ATMResult.Cancel);
        buttonHack.Clicked += OnHack;
    }

    /// <summary>
    /// Inactive children are searched too. A missing control is logged here by name, and the null
    /// is still returned, so the log entry comes before any failure at its first use.
    /// </summary>
    private static T Find<T>(SceneNode below, string name)
        where T : SceneNode
    {
        T? found = below.GetComponentInChildren<T>(name, includeInactive: true);
        if (found is null)
            Log.Error($"Component '{typeof(T).FullName}' not found on game object with name '{name}'.");
        return found!;
    }

    private void OnHack()
    {
        // A refused hack only plays the failure sound: no ad is shown, and the panel stays open
        // for another choice.
        if (!canHack)
        {
            if (sounds.Exists())
                sounds.PlayOneShot(failedSound);
            return;
        }
        CloseAfterAd(ATMResult.Hack);
    }

    /// <summary>
    /// Close is handed over as the continuation of the ad call, so the choice takes effect only
    /// when that call invokes it.
    /// </summary>
    private void CloseAfterAd(ATMResult result) =>
        CallAdsManager.ShowInter(nameof(PositionAds.gameplay_atm_button), () => Close(result));
}
