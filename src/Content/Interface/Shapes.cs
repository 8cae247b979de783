/*
 * Makes the white sprites that panels, buttons and other controls are built from. Three helpers
 * draw them: Rounded for boxes, Circle for discs and rings, and Blurred for the glow. Rounded and
 * Blurred also set a Border, which keeps corners at their own size while the middle stretches, so
 * a change of radius must keep the two in step.
 */
namespace Talvane.Content.Interface;

/// <summary>White backings and frames, which an image tints and stretches.</summary>
public static class Shapes
{
    /// <summary>How far <see cref="Glow"/> must reach beyond what casts it.</summary>
    public const float GlowReach = 28;

    private const float PanelRadius = 16;
    private const float ControlRadius = 10;
    private const float KeyRadius = 5;
    private const float PillRadius = 32;
    private const float DiscSize = 64;

    public static readonly Sprite Panel = Rounded(PanelRadius);
    public static readonly Sprite PanelEdge = Rounded(PanelRadius, stroke: 1);
    public static readonly Sprite Control = Rounded(ControlRadius);
    public static readonly Sprite ControlEdge = Rounded(ControlRadius, stroke: 2);
    public static readonly Sprite Key = Rounded(KeyRadius);

    /// <summary>Has fully round ends at any height up to 64.</summary>
    public static readonly Sprite Pill = Rounded(PillRadius);

    public static readonly Sprite Disc = Circle(stroke: 0);
    public static readonly Sprite Ring = Circle(stroke: 2);
    public static readonly Sprite ThickRing = Circle(stroke: 7);
    public static readonly Sprite Glow = Blurred();

    /// <summary>Opaque at the bottom and clear at the top.</summary>
    public static readonly Sprite Fade = new(
        4,
        DiscSize,
        painter => painter.Gradient(0, 0, 4, DiscSize, Color.White.WithAlpha(0), Color.White)
    );

    /// <summary>
    /// The side is three radii, so a border of one radius leaves a middle third to stretch: Panel
    /// is 48 wide with borders of 16. A stroke is centred on its path, so the path moves in by half
    /// of it. ControlEdge, with stroke 2, becomes a 28-unit square at 1 with radius 9.
    /// </summary>
    private static Sprite Rounded(float radius, float stroke = 0)
    {
        float side = 3 * radius;
        float inset = stroke / 2;
        return new Sprite(
            side,
            side,
            painter => painter.Rect(inset, inset, side - stroke, side - stroke, Color.White, radius - inset, stroke)
        )
        {
            Border = radius,
        };
    }

    /// <summary>
    /// A stroke of 0 fills the circle. The 0.25 keeps its edge just inside the sprite: Ring has
    /// radius 30.75, so its line ends at 31.75 of 32.
    /// </summary>
    private static Sprite Circle(float stroke) =>
        new(
            DiscSize,
            DiscSize,
            painter => painter.Circle(DiscSize / 2, DiscSize / 2, (DiscSize - stroke) / 2 - 0.25f, Color.White, stroke)
        );

    /// <summary>
    /// The side is 140: a solid core of 84 with 28 on each side for the blur to fade into.
    /// </summary>
    private static Sprite Blurred()
    {
        const float Side = 5 * GlowReach;
        const float Core = Side - 2 * GlowReach;
        return new Sprite(
            Side,
            Side,
            painter =>
            {
                painter.Soften(GlowReach / 3);
                painter.Rect(GlowReach, GlowReach, Core, Core, Color.White, PanelRadius);
                painter.Soften(0);
            }
        )
        {
            // The border of 56 covers the 28 of fade and 28 of the core, so the rounded corners
            // never stretch; the middle 28 does.
            Border = 2 * GlowReach,
        };
    }
}
