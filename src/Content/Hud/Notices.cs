using Talvane.Content.Interface;
using Talvane.Game.Vehicles;

namespace Talvane.Content.Hud;

/// <summary>What the game tells the player in words: his job at the top, his quest under the minimap, his gains.</summary>
public sealed class Notices
{
    private const float HintSeconds = 8f;
    private const float QuestWidth = 300f;
    private const int NoticeSize = 24;

    internal static readonly At HintPlace = At.Bottom(0, Theme.Margin, 370, 36);

    internal Notices(UiRect hints, UiRect shared, SharedGui gui)
    {
        UiRect job = shared.Box("Mission text", At.Top(0, 18, 420, 92));
        Mission = job.OverlayText("Mission", "", At.TopStrip(0, 54), 20, Anchor.Top);
        Mission.wrap = true;
        MissionTime = job.OverlayText("Time", "", At.BottomStrip(0, 36), Theme.TitleSize, color: Theme.Accent);
        gui.missionText = job.Owner;

        UiRect line = shared.Box("Quest line", At.TopLeft(Theme.Margin, 236, QuestWidth, 110));
        UiRect card = line.Glass("Card", At.TopStrip(0, 62));
        card.Icon(PlaceIcons.Flag, At.Left(12, 0, 24, 24), Theme.Accent);
        Quest = card.Text("Objective", "", At.Fill(46, 6, 10, 6));
        Quest.wrap = true;
        line.Owner.Add(new ShownWhile { shown = card.Owner, holds = () => Quest.text.Length > 0 });
        QuestTime = line.OverlayText("Time", "", At.BottomStrip(0, 42, 12), 34, Anchor.Left, Theme.Accent);
        gui.questInfo = line.Owner;

        // Not among the shared widgets: every dialog hides those, which would start its time again.
        OpeningHint = AddOpeningHint(hints);
        AddTankHint(hints);
    }

    public Label Mission { get; }
    public Label MissionTime { get; }
    public Label Quest { get; }
    public Label QuestTime { get; }

    /// <summary>For a panel to show and hide; its time runs out either way.</summary>
    internal SceneObject OpeningHint { get; }

    internal static void AddFloatingTexts(UiRect canvas)
    {
        SceneObject texts = canvas.Box("Floating texts", At.TopRight(Theme.Margin + 4, 300, 0, 0)).Owner;
        texts.Add<FloatingTextRoot>();
        texts.Add(
            new FloatingText
            {
                font = new BitmapFont(Font.Bold, NoticeSize) { IsDynamic = true },
                fontSize = NoticeSize,
                alignment = Anchor.Right,
                effect = LabelEffect.Outline,
                effectColor = Theme.Panel,
            }
        );
        texts.Add<CommonHud>();
    }

    // Above the opening hint, which it outlasts by nothing: both go within seconds of the start.
    private static void AddTankHint(UiRect canvas)
    {
        UiRect hint = canvas
            .Picture("Tank hint", Shapes.Pill, At.Bottom(0, Theme.Margin + 44, 370, 36), Theme.Glass)
            .Rect;
        hint.Icon(VehicleIcons.Tank, At.Left(14, 0, 26, 26));
        hint.Text("Text", "A tank waits where the map shows one.", At.Fill(44, 0, 16, 0), 15, Anchor.Center);
        hint.Owner.Add<FindTank>();
    }

    private static SceneObject AddOpeningHint(UiRect canvas)
    {
        UiRect timed = canvas.Box("Opening hint", HintPlace);
        timed.Owner.Add(new TimeHide { Timed = HintSeconds });
        UiRect hint = timed.Picture("Hint", Shapes.Pill, At.Fill(), Theme.Glass).Rect;
        hint.Text("Text", "Yellow marks on the map have work for you.", At.Fill(16, 0, 16, 0), 15, Anchor.Center);
        return hint.Owner;
    }
}
