/*
 * Dresses the trunk below the belt and both legs, returning delegates that draw nothing until a
 * look is modelled. Trousers, and shorts as a shorter case of them, wrap each leg in a looser hull
 * made by Leg, while a skirt colours the legs and then lofts one tube around the pair. Because
 * these pieces also draw the skin or stockings that show below the hem, a look without them would
 * lack that part of its legs.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.People;

/// <summary>What is worn below the waist, with the legs that show from it.</summary>
public static class Bottoms
{
    /// <param name="hem">The height at which the trouser legs end.</param>
    public static Attire Trousers(Color color, float hem = Heights.Ankle, float ease = 0.006f) =>
        figure =>
        {
            figure.Trunk(trunk => trunk.Draw(color, to: Heights.Belt));
            figure.Legs(leg =>
            {
                // A garment layer starts no lower than the boot top, and leaves what is below that
                // to the look it is worn over.
                Leg(figure, leg, ease).Draw(color, from: figure.IsLayer ? MathF.Max(hem, Heights.BootTop) : hem);
                // Shorts end at 0.58, above the ankle, so the leg is bared up to there;
                // full-length trousers skip this.
                if (hem > Heights.Ankle)
                    figure.Bare(leg, upTo: hem);
            });
        };

    public static Attire Shorts(Color color) => Trousers(color, hem: 0.58f);

    public static Attire Skirt(Color color, float hem = 0.6f, Color? stockings = null) =>
        figure =>
        {
            figure.Legs(leg =>
            {
                // The leg changes to the skirt's colour 0.08 above the hem, so a view from
                // slightly below still meets skin or stocking first. The hem must stay below 0.79,
                // or the coloured stretch up to 0.87 vanishes.
                leg.Draw(stockings ?? figure.Skin, to: hem + 0.08f);
                leg.Draw(color, hem + 0.08f, 0.87f);
            });
            figure.Trunk(trunk =>
            {
                // Both lower rings are the hip outline at 0.93, padded and then moved down, so the
                // tube spans both legs and its rings have matching points to loft between.
                Vector3[] flare = Array.ConvertAll(trunk.Ring(0.93f, 0.058f), point => point.WithY(hem));
                Vector3[] hips = Array.ConvertAll(trunk.Ring(0.93f, 0.036f), point => point.WithY(0.82f));
                figure.Mesh.Loft(
                    [flare, hips, trunk.Ring(0.93f, 0.006f), trunk.Ring(1.03f, 0.003f)],
                    color,
                    Surface.Smooth
                );
            });
        };

    public static Attire Belt(Color color, Color buckle) =>
        Prints.Hoop(color, Heights.Belt - 0.02f, Heights.Belt + 0.02f)
        + (
            figure =>
            {
                if (!figure.IsFar)
                    figure.Trunk(trunk =>
                        figure.Mesh.Box(
                            trunk.On(Facing.Front, 0, Heights.Belt, 0.006f),
                            new(0.05f, 0.042f, 0.012f),
                            buckle
                        )
                    );
            }
        );

    // Cloth hangs from the calf instead of following the ankle, and fits at the hip.
    private static Hull Leg(Figure figure, Hull leg, float ease)
    {
        // Widens the leg's own section at this height, so the cloth follows the build; IsKey is
        // replaced, not inherited from the leg.
        Section Eased(float y, float extra, bool isKey = false)
        {
            Section slice = leg.At(y);
            return slice with
            {
                HalfWidth = slice.HalfWidth + extra,
                HalfDepth = slice.HalfDepth + extra,
                IsKey = isKey,
            };
        }

        // Sections run upwards. With an ease of 0.006 the cloth stands 0.0156 off the ankle but
        // 0.0042 off the calf, and the ease reaches zero from 0.88 up, so the leg meets the trunk
        // without a step.
        return figure.Part(
            [
                Eased(Heights.Ankle, ease * 2.6f, isKey: true),
                Eased(Heights.Calf, ease * 0.7f),
                Eased(0.45f, ease * 1.5f),
                Eased(Heights.Knee, ease * 1.3f, isKey: true),
                Eased(0.58f, ease),
                Eased(0.76f, ease / 2),
                Eased(0.88f, 0, isKey: true),
                Eased(leg.Top, 0, isKey: true),
            ],
            sides: 8,
            farSides: 4
        );
    }
}
