/*
 * Dresses a figure above the waist by adding up attire, delegates that run from left to right once
 * combined. Arms draws hands, sleeves and bare skin, Coat draws a padded trunk and passes its hull
 * on for printing, and Collar and Prints finish the neck. A far figure gets less detail; one that
 * is a layer gets no hands from Arms and slimmer sleeves, as it goes over a costume.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.People;

/// <summary>How far down the arm a sleeve comes.</summary>
public enum Sleeves
{
    None,
    Short,
    Rolled,
    Long,
}

/// <summary>What is worn above the waist. Each top comes with the arms and hands that show from it.</summary>
public static class Tops
{
    private const float JacketEase = 0.012f;
    private const float LayerSleeveEase = -0.007f;

    /// <summary>A plain top, tucked in at the belt.</summary>
    public static Attire Tee(Color color, Sleeves sleeves = Sleeves.Short) =>
        Arms(color, sleeves, ease: 0.005f)
        + (figure => figure.Trunk(trunk => trunk.Draw(color, Heights.Belt)))
        + Prints.Neckline(depth: 1.46f);

    public static Attire Striped(Color color, Color stripes, Sleeves sleeves = Sleeves.Short) =>
        Tee(color, sleeves) + Prints.Hoop(stripes, 1.14f, 1.19f) + Prints.Hoop(stripes, 1.25f, 1.3f);

    public static Attire Shirt(Color color, Sleeves sleeves = Sleeves.Rolled) => Tee(color, sleeves) + Collar(color);

    /// <summary>An open jacket over a shirt.</summary>
    public static Attire Jacket(Color color, Color shirt, Color? sleeves = null) =>
        Arms(sleeves ?? color, Sleeves.Long, ease: 0.008f)
        + Coat(color, front => front.Print(Facing.Front, shirt, Patches.Taper(Heights.Hem, 0.07f, 1.51f, 0.11f)))
        + Collar(color);

    public static Attire Suit(Color color, Color shirt, Color tie) =>
        Arms(color, Sleeves.Long, ease: 0.008f)
        + Coat(
            color,
            front =>
            {
                // The shirt shows as a wedge, almost a point at 1.17 and widest at 1.51.
                front.Print(Facing.Front, shirt, Patches.Taper(1.17f, 0.002f, 1.51f, 0.15f));
                // The tie overlaps the shirt's wedge, so it needs the higher layer to come out on
                // top.
                front.Print(Facing.Front, tie, Patches.Taper(1.24f, 0.042f, 1.49f, 0.022f), layer: 2);
            }
        )
        + Collar(shirt);

    public static Attire Hoodie(Color color) =>
        Arms(color, Sleeves.Long, ease: 0.011f)
        + Coat(color, front => front.Print(Facing.Front, color.Shaded(0.8f), Patches.Taper(1.0f, 0.22f, 1.11f, 0.15f)))
        + (
            figure =>
                figure.Trunk(_ =>
                    figure.Mesh.Ellipsoid(
                        new(0, 1.485f, -0.055f),
                        new(0.115f, 0.07f, 0.105f),
                        color,
                        figure.IsFar ? 4 : 8
                    )
                )
        );

    /// <summary>A sleeveless layer over another top.</summary>
    public static Attire Vest(Color color, Action<Hull>? markings = null) =>
        figure =>
            figure.Trunk(trunk =>
            {
                // Markings go on this padded hull and not on the trunk, or they would lie beneath
                // the vest.
                Hull vest = trunk.Padded(0.011f);
                vest.Draw(color, 1.03f, 1.485f);
                markings?.Invoke(vest);
            });

    public static Attire Hands(Color? gloves = null, float size = 1) =>
        figure =>
            figure.Arms(_ =>
            {
                Color color = gloves ?? figure.Skin;
                float scale = size * (figure.Build.IsFemale ? 0.88f : 1);
                // What is drawn in this block is measured from the top of the hand, at 0.9, and
                // scaled about it: a woman's hand of size 1 reaches 0.142 * 0.88 = 0.125 below.
                using (figure.Mesh.At(new Vector3(0.295f, 0.9f, 0), scale: new Vector3(scale)))
                {
                    Section[] palm =
                    [
                        new(-0.142f, -0.022f, 0.003f, 0.012f, 0.034f, IsKey: true),
                        new(-0.118f, 0, 0.003f, 0.02f, 0.044f),
                        new(-0.07f, 0.006f, 0.003f, 0.024f, 0.048f),
                        new(0, 0, 0, 0.023f, 0.031f, IsKey: true),
                    ];
                    figure.Part(palm, sides: 6, farSides: 4, squareness: 0.4f).Draw(color);
                    if (!figure.IsFar)
                        figure.Mesh.Cone(
                            new(-0.004f, -0.025f, 0.022f),
                            new(-0.024f, -0.088f, 0.062f),
                            0.019f,
                            0.012f,
                            color,
                            sides: 4
                        );
                }
            });

    /// <summary>
    /// The cast gives the lambda a delegate type; without it, a method group and a lambda could not
    /// be added.
    /// </summary>
    private static Attire Arms(Color color, Sleeves sleeves, float ease) =>
        BareHands
        + (Attire)(
            figure =>
                figure.Arms(arm =>
                {
                    // The cuff is the sleeve's lower end. With no sleeves it sits at the top of
                    // the arm, which leaves the whole arm to Bare.
                    float cuff = sleeves switch
                    {
                        Sleeves.None => arm.Top,
                        Sleeves.Short => Heights.Biceps,
                        Sleeves.Rolled => Heights.Forearm,
                        _ => figure.IsLayer ? Heights.Forearm : Heights.Wrist,
                    };
                    // Over the costume, a sleeve must be slim enough to tuck under its plates.
                    arm.Padded(figure.IsLayer ? LayerSleeveEase : ease).Draw(color, from: cuff);
                    // Skin reaches up to the cuff, where the sleeve takes over. A long sleeve
                    // needs none, even when a layer's stops at the forearm, since the costume lies
                    // beneath it.
                    if (sleeves != Sleeves.Long)
                        figure.Bare(arm, upTo: cuff);
                })
        );

    private static void BareHands(Figure figure)
    {
        if (!figure.IsLayer)
            Hands()(figure);
    }

    /// <summary>
    /// The front is printed on the hull that was just drawn, eased by 0.012, so that a shirt comes
    /// out on the coat's surface and not under it.
    /// </summary>
    private static Attire Coat(Color color, Action<Hull> front) =>
        figure =>
            figure.Trunk(trunk =>
            {
                Hull coat = trunk.Padded(JacketEase);
                coat.Draw(color, Heights.Hem);
                front(coat);
            });

    private static Attire Collar(Color color) =>
        figure =>
            figure.Neck(neck =>
            {
                // This is the number of a side in the neck's ring, so a change in the ring's
                // points would move the opening.
                const int Throat = 3;
                if (figure.IsFar)
                    return;
                // Tilts the ring forwards: a point 0.05 in front of the centre sinks by 0.011, and
                // one as far behind rises as much.
                Vector3[] Ring(float y, float padding) =>
                    Array.ConvertAll(neck.Ring(y, padding), point => point.WithY(y - point.Z * 0.22f));
                // The loft climbs inwards from 1.505 to 1.552 and then turns down to 1.53 against
                // the neck, like a folded collar. The throat side has no colour and stays open.
                figure.Mesh.Loft(
                    [Ring(1.505f, 0.052f), Ring(1.552f, 0.02f), Ring(1.53f, -0.003f)],
                    (_, side) => side == Throat ? null : color,
                    capped: false
                );
            });
}
