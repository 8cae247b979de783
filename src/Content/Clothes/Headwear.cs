/*
 * Draws the shop's paint, crown, eyewear and two of its masks on a figure's head. Most methods
 * take colours and return an Attire that holds them; nothing is drawn until that attire is run on
 * a figure, once for each look made from it. Heights are measured on the standing figure, with the
 * eyes, brow and mouth between about 1.55 and 1.79, while bands and prints follow the head's own
 * hull. Paired parts are drawn once, inside Mirrored, which repeats them on the other side.
 */
using Talvane.Content.Modelling;
using Talvane.Content.People;

namespace Talvane.Content.Clothes;

/// <summary>What the shop sells for the head, cut to go over a visor.</summary>
internal static class Headwear
{
    private const float LensX = 0.046f;
    private const float LensZ = 0.124f;

    public static Attire Paint(Color color) =>
        figure =>
            figure.Head(head =>
            {
                head.Print(Facing.Front, color, Patches.Taper(1.545f, 0.008f, 1.582f, 0.024f));
                // Two strokes on each cheek, each rising by 0.01 towards its outer end.
                foreach (float y in (float[])[1.615f, 1.634f])
                    figure.Mesh.Mirrored(() =>
                        head.Print(Facing.Front, color, Patches.Stroke(new(0.028f, y), new(0.08f, y + 0.01f), 0.011f))
                    );
            });

    /// <summary>
    /// Has no colours to choose, so the method is itself the attire and the catalogue names it
    /// without calling it.
    /// </summary>
    public static void Crown(Figure figure) =>
        figure.Head(head =>
        {
            // Takes the outline at the brow and flattens it to the height asked for. Every ring so
            // has the same number of points, which lets the loft join them one to one.
            Vector3[] Ring(float y, float padding) =>
                Array.ConvertAll(head.Ring(Heights.Brow, padding), point => point.WithY(y));
            figure.Mesh.Loft([Ring(1.73f, 0.008f), Ring(1.785f, 0.014f)], Palette.Brass);
            figure.Mesh.Ellipsoid(new(0, 1.785f, 0), new(0.09f, 0.055f, 0.1f), Palette.Crimson);
            // Scaling a point about the origin leans the spike outwards and lifts its tip: 1.78 ×
            // 1.04 = 1.851.
            foreach (Vector3 point in Ring(1.78f, 0.004f))
                figure.Mesh.Cone(point, point * new Vector3(1.2f, 1.04f, 1.2f), 0.024f, 0, Palette.Brass, sides: 4);
            figure.Mesh.Sphere(head.On(Facing.Front, 0, Heights.Brow, 0.012f).WithY(1.758f), 0.017f, Palette.Red, 6);
        });

    public static Attire Spectacles(Color frame, Color lenses) =>
        figure =>
            figure.Head(_ =>
                figure.Mesh.Mirrored(() =>
                {
                    var centre = new Vector3(LensX, Heights.Eyes, LensZ);
                    figure.Mesh.BevelledBox(centre, new(0.084f, 0.062f, 0.014f), 0.006f, frame);
                    // The frame is 0.014 deep, so its front lies 0.007 ahead of the centre. At
                    // 0.009 the lens stands 0.002 proud and is not buried.
                    figure.Mesh.Face(
                        Outlines.Chamfered(0.066f, 0.044f, 0.01f).Upright(centre + Vector3.Forward * 0.009f),
                        Vector3.Forward,
                        lenses
                    );
                    // Starts at the middle, so that it and its mirror image meet and bridge the
                    // two lenses.
                    figure.Mesh.Bar(new(0, 1.685f, LensZ), new(0.094f, 1.685f, LensZ), 0.01f, 0.012f, frame);
                    figure.Mesh.Bar(new(0.094f, 1.685f, LensZ), new(0.108f, 1.68f, -0.01f), 0.008f, 0.012f, frame);
                })
            );

    public static Attire Goggles(Color strap, Color rim, Color lenses) =>
        figure =>
            figure.Head(head =>
            {
                head.Padded(0.002f).Draw(strap, 1.658f, 1.694f);
                var back = new Vector3(LensX, 1.675f, 0.085f);
                figure.Mesh.Mirrored(() =>
                {
                    figure.Mesh.Cylinder(back, back with { Z = 0.138f }, 0.039f, rim, sides: 10);
                    // Narrower than the rim by 0.01 but 0.003 longer, so the lens shows as a disc
                    // with the rim round it.
                    figure.Mesh.Cylinder(back, back with { Z = 0.141f }, 0.029f, lenses, sides: 10);
                });
            });

    public static Attire Respirator(Color body, Color filters) =>
        figure =>
            figure.Head(head =>
            {
                head.Draw(body, 1.55f, 1.63f);
                figure.Mesh.Cone(new(0, 1.605f, 0.08f), new(0, 1.59f, 0.155f), 0.055f, 0.028f, body);
                figure.Mesh.Mirrored(() =>
                    figure.Mesh.Cylinder(new(0.04f, 1.595f, 0.09f), new(0.085f, 1.575f, 0.13f), 0.03f, filters)
                );
            });

    public static Attire Beak(Color feathers, Color beak) =>
        figure =>
            figure.Head(head =>
            {
                head.Draw(feathers, 1.55f, 1.652f);
                // An end radius of 0 closes the cone to a point, and four flat sides give the beak
                // its edges.
                figure.Mesh.Cone(new(0, 1.62f, 0.09f), new(0, 1.575f, 0.23f), 0.05f, 0, beak, sides: 4, Surface.Flat);
                figure.Mesh.Mirrored(() =>
                    figure.Mesh.Cone(new(0.085f, 1.62f, 0.04f), new(0.15f, 1.7f, -0.07f), 0.03f, 0, feathers, sides: 3)
                );
            });
}
