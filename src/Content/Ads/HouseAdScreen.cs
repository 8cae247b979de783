/*
 * Puts up whatever the ad code asks to be seen: an ad card, the consent question or the store's
 * review card. Each call builds a new canvas that outlives scene changes, so the canvas must be
 * removed by hand, on the card's Closed event or when a button answers. After that first call an
 * ad runs on the events of its AdCard, while the two forms report once through the callback they
 * were given. The tip to show next is kept in Preferences and shared by all cards.
 */
using Talvane.Content.Interface;
using Talvane.Services.Cards;

namespace Talvane.Content.Ads;

/// <summary>Draws the local ads as cards of game tips, each on a canvas of its own, and the consent form.</summary>
public sealed class HouseAdScreen : IAdScreen
{
    private const int InlineOrder = 700;
    /// <summary>
    /// The orders rank the canvases: a full-screen ad (2000) lies over a banner (700), and the
    /// forms (2100) over both.
    /// </summary>
    private const int FullScreenOrder = 2000;
    private const int ConsentOrder = 2100;
    private const string NextTipKey = "Next tip";

    public void Show(AdCard card)
    {
        UiRect canvas = NewCanvas("House ad", card.IsFullScreen ? FullScreenOrder : InlineOrder);
        CardView view = card.IsFullScreen ? new FullScreenCard(card, canvas) : new InlineCard(card, canvas);
        view.Show(NextTip());
        // A first layout by hand, since the handler that repeats it on each tick is only attached
        // on the next line.
        view.Refresh();
        card.Ticked += view.Refresh;
        // A click also moves the card on to the next tip, and so advances the stored turn.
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
            "You are asked once. If you refuse, no ad will show, and the offers to watch a video give nothing."
        );
        form.AddButton("Refuse ads", "No ads").Clicked += () => Answer(false);
        form.AddButton("Allow ads", "Allow ads", ButtonStyle.Primary, key: KeyTable.Confirm).Clicked += () =>
            Answer(true);

        void Answer(bool isAllowed)
        {
            // The form goes before the answer is given, so that whatever the callback opens does
            // not share the screen with it.
            Remove(canvas);
            answer(isAllowed);
        }
    }

    /// <summary>The store's own review card, as the store would show it over the game.</summary>
    public void AskReview(Action<int> answer)
    {
        UiRect canvas = NewCanvas("Store review", ConsentOrder);
        var form = new Dialog(canvas, "Store review card", "Rate Talvane", 520, 340);
        form.Body.Caption("Store", "Store review: what you post here is public.", At.TopStrip(0, 22), Anchor.Center);
        UiRect row = form.Body.Row("Stars", At.Top(0, 40, 320, 56), spacing: 8);
        // Matches the row as it is first drawn, with all five stars lit: posting without a choice
        // answers 5.
        int stars = 5;
        var lit = new List<Image>();
        for (int i = 1; i <= 5; i++)
        {
            // A copy for each turn of the loop. The handler runs later, and all handlers share the
            // one i, which is 6 by then.
            int chosen = i;
            Image face = row.Plate($"Store star {i}", Shapes.Disc, At.Size(56, 56), Theme.Raised);
            lit.Add(face.Rect.Icon(Icons.Star, At.Fill(12), Theme.Accent));
            face.Rect.KeyCap(Key.Digit1 + (i - 1), At.Bottom(0, -10, 0, 0));
            face.Operates(new Button { shortcut = Key.Digit1 + (i - 1) }).Clicked += () =>
            {
                stars = chosen;
                // With 3 chosen, the icons 0, 1 and 2 are lit and the icons 3 and 4 are dimmed.
                for (int s = 0; s < lit.Count; s++)
                    lit[s].color = s < stars ? Theme.Accent : Theme.Muted.WithAlpha(0.5f);
            };
        }
        form.Body.Paragraph("Advice", "Choose the stars, then post.", At.TopStrip(110, 40), Anchor.Center);
        // Zero stars stands for no review, as the row itself gives 1 to 5.
        form.AddButton("Not now", "Not now", key: KeyTable.Back).Clicked += () => Answer(0);
        form.AddButton("Post review", "Post", ButtonStyle.Primary, Icons.Tick, KeyTable.Confirm).Clicked += () =>
            Answer(stars);

        void Answer(int posted)
        {
            Remove(canvas);
            answer(posted);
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
        // The stored number may lie outside the list, for example after tips were taken out, so it
        // is brought back into range. With six tips, 9 is read as 5, the last tip, and the turn
        // stored next is (5 + 1) % 6 = 0.
        int index = Math.Clamp(Preferences.GetInt(NextTipKey), 0, Tip.All.Count - 1);
        Preferences.SetInt(NextTipKey, (index + 1) % Tip.All.Count);
        return Tip.All[index];
    }
}
