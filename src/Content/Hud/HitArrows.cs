using Talvane.Content.Interface;

namespace Talvane.Content.Hud;

/// <summary>The arcs around the middle of the view that point at attackers.</summary>
internal static class HitArrows
{
    private const int Count = 6;
    private const float Width = 120f;
    private const float Height = 44f;
    private const float Radius = 170f;

    private static readonly Sprite Arc = new(
        Width,
        Height,
        painter => painter.Path("M3 38 Q24 23 47 19 L60 3 L73 19 Q96 23 117 38 Q60 21 3 38 Z", Color.White)
    );

    public static void AddTo(UiRect shared, SharedGui gui)
    {
        UiRect ring = shared.Box("Hit arrows", At.Size(0, 0));
        for (int i = 0; i < Count; i++)
        {
            Image arrow = ring.Picture("Arrow", Arc, At.Size(Width, Height), Color.Hex(0xFF2A30));

            // Far below the picture, so that it swings around the middle of the screen.
            arrow.Rect.pivot.Y = -Radius / Height;
            arrow.Owner.Add<HitIndicator>();
        }
        gui.hitIndicator = ring.Owner.Add<HitIndicatorScreen>().Owner;
    }
}
