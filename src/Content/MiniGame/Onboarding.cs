/*
 * Builds the tip pages shown over the town on a first visit, along with the fade that goes with
 * them. Build lays the pages side by side in a clipped window, adds the buttons beneath, and gives
 * the carousel and buttons to MG_Onboarding, which runs them from then on. The page width and gap
 * are shared by the grid and the carousel, and the two must agree for a turn to land squarely on a
 * page.
 */
using Talvane.Content.Interface;
using Talvane.Game.Shell;

namespace Talvane.Content.MiniGame;

/// <summary>The pages that a first visit to Brindle Bay opens on, turned by a drag, the next button or Enter.</summary>
public static class Onboarding
{
    public const string NextName = "Next tip";
    public const string StartName = "Start playing";
    public const string SkipName = "Skip tips";
    private const float PageWidth = 560f;
    private const float PageGap = 40f;
    private const float PageHeight = 300f;

    /// <summary>Each page's icon, colour, and the keys of its heading and its text.</summary>
    private static readonly (Sprite Icon, Color Color, int Title, int Text)[] Pages =
    [
        (ActionIcons.Talk, MarkSet.QuestColor, 7209, 7210),
        (Icons.Gift, MarkSet.CollectColor, 7211, 7212),
        (Icons.Energy, MarkSet.HandInColor, 7213, 7214),
    ];

    /// <summary>
    /// The sort order of 50 puts the tips over interfaces with a lower order, and AddFade uses 60
    /// to cover the tips in turn.
    /// </summary>
    public static void Build()
    {
        var root = new SceneObject("Onboarding");
        root.Add<GameSplash>();
        root.Add<SplashNativeSetup>();
        UiRect canvas = root.AddCanvas(sortOrder: 50);
        UiRect backdrop = canvas.Backdrop("Backdrop");
        // The 150 added to the page height holds the title above and the buttons below: the window
        // starts at 72 and ends at 372 of 450, leaving 78 for the button row.
        UiRect panel = backdrop.Panel("Splash", At.Size(PageWidth + 2 * Theme.Margin, PageHeight + 150));
        panel.Title(MiniGameQuests.Text(7205), At.TopStrip(20, 40, Theme.Margin));
        UiRect window = panel.Box("Pages", At.Top(0, 72, PageWidth, PageHeight));
        // The strip runs wider than one page, so without clipping the neighbouring pages would
        // show outside the window.
        window.Owner.Add<ClipArea>();
        UiRect strip = window.Box("Strip", At.Fill());
        strip.Owner.Add(
            new GridLayout
            {
                cellSize = new Vector2(PageWidth, PageHeight),
                spacing = new Vector2(PageGap, 0f),
                columnsFirst = true,
                cellsPerLine = 1,
                alignment = Anchor.TopLeft,
            }
        );
        foreach (var page in Pages)
            AddPage(strip, page.Icon, page.Color, MiniGameQuests.Text(page.Title), MiniGameQuests.Text(page.Text));
        UiRect buttons = panel.Row(
            "Buttons",
            At.BottomStrip(20, Theme.ButtonHeight, Theme.Margin),
            alignment: Anchor.Right
        );
        // Esc is the way out of every other screen, and the town's menu button under this one answers to it too.
        Button skip = buttons.Button(
            SkipName,
            MiniGameQuests.Text(7215),
            At.Size(140, Theme.ButtonHeight),
            icon: Icons.Close,
            key: Key.Escape
        );
        Button next = buttons.Button(
            NextName,
            MiniGameQuests.Text(7207),
            At.Size(160, Theme.ButtonHeight),
            ButtonStyle.Primary,
            Icons.Right,
            Key.Enter
        );
        // Shares Enter with the next button. It starts hidden, so at first Enter belongs to the
        // next button alone.
        Button start = buttons.Button(
            StartName,
            MiniGameQuests.Text(7208),
            At.Size(180, Theme.ButtonHeight),
            ButtonStyle.Primary,
            Icons.Play,
            Key.Enter
        );
        start.Owner.SetActive(false);
        ContentCarousel carousel = panel.Owner.Add(
            new ContentCarousel
            {
                pageSize = PageWidth + PageGap,
                nextButton = next,
                carouselMode = true,
                maxRotationAngle = 8f,
                infiniteLooping = false,
            }
        );
        root.Add(
            new MG_Onboarding
            {
                carousel = carousel,
                nextButton = next.Owner,
                startButton = start,
                skipButton = skip,
                fade = AddFade(),
            }
        );
    }

    /// <summary>
    /// The rows are placed by hand inside the 300 of height: disc from 24 to 134, heading from 152
    /// to 184, text from 194 to 274. A text that needs more than its 80 has little room to grow.
    /// </summary>
    private static void AddPage(UiRect strip, Sprite icon, Color color, string title, string text)
    {
        UiRect page = strip.Card(title, At.Size(PageWidth, PageHeight));
        page.Owner.Add<StepIntro>();
        page.Picture("Disc", Shapes.Disc, At.Top(0, 24, 110, 110), color).Rect.Icon(icon, At.Fill(26), Theme.OnAccent);
        page.Text("Heading", title, At.TopStrip(152, 32, Theme.Margin), Theme.HeadingSize + 2, Anchor.Center).font =
            Font.Heavy;
        page.Paragraph("Text", text, At.TopStrip(194, 80, Theme.Margin * 2), Anchor.Top);
    }

    /// <summary>
    /// Makes the fade on its own root, so hiding or showing it leaves the tips untouched.
    /// </summary>
    private static FadeUI AddFade()
    {
        var root = new SceneObject("Onboarding fade");
        UiRect canvas = root.AddCanvas(sortOrder: 60);
        // The plate is fully opaque, so the group's alpha alone decides how much of the screen is
        // covered.
        canvas.Plate("Cover", null, At.Fill(), Theme.Panel.WithAlpha(1f));
        UiGroup group = root.Add(new UiGroup { alpha = 0f, blocksPointer = false });
        FadeUI fade = root.Add(new FadeUI { cvg = group });
        // Starts inactive, with alpha 0 and pointer blocking off, so it neither shows nor takes
        // clicks until it is switched on.
        root.SetActive(false);
        return fade;
    }
}
