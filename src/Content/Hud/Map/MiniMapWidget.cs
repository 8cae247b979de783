/*
 * Lays the minimap out on the shared widgets and ties it to the scene that MapWorld has built.
 * AddTo stacks the camera's texture, the rim, the north mark and the cursors in one round frame,
 * then hands the cursors to MiniMap and the picture and cameras to a MapLens. The map must exist
 * first, since its texture and components are read here.
 */
using Talvane.Content.Interface;

namespace Talvane.Content.Hud;

/// <summary>The round minimap, with its cursors on the rim and the district's name under it.</summary>
internal static class MiniMapWidget
{
    private const float Diameter = 164f;
    private const float CursorSize = 26f;

    public static void AddTo(UiRect shared, SharedGui gui, MapWorld map)
    {
        UiRect frame = shared
            .Plate("Minimap", Shapes.Disc, At.TopLeft(Theme.Margin, 18, Diameter, Diameter), Theme.Panel)
            .Rect;
        // Six less than the frame leaves 3 on each side for the rim, which is added later and so
        // lies over the picture's edge.
        Image picture = frame.Picture("Picture", null, At.Size(Diameter - 6, Diameter - 6));
        (picture.round, picture.texture) = (true, map.MiniView.target);
        frame.Picture("Rim", Shapes.Ring, At.Fill(), Theme.Panel.WithAlpha(1));
        AddWhereabouts(frame, map);
        map.MiniMap.targetCursor = AddCursor(frame, "Job cursor", MapSymbols.JobColor);
        map.MiniMap.objectiveCursor = AddCursor(frame, "Objective cursor", MapSymbols.ObjectiveColor);
        map.MiniMap.Owner.Add(
            new MapLens
            {
                miniView = map.MiniView,
                bigView = map.BigView,
                miniPicture = picture,
                cityPicture = map.Picture,
                canvas = shared.GetComponentInParentsSafe<Canvas>(),
            }
        );
        frame
            .Owner.Add(new Button { shortcut = KeyTable.Map })
            .Bind(frame.Owner.Add<ShowMapButton>(), button => button.ShowBigMap());
        // ScreenMarkers shows its pins only while this object is set and active.
        gui.miniMap = frame.Owner;
    }

    private static void AddWhereabouts(UiRect frame, MapWorld map)
    {
        UiRect north = frame.Picture("North", Shapes.Disc, At.Size(20, 20), Theme.Panel.WithAlpha(1)).Rect;
        north.Text("Letter", "N", At.Fill(), 12, Anchor.Center).font = Font.Heavy;
        UiRect plate = frame
            .Picture("Whereabouts", Shapes.Pill, At.Bottom(0, -40, Diameter - 16, 28), Theme.Glass)
            .Rect;
        plate.KeyCap(KeyTable.Map, At.Right(10, 0, 0, 0));
        // The north mark's middle runs on a circle of 164 / 2 - 3 = 79, just inside the frame's
        // edge.
        frame.Owner.Add(
            new Whereabouts
            {
                district = plate.Text("District", "", At.Fill(14, 0, 36, 0), 15),
                northMark = north,
                view = map.MiniView.Transform,
                rimRadius = Diameter / 2f - 3f,
            }
        );
    }

    private static UiRect AddCursor(UiRect frame, string name, Color color)
    {
        // The box fills the frame and the pointer sits at its top, so turning the box about its
        // middle carries the pointer round the rim.
        UiRect cursor = frame.Box(name, At.Fill());
        cursor.Icon(MapSymbols.Pointer(color), At.Top(0, -10, CursorSize, CursorSize));
        return cursor;
    }
}
