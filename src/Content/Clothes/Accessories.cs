/*
 * Makes the shop's accessories as functions that draw on a figure. Each method only captures its
 * colours and sizes, and the drawing happens when the returned Attire is run on a figure. Most
 * shapes are placed by asking the trunk, neck or leg for a point on its surface plus a clearance,
 * so they follow the figure's build, while heights are fixed numbers.
 */
using Talvane.Content.Modelling;
using Talvane.Content.People;

namespace Talvane.Content.Clothes;

/// <summary>The shop's scarves, packs, holsters and pouches, which stand clear of whatever is under them.</summary>
internal static class Accessories
{
    private const float OverAll = 0.034f;

    public static Attire Muffler(Color color, Color stripes) =>
        figure =>
        {
            figure.Neck(neck =>
            {
                // Tilts the ring: a point 0.1 in front of the middle drops by 0.02, and one behind
                // it rises by as much, so the scarf hangs lower at the front.
                Vector3[] Coil(float y, float padding) =>
                    Array.ConvertAll(neck.Ring(y, padding), point => point.WithY(y - point.Z * 0.2f));
                // Four rings enclose three bands, numbered from 0, so band 1 is the middle one.
                // The padding is greatest at the second ring, which makes the roll bulge.
                figure.Mesh.Loft(
                    [Coil(1.455f, 0.045f), Coil(1.49f, 0.064f), Coil(1.52f, 0.05f), Coil(1.56f, 0.024f)],
                    (band, _) => band == 1 ? stripes : color
                );
            });
            figure.Trunk(trunk =>
            {
                const float Stripe = 0.055f;
                // The hanging end runs from 1.47 down to 1.14 in six bars, and each starts where
                // the last one ended, so no gap shows between the colours.
                Vector3 At(int step) => trunk.On(Facing.Front, 0.06f, 1.47f - step * Stripe, OverAll + 0.01f);
                for (int step = 0; step < 6; step++)
                    figure.Mesh.Bar(At(step), At(step + 1), 0.08f, 0.02f, step % 2 == 0 ? color : stripes);
            });
        };

    public static Attire Garland(params Color[] petals) =>
        figure =>
            figure.Trunk(trunk =>
            {
                const int Flowers = 15;
                // The flowers are 24 degrees apart, starting at the front. There must be at least
                // one colour, because the remainder by a length of zero throws.
                for (int i = 0; i < Flowers; i++)
                {
                    (float sin, float cos) = MathF.SinCos(MathF.Tau * i / Flowers);
                    // The front flower hangs at 1.33. From the sides round to the back the cosine
                    // is zero or less, so those flowers stay at 1.5.
                    float y = 1.5f - 0.17f * MathF.Max(0f, cos);
                    float z = cos * (trunk.At(1.36f).HalfDepth + OverAll);
                    figure.Mesh.Sphere(
                        new(sin * 0.135f, y, z),
                        0.036f,
                        petals[i % petals.Length],
                        sides: 5,
                        Surface.Flat
                    );
                }
            });

    public static Attire Postbag(Color color, Color clasp) =>
        figure =>
            figure.Trunk(trunk =>
            {
                Hull over = trunk.Padded(OverAll - 0.006f);
                foreach (Facing side in Enum.GetValues<Facing>())
                    over.Print(side, color, Patches.Stroke(new(-0.13f, 1.03f), new(0.12f, 1.5f), 0.04f));
                Vector3 middle = over.On(Facing.Front, -0.11f, 1f, 0.02f);
                Gear.Case(figure, middle, new(0.2f, 0.17f, 0.08f), color);
                // The bag is 0.08 deep, so 0.04 forward is its front face, and the clasp sits half
                // sunk in it.
                figure.Mesh.Box(middle + Vector3.Forward * 0.04f, new(0.035f, 0.045f, 0.012f), clasp);
            });

    public static Attire Bedroll(Color color) =>
        figure =>
            figure.Trunk(trunk =>
            {
                // The depth is taken from the back at 1.28, and the roll is then raised to 1.52.
                // The clearance of 0.07 leaves 0.01 beyond the roll's radius.
                Vector3 middle = trunk.On(Facing.Back, 0, 1.28f, 0.07f).WithY(1.52f);
                figure.Mesh.Cylinder(middle with { X = -0.25f }, middle with { X = 0.25f }, 0.06f, color);
            });

    public static Attire Tanks(Color color) =>
        figure =>
            figure.Trunk(trunk =>
                figure.Mesh.Mirrored(() =>
                {
                    Vector3 middle = trunk.On(Facing.Back, 0.11f, 1.32f, 0.075f);
                    figure.Mesh.Cylinder(middle.WithY(1.08f), middle.WithY(1.55f), 0.07f, color);
                    figure.Mesh.Sphere(middle.WithY(1.55f), 0.07f, color);
                    // The valve starts at 1.6, inside the dome that tops out at 1.62, so the two
                    // join without a gap.
                    figure.Mesh.Cylinder(middle.WithY(1.6f), middle.WithY(1.66f), 0.02f, Palette.Chrome, sides: 6);
                    figure.Mesh.Cylinder(middle.WithY(1.26f), middle.WithY(1.31f), 0.074f, Palette.Ink);
                    trunk
                        .Padded(0.016f)
                        .Print(Facing.Front, Palette.Ink, Patches.Stroke(new(0.135f, 1.2f), new(0.1f, 1.5f), 0.035f));
                })
            );

    public static Attire ThighHolster(Color leather, Color grip) =>
        figure =>
            figure.Legs(leg =>
            {
                leg.Padded(0.018f).Draw(leather, 0.7f, 0.73f);
                Section thigh = leg.At(0.76f);
                // The extra 0.025 is half the case's width, so its inner face just touches the
                // thigh as measured at 0.76.
                var side = new Vector3(thigh.X + thigh.HalfWidth + 0.025f, 0.74f, 0.02f);
                Gear.Case(figure, side, new(0.05f, 0.2f, 0.095f), leather);
                // The grip starts 0.01 below the top of the case, at 0.84, and leans back as it
                // rises to 0.9.
                figure.Mesh.Bar(side.WithY(0.83f), side + new Vector3(0, 0.16f, -0.04f), 0.03f, 0.04f, grip);
            });

    public static Attire Bandolier(Color leather, Color shells) =>
        figure =>
            figure.Trunk(trunk =>
            {
                const int Shells = 7;
                (Vector2 hip, Vector2 shoulder) = (new(0.15f, 1.08f), new(-0.12f, 1.48f));
                Hull over = trunk.Padded(OverAll);
                foreach (Facing side in Enum.GetValues<Facing>())
                    over.Print(side, leather, Patches.Stroke(hip, shoulder, 0.065f));
                for (int i = 1; i <= Shells; i++)
                {
                    // Dividing by eight keeps the seven shells off the ends of the strap: they run
                    // from 1/8 to 7/8 of the way, with the fourth at the middle.
                    var place = Vector2.Lerp(hip, shoulder, i / (Shells + 1f));
                    Vector3 middle = over.On(Facing.Front, place.X, place.Y, 0.01f);
                    // This lies at right angles to the line from hip to shoulder, and makes a
                    // shell about 0.058 long on a strap 0.065 wide. If either end of the strap
                    // moves, it has to be worked out again.
                    var half = new Vector3(0.024f, 0.016f, 0);
                    figure.Mesh.Cylinder(middle - half, middle + half, 0.011f, shells, sides: 5);
                }
            });

    /// <param name="places">How far each pouch hangs to the right of the buckle.</param>
    public static Attire Pouches(Color color, float width, params float[] places) =>
        figure =>
            figure.Trunk(trunk =>
            {
                foreach (float x in places)
                {
                    // The clearance is half the pouch's depth, so its back rests on the trunk. The
                    // flap is slightly wider and deeper than the pouch, which keeps its darker
                    // colour outside.
                    Vector3 middle = trunk.On(Facing.Front, x, 0.98f, 0.03f);
                    Gear.Case(figure, middle, new(width, 0.1f, 0.06f), color);
                    figure.Mesh.Box(
                        middle + new Vector3(0, 0.03f, 0),
                        new(width + 0.004f, 0.035f, 0.066f),
                        color.Shaded(0.7f)
                    );
                }
            });
}
