/*
 * Builds the hidden screen that opens over the big map. A MapPanel on its box ties together the
 * map's large view, which is shown along with it, and the component that drags and zooms that
 * view. The legend, the buttons and the hint are laid over a clear sheet that covers the screen
 * and carries the dragging.
 */
using Talvane.Content.Interface;

namespace Talvane.Content.Hud;

/// <summary>The panel over the big map: its legend, the zoom buttons and the way out.</summary>
internal static class BigMapScreen
{
    private const float LineHeight = 28f;
    private const float LineSpacing = 4f;
    private const float ButtonSize = 48f;

    public static void AddTo(UiRect panels, MapWorld map)
    {
        UiRect screen = panels.Box(nameof(PanelType.Map), At.Fill());
        screen.Owner.SetActive(false);
        // Invisible, but it fills the screen, so a drag can start anywhere on the map. It is made
        // first so that the legend and the buttons lie over it. Its MoveMap starts disabled and is
        // handed to the panel.
        SceneObject sheet = screen.Plate("Sheet", null, At.Fill(), Color.Clear).Owner;
        screen.Owner.Add(
            new MapPanel
            {
                bigMapView = map.BigView,
                moveMap = sheet.Add(
                    new MoveMap
                    {
                        bigMapView = map.BigView,
                        miniMap = map.MiniMap,
                        Enabled = false,
                    }
                ),
                extraPanels = [map.BigView.Owner],
            }
        );
        AddLegend(screen);
        AddButtons(screen);
        screen
            .Picture("Hint", Shapes.Pill, Notices.HintPlace, Theme.Panel.WithAlpha(1))
            .Rect.Text("Text", "Drag to move. Turn the wheel to zoom.", At.Fill(16, 0, 16, 0), 15, Anchor.Center);
    }

    private static void AddLegend(UiRect screen)
    {
        // The kinds of place come from MapSymbols, so one added to Fixed or Machines gets its line
        // here without further work.
        PlaceSymbol[] places =
        [
            MapSymbols.QuestGiver,
            .. MapSymbols.Fixed,
            MapSymbols.CashMachine,
            MapSymbols.Hangar,
            .. MapSymbols.Machines,
        ];
        (string Caption, Sprite Marker)[] lines =
        [
            ("You", MapSymbols.Player),
            ("Objective", MapSymbols.Objective),
            ("Job", MapSymbols.AnyJob),
            .. places.Select(place => (place.Caption, place.Marker)),
            ("Tank", MapSymbols.Tank),
        ];
        // Grows with the list: 15 lines of 28 + 4 give 76 + 480 = 556. The lines begin at 62 and
        // end at 538, which leaves 18 below the last.
        float height = 76 + lines.Length * (LineHeight + LineSpacing);
        UiRect legend = screen.Panel("Legend", At.TopLeft(Theme.Margin, Theme.Margin, 190, height));
        legend.Title("Talvane", At.TopStrip(14, 40, 20), Anchor.Left);
        UiRect column = legend.Column("Lines", At.Fill(20, 62, 12, 0), LineSpacing);
        foreach (var (caption, marker) in lines)
        {
            UiRect line = column.Box(caption, At.Line(LineHeight));
            line.Icon(marker, At.Left(0, 0, 26, 26));
            line.Text("Caption", caption, At.Fill(36, 0, 0, 0), 16);
        }
    }

    private static void AddButtons(UiRect screen)
    {
        UiRect close = Disc("Close map", Icons.Close, At.TopRight(Theme.Margin, Theme.Margin, ButtonSize, ButtonSize));
        close.KeyCap(KeyTable.Map, At.Bottom(0, -12, 0, 0));
        close.Owner.Add<ExitMapButton>();
        // The offsets of 30 and -30 put the two centres 60 apart, so discs of 48 have a gap of 12
        // between them.
        Disc("Zoom in", Icons.Plus, At.Right(Theme.Margin, 30, ButtonSize, ButtonSize))
            .Owner.Add(new ZoomMapButton { positive = true });
        Disc("Zoom out", Icons.Minus, At.Right(Theme.Margin, -30, ButtonSize, ButtonSize)).Owner.Add<ZoomMapButton>();

        UiRect Disc(string name, Sprite icon, At at) => screen.IconButton(name, icon, at).Rect;
    }
}
