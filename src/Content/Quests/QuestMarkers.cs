using Talvane.Content.Effects;
using Talvane.Content.Items;
using Talvane.Content.Modelling;

namespace Talvane.Content.Quests;

/// <summary>What shows the player where to go. Each goal throws a beam that can be seen over the roofs.</summary>
internal static class QuestMarkers
{
    private const float OverHead = 2.25f;
    private const float GateRadius = 4.5f;
    private const int RoundSides = 28;

    public static readonly Color Gold = Color.Hex(0xFFD21F);

    private static readonly Material Light = new()
    {
        Name = "Quest light",
        blend = Blend.Transparent,
        unlit = true,
        twoSided = true,
    };

    private static readonly (float Width, float Alpha)[] BeamLayers = [(1f, 0.13f), (0.6f, 0.2f), (0.25f, 0.5f)];
    private static readonly Mesh Pointer = PointerIn(Gold);
    private static readonly Mesh Exclamation = MeshBuilder.Build("Exclamation mark", DrawExclamation);
    private static readonly Mesh Chevrons = MeshBuilder.Build("Chevrons", DrawChevrons);

    /// <summary>A place to walk to.</summary>
    public static GameplayEffect Goal => Effect("Goal marker", DressGoal);

    /// <summary>
    /// A desk that is always there to walk to, such as the hangar's. Its beam shows it from afar, and it takes no pin on
    /// the screen, which would read as a second one for the airplane placed from it.
    /// </summary>
    public static GameplayEffect Desk => Effect("Desk marker", DressGoal, onScreen: false);

    /// <summary>A place to drive to.</summary>
    public static GameplayEffect Gate =>
        Effect(
            "Gate marker",
            root =>
            {
                AddFence(root, Gold, GateRadius, height: 2f);
                AddBeam(root, Gold, from: 3.5f);
            }
        );

    /// <summary>Over a person or a vehicle that carries a mark of its own.</summary>
    public static GameplayEffect Beacon => Effect("Beacon marker", root => AddBeam(root, Gold, from: 3.3f));

    /// <summary>Over what has to be destroyed.</summary>
    public static GameplayEffect Target =>
        Effect(
            "Target marker",
            root =>
            {
                AddFloating(root, PointerIn(Palette.LampRed), OverHead);
                AddBeam(root, Palette.LampRed, from: 3.3f);
            }
        );

    public static void AddManager(SceneObject services) =>
        services.Add(
            new EffectsManager
            {
                objectiveEffectPrefab = Goal,
                arrowEffectPrefab = Effect(
                    "Vehicle arrow",
                    root => AddFloating(root, Pointer, height: 0.2f),
                    onScreen: false
                ),
                npcMarkEffectPrefab = Effect(
                    "Person mark",
                    root => AddFloating(root, Exclamation, height: -0.15f),
                    onScreen: false
                ),
            }
        );

    public static SceneObject AddGiverSign(SceneObject giver)
    {
        // Seen over the roofs, it stays when the culler hides its giver far away.
        SceneObject sign = giver.AddChild("Sign");
        sign.Tag = Tags.Interaction;
        AddFloating(sign, Exclamation, OverHead).LocalScale = new Vector3(1.3f);
        AddFence(sign, Gold, radius: 1.3f, height: 0.6f);
        AddBeam(sign, Gold, from: 3.5f);
        return sign;
    }

    /// <summary>Shows at a waypoint which way the route goes on, in time to take the turn.</summary>
    public static void AddSignpost(SceneObject waypoint, Vector3 next)
    {
        MeshRenderer chevrons = waypoint.AddPart("Signpost", Chevrons, Materials.Lamp, Vector3.Up * 2.8f);
        chevrons.castsShadow = false;
        chevrons.Transform.Rotation = Quaternion.Look((next - waypoint.Transform.Position).Flat);
    }

    /// <summary>
    /// It widens as it rises, or from afar it would be thinner than a pixel. Faint tubes, one inside another, give it a
    /// bright core and a soft edge.
    /// </summary>
    public static void AddBeam(SceneObject root, Color color, float from)
    {
        foreach ((float width, float alpha) in BeamLayers)
        {
            AddLight(
                root,
                color.LerpTo(Color.White, 0.5f * (1f - width)),
                sides: 8,
                (0.12f * width, from, 0f),
                (0.3f * width, from + 1.5f, alpha),
                (1.3f * width, 45f, alpha * 0.8f),
                (2.6f * width, 170f, 0f)
            );
        }
    }

    /// <param name="onScreen">Whether a pin at the screen's edge points the way to it too.</param>
    private static GameplayEffect Effect(string name, Action<SceneObject> dress, bool onScreen = true) =>
        Template
            .Of(
                name,
                root =>
                {
                    dress(root);
                    root.Add<GameplayEffect>();
                    if (onScreen)
                        root.Add<MarkerElement>();
                }
            )
            .Require<GameplayEffect>();

    private static void DressGoal(SceneObject root)
    {
        AddFence(root, Gold, radius: 1.3f, height: 0.9f);
        AddFloating(root, Pointer, height: 1.6f);
        AddBeam(root, Gold, from: 2.6f);
    }

    private static Transform AddFloating(SceneObject root, Mesh mesh, float height)
    {
        MeshRenderer shown = root.AddPart(mesh.Name, mesh, Materials.Lamp, Vector3.Up * height);
        shown.castsShadow = false;
        return shown.Owner.Add<Hover>().Transform;
    }

    private static void AddFence(SceneObject root, Color color, float radius, float height)
    {
        AddLight(root, color, RoundSides, (radius, 0f, 0.75f), (radius, height * 0.25f, 0.4f), (radius, height, 0f));
        root.AddChild("Shimmer", Vector3.Up * 0.15f).AddGlow(color, radius: 0.7f);
    }

    /// <summary>An open tube of light through rings that each have their own opacity.</summary>
    private static void AddLight(
        SceneObject root,
        Color color,
        int sides,
        params (float Radius, float Height, float Alpha)[] rings
    )
    {
        var mesh = new MeshBuilder();
        mesh.GlowTube(color, sides, rings);
        root.AddPart("Light", mesh.ToMesh("Light"), Light).castsShadow = false;
    }

    /// <summary>Square in plan, so that it reads as an arrow however it has turned.</summary>
    private static Mesh PointerIn(Color color) =>
        MeshBuilder.Build(
            "Pointer",
            mesh =>
            {
                Vector2[] profile = [new(0f, 0f), new(0.42f, 0.45f), new(0.16f, 0.45f), new(0.16f, 0.85f)];
                mesh.Lathe(profile, (_, side) => side % 2 == 0 ? color : color.Shaded(0.8f), sides: 4, Surface.Flat);
            }
        );

    private static void DrawExclamation(MeshBuilder mesh)
    {
        mesh.Sphere(Vector3.Up * 0.1f, 0.1f, Gold);
        mesh.Cone(Vector3.Up * 0.28f, Vector3.Up * 0.85f, 0.06f, 0.15f, Gold, sides: 6, Surface.Flat);
    }

    private static void DrawChevrons(MeshBuilder mesh)
    {
        const float Pitch = 1.1f;
        for (int i = -1; i <= 1; i++)
        {
            using (mesh.At(Vector3.Forward * (Pitch * i)))
            {
                Vector2[] chevron =
                [
                    new(0.6f, 0f),
                    new(0f, 0.8f),
                    new(-0.5f, 0.8f),
                    new(0.1f, 0f),
                    new(-0.5f, -0.8f),
                    new(0f, -0.8f),
                ];
                mesh.Slab(chevron, width: 0.2f, Gold);
            }
        }
    }
}
