/*
 * Builds the debug panel in code and hands its labels and views to a DebugManager. AddTo makes the
 * canvas, the hidden open button and the backdrop with the panel, then one tab and one page for
 * each topic. The page builders store what they make in the manager's fields, and the manager
 * joins the scene object last, when those fields are set. AddAttributionSdk is separate and needs
 * no panel.
 */
using Talvane.Content.Interface;
using Talvane.Game.Ads;
using Talvane.Game.Shell;
using Talvane.Services;

namespace Talvane.Content.Ads;

/// <summary>
/// The developer's debug panel over every scene. Three quick clicks in the top right corner bring up its button,
/// which can be dragged along the top. Only a run with the developer's option builds it.
/// </summary>
public static class DebugPanel
{
    public const int SortOrder = 950;
    /// <summary>
    /// Font sizes: Text is for headings and main captions, Small for values, and Detail for the
    /// event details of a source card.
    /// </summary>
    private const float Text = 30;
    private const float Small = 25;
    private const float Detail = 22;
    private const float TabHeight = 52;

    /// <summary>
    /// The position in this array is the number passed to Mmp_OnClickUserSource: Organic is 0 and
    /// Draco is 4. Changing the order changes what each button selects.
    /// </summary>
    private static readonly string[] Sources = ["Organic", "Altair", "Borealis", "Crv", "Draco"];

    public static DebugManager AddTo(SceneObject root)
    {
        SceneObject owner = root.AddChild("Debug");
        UiRect canvas = owner.AddCanvas(SortOrder);
        UiRect area = canvas.Box("Drag area", At.Fill(Theme.Margin));
        UiRect panelRoot = canvas.Backdrop("Debug panel");
        UiRect panel = panelRoot.Panel("Panel", At.Fill(60, 50, 60, 50));
        Button open = AddOpenButton(area, panelRoot.Owner);
        // The detector sits on the debug object, not on the button it reveals, because the button
        // starts switched off.
        owner.Add<TripleTapDetector>().onTripleTap.Bind(open, button => button.Owner.SetActive(true));

        var manager = new DebugManager
        {
            debugCanvas = owner,
            openDebugBtn = open.Owner,
            debugPanel = panelRoot.Owner,
        };
        AddHeader(panel, panelRoot.Owner, manager);
        UiRect tabs = panel.Row("Tabs", At.TopStrip(96, TabHeight, Theme.Margin), spacing: 8);
        UiRect pages = panel.Box("Pages", At.Fill(Theme.Margin, 170, Theme.Margin, Theme.Margin));
        // Select takes a number, so tabs and pages must stay in the same order under their two
        // parents. Add a tab through Page, which adds one child to each.
        var select = owner.Add(new SelectPanels { BtnsParent = tabs.Transform, PanelsParent = pages.Transform });
        void Page(string caption, Action<UiRect> build)
        {
            // Read before the button is added, so the count is the new tab's own index: 0 for
            // Interstitial, 1 for Rewarded and so on to 9 for Tools. Read after it, each number
            // would be one too high.
            int order = tabs.Transform.ChildCount;
            tabs.Button(caption, caption, At.Grow(TabHeight)).Bind(select, tab => tab.Select(order));
            build(pages.Box(caption, At.Fill()));
        }

        Page("Interstitial", page => manager.interstitial = AddFormat(page, "interstitial", FormatTest.Interstitial));
        Page("Rewarded", page => manager.reward = AddFormat(page, "rewarded", FormatTest.Rewarded));
        Page("Banner", page => manager.banner = AddFormat(page, "banner"));
        Page("MREC", page => manager.mrec = AddFormat(page, "mrec"));
        Page("App open", page => manager.appOpen = AddFormat(page, "app open"));
        Page("Native", page => manager.native = AddNative(page));
        Page("Remote", page => AddRemote(page, manager));
        Page("Self-check", page => AddCheck(page, manager));
        Page("Attribution", page => AddAttribution(page, manager));
        // Tools gets the canvas as well, because its wipe question is placed there and not inside
        // the page.
        Page("Tools", page => AddTools(page, canvas, manager));
        return owner.Add(manager);
    }

    /// <summary>The attribution service's settings, whose key comes from the settings file.</summary>
    public static void AddAttributionSdk(SceneObject root) =>
        root.Add(new AttributionSdk { appToken = StandIns.Current.Settings.attributionAppToken });

    /// <summary>
    /// Chooses which show button a format page gets. With None the page has its status, placement
    /// field and source cards but no button.
    /// </summary>
    private enum FormatTest
    {
        None,
        Interstitial,
        Rewarded,
    }

    /// <summary>
    /// The Button gets no click handler here; the panel is handed to DragNetBtn, together with the
    /// rectangle to move and the area to move it in.
    /// </summary>
    private static Button AddOpenButton(UiRect area, SceneObject panel)
    {
        Image face = area.Plate("Debug button", Shapes.Control, At.Center(0, 0, 150, 56), Theme.Accent);
        face.Rect.Icon(Icons.Settings, At.Left(14, 0, 28, 28), Theme.OnAccent);
        face.Rect.Text("Caption", "Debug", At.Fill(50, 0, 10, 0), Text, Anchor.Left, Theme.OnAccent);
        face.Owner.Add(
            new DragNetBtn
            {
                rectTransform = face.Rect,
                dragArea = area,
                debugPanel = panel,
            }
        );
        // The position counts from the area's centre, so half the spare height puts the button's
        // top edge on the area's top edge. In an area 1000 high, (1000 - 56) / 2 = 472, and 472
        // plus half of 56 is 500. The 56 must match the plate's height above.
        face.Rect.position.Y = (area.Area.Size.Y - 56) / 2f;
        face.Owner.SetActive(false);
        return face.Operates(new Button());
    }

    private static void AddHeader(UiRect panel, SceneObject root, DebugManager manager)
    {
        panel.Title("Ads debug", At.TopLeft(Theme.Margin, 24, 300, 48), Anchor.Left);
        manager.versionText = panel.Text("Version", "", At.TopLeft(330, 34, 520, 30), Small, color: Theme.Muted);
        manager.notificationText = panel.Text("Notification", "", At.TopLeft(860, 34, 600, 30), Small);
        // Closing switches off the backdrop, and the panel inside goes with it. The debug object
        // stays active, so the panel can be opened again.
        panel.IconButton("Close debug", Icons.Close, At.TopRight(24, 24, 48, 48)).Clicked += () =>
            root.SetActive(false);
    }

    /// <summary>
    /// Fills a page with a status card on the left and one card for each ad source on the right,
    /// and returns the view that holds their labels. The caller stores that view in the manager's
    /// field for the format.
    /// </summary>
    private static AdFormatViewManager AddFormat(UiRect page, string format, FormatTest test = FormatTest.None)
    {
        // The card starts stretched over the page and is then cut to a column. With its right
        // anchor moved onto the left one, size.X is the width itself, 440, and a pivot and
        // position of 0 keep its left edge on the page's edge.
        UiRect side = page.Card("Status", At.Fill(0, 0, -1, 0));
        (side.anchorMax.X, side.size.X) = (0f, 440f);
        side.pivot.X = 0f;
        side.position.X = 0f;
        side.Text("Heading", "Last status", At.TopStrip(16, 30, 20), Text);
        // The bottom inset of 230 clears the strips below, measured from the card's bottom: the
        // button from 24 to 80, the result from 100 to 134 and the placement field from 150 to
        // 202.
        Label status = side.Paragraph("Debug text", "", At.Fill(20, 56, 20, 230));
        status.fontSize = Small;
        TextInput pos = side.TextField("Placement", "Placement to test", At.BottomStrip(150, 52, 20));
        Label result = side.Text("Result", "", At.BottomStrip(100, 34, 20), Small, color: Theme.Accent);
        var view = new AdFormatViewManager
        {
            debugText = status,
            inputPos = pos,
            showAdText = result,
        };
        // The buttons call the page's own view, which already holds the placement field and the
        // result label.
        if (test == FormatTest.Interstitial)
            side.Button("Show interstitial", "Show interstitial", At.BottomStrip(24, 56, 20), ButtonStyle.Primary)
                .Bind(view, v => v.ShowFAAd());
        else if (test == FormatTest.Rewarded)
            side.Button("Show video", "Show rewarded video", At.BottomStrip(24, 56, 20), ButtonStyle.Primary)
                .Bind(view, v => v.ShowRwAd());

        // The status card is 440 wide, so starting at 464 leaves a gap of 24.
        UiRect units = page.Box("Sources", At.Fill(464, 0, 0, 0));
        string[] sources = ["Other sources", "Standard network", "Native bridge"];
        // The units keep the order of the names above, so index 0 is the other sources, 1 the
        // standard network and 2 the native bridge.
        view.unit = [.. sources.Select((source, i) => AddUnit(units, source, i, sources.Length))];
        page.Caption("Format", "The " + format + " ads, by source", At.BottomRight(0, -30, 400, 24), Anchor.Right);
        return page.Owner.Add(view);
    }

    private static AdUnitView AddUnit(UiRect units, string source, int order, int count)
    {
        // Each card is anchored to its share of the width: of three, the middle one spans 1/3 to
        // 2/3. Neighbours give up half a gap each, which leaves one whole gap between them, while
        // the outer edges of the first and last cards stay flush. The casts to float matter, since
        // whole-number division would turn 1/3 into 0.
        UiRect card = units.Card(
            source,
            At.Fill(order == 0 ? 0 : Theme.Gap / 2, 0, order == count - 1 ? 0 : Theme.Gap / 2, 0)
        );
        (card.anchorMin.X, card.anchorMax.X) = ((float)order / count, (float)(order + 1) / count);
        card.Text("Source", source, At.TopStrip(16, 32, 20), Text, color: Theme.Accent);
        // The colour is nullable because a Color cannot be a constant default; null means
        // Theme.Text.
        Label Line(string name, float y, Color? color = null) =>
            card.Text(name, "", At.TopStrip(y, 28, 20), Small, color: color ?? Theme.Text);
        var view = new AdUnitView
        {
            statusText = Line("Status", 60, Theme.Good),
            eventNameText = Line("Event", 94),
            impressionText = Line("Paid", 128, Theme.Muted),
            revenueText = Line("Revenue", 160, Theme.Muted),
            eventInfoText = card.Paragraph("Details", "", At.Fill(20, 204, 20, 16)),
        };
        view.eventInfoText.fontSize = Detail;
        return card.Owner.Add(view);
    }

    /// <summary>
    /// The extra component shares the placement field and the status label with the page's view, so
    /// both work on the same two widgets.
    /// </summary>
    private static AdFormatViewManager AddNative(UiRect page)
    {
        AdFormatViewManager view = AddFormat(page, "native");
        page.Owner.Add(new NADebugRealtime { nativePos = view.inputPos, debugText = view.debugText });
        return view;
    }

    /// <summary>
    /// Makes a card that grows with its text and returns the body label for the caller to keep.
    /// Both heights start at 0: the body is fitted to its text and the card to its stack, so a long
    /// text lengthens the list instead of being cut.
    /// </summary>
    private static Label Block(UiRect list, string heading)
    {
        UiRect card = list.Card(heading, At.Line(0));
        // The card's height is the padding, heading, spacing and body together: for a body 100
        // high, 16 + 30 + 6 + 100 + 16 = 168.
        card.Owner.Add(
            new StackLayout
            {
                spacing = 6,
                padding = new Vector2(16),
                stretchAcross = true,
                alignment = Anchor.Top,
            }
        );
        card.FitContent();
        card.Text("Heading", heading, At.Line(30), Text, color: Theme.Accent);
        Label body = card.Paragraph("Body", "", At.Line(0));
        body.fontSize = Small;
        body.Rect.FitContent();
        return body;
    }

    /// <summary>
    /// The headings are plain text, and their link to the manager's fields exists just in these
    /// lines. A swapped pair would show one configuration under the other's name.
    /// </summary>
    private static void AddRemote(UiRect page, DebugManager manager)
    {
        manager.analyticsText = page.Text("Remote status", "", At.TopStrip(0, 32), Text, color: Theme.Good);
        UiRect list = page.ScrollList("Texts", At.Fill(0, 44, 0, 0));
        manager.adsConfigText = Block(list, "ads_config");
        manager.adsConfigAltairText = Block(list, "ads_config_altair");
        manager.adsConfigBorealisText = Block(list, "ads_config_borealis");
        manager.adsConfigCrvText = Block(list, "ads_config_crv");
        manager.adsConfigDracoText = Block(list, "ads_config_draco");
        manager.customConfigText = Block(list, "custom_config");
        manager.customConfigAltairText = Block(list, "custom_config_altair");
        manager.customConfigBorealisText = Block(list, "custom_config_borealis");
        manager.customConfigCrvText = Block(list, "custom_config_crv");
        manager.customConfigDracoText = Block(list, "custom_config_draco");
        manager.adCore0Text = Block(list, "adConfigCore0");
        manager.adCore1Text = Block(list, "adConfigCore1");
        manager.adCore2Text = Block(list, "adConfigCore2");
        manager.adCore3Text = Block(list, "adConfigCore3");
        manager.mobileAdsNativeText = Block(list, "mobileAdsNative");
    }

    private static void AddCheck(UiRect page, DebugManager manager)
    {
        UiRect list = page.ScrollList("Report", At.Fill());
        manager.adCoreDebug = Block(list, "Self-check of the ads configuration");
        manager.configsSOText = Block(list, "Library configuration");
    }

    private static void AddAttribution(UiRect page, DebugManager manager)
    {
        // The same cut from a stretched card to a left column as in AddFormat, here 700 wide; the
        // box beside it starts at 724.
        UiRect facts = page.Card("Facts", At.Fill(0, 0, -1, 0));
        (facts.anchorMax.X, facts.size.X, facts.pivot.X, facts.position.X) = (0f, 700f, 0f, 0f);
        UiRect column = facts.Column("Lines", At.Fill(20), spacing: 4);
        // Adds one line and returns its value label; the name on the left never changes. The
        // fifteen lines take 15 * 34 + 14 * 4 = 566 of the column's height, and another would take
        // 38 more.
        Label Fact(string name)
        {
            UiRect line = column.Box(name, At.Line(34));
            line.Text("Name", name, At.Left(0, 0, 250, 34), Small, color: Theme.Muted);
            return line.Text("Value", "", At.Fill(260, 0, 0, 0), Small);
        }
        manager.mmpStatusText = Fact("Status");
        manager.mmpIDText = Fact("App token");
        manager.mmpStartType = Fact("Starts manually");
        manager.mmpNote = Fact("Note");
        manager.mmpTrackerToken = Fact("Tracker token");
        manager.mmpTrackerName = Fact("Tracker name");
        manager.mmpNetwork = Fact("Network");
        manager.mmpCampaign = Fact("Campaign");
        manager.mmpAdgroup = Fact("Ad group");
        manager.mmpCreative = Fact("Creative");
        manager.mmpClickLabel = Fact("Click label");
        manager.mmpCostType = Fact("Cost type");
        manager.mmpCostAmount = Fact("Cost amount");
        manager.mmpCostCurrency = Fact("Cost currency");
        manager.mmpSocialInstallReferrer = Fact("Install referrer");

        UiRect side = page.Box("Source", At.Fill(724, 0, 0, 0));
        side.Text("Heading", "Source at the next start", At.TopStrip(0, 32), Text);
        manager.mmpSourceNormalNetwork = side.Text("Word", "", At.TopStrip(36, 30), Small, color: Theme.Accent);
        UiRect buttons = side.Row("Source buttons", At.TopStrip(76, 52), spacing: 8);
        // Both lists are filled in the order of Sources, so one index finds a source's name, its
        // button face and its caption.
        List<Image> images = [];
        List<Label> texts = [];
        for (int order = 0; order < Sources.Length; order++)
        {
            // A for loop has one variable for all its rounds, so a click handler that captured
            // order itself would see its final value, 5, whichever button was pressed. The copy
            // keeps each button's own number.
            int chosen = order;
            Image face = buttons.Plate(Sources[order], Shapes.Control, At.Grow(52), Color.White);
            texts.Add(face.Rect.Text("Caption", Sources[order], At.Fill(4), Small, Anchor.Center, Color.Black));
            images.Add(face);
            face.Operates(new Button()).Bind(manager, m => m.Mmp_OnClickUserSource(chosen));
        }
        (manager.mmpSourceImages, manager.mmpSourceTexts) = ([.. images], [.. texts]);
        UiRect list = side.ScrollList("Applied", At.Fill(0, 146, 0, 0));
        manager.mmpAdsConfig = Block(list, "ads_config in force");
        manager.mmpCustomConfig = Block(list, "custom_config in force");
    }

    private static void AddTools(UiRect page, UiRect canvas, DebugManager manager)
    {
        UiRect column = page.Column("Tools", At.TopLeft(0, 0, 640, 520), spacing: 18);
        Toggle interstitials = column.Switch("Interstitials", "Interstitials", At.Line(52), isOn: true);
        page.Owner.Add(new ToggleFA { t = interstitials });
        Toggle videos = column.Switch("Rewarded videos", "Rewarded videos", At.Line(52), isOn: true);
        page.Owner.Add(new ToggleRW { t = videos });
        column.Caption(
            "Switch hint",
            "Switched off, interstitials are refused and rewards come without a video.",
            At.Line(28)
        );

        Button breakAds = column.Button("Break ad", "", At.Line(56));
        // The button's caption is left empty and its label handed to BreakAdToggle. The ! relies
        // on Button making a label even for an empty caption.
        BreakAdToggle breakToggle = breakAds.Owner.Add(new BreakAdToggle { text = breakAds.GetInChildren<Label>()! });
        breakAds.Bind(breakToggle, t => t.Callback_OnClick());

        // The question is built once and kept hidden; the button below merely switches it on.
        Dialog ask = AddWipeQuestion(canvas, manager);
        column.Button("Wipe all data", "Wipe all data", At.Line(56), ButtonStyle.Danger, Icons.Warning).Clicked += () =>
            ask.Root.Owner.SetActive(true);
    }

    /// <summary>
    /// Placed on the canvas, not on the Tools page, so the page's bounds do not limit it.
    /// </summary>
    private static Dialog AddWipeQuestion(UiRect canvas, DebugManager manager)
    {
        var ask = new Dialog(canvas, "Wipe question", "Wipe all data?", 760, 340);
        ask
            .Body.Paragraph(
                "Warning",
                "Progress, money, options and pictures are deleted for good. The next start is a first start.",
                At.Fill(),
                Anchor.Center
            )
            .fontSize = Text;
        SceneObject root = ask.Root.Owner;
        ask.AddButton("Keep data", "Keep my data").Clicked += () => root.SetActive(false);
        // The data is cleared before the message is set, so a failure there would not be reported
        // as a wipe. The message goes to the panel's header, outside the dialog, and can still be
        // read once the dialog is hidden.
        ask.AddButton("Wipe", "Wipe", ButtonStyle.Danger).Clicked += () =>
        {
            manager.ClearData();
            manager.notificationText.text = "Data wiped. Quit and start again.";
            root.SetActive(false);
        };
        root.SetActive(false);
        return ask;
    }
}
