/*
 * Builds two popups for rewarded videos, a notice that none is ready and a question before
 * watching one, and ties buttons to them. Offers keeps a button's state in step with ad readiness
 * and builds the question once; a click shows it with the reward action. Both popups are switched
 * off once built, and their buttons act on the popup component they are bound to.
 */
using Talvane.Content.Interface;
using Talvane.Game.Ads;

namespace Talvane.Content.Ads;

/// <summary>What a video can be watched for.</summary>
public sealed record RewardOffer(string Title, string Text, Sprite Icon);

/// <summary>Builds the popups around rewarded videos.</summary>
public static class AdPopups
{
    /// <summary>It may come up in the middle of the action, so it dims nothing and a key closes it.</summary>
    public static RewardNotReady AddRewardNotReady(this UiRect parent)
    {
        UiRect panel = parent.Panel("Video not ready", At.Top(0, 120, 560, 92));
        panel.Icon(Icons.Video, At.Left(22, 0, 44, 44), Theme.Accent);
        panel.Text("Heading", "No video is ready", At.TopLeft(84, 18, 300, 30), Theme.HeadingSize);
        panel.Caption("Advice", "If you allowed ads, try again in a moment.", At.TopLeft(84, 50, 330, 22));
        // The component goes on the parent's object, not on the panel, so switching the panel off
        // below leaves the component's own object as it was.
        RewardNotReady popup = parent.Owner.Add(new RewardNotReady { parent = panel.Owner, content = panel.Transform });
        panel
            .Button("Dismiss", "OK", At.Right(18, 0, 116, Theme.ButtonHeight), key: KeyTable.Confirm)
            .Bind(popup, p => p.Hide());
        panel.Owner.SetActive(false);
        return popup;
    }

    /// <summary>Makes the button ask whether to watch a video for the offer. It is faded while none is ready.</summary>
    public static void Offers(this Button button, UiRect screen, RewardOffer offer, Action reward)
    {
        // Both handlers are bound before the watcher joins the button, so a state it reports on
        // joining already reaches them.
        var watcher = new CheckReadyRewardBtn();
        watcher.onReadyAds.Bind(button, target => target.interactable = true);
        watcher.onNotReadyAds.Bind(button, target => target.interactable = false);
        button.Owner.Add(watcher);
        // The argument runs once, when Offers is called, so later clicks reuse the same popup.
        button.Bind(AddConfirmReward(screen, offer), popup => popup.Show(0, reward));
    }

    private static ConfirmRewardPopup AddConfirmReward(UiRect parent, RewardOffer offer)
    {
        UiRect root = parent.Backdrop("Confirm reward");
        var popup = root.Owner.Add<ConfirmRewardPopup>();
        popup.content.Add(AddOffer(root, offer, popup));
        root.Owner.SetActive(false);
        return popup;
    }

    private static Transform AddOffer(UiRect root, RewardOffer offer, ConfirmRewardPopup popup)
    {
        UiRect panel = root.Panel(offer.Title, At.Size(500, 330));
        panel.Title(offer.Title, At.TopStrip(22, 40, Theme.Margin));
        panel.Icon(offer.Icon, At.Top(0, 78, 96, 96), Theme.Accent);
        panel.Paragraph("Offer", offer.Text, At.TopStrip(188, 52, Theme.Margin), Anchor.Center);
        UiRect buttons = panel.Row("Buttons", At.BottomStrip(Theme.Margin, Theme.ButtonHeight, Theme.Margin));
        buttons.Button("Cancel", "No, thanks", At.Grow(), key: KeyTable.Back).Bind(popup, p => p.Cancel());
        buttons
            .Button("Watch", "Watch", At.Grow(), ButtonStyle.Primary, Icons.Video, KeyTable.Confirm)
            .Bind(popup, p => p.Confirm());
        // The panel is switched off separately from the backdrop. Activating the backdrop alone
        // would leave it hidden; the popup reaches it through its content list.
        panel.Owner.SetActive(false);
        return panel.Transform;
    }
}
