/*
 * Builds three sheets on a canvas handed in by the caller: a dialog with fields and a shelf of
 * vehicles, the play controls with sample bars, and a grid of icons. Each public method returns
 * the root of what it built. Buttons, cards and icon cells come from Constants, which reads static
 * fields by reflection, so they follow the declarations without a list to keep here.
 * WidgetsScenario finds and clicks widgets by the names and texts given here, so a change to those
 * must be made there too.
 */
using System.Reflection;
using Talvane.Content.Interface;

namespace Talvane.Playtest;

/// <summary>Screens that show every widget and icon of the interface kit.</summary>
internal static class WidgetSheets
{
    public static UiRect Menus(UiRect canvas)
    {
        var dialog = new Dialog(canvas, "Menus", "Widgets", 900, 620);
        dialog.AddClose();
        dialog.AddButton("Quit", "Quit", ButtonStyle.Danger, Icons.Exit);
        dialog.AddButton("Back", "Back", key: KeyTable.Back);
        dialog.AddButton("Locked", "Locked", icon: Icons.Lock).interactable = false;
        dialog.AddButton("Play", "Play", ButtonStyle.Primary, Icons.Play, KeyTable.Confirm);
        UiRect halves = dialog.Body.Row("Halves", At.Fill(), Theme.Margin);
        halves.Require<StackLayout>().stretchAcross = true;
        AddFields(halves.Column("Fields", At.Grow()));
        AddShelf(halves.ScrollList("Shelf", At.Grow()));
        return dialog.Root;
    }

    public static UiRect Controls(UiRect canvas)
    {
        UiRect sheet = canvas.Box("Controls", At.Fill());
        UiRect grid = sheet.Grid(
            "Actions",
            At.Fill(60, 200, 60, 0),
            new(PlayControls.ActionWidth, PlayControls.ActionHeight)
        );
        // A public static binding added to KeyTable gets a button here by itself, so the grid must
        // have room for all of them.
        foreach ((_, ControlBinding action) in Constants<ControlBinding>(typeof(KeyTable)))
            grid.ActionButton(action);
        sheet.MoveStick("Stick", At.BottomLeft(Theme.Margin, Theme.Margin, 104, 104));
        sheet.IconButton("Pause", Icons.Pause, At.TopRight(Theme.Margin, Theme.Margin, 44, 44), key: KeyTable.Back);
        sheet.OverlayText("Mission", "Take the <color=#FFB52E>passenger</color> to the docks", At.Top(0, 30, 600, 30));
        sheet.Icon(PlaceIcons.Marker(PlaceIcons.Hospital, Theme.Danger), At.Bottom(0, 40, 32, 32));
        Image dial = sheet.Picture("Dial", Shapes.ThickRing, At.Bottom(70, 30, 52, 52), Theme.Accent);
        (dial.fillMode, dial.fillAmount) = (FillMode.Radial, 0.7f);

        // The three sample values give a full bar, a part-filled one and one that is nearly empty,
        // where a drawing fault at either end would show.
        UiRect stats = sheet.Glass("Stats", At.TopLeft(Theme.Margin, Theme.Margin, 240, 88));
        (Sprite Icon, Color Color, float Value)[] bars =
        [
            (Icons.Health, Theme.Health, 1),
            (Icons.Armour, Theme.Armour, 0.6f),
            (Icons.Energy, Theme.Energy, 0.03f),
        ];
        // Rows are 24 apart. Icons start at 10, 34 and 58 and are 20 high; bars start 3 lower and
        // are 14 high, so both centre on the same line, 20 in the first row. The last icon ends at
        // 78, inside the panel's 88.
        for (int i = 0; i < bars.Length; i++)
        {
            stats.Icon(bars[i].Icon, At.TopLeft(12, 10 + 24 * i, 20, 20), bars[i].Color);
            stats.Bar("Bar", At.TopLeft(40, 13 + 24 * i, 188, 14), bars[i].Color, bars[i].Value);
        }
        return sheet;
    }

    public static UiRect AllIcons(UiRect canvas)
    {
        UiRect sheet = canvas.Plate("Icons", null, At.Fill(), Theme.Panel).Rect;
        UiRect grid = sheet.Grid("Grid", At.Fill(Theme.Margin), new Vector2(73, 84), spacing: 4);
        Type[] sets = [typeof(Icons), typeof(ActionIcons), typeof(VehicleIcons), typeof(PlaceIcons)];
        // The sets are joined in the order of the array, with the field's name as the caption.
        foreach ((string name, Sprite icon) in sets.SelectMany(Constants<Sprite>))
        {
            UiRect cell = grid.Box(name, At.Fill());
            cell.Icon(icon, At.Top(0, 4, 56, 56));
            cell.Caption("Name", name, At.BottomStrip(4, 18), Anchor.Center);
        }
        return sheet;
    }

    /// <summary>
    /// Finds public static fields declared on the owner itself; properties and inherited statics
    /// are left out. The type must match exactly, so a field declared as a base or derived type of
    /// T is skipped without a word. GetValue takes null because a static field needs no instance.
    /// </summary>
    private static IEnumerable<(string Name, T Value)> Constants<T>(Type owner) =>
        from constant in owner.GetFields(BindingFlags.Public | BindingFlags.Static)
        where constant.FieldType == typeof(T)
        select (constant.Name, (T)constant.GetValue(null)!);

    private static void AddFields(UiRect column)
    {
        column.Tabs("Quality", At.Line(40), ("Low", null), ("Medium", null), ("High", null));
        column.Switch("Shadows", "Shadows", At.Line(32), isOn: true);
        column.Switch("Hints", "Hints", At.Line(32));
        column.Slider("Volume", At.Line(28), 0.6f);
        column.FillBar("Progress", At.Line(16), Theme.Good, 0.35f);
        column.TextField("Name", "Your name", At.Line(44));
        // One string carries a bracketed colour tag, a line break, accented Latin letters and Han
        // characters, so markup or a font that fails on one of them shows in the picture.
        const string Story =
            "A gang has taken the [FFB52E]old docks[-]. Swing over the cranes and bring the van back in one piece.\n\rChào mừng đến với thành phố! 都市";
        // At.Line() is given no height here, so the paragraph takes its height from the text
        // through FitContent.
        column.Paragraph("Story", Story, At.Line()).Rect.FitContent();
        column.Caption("Note", "Reward: $1,500 and 200 experience", At.Line(18));
    }

    private static void AddShelf(UiRect rows)
    {
        foreach ((string name, Sprite icon) in Constants<Sprite>(typeof(VehicleIcons)))
        {
            UiRect card = rows.CardButton(name, At.Line(60)).Rect;
            card.Icon(icon, At.Left(14, 0, 38, 38));
            card.Text("Name", name, At.Left(66, 0, 180, 24));
            // The price is worked out from the length of the name, so it is the same in each run:
            // "Tank" has 4 letters, and 4 × 750 gives 3,000.
            card.Text(
                "Price",
                $"${name.Length * 750:N0}",
                At.Right(16, 0, 100, 24),
                alignment: Anchor.Right,
                color: Theme.Money
            );
        }
    }
}
