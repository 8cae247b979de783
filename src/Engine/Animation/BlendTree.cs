namespace Talvane.Engine.Animation;

/// <summary>Motions placed along one float parameter or across two, and played in step with each other.</summary>
public sealed class BlendTree : Motion
{
    private const float FaintWeight = 1e-3f;

    private readonly string[] parameterNames;
    private readonly int[] parameterHashes;
    private readonly (Vector2 Place, Motion Motion)[] children;

    private BlendTree(string[] parameterNames, (Vector2 Place, Motion Motion)[] children)
    {
        ArgumentOutOfRangeException.ThrowIfZero(children.Length);
        this.parameterNames = parameterNames;
        this.children = children;
        parameterHashes = Array.ConvertAll(parameterNames, Animator.Hash);
    }

    internal override IEnumerable<AnimationClip> Clips => children.SelectMany(child => child.Motion.Clips);

    internal override IEnumerable<string> BlendParameters =>
        parameterNames.Concat(children.SelectMany(child => child.Motion.BlendParameters));

    /// <summary>Blends the two motions on either side of the parameter's value.</summary>
    public static BlendTree Along(string parameter, params (float At, Motion Motion)[] motions) =>
        new([parameter], Array.ConvertAll(motions, child => (new Vector2(child.At, 0f), child.Motion)));

    /// <summary>Blends the motions around the point that two parameters name; they may be placed freely.</summary>
    public static BlendTree Across(string x, string y, params (float X, float Y, Motion Motion)[] motions) =>
        new([x, y], Array.ConvertAll(motions, child => (new Vector2(child.X, child.Y), child.Motion)));

    internal override void Gather(ParameterValues parameters, float weight, List<WeightedClip> playing)
    {
        var point = new Vector2(
            parameters.Get(parameterHashes[0]),
            parameterHashes.Length > 1 ? parameters.Get(parameterHashes[1]) : 0f
        );
        Span<float> influences = stackalloc float[children.Length];
        float total = 0f;
        for (int i = 0; i < children.Length; i++)
            total += influences[i] = Influence(i, point);
        for (int i = 0; i < children.Length; i++)
        {
            if (influences[i] > 0f)
                children[i].Motion.Gather(parameters, weight * influences[i] / total, playing);
        }
    }

    // Gradient bands: a child's influence falls to nothing on the way to each of the others, and the lowest counts.
    private float Influence(int index, Vector2 point)
    {
        Vector2 place = children[index].Place;
        float influence = 1f;
        foreach (var other in children)
        {
            Vector2 way = other.Place - place;
            if (way == Vector2.Zero)
                continue;
            influence = MathF.Min(influence, 1f - Vector2.Dot(point - place, way) / way.LengthSquared());
            if (influence < FaintWeight)
                return 0f;
        }
        return influence;
    }
}
