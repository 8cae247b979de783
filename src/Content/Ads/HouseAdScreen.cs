using Talvane.Content.Interface;
using Talvane.Services.Cards;

namespace Talvane.Content.Ads;

/// <summary>Draws the local ads as cards of game tips, each on a canvas of its own, and the consent form.</summary>
public sealed class HouseAdScreen : IAdScreen
{
    private const int InlineOrder = 700;
    private const int FullScreenOrder = 2000;
    private const int ConsentOrder = 2100;
    private const string NextTipKey = "Next tip";

    public void Show(AdCard card)
    {
        UiRect canvas = NewCanvas("House ad", card.IsFullScreen ? FullScreenOrder : InlineOrder);
        CardView view = card.IsFullScreen ? new FullScreenCard(card, canvas) : new InlineCard(card, canvas);
        view.Show(NextTip());
        view.Refresh();
        card.Ticked += view.Refresh;
        card.Clicked += () => view.Show(NextTip());
        card.Closed += () => Remove(canvas);
    }

    public void AskConsent(Action<bool> answer)
    {
        UiRect canvas = NewCanvas("Consent", ConsentOrder);
        var form = new Dialog(canvas, "Consent form", "May we show you ads?", 640, 400);
        UiRect points = form.Body.Column("Points", At.Fill(), spacing: 8);
        AddPoint(
            points,
            Icons.Video,
            "Short videos unlock guns, clothes and bonuses. A rare card appears between missions."
        );
        AddPoint(points, Icons.Lock, "The ads are tips about this game. Nothing about you leaves this computer.");
        AddPoint(
            points,
            Icons.Info,
            "You are asked once. If you refuse, you will see no ads and get no video rewards."
        );
        form.AddButton("Refuse ads", "No ads").Clicked += () => Answer(false);
        form.AddButton("Allow ads", "Allow ads", ButtonStyle.Primary, key: KeyTable.Confirm).Clicked += () =>
            Answer(true);

        void Answer(bool isAllowed)
        {
            Remove(canvas);
            answer(isAllowed);
        }
    }

    private static void AddPoint(UiRect list, Sprite icon, string text)
    {
        UiRect point = list.Card("Point", At.Line(68));
        point.Icon(icon, At.Left(18, 0, 34, 34), Theme.Accent);
        point.Paragraph("Text", text, At.Fill(70, 6, 14, 6), Anchor.Left);
    }

    private static UiRect NewCanvas(string name, int order)
    {
        var root = new SceneObject(name);
        root.KeepAcrossScenes();
        return root.AddCanvas(order);
    }

    private static void Remove(UiRect canvas)
    {
        canvas.Owner.SetActive(false);
        canvas.Owner.Destroy();
    }

    // The turn is remembered, so that a launch does not always begin with the same tip.
    private static Tip NextTip()
    {
        int index = Math.Clamp(Preferences.GetInt(NextTipKey), 0, Tip.All.Count - 1);
        Preferences.SetInt(NextTipKey, (index + 1) % Tip.All.Count);
        return Tip.All[index];
    }
}
