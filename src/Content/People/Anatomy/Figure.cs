using Talvane.Content.Modelling;

namespace Talvane.Content.People;

/// <summary>Something that is drawn on a figure: a face, a haircut, a garment.</summary>
public delegate void Attire(Figure figure);

/// <summary>A tailor's dummy of one build. It hands out its parts as hulls, skinning whatever is drawn meanwhile.</summary>
public sealed class Figure
{
    // A slightly large head reads better from the distance at which people are seen.
    private const float HeadScale = 1.07f;
    private const float LayerEase = 0.014f;

    private readonly Hull trunk;
    private readonly Hull neck;
    private readonly Hull head;
    private readonly Hull arm;
    private readonly Hull leg;

    public Figure(Physique build, Color skin, bool isFar, bool isLayer)
    {
        (Build, Skin, IsFar, IsLayer) = (build, skin, isFar, isLayer);
        trunk = Part(TrunkSections(build), sides: 12, farSides: 6, squareness: 0.22f);
        neck = Part(NeckSections(build), sides: 8, farSides: 4);
        head = Part(HeadSections(build), sides: 12, farSides: 6, squareness: 0.14f);
        arm = Part(ArmSections(build), sides: 8, farSides: 4);
        leg = Part(LegSections(build), sides: 8, farSides: 4);
    }

    public MeshBuilder Mesh { get; } = new();
    public Physique Build { get; }
    public Color Skin { get; }

    /// <summary>The far version leaves out whatever cannot be seen from across a street.</summary>
    public bool IsFar { get; }

    /// <summary>A layer is worn over a finished body, so it is cut fuller and shows no skin of its own.</summary>
    public bool IsLayer { get; }

    public void Trunk(Action<Hull> draw) => Draw(trunk, BodyWeights.Trunk, draw);

    public void Neck(Action<Hull> draw) => Draw(neck, BodyWeights.Neck, draw);

    public void Head(Action<Hull> draw)
    {
        using (Mesh.At(Vector3.Down * Heights.Eyes * (HeadScale - 1), scale: new Vector3(HeadScale)))
            Draw(head, _ => BodyWeights.Rigid(HumanBone.Head), draw);
    }

    /// <summary>Draws the right arm, and the left as its mirror image.</summary>
    public void Arms(Action<Hull> draw) => DrawPair(arm, BodyWeights.Arm, draw);

    /// <summary>Draws the right leg, and the left as its mirror image.</summary>
    public void Legs(Action<Hull> draw) => DrawPair(leg, BodyWeights.Leg, draw);

    /// <summary>A hull of the caller's own shape, at this figure's level of detail.</summary>
    public Hull Part(Section[] sections, int sides, int farSides, float squareness = 0) =>
        IsFar
            ? new Hull(Mesh, Array.FindAll(sections, section => section.IsKey), farSides, squareness + 0.25f)
            : new Hull(Mesh, sections, sides, squareness);

    /// <summary>Draws the stretch of a limb that no clothes cover.</summary>
    public void Bare(Hull limb, float upTo)
    {
        if (!IsLayer)
            limb.Draw(Skin, to: upTo);
    }

    private void Draw(Hull part, Func<Vector3, BoneWeight> weights, Action<Hull> draw)
    {
        Mesh.Skin = weights;
        draw(IsLayer ? part.Padded(LayerEase) : part);
    }

    private void DrawPair(Hull part, Func<Vector3, bool, BoneWeight> weights, Action<Hull> draw)
    {
        Draw(part, point => weights(point, false), draw);
        using (Mesh.At(Vector3.Zero, scale: new Vector3(-1, 1, 1)))
            Draw(part, point => weights(point, true), draw);
    }

    private static Section[] TrunkSections(Physique b) =>
        [
            new(0.83f, 0, -0.008f, 0.07f * b.Hips, 0.07f, IsKey: true),
            new(0.93f, 0, -0.012f, 0.158f * b.Hips, 0.108f * b.Hips, IsKey: true),
            new(1.01f, 0, b.Belly / 2 - 0.004f, 0.079f * (b.Hips + b.Waist), 0.054f * (b.Hips + b.Waist) + b.Belly / 3),
            new(1.11f, 0, b.Belly + 0.004f, 0.148f * b.Waist, 0.102f * b.Waist + b.Belly / 2, IsKey: true),
            new(
                1.22f,
                0,
                b.Belly / 2 + 0.004f,
                0.082f * (b.Chest + b.Waist),
                0.057f * (b.Chest + b.Waist) + b.Belly / 2
            ),
            new(1.32f, 0, b.Bust + 0.004f, 0.178f * b.Chest, 0.123f * b.Chest + b.Bust),
            new(1.42f, 0, -0.004f, 0.04f + 0.145f * b.Chest, 0.106f * b.Chest, IsKey: true),
            new(1.47f, 0, -0.012f, 0.165f * b.Chest, 0.072f * b.Chest),
            new(1.515f, 0, -0.012f, 0.062f, 0.052f, IsKey: true),
        ];

    private static Section[] NeckSections(Physique b) =>
        [
            new(1.48f, 0, -0.008f, 0.058f * b.Jaw, 0.058f * b.Jaw, IsKey: true),
            new(1.6f, 0, 0, 0.049f * b.Jaw, 0.053f * b.Jaw, IsKey: true),
        ];

    private static Section[] HeadSections(Physique b) =>
        [
            new(1.54f, 0, 0.05f, 0.03f * b.Jaw, 0.034f, IsKey: true),
            new(1.565f, 0, 0.032f, 0.061f * b.Jaw, 0.064f),
            new(1.605f, 0, 0.014f, 0.04f + 0.04f * b.Jaw, 0.087f, IsKey: true),
            new(1.65f, 0, 0.005f, 0.088f, 0.098f),
            new(1.7f, 0, 0.002f, 0.09f, 0.102f),
            new(1.745f, 0, 0, 0.082f, 0.095f, IsKey: true),
            new(1.776f, 0, -0.003f, 0.058f, 0.07f),
            new(1.79f, 0, -0.005f, 0.022f, 0.03f, IsKey: true),
        ];

    private static Section[] ArmSections(Physique b) =>
        [
            new(0.89f, 0.296f, 0, 0.026f * b.Arms, 0.031f * b.Arms, IsKey: true),
            new(1.09f, 0.262f, 0, 0.046f * b.Arms, 0.048f * b.Arms),
            new(1.155f, 0.25f, -0.003f, 0.043f * b.Arms, 0.045f * b.Arms, IsKey: true),
            new(1.22f, 0.238f, 0, 0.047f * b.Arms, 0.051f * b.Arms),
            new(1.405f, 0.16f + 0.04f * b.Chest, -0.003f, 0.06f * b.Arms, 0.064f * b.Arms),
            new(1.45f, 0.1f + 0.08f * b.Chest, -0.007f, 0.052f * b.Arms, 0.055f * b.Arms, IsKey: true),
            new(1.47f, 0.145f * b.Chest, -0.01f, 0.025f, 0.03f),
        ];

    private static Section[] LegSections(Physique b) =>
        [
            new(0.07f, 0.095f, -0.004f, 0.036f, 0.042f, IsKey: true),
            new(0.17f, 0.095f, -0.004f, 0.039f * b.Legs, 0.044f * b.Legs),
            new(0.36f, 0.097f, -0.014f, 0.06f * b.Legs, 0.067f * b.Legs),
            new(0.45f, 0.095f, -0.003f, 0.055f * b.Legs, 0.06f * b.Legs),
            new(0.51f, 0.095f, 0.005f, 0.058f * b.Legs, 0.063f * b.Legs, IsKey: true),
            new(0.58f, 0.095f, 0.004f, 0.065f * b.Legs, 0.071f * b.Legs),
            new(0.76f, 0.095f, 0.002f, 0.084f * b.Legs, 0.094f * b.Legs),
            new(0.88f, 0.086f * b.Hips, -0.009f, 0.093f * b.Hips, 0.108f * b.Hips, IsKey: true),
            new(0.985f, 0.076f * b.Hips, -0.008f, 0.077f * b.Hips, 0.086f * b.Hips, IsKey: true),
        ];
}
