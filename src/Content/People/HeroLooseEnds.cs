/*
 * Gives the main hero seven bones beyond the human rig, and draws the hair and scarf that hang on
 * them. AddBones makes the bones, and SweptHair and Scarf tie their vertices to them by number.
 * The two sides agree only through a fixed order, counted on from the end of the rig: the hair
 * first, then the links of each tail from the knot down. A change to that order or to the number
 * of links must reach both.
 */
using Talvane.Content.Animation;
using Talvane.Content.Modelling;

namespace Talvane.Content.People;

/// <summary>The hero's hair and scarf, which have bones of their own.</summary>
internal static class HeroLooseEnds
{
    public const string HairBone = "Locks";

    private const int LinksInTail = 3;

    /// <summary>
    /// The number of the hair bone. The tails follow at +1 to +3 and +4 to +6, and the last must
    /// still fit in a byte.
    /// </summary>
    private static readonly int FirstBone = HumanRig.BindPoses.Length;
    private static readonly Vector3 Crown = new(0, 1.7f, 0);

    // Each tail's joints from the knot down, and its tip.
    private static readonly Vector3[][] Tails =
    [
        [
            new(-0.03f, 1.53f, -0.1f),
            new(-0.06f, 1.41f, -0.165f),
            new(-0.08f, 1.24f, -0.175f),
            new(-0.09f, 1.08f, -0.165f),
        ],
        [
            new(-0.055f, 1.53f, -0.085f),
            new(-0.115f, 1.44f, -0.14f),
            new(-0.16f, 1.32f, -0.16f),
            new(-0.185f, 1.2f, -0.15f),
        ],
    ];

    public static Transform[] AddBones(Transform[] rig)
    {
        List<Transform> bones =
        [
            rig[(int)HumanBone.Head].Owner.AddChild(HairBone, Crown - HumanRig.Position(HumanBone.Head)).Transform,
        ];
        foreach (Vector3[] tail in Tails)
        {
            SceneObject link = rig[(int)HumanBone.Chest].Owner;
            for (int i = 0; i < LinksInTail; i++)
            {
                // A child is placed relative to its parent, while the joints are given in body
                // space, so the parent's position is taken off. The first tail's second link lands
                // at (-0.03, -0.12, -0.065) from the first. The tip gets no bone.
                link = link.AddChild("Scarf", tail[i] - (i > 0 ? tail[i - 1] : HumanRig.Position(HumanBone.Chest)));
                bones.Add(link.Transform);
            }
            Transform[] links = [.. bones[^LinksInTail..]];
            // One Streamer on the top link moves the whole chain. The tails are told apart by
            // reference, and their different rates and drifts keep them from moving as one.
            links[0]
                .Owner.Add(
                    new Streamer
                    {
                        links = links,
                        flutterRate = tail == Tails[0] ? 2.6f : 3.3f,
                        drift = tail == Tails[0] ? -0.2f : -0.45f,
                    }
                );
        }
        return [.. bones];
    }

    /// <summary>Locks blown back from the brow into points.</summary>
    public static void SweptHair(Figure figure)
    {
        Color color = HeroSkin.Key.Hair;
        Hair.Shell(color, 0.012f, nape: 1.6f, temple: 1.68f, fringe: 1.742f)(figure);
        figure.Head(_ =>
        {
            void Lock(Vector3 root, Vector3 tip, float radius) =>
                figure.Mesh.Cone(root, tip, radius, 0, color, sides: 5, Surface.Flat);

            // Set after the shell is drawn, so that only the locks follow the hair bone.
            figure.Mesh.Skin = _ => new BoneWeight((byte)FirstBone);
            Lock(new(0, 1.762f, 0.066f), new(0, 1.85f, -0.03f), 0.05f);
            Lock(new(0, 1.755f, 0.01f), new(0, 1.83f, -0.14f), 0.062f);
            if (figure.IsFar)
                return;
            Lock(new(0, 1.715f, -0.04f), new(0, 1.745f, -0.185f), 0.06f);
            figure.Mesh.Mirrored(() =>
            {
                Lock(new(0.042f, 1.748f, 0.05f), new(0.085f, 1.815f, -0.085f), 0.046f);
                Lock(new(0.05f, 1.712f, 0), new(0.098f, 1.742f, -0.15f), 0.048f);
            });
        });
    }

    /// <summary>Wound high round the neck, with two tails that stream off one shoulder.</summary>
    public static void Scarf(Figure figure)
    {
        figure.Neck(neck =>
        {
            // Tilts the ring up at the back: a point at z -0.1 rises by 0.02.
            Vector3[] Coil(float y, float padding) =>
                Array.ConvertAll(neck.Ring(y, padding), point => point.WithY(y - point.Z * 0.2f));
            figure.Mesh.Loft(
                [Coil(1.465f, 0.035f), Coil(1.495f, 0.058f), Coil(1.53f, 0.036f), Coil(1.55f, 0.03f), Coil(1.555f, 0)],
                HeroSkin.Key.Accent
            );
        });
        for (int i = 0; i < Tails.Length; i++)
            Tail(figure.Mesh, Tails[i], FirstBone + 1 + i * LinksInTail);
    }

    private static void Tail(MeshBuilder mesh, Vector3[] joints, int firstBone)
    {
        float[] halfWidths = [0.022f, 0.04f, 0.048f, 0.05f];
        Vector3[] Slice(Vector3 centre, int index)
        {
            // The end is cut on the slant.
            var across = new Vector3(halfWidths[index], index == LinksInTail ? 0.035f : 0, 0);
            // Three points make an open strip, folded 12 mm backwards along its middle.
            return [centre - across, centre + new Vector3(0, 0, -0.012f), centre + across];
        }

        // Must be set before the loft, which adds the vertices. Each vertex goes by its nearest
        // joint and is shared equally by the links above and below it: joint 1 takes links 0 and
        // 1. The clamps give the knot wholly to the first link and the tip wholly to the last.
        mesh.Skin = point =>
        {
            int joint = Enumerable.Range(0, joints.Length).MinBy(i => Vector3.DistanceSquared(joints[i], point));
            return new BoneWeight(
                (byte)(firstBone + Math.Max(0, joint - 1)),
                (byte)(firstBone + Math.Min(joint, LinksInTail - 1)),
                0.5f
            );
        };
        mesh.Loft([.. joints.Select(Slice)], HeroSkin.Key.Accent, Surface.Smooth);
    }
}
