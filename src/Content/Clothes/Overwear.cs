/*
 * Draws the shop's striped jersey and its outfits on a figure's trunk, and for some on the arms
 * and legs too. Each method keeps its colours in an Attire that draws when it is run on a figure.
 * Close-fitting parts are bands of the figure's own hull, padded outwards, so they follow either
 * build; the poncho and cape are lofted from rings of their own. Where two layers cover the same
 * spot, the upper one needs more padding or it would vanish into the lower.
 */
using Talvane.Content.Modelling;
using Talvane.Content.People;

namespace Talvane.Content.Clothes;

/// <summary>What the shop sells for the trunk. An outfit is cut full enough to go over any shirt.</summary>
internal static class Overwear
{
    private const float OverShirt = 0.024f;

    /// <summary>
    /// The vest is drawn first, and the added step then gives it sleeves and stripes.
    /// </summary>
    public static Attire Jersey(Color color, Color stripes) =>
        Tops.Vest(color)
        + (
            figure =>
            {
                figure.Arms(arm => arm.Padded(-0.007f).Draw(color, from: Heights.Forearm));
                figure.Trunk(trunk =>
                {
                    // Draws five stripes, at 1.06, 1.14, 1.22, 1.30 and 1.38. Each is 0.035 high,
                    // so the last ends at 1.415.
                    for (float y = 1.06f; y < 1.42f; y += 0.08f)
                        trunk.Padded(0.014f).Draw(stripes, y, y + 0.035f);
                });
            }
        );

    public static Attire Tabard(Color color, Color bands) =>
        figure =>
            figure.Trunk(trunk =>
            {
                Hull vest = trunk.Padded(OverShirt);
                vest.Draw(color, 1.05f, 1.48f);
                // Lies 0.004 outside the vest, or the cloth would cover it.
                vest.Padded(0.004f).Draw(bands, 1.14f, 1.19f);
                foreach (Facing side in Enum.GetValues<Facing>())
                    figure.Mesh.Mirrored(() => vest.Print(side, bands, Patches.Block(0.095f, 1.335f, 0.04f, 0.29f)));
            });

    public static Attire Poncho(Color color, Color bands) =>
        figure =>
            figure.Trunk(trunk =>
            {
                // It hangs in a point in front and behind, and clears the arms.
                Section chest = trunk.Padded(OverShirt).At(1.32f);
                // Widths and depths are added to the chest's own, so the poncho fits both builds.
                // The droop grows with the square of unit.Y: nothing at the sides, all of it in
                // front and behind. The lowest ring hangs at 1.27 by the arms but at 1.27 - 0.26 =
                // 1.01 in the middle.
                Vector3[] Ring(float y, float width, float depth, float droop) =>
                    Array.ConvertAll(
                        Outlines.Ellipse(1, 1, trunk.Sides),
                        unit => new Vector3(
                            unit.X * (chest.HalfWidth + width),
                            y - droop * unit.Y * unit.Y,
                            chest.Z + unit.Y * (chest.HalfDepth + depth)
                        )
                    );
                figure.Mesh.Loft(
                    [
                        Ring(1.27f, 0.15f, 0.045f, 0.26f),
                        Ring(1.3f, 0.145f, 0.04f, 0.23f),
                        Ring(1.33f, 0.14f, 0.035f, 0.2f),
                        Ring(1.47f, 0.09f, 0.015f, 0.06f),
                        Ring(1.535f, -0.12f, -0.08f, 0f),
                    ],
                    (band, _) => band == 1 ? bands : color
                );
            });

    public static Attire Cape(Color color, Color clasps) =>
        figure =>
            figure.Trunk(trunk =>
            {
                // Scales the same four points for every height, so that the folds match point for
                // point in the loft. From top to hem the cape widens from 0.18 to 0.34 and swings
                // back from -0.12 to -0.36.
                Vector3[] Fold(float y, float halfWidth, float z) =>
                    Outlines
                        .Symmetric(
                            new(halfWidth * 0.4f, -0.03f),
                            new(halfWidth * 0.7f, 0f),
                            new(halfWidth, 0.05f),
                            new(halfWidth * 0.5f, 0.02f)
                        )
                        .Level(new Vector3(0, y, z));
                figure.Mesh.Loft(
                    [
                        Fold(0.55f, 0.34f, -0.36f),
                        Fold(1.02f, 0.27f, -0.25f),
                        Fold(1.36f, 0.23f, -0.2f),
                        Fold(1.5f, 0.18f, -0.12f),
                    ],
                    color
                );
                Hull mantle = trunk.Padded(OverShirt);
                // Covers the shoulders from 1.43 up, past the cape's top fold at 1.5, and gives
                // the clasps a surface to sit on.
                mantle.Draw(color, from: 1.43f);
                figure.Mesh.Mirrored(() =>
                    figure.Mesh.Sphere(mantle.On(Facing.Front, 0.11f, 1.435f), 0.028f, clasps, 6)
                );
            });

    public static Attire Plate(Color steel, Color device) =>
        figure =>
        {
            figure.Trunk(trunk =>
            {
                Hull cuirass = trunk.Padded(OverShirt);
                cuirass.Draw(steel, 1.14f, 1.49f);
                // Begins where the breastplate ends, at 1.14, and stands 0.004 further out in a
                // darker steel.
                cuirass.Padded(0.004f).Draw(steel.Shaded(0.75f), 1.05f, 1.14f);
                foreach (Facing side in Enum.GetValues<Facing>())
                    cuirass.Print(side, device, Patches.Taper(1.2f, 0.02f, 1.41f, 0.2f));
            });
            figure.Arms(arm =>
            {
                // Only the sideways place is taken from the arm, so that the shoulder piece moves
                // with the build while its size stays the same.
                Section shoulder = arm.At(1.41f);
                figure.Mesh.Ellipsoid(new(shoulder.X + 0.01f, 1.435f, 0), new(0.11f, 0.085f, 0.115f), steel);
            });
            figure.Legs(leg => leg.Padded(0.014f).Draw(steel, 0.56f, 0.78f));
        };
}
