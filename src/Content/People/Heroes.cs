/*
 * Dresses the two heroes in a costume made largely of shared pieces, each a method that takes
 * hulls from the Figure and draws over them. The pieces use the colours of HeroSkin.Key, which
 * Recolour turns into swatch look-ups, so what is seen depends on the material: the first scheme
 * for one hero and the fourth for the other. A piece drawn in a colour from outside the scheme
 * would stay the same in every skin. Far figures lose the small details.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.People;

/// <summary>The two playable heroes: the rooftop flier with his scarf and rope gauntlets, and his winged partner.</summary>
public static class Heroes
{
    private const int OuterSide = 1;

    /// <summary>
    /// Must stay above the looks. Static initialisers run from top to bottom, and both looks read
    /// this while they are being built.
    /// </summary>
    private static readonly HeroSkin Colours = HeroSkin.Key;

    /// <summary>
    /// SweptHair and Scarf tie vertices to bones that only AddBones makes, so OwnBones has to go
    /// with them. The winged hero wears neither and needs none.
    /// </summary>
    public static HumanLook Main { get; } =
        new(
            "Hero",
            Physique.Athlete,
            Colours.Skin,
            Faces.Plain(Colours.Hair, scowl: 0.6f),
            HeroLooseEnds.SweptHair,
            Visor,
            FlightSuit,
            Chevrons,
            ShoulderPlates,
            Gauntlets,
            Greaves,
            UtilityBelt,
            HeroLooseEnds.Scarf
        )
        {
            OwnBones = HeroLooseEnds.AddBones,
            Material = HeroSkin.All[0].Material,
            Recolour = HeroSkin.ToSwatch,
        };

    /// <summary>Wears <see cref="Wings"/>.</summary>
    public static HumanLook Winged { get; } =
        new(
            "Winged hero",
            Physique.Woman,
            Colours.Skin,
            Civilians.Woman(Colours.Hair),
            Hair.Ponytail(Colours.Hair),
            Circlet,
            FlightSuit,
            Chevrons,
            Gauntlets,
            Greaves,
            UtilityBelt
        )
        {
            Material = HeroSkin.All[3].Material,
            Recolour = HeroSkin.ToSwatch,
        };

    private static void FlightSuit(Figure figure)
    {
        figure.Trunk(trunk =>
        {
            trunk.Draw(Colours.Under, to: Heights.Belt);
            trunk.Draw(Colours.Suit, from: Heights.Belt);
            foreach (Facing side in Enum.GetValues<Facing>())
                figure.Mesh.Mirrored(() =>
                    trunk.Print(
                        side,
                        Colours.Under,
                        [new(0.075f, Heights.Belt), new(0.25f, Heights.Belt), new(0.25f, 1.32f), new(0.185f, 1.32f)]
                    )
                );
        });
        figure.Arms(arm => arm.Draw(Colours.Suit, from: Heights.Forearm));
        figure.Legs(leg =>
        {
            leg.Draw(Colours.Under, from: Heights.Calf);
            if (figure.IsFar)
                return;
            float[] seam = [0.45f, Heights.Knee, 0.58f, 0.76f, 0.88f, leg.Top];
            // Only one side of the leg is given a colour, which leaves a stripe down the outer
            // seam. The 4 mm of padding holds it clear of the leg beneath.
            figure.Mesh.Loft(
                [.. seam.Select(y => leg.Ring(y, 0.004f))],
                (_, side) => side == OuterSide ? Colours.Suit : null,
                Surface.Smooth,
                capped: false
            );
        });
    }

    // A bird in a dive, on the chest and between the shoulder blades.
    private static void Chevrons(Figure figure) =>
        figure.Trunk(trunk =>
        {
            foreach (Facing side in Enum.GetValues<Facing>())
            {
                // Printed as two mirrored halves, because Print takes only convex patches and a
                // whole chevron is not one.
                figure.Mesh.Mirrored(() =>
                    trunk.Print(
                        side,
                        Colours.Armour,
                        [new(0, 1.22f), new(0.175f, 1.385f), new(0.175f, 1.44f), new(0, 1.315f)],
                        layer: 2
                    )
                );
                // Layers are 3.5 mm apart: the suit's side panels lie at 3.5, the chevron at 7 and
                // this diamond at 10.5, so each covers the one before.
                if (!figure.IsFar)
                    trunk.Print(side, Colours.Glow, Patches.Diamond(0, 1.29f, 0.065f, 0.1f), layer: 3);
            }
        });

    /// <summary>
    /// Placed by its own figures and not by the arm's hull, so a change to the arm does not move
    /// it. From afar the slice at 1.39 is dropped and four sides remain.
    /// </summary>
    private static void ShoulderPlates(Figure figure) =>
        figure.Arms(_ =>
            figure
                .Part(
                    [
                        new(1.375f, 0.228f, -0.003f, 0.066f, 0.076f, IsKey: true),
                        new(1.39f, 0.228f, -0.003f, 0.08f, 0.088f),
                        new(1.455f, 0.203f, -0.005f, 0.078f, 0.084f, IsKey: true),
                        new(1.495f, 0.172f, -0.008f, 0.048f, 0.054f, IsKey: true),
                    ],
                    sides: 8,
                    farSides: 4
                )
                .Draw(Colours.Armour)
        );

    private static void Gauntlets(Figure figure)
    {
        Tops.Hands(Colours.Under, size: 1.14f)(figure);
        figure.Arms(arm =>
        {
            // Slants the cuff so that it stands higher on the outside: a point at x 0.3 rises from
            // 1.11 to about 1.129.
            Vector3[] cuff = Array.ConvertAll(
                arm.Ring(1.11f, 0.016f),
                point => point.WithY(1.11f + (point.X - 0.258f) * 0.45f)
            );
            // The first band, up to 0.94, is the accent trim, and the rest is armour.
            figure.Mesh.Loft(
                [arm.Ring(0.9f, 0.011f), arm.Ring(0.94f, 0.013f), cuff],
                (ring, _) => ring == 0 ? Colours.Accent : Colours.Armour,
                Surface.Turned
            );
            if (!figure.IsFar)
                figure.Mesh.Bar(new(0.33f, 0.94f, 0), new(0.322f, 1.06f, 0), 0.028f, 0.018f, Colours.Glow);
        });
    }

    private static void Greaves(Figure figure)
    {
        Shoes.Boots(Colours.Armour, Colours.Accent, top: Heights.Calf)(figure);
        figure.Legs(leg =>
        {
            // Raises the front of the rim over the knee: a point at z 0.1 goes from 0.43 to 0.485.
            Vector3[] knee = Array.ConvertAll(leg.Ring(0.43f, 0.026f), point => point.WithY(0.43f + point.Z * 0.55f));
            figure.Mesh.Loft([leg.Ring(Heights.Calf, 0.023f), knee], Colours.Suit, Surface.Turned);
        });
    }

    private static void UtilityBelt(Figure figure)
    {
        Bottoms.Belt(Colours.Accent, Colours.Armour)(figure);
        if (figure.IsFar)
            return;
        // On multiplies the lift by the facing, so for the back 0.012 moves the pouch outwards,
        // away from the body.
        figure.Trunk(trunk =>
            figure.Mesh.Mirrored(() =>
                figure.Mesh.Box(
                    trunk.On(Facing.Back, 0.095f, 0.995f, 0.012f),
                    new(0.065f, 0.075f, 0.045f),
                    Colours.Armour
                )
            )
        );
    }

    private static void Visor(Figure figure) =>
        figure.Head(head =>
        {
            // The eyepieces are printed on this padded hull, not on the head. A first-layer print
            // stands only 3.5 mm off its hull, so on the head it would be buried under the 8 mm
            // band.
            Hull band = head.Padded(0.008f);
            band.Draw(Colours.Under, 1.65f, 1.7f);
            if (!figure.IsFar)
                figure.Mesh.Mirrored(() =>
                    band.Print(
                        Facing.Front,
                        Colours.Glow,
                        [new(0.012f, 1.662f), new(0.058f, 1.659f), new(0.08f, 1.693f), new(0.012f, 1.68f)]
                    )
                );
        });

    private static void Circlet(Figure figure) =>
        figure.Head(head =>
        {
            // A closed ring 20 mm tall, standing 14 mm off the head; the three-sided spikes start
            // just below it and sweep up, out and back to a point.
            head.Padded(0.014f).Draw(Colours.Accent, 1.722f, 1.742f);
            figure.Mesh.Mirrored(() =>
                figure.Mesh.Cone(
                    new(0.095f, 1.715f, 0.02f),
                    new(0.125f, 1.83f, -0.09f),
                    0.026f,
                    0,
                    Colours.Armour,
                    sides: 3,
                    Surface.Flat
                )
            );
        });
}
