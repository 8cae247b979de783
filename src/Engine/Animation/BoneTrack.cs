namespace Talvane.Engine.Animation;

/// <summary>
/// How one named object below the animator moves away from its rest pose. Each list of samples is spread evenly from
/// the clip's start to its end, and an empty one leaves that channel at rest.
/// </summary>
public sealed record BoneTrack(string Bone)
{
    public Quaternion[] Rotations { get; init; } = [];
    public Vector3[] Offsets { get; init; } = [];
    public Vector3[] Scales { get; init; } = [];

    internal BonePose Sample(float phase) =>
        new(SampleRotation(phase), Sample(Offsets, phase, Vector3.Zero), Sample(Scales, phase, Vector3.One));

    /// <summary>The same movement on the other side; bones pair up by "Left" and "Right" in their names.</summary>
    internal BoneTrack Mirrored() =>
        new(Bone.Contains("Left") ? Bone.Replace("Left", "Right") : Bone.Replace("Right", "Left"))
        {
            Rotations = Array.ConvertAll(Rotations, turn => new Quaternion(turn.X, -turn.Y, -turn.Z, turn.W)),
            Offsets = Array.ConvertAll(Offsets, offset => offset with { X = -offset.X }),
            Scales = Scales,
        };

    private Quaternion SampleRotation(float phase)
    {
        if (Rotations.Length < 2)
            return Rotations.Length == 0 ? Quaternion.Identity : Rotations[0];
        var (index, fraction) = AnimationClip.Locate(Rotations.Length, phase);
        return Quaternion.Lerp(Rotations[index], Rotations[index + 1], fraction);
    }

    private static Vector3 Sample(Vector3[] samples, float phase, Vector3 rest)
    {
        if (samples.Length < 2)
            return samples.Length == 0 ? rest : samples[0];
        var (index, fraction) = AnimationClip.Locate(samples.Length, phase);
        return Vector3.Lerp(samples[index], samples[index + 1], fraction);
    }
}

/// <summary>A bone's departure from its rest pose.</summary>
internal record struct BonePose(Quaternion Rotation, Vector3 Offset, Vector3 Scale)
{
    public static BonePose Rest => new(Quaternion.Identity, Vector3.Zero, Vector3.One);
}
