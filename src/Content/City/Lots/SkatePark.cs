/*
 * Lays out the skate park and supplies the shape and the look of its quarter-pipes. Build places
 * the fixed parts: paving, low ramps, rails and the painted wall. SolidOf and DrawRamp serve a
 * single ramp and are not called by Build; both start from Profile, so the surface that is ridden
 * and the one that is seen agree. Profile is worked out anew on each access and holds no state.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>The skate park. Its vertical ramps are put up separately, as objects that a board can recognise.</summary>
internal static class SkatePark
{
    /// <summary>
    /// Steps of 7.5 degrees: step 0 is the foot at (0, 0), step 6 lies at 0.71 and 0.29 of the
    /// radius, and step 12 is upright at (Radius, Radius). DrawRamp uses this in switch patterns,
    /// so it has to stay a constant.
    /// </summary>
    private const int CurveSteps = 12;

    /// <summary>The side view of a <see cref="QuarterPipe"/>.</summary>
    private static Vector2[] Profile =>
        [
            .. Enumerable
                .Range(0, CurveSteps + 1)
                .Select(step => MathF.SinCos(MathF.PI / 2f * step / CurveSteps))
                .Select(turn => new Vector2(turn.Sin, 1f - turn.Cos) * QuarterPipe.Radius),
            new(QuarterPipe.Radius, QuarterPipe.Height),
            new(QuarterPipe.Radius + QuarterPipe.DeckDepth, QuarterPipe.Height),
            new(QuarterPipe.Radius + QuarterPipe.DeckDepth, 0f),
        ];

    public static Solid SolidOf(Place ramp)
    {
        // The mesh is in the ramp's own coordinates and the pose places it. It serves as a shape
        // only, so the default colour will do.
        var shape = MeshBuilder.Build("Quarter-pipe", mesh => mesh.Slab(Profile, QuarterPipe.Width, default));
        return new Solid(SolidKind.Ground, ramp.Pose, shape.Bounds, shape);
    }

    public static void Build(Site site, Lot lot)
    {
        site.Pave(Plot.Of(lot), Ground.Concrete);
        site.Pave(Plot.At(0f, 42f, 18f, QuarterPipe.Width), new Ground(GroundPattern.Boards, Palette.Sandstone));
        site.Pave(Plot.At(0f, 16f, 46f, QuarterPipe.Width), new Ground(GroundPattern.Grain, Palette.Powder));
        site.Gateway(Signs.SkatePark, 0f, 1f, 8f, 5f, Palette.Purple);
        // An inset of 4 on a base of 12 by 11 leaves a flat top of 4 by 3. The sides climb 1 in 4,
        // the same slope as the wedge below.
        site.Mass(mesh => mesh.Hip(Plot.At(0f, 17f, 12f, 11f), 0f, 1f, 4f, Palette.Coral), SolidKind.Ground);
        site.Annex(-18f, 16f, 90f)
            .Mass(mesh => mesh.Slab([new(-2f, 0f), new(2f, 1f), new(2f, 0f)], 4f, Palette.Yellow), SolidKind.Ground);
        site.Fixture(Plot.At(-12f, 28f, 12f, 0.8f), 0f, 0.5f, Palette.Teal);
        site.Fixture(Plot.At(12f, 28f, 12f, 0.8f), 0f, 0.5f, Palette.Purple);
        var wall = Plot.Span(-16f, 16f, 55f, 55.6f);
        site.Mass(wall, 0f, 3.6f, Palette.Trim);
        // Growing the wall by a film lifts the murals off its surface so that they don't flicker.
        // The length test drops the two ends, about 0.6 long, and keeps both long faces.
        foreach (var face in Wall.Around(wall.Expanded(Masonry.Film)).Where(face => face.Length > 1f))
        {
            site.Detail.GroundFloor(
                face,
                3.6f,
                6f,
                Palette.Trim,
                bay => bay == 2 ? Frontage.SunsetPoster : Frontage.Mural
            );
        }

        foreach (var (x, z) in new[] { (-28f, 4f), (-28f, 32f), (-27f, 53f), (27f, 53f), (28f, 32f) })
        {
            site.Plant(Trees.Palm, x, z, 1.2f);
        }
    }

    public static void DrawRamp(Site site)
    {
        const float Half = QuarterPipe.Width / 2f;
        var profile = Profile;
        // Colours go by facet index: 1 to 11 alternate between two close shades, 12 is Coral, and
        // the rest, 0 included, are Teal.
        site.Shell.Loft(
            [profile.Sideways(-Half), profile.Sideways(Half)],
            (_, facet) =>
                facet switch
                {
                    CurveSteps => Palette.Coral,
                    > 0 and < CurveSteps => Palette.Sandstone.Shaded(facet % 2 == 0 ? 1f : 0.95f),
                    _ => Palette.Teal,
                }
        );
        site.Detail.Cylinder(
            QuarterPipe.Coping with
            {
                X = -Half,
            },
            QuarterPipe.Coping with
            {
                X = Half,
            },
            0.07f,
            Palette.Chrome,
            6
        );
        // Wall 2 is the one opposite the front. The profile's last point is the foot of the back,
        // so reordering Profile would move this mural.
        var back = Wall.Around(Plot.Span(-Half, Half, 0f, profile[^1].X + Masonry.Film))[2];
        site.Detail.GroundFloor(back, QuarterPipe.Height, 8f, Palette.Teal, _ => Frontage.Mural);
    }
}
