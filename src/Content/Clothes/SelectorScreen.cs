/*
 * Builds the character selector once, as a panel of widgets bound to small handler components.
 * AddTo lays down the two arrows, the hero cards, the colour swatches and the Choose and Cancel
 * buttons. After that nothing here runs on its own: cards and swatch rings follow conditions that
 * read the current hero index and suit colour, so they keep up with changes made elsewhere.
 */
using Talvane.Content.Dialogs;
using Talvane.Content.Interface;
using Talvane.Content.Sounds;
using Talvane.Game.Character;

namespace Talvane.Content.Clothes;

/// <summary>The character selector's panel: who the hero is, and the colour of the suit.</summary>
public static class SelectorScreen
{
    private const float SwatchSize = 52;

    /// <summary>
    /// The order matters, because a hero's position here is compared with
    /// PlayerSwitch.currentIndex. Index 0 shows The Jet and index 1 The Wing.
    /// </summary>
    private static readonly (string Name, string Story)[] Heroes =
    [
        ("The Jet", "Rockets in his boots and sails under his arms. Quick to turn, with lasers for eyes."),
        ("The Wing", "Borne on her own two wings. Faster across the sky, with a beam from the hand."),
    ];

    public static void AddTo(UiRect panels, PlayerSwitch choice)
    {
        UiRect screen = panels.FullScreenPanel(PanelType.CharacterSelector);
        screen.StepArrow(isRight: false).Runs(new PlayerSwitchMoveButton(), move => move.OnClick());
        screen.StepArrow(isRight: true).Runs(new PlayerSwitchMoveButton { right = true }, move => move.OnClick());

        UiRect panel = screen.Panel("Panel", At.Left(Theme.Margin, 0, 300, 486));
        foreach (var (index, (name, story)) in Heroes.Index())
        {
            // The cards share one strip of the panel, and the condition below shows the one whose
            // index is current, so they do not overlap on screen.
            UiRect card = panel.Box(name, At.TopStrip(18, 150, Theme.Margin));
            card.Title(name, At.TopStrip(0, 40));
            card.Paragraph("Story", story, At.Fill(0, 50, 0, 0), Anchor.Top);
            // The loop's index is a fresh variable in each pass, so every condition keeps its own
            // number.
            panel.Owner.Add(new ShownWhile { shown = card.Owner, holds = () => choice.currentIndex == index });
        }
        panel.Caption("Colours", "Suit colour", At.TopStrip(176, 22), Anchor.Center);
        AddColours(panel.Grid("Colours", At.TopStrip(206, 120, 28), new Vector2(SwatchSize), columns: 4));
        panel
            .Button(
                "Choose",
                "Choose",
                At.BottomStrip(82, Theme.ButtonHeight, Theme.Margin),
                ButtonStyle.Primary,
                Icons.Tick,
                KeyTable.Confirm
            )
            .Runs(new SelectCharacterButton(), select => select.OnClick());
        panel
            .Button(
                "Cancel",
                "Cancel",
                At.BottomStrip(22, Theme.ButtonHeight, Theme.Margin),
                icon: Icons.Back,
                key: KeyTable.Back
            )
            .Runs(new ExitCharacterSelectorButton(), exit => exit.OnClick());
    }

    private static void AddColours(UiRect grid)
    {
        // Index 0 is taken by the undyed suit, so the dyes are shifted by one: Dyes.All[0] gets
        // colour index 1. The ring and the press both use the shifted number.
        AddSwatch(grid, 0, "Undyed", Theme.Raised).Rect.Icon(Icons.Retry, At.Fill(14));
        foreach (var (index, dye) in Dyes.All.Index())
            AddSwatch(grid, index + 1, dye.Name, dye.color);
    }

    private static Button AddSwatch(UiRect grid, int index, string name, Color color)
    {
        Button swatch = grid.Plate(name, Shapes.Disc, At.Size(SwatchSize, SwatchSize), color).Operates(new Button());
        swatch.Silent().Owner.Add(new AudioSource { Clip = InterfaceSounds.Pop });
        swatch.Owner.Add<AudioButton>();
        // While there is no ColorManager the comparison is null against a number, which is false,
        // so no swatch wears the ring.
        return swatch
            .Runs(new PlayerColorButton { colorIndex = index }, button => button.OnClick())
            .MarkedWhile(
                () => ServiceLocator.GetPlayerModel().ColorManager?.ColorIndex == index,
                Shapes.Ring,
                reach: 5
            );
    }
}
