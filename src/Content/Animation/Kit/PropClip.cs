namespace Talvane.Content.Animation;

/// <summary>
/// Makes a clip for anything that is not a human: wings, doors, forks, a dog. It moves objects below the animator, by
/// name, away from the pose they were built in. Keys are joined smoothly; formulas take a phase from 0 to 1.
/// </summary>
public sealed class PropClip(string name, float seconds) : ClipDraft<PropClip>(name)
{
    private readonly Dictionary<string, BoneTrack> tracks = [];

    /// <summary>Turns a part about its own axes, by Euler angles.</summary>
    public PropClip Turn(string part, params (float Time, Vector3 Angles)[] keys) => Turn(part, Through(keys));

    public PropClip Turn(string part, Func<float, Vector3> anglesAt) =>
        Set(TrackOf(part) with { Rotations = Array.ConvertAll(Samples(anglesAt), angles => Quaternion.Euler(angles)) });

    /// <summary>Moves a part along its parent's axes.</summary>
    public PropClip Move(string part, params (float Time, Vector3 Offset)[] keys) => Move(part, Through(keys));

    public PropClip Move(string part, Func<float, Vector3> offsetAt) =>
        Set(TrackOf(part) with { Offsets = Samples(offsetAt) });

    public PropClip Scale(string part, params (float Time, Vector3 Factor)[] keys) =>
        Set(TrackOf(part) with { Scales = Samples(Through(keys)) });

    public AnimationClip Once() => Finish(seconds, loops: false, [.. tracks.Values], []);

    public AnimationClip Loop() => Finish(seconds, loops: true, [.. tracks.Values], []);

    private BoneTrack TrackOf(string part) => tracks.GetValueOrDefault(part) ?? new BoneTrack(part);

    private PropClip Set(BoneTrack track)
    {
        tracks[track.Bone] = track;
        return this;
    }

    private Vector3[] Samples(Func<float, Vector3> valueAt) => Sample(seconds, time => valueAt(time / seconds));

    private Func<float, Vector3> Through((float Time, Vector3 Value)[] keys)
    {
        var (x, y, z) = (Axis(0), Axis(1), Axis(2));
        return phase => new Vector3(x.Evaluate(phase), y.Evaluate(phase), z.Evaluate(phase));

        Curve Axis(int axis) => Curve.Smooth(Array.ConvertAll(keys, key => (key.Time / seconds, key.Value[axis])));
    }
}
