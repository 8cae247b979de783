/*
 * Draws a skeleton by way of the same attire hooks that dress other people, so it needs no model
 * of its own. Look hands over three methods, for the head, the trunk and the limbs, and each takes
 * its measurements from the body hulls that the Figure supplies. The bones are drawn in the
 * figure's skin colour, and far figures get fewer parts or sides.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.People;

/// <summary>What is left of someone after fire, acid or lightning.</summary>
public static class BareBones
{
    public static HumanLook Look { get; } = new("Skeleton", Physique.LeanMan, Palette.Cream, Skull, Ribs, Limbs);

    private static void Skull(Figure figure) =>
        figure.Head(head =>
        {
            head.Draw(figure.Skin, from: 1.62f);
            // Drawn 12 mm slimmer all round than the skull, which makes a step under the cheeks at
            // 1.62. Draw closes both ends, so the step shows no hole.
            Hull jaw = head.Padded(-0.012f);
            jaw.Draw(figure.Skin, to: 1.62f);
            if (figure.IsFar)
                return;
            figure.Mesh.Mirrored(() =>
                head.Print(
                    Facing.Front,
                    Palette.Ink,
                    [.. Outlines.Ellipse(0.025f, 0.023f, 6).Select(p => p + new Vector2(0.04f, 1.68f))]
                )
            );
            head.Print(Facing.Front, Palette.Ink, Patches.Taper(1.625f, 0.026f, 1.655f, 0.004f));
            // The mouth lies below 1.62, where only the slimmer jaw is drawn, so it is printed on
            // the jaw and not on the head.
            jaw.Print(Facing.Front, Palette.Ink, Patches.Block(0, 1.588f, 0.085f, 0.006f));
            // Five upright strokes, from x -0.03 to 0.03, cross the mouth line and part the teeth.
            for (int gap = -2; gap <= 2; gap++)
                jaw.Print(Facing.Front, Palette.Ink, Patches.Block(gap * 0.015f, 1.588f, 0.003f, 0.028f));
        });

    private static void Ribs(Figure figure) =>
        figure.Trunk(trunk =>
        {
            MeshBuilder mesh = figure.Mesh;
            mesh.Tube(
                [
                    new(0, 0.95f, -0.04f),
                    new(0, 1.12f, -0.025f),
                    new(0, 1.32f, -0.08f),
                    new(0, 1.48f, -0.03f),
                    new(0, 1.62f, 0),
                ],
                0.021f,
                figure.Skin,
                4
            );
            // The negative lift sinks the breastbone 12 mm behind the front of the trunk.
            mesh.Bar(
                trunk.On(Facing.Front, 0, 1.25f, -0.012f),
                trunk.On(Facing.Front, 0, 1.45f, -0.012f),
                0.03f,
                0.02f,
                figure.Skin
            );
            mesh.Bar(new(-0.2f, 1.455f, 0), new(0.2f, 1.455f, 0), 0.03f, 0.022f, figure.Skin);
            // Gives five ribs up close, at 1.21 to 1.418, and three from afar. Each is a hoop of
            // triangular section whose last ring repeats the first, so it closes on itself and
            // needs no caps.
            for (float y = 1.21f; y < 1.44f; y += figure.IsFar ? 0.1f : 0.052f)
                mesh.Loft(
                    [
                        trunk.Ring(y, -0.015f),
                        trunk.Ring(y + 0.024f, -0.015f),
                        trunk.Ring(y + 0.012f, -0.035f),
                        trunk.Ring(y, -0.015f),
                    ],
                    figure.Skin,
                    Surface.Turned,
                    capped: false
                );
            mesh.Mirrored(() =>
                mesh.Ellipsoid(
                    new(0.068f, 0.97f, -0.01f),
                    new(0.075f, 0.068f, 0.05f),
                    figure.Skin,
                    figure.IsFar ? 3 : 6
                )
            );
        });

    private static void Limbs(Figure figure)
    {
        figure.Arms(arm =>
        {
            Bone(figure, arm, 1.16f, 1.46f);
            Bone(figure, arm, 0.9f, 1.15f);
            figure.Mesh.Box(new(0.298f, 0.835f, 0), new(0.016f, 0.12f, 0.06f), figure.Skin);
        });
        figure.Legs(leg =>
        {
            Bone(figure, leg, 0.515f, 0.94f);
            Bone(figure, leg, 0.07f, 0.505f);
            figure.Mesh.Bar(new(0.095f, 0.055f, -0.05f), new(0.095f, 0.015f, 0.17f), 0.065f, 0.03f, figure.Skin);
        });
    }

    // A shaft with a knob at each end.
    private static void Bone(Figure figure, Hull limb, float from, float to)
    {
        // Only the centre line comes from the limb; the radius replaces its girth. At leaves IsKey
        // false, so it has to be set here.
        Section Slice(float y, float radius, bool isKey) =>
            limb.At(y) with
            {
                HalfWidth = radius,
                HalfDepth = radius,
                IsKey = isKey,
            };
        // The slices must rise, so a bone has to be longer than 0.12; the shortest here is 0.25.
        // From afar only the two key ends remain, which leaves a plain three-sided taper without
        // knobs.
        figure
            .Part(
                [
                    Slice(from, 0.03f, true),
                    Slice(from + 0.06f, 0.016f, false),
                    Slice(to - 0.06f, 0.018f, false),
                    Slice(to, 0.034f, true),
                ],
                sides: 6,
                farSides: 3
            )
            .Draw(figure.Skin);
    }
}
