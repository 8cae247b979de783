/*
 * Builds the popup and wires it up, leaving its behaviour to IARPopup. Three messages share one
 * strip above a row of five stars, and the popup receives the messages, the lit star faces and the
 * submit button as references. Star, submit and close presses are then bound to it. The finished
 * popup is switched off and handed to a GameplayController on the services object, which holds the
 * reference to it.
 */
using Talvane.Content.Interface;
using Talvane.Game.Shell;

namespace Talvane.Content.Dialogs;

/// <summary>
/// The five-star rating popup of the city. It comes up in the middle of the action, so the keys 1 to 5 choose the
/// stars, Enter sends them and Esc closes it, like the city's other notices.
/// </summary>
public static class RatingPopup
{
    public const string SubmitName = "Send rating";
    public const string CloseName = "Close rating";
    private const int SortOrder = 600;
    private const float StarSize = 62f;

    /// <summary>
    /// Its length sets how many stars are made, and position gives the rating: index 0 is one star.
    /// The row's width below is worked out for five, so the two must change together.
    /// </summary>
    private static readonly Key[] StarKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5];

    public static void AddTo(SceneObject services)
    {
        var root = new SceneObject("Rating");
        UiRect canvas = root.AddCanvas(SortOrder);
        var dialog = new Dialog(canvas, "Rating popup", "Enjoying Talvane?", 560, 360);
        UiRect body = dialog.Body;
        UiGroup start = Says(body, "Start", "Tell us with a star or five.", Icons.Star);
        UiGroup bad = Says(body, "Bad", "Sorry to hear it. We read every rating, and mend what we can.", Icons.Info);
        UiGroup good = Says(body, "Good", "Thank you! Would you say so in the store?", Icons.Trophy);
        // Five stars of 62 and four gaps of 10 make the row 350 wide.
        UiRect row = body.Row("Stars", At.Top(0, 78, 5 * StarSize + 4 * 10, StarSize), spacing: 10);
        var lit = new List<SceneObject>();
        var buttons = new List<Button>();
        for (int i = 0; i < StarKeys.Length; i++)
        {
            Image face = row.Plate($"Star {i + 1}", Shapes.Disc, At.Size(StarSize, StarSize), Theme.Raised);
            face.Rect.Icon(Icons.Star, At.Fill(14), Theme.Muted.WithAlpha(0.6f), name: "Unlit");
            // Lies over the unlit star and is slightly larger, 38 across against 34, so it hides
            // the grey one when active. Its object goes into the list, in star order, for the
            // popup to switch.
            lit.Add(face.Rect.Icon(Icons.Star, At.Fill(12), Theme.Accent, name: "Lit").Owner);
            face.Rect.KeyCap(StarKeys[i], At.Bottom(0, -10, 0, 0));
            buttons.Add(face.Operates(new Button { shortcut = StarKeys[i] }));
        }
        Button submit = dialog.AddButton(SubmitName, "Submit", ButtonStyle.Primary, Icons.Tick, Key.Enter);
        Button close = dialog.AddClose(Key.Escape);
        close.Owner.Name = CloseName;
        // Created after the stars because it takes their lit faces, which is why the star buttons
        // are bound in a second loop.
        IARPopup popup = dialog.Root.Owner.Add(
            new IARPopup
            {
                content = dialog.Panel.Transform,
                startReview = start,
                badReview = bad,
                goodReview = good,
                star = lit,
                submitButton = submit,
            }
        );
        for (int i = 0; i < buttons.Count; i++)
        {
            // A copy made in each pass is needed, since the lambdas would otherwise share the
            // loop's own variable and, once it had reached 5, would all report 6 stars.
            int stars = i + 1;
            buttons[i].Bind(popup, p => p.StarClick(stars));
        }
        submit.Bind(popup, p => p.Submit());
        close.Bind(popup, p => p.Hide());
        // Switched off last, once everything is bound.
        dialog.Root.Owner.SetActive(false);
        services.Add(new GameplayController { iarPopup = popup });
    }

    /// <summary>One of the three lines over the stars, of which one shows at a time.</summary>
    private static UiGroup Says(UiRect body, string name, string text, Sprite icon)
    {
        // All three messages take the same strip and start at alpha 0, so none can be read until
        // its group is faded in.
        UiRect line = body.Box(name, At.TopStrip(0, 60));
        line.Icon(icon, At.Left(0, 0, 34, 34), Theme.Accent);
        line.Paragraph("Text", text, At.Fill(48, 0, 0, 0), Anchor.Left);
        return line.Owner.Add(new UiGroup { alpha = 0f });
    }
}
