/*
 * Builds the lower body, a door and the bonnet from the same half cross-section, so that their
 * surfaces line up. Stations picks the z positions, Section gives nine points at each, and the
 * mesh builder lofts the rings into strips. A strip is known by the index of its first point, so
 * Strip, Section and the colour tables must keep the same order. A null colour leaves a strip out,
 * which is how the openings for doors, cabin, bed and bonnet are made. The door and bonnet are
 * then lofted to fill theirs, a seam short at each end.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.Vehicles;

/// <summary>
/// The bodywork below the windows: one cross-section lofted from tail to nose, with the doors cut out.
/// </summary>
internal sealed class CarShell(CarStyle style, Color paint)
{
    /// <summary>
    /// Must be even, so that the middle point of an arch is its crown; BottomAt starts its search
    /// there.
    /// </summary>
    private const int ArchSegments = 6;
    /// <summary>
    /// Has to clear the tyre, whose inner side lies TyreWidth - 0.03 inside HalfWidth: 0.29 for a
    /// tyre 0.32 wide, which leaves 0.07.
    /// </summary>
    private const float WellDepth = 0.36f;
    private const float Seam = 0.009f;
    private const float Crown = 0.045f;
    private const float DentSpacing = 0.28f;
    /// <summary>
    /// The bus has 0.1 ahead of its windscreen and so gets no separate bonnet; the van has 1.0 and
    /// does.
    /// </summary>
    private const float ShortestBonnet = 0.5f;
    private const float BonnetThickness = 0.03f;

    /// <summary>Half the width of a racing stripe.</summary>
    public const float StripeReach = 0.17f;

    private readonly CarShape shape = style.Shape;

    /// <summary>Whether the top ahead of the windscreen is a bonnet of its own, which can come off.</summary>
    public bool HasBonnet => shape.Nose - shape.Cowl >= ShortestBonnet;

    /// <summary>The strips of half a cross-section, each named after what starts at that point.</summary>
    private enum Strip
    {
        /// <summary>
        /// The order is that of the points in Section, from the wheel well out and up to the middle
        /// of the top.
        /// </summary>
        WellWall,
        WellRoof,
        Rocker,
        Flank,
        Stripe,
        Shoulder,
        Ledge,
        Deck,
        Spine,
    }

    public void DrawBody(MeshBuilder mesh)
    {
        float[] stations = Stations();
        Vector3[][] rings = Array.ConvertAll(
            stations,
            z => Outlines.Symmetric(Section(z)).Upright(Vector3.Forward * z)
        );
        // Each band is coloured by its midpoint. Cowl, DoorRear and CabinRear are stations
        // themselves, so no band straddles the edge of an opening.
        mesh.Loft(rings, (band, point) => BodyColor((stations[band] + stations[band + 1]) / 2, point), capped: false);
        mesh.Face(rings[0], Vector3.Back, paint);
        mesh.Face(rings[^1], Vector3.Forward, paint);
        mesh.Mirrored(() =>
        {
            DrawArch(mesh, shape.FrontAxle);
            DrawArch(mesh, shape.RearAxle);
            // These two faces close the cut ends of the shell, which would otherwise show as
            // hollow in the doorway.
            mesh.Face(DoorSection(shape.Cowl), Vector3.Back, Palette.Ink);
            mesh.Face(DoorSection(shape.DoorRear), Vector3.Forward, Palette.Ink);
        });
    }

    /// <summary>Draws the right-hand door below its window.</summary>
    public void DrawDoor(MeshBuilder mesh)
    {
        (float rear, float front) = (shape.DoorRear + Seam, shape.Cowl - Seam);
        // The stations in between are the body's own, so the door bends at the same places as the
        // panels around it.
        float[] stations = [rear, .. Stations().Where(z => z > rear && z < front), front];
        Color skin = style.Doors ?? paint;
        // One colour for each edge of DoorSection: lower skin, stripe, shoulder, window ledge,
        // inner lining and bottom.
        Color[] colors = [skin, style.SideStripe ?? skin, skin, Palette.Charcoal, style.Upholstery, Palette.Ink];
        mesh.Loft(Array.ConvertAll(stations, DoorSection), (_, point) => colors[point]);
    }

    /// <summary>Draws the bonnet: the top of the body ahead of the windscreen, as a thin panel.</summary>
    public void DrawBonnet(MeshBuilder mesh)
    {
        (float rear, float front) = (shape.Cowl + Seam, shape.Nose - Seam);
        float[] stations = [rear, .. Stations().Where(z => z > rear && z < front), front];
        Color spine = style.RacingStripe ?? paint;
        Color?[] colors = [paint, spine, paint, paint, Palette.Ink, paint];
        mesh.Loft(Array.ConvertAll(stations, BonnetSection), (_, point) => colors[point]);
    }

    // The deck and the spine across the top, and back under them.
    private Vector3[] BonnetSection(float z)
    {
        // Two points are left from Deck onwards, which mirroring makes four. The two lowered ones
        // bring the outline to the six that the colours in DrawBonnet expect.
        Vector2[] top = Outlines.Symmetric(Section(z).AsSpan((int)Strip.Deck));
        var under = new Vector2(0f, BonnetThickness);
        Vector2[] outline = [.. top, top[^1] - under, top[0] - under];
        return outline.Upright(Vector3.Forward * z);
    }

    private Color? BodyColor(float z, int point)
    {
        // A full ring has 18 points, and the strip from the last one, 17, back to the first is the
        // underside.
        const int underside = 2 * (int)Strip.Spine + 1;
        if (point == underside)
            return Palette.Ink;

        // Folds the left half onto the right: point 9 becomes 16 - 9 = 7, the Deck, and point 16
        // becomes 0, the WellWall.
        var strip = (Strip)Math.Min(point, underside - 1 - point);
        bool isDoorway = z > shape.DoorRear && z < shape.Cowl;
        bool isOpen = z < shape.Cowl && (z > shape.CabinRear || shape.HasBed);
        // The order of the cases matters: wells and rocker come before the doorway case, so they
        // run on unbroken beneath the door.
        return strip switch
        {
            Strip.WellWall or Strip.WellRoof => Palette.Ink,
            Strip.Rocker => shape.Floor - shape.Sill < 0.2f ? Palette.Charcoal : paint.Shaded(0.85f),
            Strip.Deck or Strip.Spine when isOpen || (HasBonnet && z > shape.Cowl) => null,
            _ when isDoorway => null,
            Strip.Stripe => style.SideStripe ?? paint,
            Strip.Ledge when !isOpen => paint.Shaded(0.86f),
            Strip.Spine => style.RacingStripe ?? paint,
            _ => paint,
        };
    }

    private Vector2[] Section(float z)
    {
        float x = shape.HalfWidthAt(z);
        float top = shape.TopAt(z);
        float bottom = BottomAt(z);
        // Lifts a flank point that would hang into a wheel arch. Over the saloon's rear axle the
        // arch is 0.79 high, so the points at 0.33 and 0.73 both rise to it and the strip between
        // them shrinks to nothing.
        Vector2 OnFlank(float y) => new(x, MathF.Max(y, bottom));

        // The wings rise over the wheels where the bonnet is lower than the arches.
        float wing = MathF.Max(top, bottom + 0.06f);
        float shoulder = top - 0.12f;
        // The number of points must be the same at every z, even where some coincide, because
        // rings are joined point by point.
        return
        [
            new(shape.HalfWidth - WellDepth, shape.Sill),
            new(shape.HalfWidth - WellDepth, bottom),
            new(x - 0.035f, bottom),
            OnFlank(MathF.Min(shape.Floor, shoulder - 0.15f)),
            OnFlank(shoulder - 0.15f),
            OnFlank(shoulder),
            new(x - CarShape.GlassInset, wing),
            new(x - CarShape.WallThickness, wing + 0.012f),
            new(StripeReach, top + Crown),
        ];
    }

    private Vector3[] DoorSection(float z)
    {
        // Takes the five points from Flank to Deck and adds an inner bottom corner, straight below
        // the last one.
        Vector2[] skin = Section(z)[(int)Strip.Flank..((int)Strip.Deck + 1)];
        Vector2[] outline = [.. skin, new(skin[^1].X, skin[0].Y)];
        return outline.Upright(Vector3.Forward * z);
    }

    private float BottomAt(float z)
    {
        // An arch is the same ahead of its axle and behind it, so the distance to the nearer axle
        // is enough and only half the line is searched.
        float nearest = MathF.Min(MathF.Abs(z - shape.FrontAxle), MathF.Abs(z - shape.RearAxle));
        Vector2[] arch = ArchLine(0, shape.ArchRadius);
        for (int i = arch.Length / 2; i < arch.Length - 1; i++)
        {
            if (nearest <= arch[i + 1].X)
                return Maths.Lerp(arch[i].Y, arch[i + 1].Y, Maths.InverseLerp(arch[i].X, arch[i + 1].X, nearest));
        }
        // Beyond the foot of the arch the body ends level at the sill.
        return shape.Sill;
    }

    /// <summary>A wheel arch in side view, from the sill behind the wheel to the sill in front of it.</summary>
    private Vector2[] ArchLine(float axle, float radius)
    {
        const float springLine = 0.3f;
        var line = new Vector2[ArchSegments + 1];
        for (int i = 0; i <= ArchSegments; i++)
        {
            float angle = Maths.Lerp(-springLine, MathF.PI + springLine, i / (float)ArchSegments);
            (float sin, float cos) = MathF.SinCos(angle);
            // The two end points drop to the sill and stand slightly wider than the rest, so x
            // keeps rising along the line, as the interpolation in BottomAt needs.
            line[i] = i is 0 or ArchSegments
                ? new Vector2(axle - MathF.Sign(cos) * radius * 1.06f, shape.Sill)
                : new Vector2(axle - cos * radius * 1.04f, shape.WheelRadius + sin * radius);
        }
        return line;
    }

    private float[] Stations()
    {
        // Every arch point gets a ring, so that the lower edge follows the arch exactly. Min and
        // Max stop the rings near the ends from passing the cabin or the windscreen: on the bus
        // 4.4 - 0.14 would fall behind the Cowl at 4.3, so 4.3 is used twice and merged.
        float[] stations =
        [
            shape.Tail,
            MathF.Min(shape.Tail + 0.14f, shape.CabinRear),
            shape.CabinRear,
            shape.DoorRear,
            shape.Cowl,
            MathF.Max(shape.Nose - 0.14f, shape.Cowl),
            shape.Nose,
            .. ArchLine(shape.RearAxle, shape.ArchRadius).Select(point => point.X),
            .. ArchLine(shape.FrontAxle, shape.ArchRadius).Select(point => point.X),
        ];
        return Filled([.. stations.Distinct().Order()]);
    }

    // Rings no further apart than this, so that a dent bends the panels between them smoothly.
    private static float[] Filled(float[] stations)
    {
        List<float> filled = [stations[0]];
        for (int i = 1; i < stations.Length; i++)
        {
            // The saloon's doorway is 1.22 long, and 1.22 / 0.28 rounds up to 5 steps of 0.244.
            int steps = Maths.CeilToInt((stations[i] - stations[i - 1]) / DentSpacing);
            for (int step = 1; step <= steps; step++)
                filled.Add(Maths.Lerp(stations[i - 1], stations[i], step / (float)steps));
        }
        return [.. filled];
    }

    private void DrawArch(MeshBuilder mesh, float axle)
    {
        // Both lines have the same number of points at the same angles, so Zip pairs each lip
        // point with the root further out.
        Vector2[] inner = ArchLine(axle, shape.ArchRadius - 0.005f);
        Vector2[] outer = ArchLine(axle, shape.ArchRadius + 0.055f);
        Vector3[] Ring(Vector2 lip, Vector2 root) =>
            [
                new(shape.HalfWidth - 0.04f, lip.Y, lip.X),
                new(shape.HalfWidth + 0.03f, lip.Y, lip.X),
                new(shape.HalfWidthAt(root.X) - 0.012f, root.Y, root.X),
            ];
        // The last strip would run behind the flare, where the root is sunk 0.012 into the flank,
        // so it is left out.
        Color?[] colors = [Palette.Ink, paint.Shaded(0.9f), null];
        mesh.Loft([.. inner.Zip(outer, Ring)], (_, point) => colors[point], capped: false);
    }
}
