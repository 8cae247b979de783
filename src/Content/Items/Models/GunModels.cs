/*
 * Defines the guns as GunModel objects, each pairing a draw method with the points where shots
 * leave and the left hand holds. GunModel keeps the draw method and calls it only when a mesh is
 * wanted, so a draw method can read its own gun's Muzzle. All drawings share one frame: the origin
 * is in the grip, y is up and z runs forward. Blocks and pipes take a z range first, slab outlines
 * are (z, y) points, and turned shapes take a height and then (radius, z) points. Muzzle and
 * LeftHand are typed by hand, so they must be moved along with the shapes.
 */
using Talvane.Content.Modelling;
using static Talvane.Content.Items.GunShapes;
using static Talvane.Content.Modelling.Palette;

namespace Talvane.Content.Items;

/// <summary>Every gun, each with an outline and a colour of its own.</summary>
public static class GunModels
{
    /// <summary>
    /// To the left of the grip, for guns whose second hand wraps the first. Static fields are set
    /// in written order, so this must stay above the guns that use it, or they would get a zero
    /// vector.
    /// </summary>
    private static readonly Vector3 CuppedHand = new(-0.035f, -0.02f, 0.015f);

    public static readonly GunModel Pistol = new("Pistol", DrawPistol)
    {
        Muzzle = new(0, 0.072f, 0.19f),
        LeftHand = CuppedHand,
    };
    public static readonly GunModel Revolver = new("Revolver", DrawRevolver)
    {
        Muzzle = new(0, 0.085f, 0.29f),
        LeftHand = CuppedHand,
    };
    /// <summary>
    /// The left hand sits just under the hand guard, which spans z 0.2 to 0.44 and has its
    /// underside at 0.048.
    /// </summary>
    public static readonly GunModel Cq16 = new("Cq16", DrawCq16)
    {
        Muzzle = new(0, 0.08f, 0.66f),
        LeftHand = new(0, 0.045f, 0.27f),
    };
    public static readonly GunModel Qk47 = new("Qk47", DrawQk47)
    {
        Muzzle = new(0, 0.072f, 0.62f),
        LeftHand = new(0, 0.04f, 0.28f),
    };
    public static readonly GunModel Carbine = new("Carbine", DrawCarbine)
    {
        Muzzle = new(0, 0.075f, 0.74f),
        LeftHand = new(0, 0.035f, 0.27f),
    };
    public static readonly GunModel Shotgun = new("Shotgun", DrawShotgun)
    {
        Muzzle = new(0, 0.085f, 0.62f),
        LeftHand = new(0, 0.025f, 0.3f),
    };

    /// <summary>
    /// The barrels are a mesh of their own, so that they can spin. DrawBarrels is handed over while
    /// this object is still being made, so it must not read Minigun.
    /// </summary>
    public static readonly GunModel Minigun = new("Minigun", DrawMinigun)
    {
        Muzzle = new(0, 0.11f, 0.82f),
        LeftHand = new(0, -0.01f, 0.27f),
        Barrels = MeshBuilder.Build("Minigun barrels", DrawBarrels),
    };

    /// <summary>
    /// The left hand holds the front grip, drawn from z 0.2 to 0.238.
    /// </summary>
    public static readonly GunModel Rpg = new("Rpg", DrawRpg)
    {
        Muzzle = new(0, 0.1f, 0.72f),
        LeftHand = new(0, 0, 0.22f),
    };
    public static readonly GunModel Flamethrower = new("Flamethrower", DrawFlamethrower)
    {
        Muzzle = new(0, 0.08f, 0.66f),
        LeftHand = new(0, -0.005f, 0.31f),
    };
    public static readonly GunModel Beam = new("Beam", DrawBeam)
    {
        Muzzle = new(0, 0.09f, 0.54f),
        LeftHand = new(0, 0.03f, 0.24f),
    };

    /// <summary>
    /// Must stay below the guns, since a field set later would still be null when this list is
    /// filled. A new gun has to be added here as well.
    /// </summary>
    public static readonly IReadOnlyList<GunModel> All =
    [
        Pistol,
        Revolver,
        Cq16,
        Qk47,
        Carbine,
        Shotgun,
        Minigun,
        Rpg,
        Flamethrower,
        Beam,
    ];

    private static void DrawPistol(MeshBuilder mesh)
    {
        mesh.Grip(Charcoal);
        mesh.Block((-0.035f, 0.165f), (0.035f, 0.056f), 0.03f, Charcoal);
        mesh.Block((-0.04f, 0.18f), (0.052f, 0.094f), 0.036f, Steel);
        // The vents are 0.037 wide against the slide's 0.036, so they stand just proud of both
        // sides instead of being buried in it. The other guns' blocks and vents follow the same
        // pattern.
        mesh.Vents((-0.028f, 0.02f), (0.06f, 0.086f), 0.037f, 4);
        mesh.Block((0.06f, 0.1f), (0.076f, 0.095f), 0.037f, Gunmetal);
        mesh.Block((0.158f, 0.17f), (0.09f, 0.103f), 0.006f, Orange);
        mesh.Block((-0.032f, -0.02f), (0.09f, 0.103f), 0.02f, Ink);
        // The barrel ends at z 0.19 and height 0.072, the same point as Muzzle.
        mesh.Pipe((0.17f, 0.19f), 0.072f, 0.011f, Gunmetal);
        mesh.Bore(Pistol.Muzzle, 0.007f);
    }

    private static void DrawRevolver(MeshBuilder mesh)
    {
        mesh.Grip(DarkWood);
        mesh.Slab(
            [new(-0.024f, 0.038f), new(0.115f, 0.038f), new(0.125f, 0.108f), new(0.02f, 0.108f), new(-0.005f, 0.07f)],
            0.028f,
            Chrome,
            Bevel / 2
        );
        // Six flat-shaded sides keep the drum's facets visible. It is 0.068 across against the
        // frame's 0.028, so it bulges out on both sides.
        mesh.Cylinder(new(0, 0.072f, 0.035f), new(0, 0.072f, 0.098f), 0.034f, Gunmetal, 6, Surface.Flat);
        mesh.Pipe((0.11f, 0.29f), 0.085f, 0.016f, Chrome);
        mesh.Block((0.11f, 0.23f), (0.052f, 0.075f), 0.016f, Steel);
        mesh.Slab([new(0.25f, 0.098f), new(0.285f, 0.098f), new(0.283f, 0.12f)], 0.006f, Red);
        mesh.Bar(new(0, 0.08f, 0.01f), new(0, 0.112f, -0.022f), 0.01f, 0.012f, Gunmetal);
        mesh.Bore(Revolver.Muzzle, 0.01f);
    }

    private static void DrawCq16(MeshBuilder mesh)
    {
        mesh.Grip(Charcoal);
        mesh.Block((-0.06f, 0.2f), (0.038f, 0.11f), 0.046f, Gunmetal);
        mesh.Slab(
            [new(-0.06f, 0.105f), new(-0.3f, 0.1f), new(-0.3f, -0.025f), new(-0.26f, -0.025f), new(-0.06f, 0.055f)],
            0.042f,
            Khaki,
            Bevel
        );
        mesh.Block((0.2f, 0.44f), (0.048f, 0.112f), 0.052f, Khaki);
        mesh.Vents((0.23f, 0.43f), (0.082f, 0.096f), 0.053f, 5);
        mesh.Slab([new(0.1f, 0.04f), new(0.168f, 0.04f), new(0.185f, -0.085f), new(0.118f, -0.095f)], 0.028f, Slate);
        // Both ends of the carrying handle start at height 0.105, below the receiver's top at
        // 0.11, so no gap shows.
        mesh.Tube(
            [new(0, 0.105f, -0.03f), new(0, 0.15f, -0.02f), new(0, 0.145f, 0.14f), new(0, 0.105f, 0.17f)],
            0.011f,
            Charcoal,
            4
        );
        mesh.Slab([new(0.45f, 0.08f), new(0.51f, 0.08f), new(0.5f, 0.155f), new(0.485f, 0.155f)], 0.012f, Charcoal);
        mesh.Pipe((0.44f, 0.62f), 0.08f, 0.011f, Gunmetal);
        // Starts 0.01 before the thinner barrel ends, so the two overlap; its front is at Muzzle.
        mesh.Pipe((0.61f, 0.66f), 0.08f, 0.017f, Charcoal);
    }

    private static void DrawQk47(MeshBuilder mesh)
    {
        mesh.Grip(DarkWood);
        mesh.Block((-0.06f, 0.22f), (0.036f, 0.105f), 0.046f, Gunmetal);
        mesh.Slab(
            [new(-0.06f, 0.09f), new(-0.14f, 0.068f), new(-0.3f, 0.068f), new(-0.31f, -0.045f), new(-0.06f, 0.04f)],
            0.042f,
            Wood,
            Bevel
        );
        mesh.Block((0.22f, 0.37f), (0.038f, 0.116f), 0.05f, Wood);
        mesh.Vents((0.25f, 0.36f), (0.08f, 0.09f), 0.051f, 3);
        // Six points bend the magazine forward. Its top, at 0.04, reaches into the receiver, whose
        // underside is at 0.036.
        mesh.Slab(
            [
                new(0.1f, 0.04f),
                new(0.17f, 0.04f),
                new(0.19f, -0.04f),
                new(0.25f, -0.11f),
                new(0.195f, -0.155f),
                new(0.125f, -0.07f),
            ],
            0.03f,
            Terracotta,
            Bevel
        );
        // Runs above the barrel, then dips from 0.102 to 0.075 to sink into it at height 0.072.
        mesh.Tube([new(0, 0.102f, 0.37f), new(0, 0.102f, 0.46f), new(0, 0.075f, 0.49f)], 0.011f, Charcoal);
        mesh.Pipe((0.37f, 0.62f), 0.072f, 0.012f, Gunmetal);
        mesh.Block((0.57f, 0.59f), (0.07f, 0.13f), 0.012f, Charcoal);
        mesh.Block((0.06f, 0.14f), (0.078f, 0.092f), 0.05f, Steel);
    }

    private static void DrawCarbine(MeshBuilder mesh)
    {
        mesh.Grip(Olive);
        // Stock and fore-end are one outline, traced back along the top and forward again
        // underneath, so the points must keep their order.
        mesh.Slab(
            [
                new(0.42f, 0.08f),
                new(-0.06f, 0.08f),
                new(-0.1f, 0.095f),
                new(-0.3f, 0.09f),
                new(-0.3f, -0.04f),
                new(-0.2f, -0.03f),
                new(-0.1f, 0.035f),
                new(0.2f, 0.028f),
                new(0.42f, 0.048f),
            ],
            0.046f,
            Olive,
            Bevel
        );
        mesh.Block((-0.32f, -0.298f), (-0.042f, 0.092f), 0.048f, Rubber);
        mesh.Block((0.1f, 0.17f), (-0.02f, 0.04f), 0.028f, Charcoal);
        mesh.Pipe((-0.03f, 0.2f), 0.082f, 0.02f, Gunmetal);
        mesh.Pipe((0.2f, 0.62f), 0.075f, 0.012f, Gunmetal);
        mesh.Pipe((0.6f, 0.74f), 0.075f, 0.021f, Charcoal);
        // A scope around an axis at height 0.14. Six points make five bands, one for each colour;
        // the last closes from radius 0.029 to 0 and forms the cyan lens.
        mesh.Turned(
            0.14f,
            [
                new(0.022f, -0.04f),
                new(0.015f, 0.01f),
                new(0.015f, 0.14f),
                new(0.029f, 0.19f),
                new(0.029f, 0.23f),
                new(0, 0.235f),
            ],
            Charcoal,
            Charcoal,
            Charcoal,
            Charcoal,
            Cyan
        );
        // The two mounts rise from the barrel to 0.16, just over the scope's narrow tube, whose
        // top is at 0.155.
        mesh.Block((0.02f, 0.04f), (0.09f, 0.16f), 0.02f, Steel);
        mesh.Block((0.11f, 0.13f), (0.09f, 0.16f), 0.02f, Steel);
        mesh.Bore(Carbine.Muzzle, 0.01f);
    }

    private static void DrawShotgun(MeshBuilder mesh)
    {
        mesh.Grip(DarkWood);
        mesh.Block((-0.04f, 0.18f), (0.034f, 0.108f), 0.048f, Steel);
        mesh.Slab(
            [new(-0.04f, 0.1f), new(-0.28f, 0.065f), new(-0.29f, -0.06f), new(-0.1f, 0.02f), new(-0.04f, 0.036f)],
            0.044f,
            DarkWood,
            Bevel
        );
        mesh.Pipe((0.18f, 0.62f), 0.085f, 0.02f, Gunmetal);
        mesh.Pipe((0.18f, 0.55f), 0.048f, 0.016f, Charcoal);
        // The sliding grip is a block around both the barrel and the tube beneath it, and LeftHand
        // lies within its length.
        mesh.Block((0.23f, 0.41f), (0.018f, 0.076f), 0.058f, Wood);
        mesh.Vents((0.25f, 0.4f), (0.028f, 0.066f), 0.059f, 7);
        mesh.Block((0.595f, 0.607f), (0.1f, 0.115f), 0.008f, Brass);
        // Four shells on each side, 0.026 apart and 0.022 thick, half sunk into the receiver. The
        // lambda captures the loop variable, which a for loop shares between its turns, so this
        // relies on Mirrored calling it at once.
        for (int shell = 0; shell < 4; shell++)
            mesh.Mirrored(() =>
                mesh.Cylinder(
                    new(0.028f, 0.045f, 0.03f + shell * 0.026f),
                    new(0.028f, 0.098f, 0.03f + shell * 0.026f),
                    0.011f,
                    Red,
                    5
                )
            );
        mesh.Bore(Shotgun.Muzzle, 0.015f);
    }

    /// <summary>
    /// Draws only the body. GunModel adds the barrels itself, either merged into the whole mesh or
    /// as a separate object, so drawing them here would leave a still copy among the spinning ones.
    /// </summary>
    private static void DrawMinigun(MeshBuilder mesh)
    {
        mesh.Grip(Charcoal);
        mesh.Block((-0.12f, 0.16f), (0.04f, 0.18f), 0.12f, Gunmetal);
        mesh.Vents((-0.09f, 0.06f), (0.09f, 0.15f), 0.122f, 4);
        // The housing ends at z 0.34, while the barrels reach back to 0.82 - 0.5 = 0.32, so their
        // rear ends stay hidden inside it.
        mesh.Turned(0.11f, [new(0.078f, 0.15f), new(0.078f, 0.3f), new(0.06f, 0.34f)], Yellow, Charcoal);
        mesh.Tube(
            [new(0, 0.17f, -0.08f), new(0, 0.25f, -0.04f), new(0, 0.25f, 0.16f), new(0, 0.18f, 0.22f)],
            0.014f,
            Charcoal,
            5
        );
        mesh.Cylinder(new(-0.06f, -0.03f, 0.16f), new(0.06f, -0.03f, 0.16f), 0.075f, Olive, 10);
        // Longer than the drum by 0.006 at each end, so the brass hub shows on both sides.
        mesh.Cylinder(new(-0.066f, -0.03f, 0.16f), new(0.066f, -0.03f, 0.16f), 0.03f, Brass, 6);
        mesh.Block((0.255f, 0.29f), (-0.07f, 0.04f), 0.034f, Charcoal);
    }

    /// <summary>
    /// Drawn around its own axis, with z = 0 at the muzzle and the barrels running back from it,
    /// because GunModel places this mesh at Muzzle and it spins about its local z.
    /// </summary>
    private static void DrawBarrels(MeshBuilder mesh)
    {
        // Six points on a circle of radius 0.04 lie 0.04 apart, which leaves 0.014 between barrels
        // 0.026 thick.
        foreach (Vector2 at in Outlines.Ellipse(0.04f, 0.04f, 6))
            mesh.Cylinder(new(at, -0.5f), new(at, 0), 0.013f, Steel, 5);
        // The collars' radius of 0.062 takes in the barrels' outer edges at 0.04 + 0.013 = 0.053.
        mesh.Pipe((-0.07f, -0.03f), 0, 0.062f, Charcoal);
        mesh.Pipe((-0.28f, -0.255f), 0, 0.062f, Charcoal);
    }

    private static void DrawRpg(MeshBuilder mesh)
    {
        mesh.Grip(DarkWood);
        mesh.Block((-0.03f, 0.25f), (0.04f, 0.07f), 0.03f, Charcoal);
        mesh.Block((0.2f, 0.238f), (-0.06f, 0.05f), 0.034f, DarkWood);
        // The outline starts inside the rear funnel at -0.4, goes back to its rim at -0.48, then
        // turns forward along the outside. The first band is therefore the dark inner wall. Eight
        // points need seven colours, in the same order.
        mesh.Turned(
            0.1f,
            [
                new(0.03f, -0.4f),
                new(0.068f, -0.48f),
                new(0.034f, -0.36f),
                new(0.034f, -0.28f),
                new(0.048f, -0.26f),
                new(0.048f, -0.02f),
                new(0.034f, 0),
                new(0.034f, 0.4f),
            ],
            Ink,
            Gunmetal,
            Gunmetal,
            Wood,
            Wood,
            Wood,
            Gunmetal
        );
        // The rocket starts where the tube ends, at z 0.4, and is narrower there (0.024 against
        // 0.034), so it seems to sit inside. Its tip is at Muzzle.
        mesh.Turned(
            0.1f,
            [new(0.024f, 0.4f), new(0.068f, 0.5f), new(0.068f, 0.54f), new(0.02f, 0.67f), new(0.012f, 0.72f)],
            Olive,
            Yellow,
            Olive,
            Red
        );
        mesh.Block((0.08f, 0.11f), (0.12f, 0.17f), 0.02f, Charcoal);
        mesh.Pipe((0.04f, 0.16f), 0.18f, 0.018f, Charcoal);
    }

    private static void DrawFlamethrower(MeshBuilder mesh)
    {
        mesh.Grip(Charcoal);
        mesh.Block((-0.1f, 0.2f), (0.04f, 0.115f), 0.054f, Gunmetal);
        mesh.Turned(
            0.17f,
            [
                new(0.02f, -0.17f),
                new(0.058f, -0.13f),
                new(0.058f, -0.02f),
                new(0.058f, 0.03f),
                new(0.058f, 0.14f),
                new(0.02f, 0.18f),
            ],
            Red,
            Red,
            White,
            Red
        );
        // The hose starts inside the end of the tank and finishes inside the barrel, whose top is
        // at 0.1, so neither end shows.
        mesh.Tube(
            [new(0, 0.17f, 0.17f), new(0, 0.18f, 0.25f), new(0, 0.15f, 0.31f), new(0, 0.09f, 0.33f)],
            0.012f,
            Brass
        );
        mesh.Cylinder(new(0, 0.04f, 0.15f), new(0, -0.11f, 0.18f), 0.036f, Orange);
        mesh.Pipe((0.2f, 0.42f), 0.08f, 0.02f, Steel);
        mesh.Block((0.29f, 0.328f), (-0.055f, 0.065f), 0.034f, Charcoal);
        // The last point turns back from 0.66 to 0.62 with a smaller radius, which makes a hollow
        // mouth with a flame-coloured inside.
        mesh.Turned(
            0.08f,
            [new(0.036f, 0.4f), new(0.036f, 0.58f), new(0.054f, 0.66f), new(0.02f, 0.62f)],
            Steel,
            Soot,
            Flame
        );
        mesh.Vents((0.42f, 0.58f), (0.068f, 0.092f), 0.071f, 5);
        mesh.Tube(
            [new(0, 0.05f, 0.42f), new(0, 0.018f, 0.46f), new(0, 0.012f, 0.66f), new(0, 0.04f, 0.69f)],
            0.007f,
            Brass,
            4
        );
    }

    private static void DrawBeam(MeshBuilder mesh)
    {
        mesh.Grip(Navy);
        mesh.Slab(
            [
                new(-0.2f, 0.01f),
                new(-0.06f, 0.042f),
                new(0.3f, 0.03f),
                new(0.26f, 0.065f),
                new(0.12f, 0.07f),
                new(0.16f, 0.14f),
                new(-0.02f, 0.155f),
                new(-0.18f, 0.11f),
            ],
            0.066f,
            White,
            2 * Bevel
        );
        mesh.Block((-0.1f, 0.08f), (0.085f, 0.105f), 0.07f, Cyan);
        mesh.Pipe((0.1f, 0.46f), 0.09f, 0.02f, Cyan);
        // Four rings, 0.06 apart, shrink from radius 0.046 to 0.034 towards the front. All stay
        // wider than the pipe of 0.02 that they surround.
        for (int coil = 0; coil < 4; coil++)
            mesh.Pipe((0.2f + coil * 0.06f, 0.222f + coil * 0.06f), 0.09f, 0.046f - coil * 0.004f, Navy);
        mesh.Sphere(new(0, 0.09f, 0.48f), 0.028f, Cyan);
        for (int prong = 0; prong < 3; prong++)
        {
            // Moves the origin to the barrel's axis and turns it by 0, 120 or 240 degrees about z,
            // so a point's y is its distance from that axis. The using ends the shift before the
            // next prong, so turns do not add up.
            using (mesh.At(Vector3.Up * 0.09f, Vector3.Forward * (120 * prong)))
                mesh.Slab(
                    [new(0.4f, 0.02f), new(0.44f, 0.068f), new(0.56f, 0.036f), new(0.45f, 0.042f)],
                    0.014f,
                    White
                );
        }
    }
}
