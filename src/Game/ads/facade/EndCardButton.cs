using Talvane.Game.Shell;

namespace Talvane.Game.Ads;

/// <summary>Asks for the menu's end card, which goes when the button does. It is faded while there are no ads.</summary>
public sealed class EndCardButton : Component
{
    private Button button = null!;
    private bool hasAsked;

    public void OnClick()
    {
        GarageController.instance.CallONA();
        hasAsked = true;
    }

    protected override void OnCreate() => button = Require<Button>();

    protected override void OnFrame() => button.interactable = MobileAdsMediation.IsInitComplete;

    protected override void OnDisable()
    {
        if (hasAsked)
            CallAdsManager.CloseONA(GarageController.EndCard);
        hasAsked = false;
    }
}
