/*
 * Builds the dialogue panel once, hidden, and returns the MG_TalkPanel that drives it. The labels,
 * buttons and reward chips are made first, because the component takes them all in its
 * initialiser, and the buttons are bound to it afterwards. The reward chips are templates kept on
 * a shelf of their own, apart from the row where rewards are shown.
 */
using Talvane.Content.Interface;
using Talvane.Game.Shell;

namespace Talvane.Content.MiniGame;

/// <summary>The dialogue panel along the bottom of the screen, with its buttons and the rewards it can show.</summary>
public static class TalkPanel
{
    public const string QuestName = "Quest choice";
    public const string NextName = "Next page";
    public const string ExitName = "Leave talk";
    public const string DoubleName = "Double reward";

    /// <summary>
    /// Called by TownHud.Build, which keeps the result on the interface controller. The name, the
    /// words and the quest caption start empty, to be filled in when a talk opens.
    /// </summary>
    public static MG_TalkPanel Build(UiRect canvas)
    {
        UiRect panel = canvas.Panel("Talk panel", At.Bottom(0, Theme.Margin, 760, 212));
        UiRect plate = panel
            .Picture("Name plate", Shapes.Pill, At.TopLeft(Theme.Margin, -18, 260, 38), Theme.Accent)
            .Rect;
        Label name = plate.Text("Name", "", At.Fill(16, 0, 16, 0), Theme.HeadingSize, Anchor.Center, Theme.OnAccent);
        name.font = Font.Heavy;
        // Sits between the name plate and the rewards: 34 from the top and 120 from the bottom of
        // 212 leaves 58 for the words, ending at 92, just above the reward row at 96.
        Label content = panel.Paragraph("Words", "", At.Fill(Theme.Margin, 34, Theme.Margin, 120));
        (content.fontSize, content.color) = (Theme.HeadingSize - 1, Theme.Text);
        UiRect rewards = panel.Box("Rewards", At.TopStrip(96, 44));
        rewards.Owner.Add(
            new GridControlSize
            {
                numberOfItemInRow = 3,
                spaceOfRow = 8f,
                marginAnchor = 0.045f,
                heightItem = 44f,
                widthItem = 150f,
                mainParent = panel,
                widthOfContent = -160f,
                isAlignmentCenter = true,
            }
        );
        // Outside the row, which is emptied before each reward page.
        UiRect shelf = panel.Box("Reward templates", At.Bottom(0, 72, 600, 44));
        List<MG_RewardUIItem> templates =
        [
            RewardTemplate(shelf, MG_Reward.MG_RewardItemType.Speed, Icons.Energy, Theme.Armour),
            RewardTemplate(shelf, MG_Reward.MG_RewardItemType.Gold, Icons.Money, Theme.Money),
            RewardTemplate(shelf, MG_Reward.MG_RewardItemType.Exp, Icons.Star, Theme.Energy),
        ];
        // With all four buttons showing, the row needs 250 + 110 + 170 + 120 plus three gaps of
        // 12, or 686 of the panel's 760 before margins.
        UiRect buttons = panel.Row(
            "Buttons",
            At.BottomStrip(18, Theme.ButtonHeight, Theme.Margin),
            spacing: 12,
            alignment: Anchor.Right
        );
        Button quest = Choice(buttons, QuestName, "", 250, PlaceIcons.Quest, Key.E);
        Button x2 = Choice(buttons, DoubleName, "x2", 110, Icons.Video, TownHud.DoubleKey);
        Button next = Choice(buttons, NextName, "NEXT", 170, Icons.Right, Key.Enter);
        Button exit = Choice(
            buttons,
            ExitName,
            MiniGameQuests.Text(7204),
            120,
            Icons.Close,
            Key.Escape,
            ButtonStyle.Plain
        );
        MG_TalkPanel talk = panel.Owner.Add(
            new MG_TalkPanel
            {
                txtName = name,
                txtQuestName = CaptionOf(quest),
                content = content,
                txtNext = CaptionOf(next),
                buttonNext = next.Owner,
                buttonExit = exit.Owner,
                buttonQuest = quest.Owner,
                x2Reward = x2.Owner,
                reward = rewards.Owner,
                rewardTemplates = templates,
            }
        );
        // Inside these lambdas panel is the MG_TalkPanel being bound and not the UiRect of the
        // same name outside.
        quest.Bind(talk, panel => panel.ChoiceQuest());
        next.Bind(talk, panel => panel.Next());
        exit.Bind(talk, panel => panel.Exit());
        x2.Bind(talk, panel => panel.RewardX2());
        // Hidden last, once everything is wired.
        panel.Owner.SetActive(false);
        return talk;
    }

    private static Button Choice(
        UiRect row,
        string name,
        string caption,
        float width,
        Sprite icon,
        Key key,
        ButtonStyle style = ButtonStyle.Primary
    ) => row.Button(name, caption, At.Size(width, Theme.ButtonHeight), style, icon, key);

    /// <summary>
    /// Searches below the button's image for its label, so that the caption can be changed later.
    /// The null-forgiving mark checks nothing: a button without a label would pass null on to the
    /// talk panel.
    /// </summary>
    private static Label CaptionOf(Button button) => button.Require<Image>().Rect.GetInChildren<Label>()!;

    /// <summary>A chip with the reward's icon and amount; copies of it fill the row, so it stays hidden itself.</summary>
    private static MG_RewardUIItem RewardTemplate(
        UiRect row,
        MG_Reward.MG_RewardItemType type,
        Sprite icon,
        Color color
    )
    {
        UiRect chip = row.Picture($"{type} reward", Shapes.Pill, At.Size(150, 44), Theme.Raised).Rect;
        chip.Icon(icon, At.Left(12, 0, 26, 26), color);
        Label amount = chip.Text("Amount", "", At.Fill(46, 0, 12, 0), Theme.HeadingSize, Anchor.Left, color);
        amount.font = Font.Heavy;
        // A copy taken from an inactive chip generally starts inactive as well, so whoever fills
        // the row has to switch its copies on.
        chip.Owner.SetActive(false);
        return chip.Owner.Add(new MG_RewardUIItem { type = type, tmp = amount });
    }
}
