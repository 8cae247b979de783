/*
 * Starts the bones at rest and lays the layers over them in array order, so that a later layer
 * covers the earlier ones by its weight. For each layer, the weighted samples of its clips gather
 * in sums and weights, and the pose so far fills the remaining share. The arrays are reused, so
 * the span that Mix returns changes with the next call.
 */
namespace Talvane.Engine.Animation;

/// <summary>Blends what the layers play into one pose, a <see cref="BonePose"/> for each of the graph's bones.</summary>
internal sealed class PoseMixer(AnimatorGraph graph)
{
    private readonly BonePose[] pose = new BonePose[graph.BoneNames.Count];
    private readonly BonePose[] sums = new BonePose[graph.BoneNames.Count];
    private readonly float[] weights = new float[graph.BoneNames.Count];
    private readonly int hips = graph.IndexOfBone(HumanBone.Hips);
    private readonly int spine = graph.IndexOfBone(HumanBone.Spine);

    public ReadOnlySpan<BonePose> Mix(LayerPlayer[] layers)
    {
        Array.Fill(pose, BonePose.Rest);
        for (int i = 0; i < layers.Length; i++)
        {
            if (layers[i].Weight <= 0f)
                continue;
            if (graph.Layers[i].SteadiesSpine && hips >= 0 && spine >= 0)
                OverlayAboveHips(layers[i], graph.Masks[i]);
            else
                Overlay(layers[i], graph.Masks[i]);
        }
        return pose;
    }

    private void OverlayAboveHips(LayerPlayer layer, bool[] mask)
    {
        BonePose hipsBelow = pose[hips];
        Overlay(layer, mask);
        // The hips go back to the pose below, so the spine takes up the difference and keeps the
        // direction that the layer gave it. With hips at 10 degrees below and 30 in the layer,
        // about one axis, the spine turns 20 more.
        pose[spine].Rotation = hipsBelow.Rotation.Inverted * pose[hips].Rotation * pose[spine].Rotation;
        pose[hips] = hipsBelow;
    }

    private void Overlay(LayerPlayer layer, bool[] mask)
    {
        Array.Clear(sums);
        Array.Clear(weights);
        foreach (Playback playback in layer.Playbacks)
        foreach (var (clip, weight) in playback.Clips)
            AddClip(clip, clip.Phase(playback.Time), weight * playback.Weight * layer.Weight, mask);

        for (int bone = 0; bone < pose.Length; bone++)
        {
            if (weights[bone] <= 0f)
                continue;
            // The pose below makes up the weight to 1: a bone with 0.3 from this layer keeps 0.7
            // of what it had. Summed rotations lose their unit length, hence the normalising.
            Add(bone, pose[bone], 1f - weights[bone]);
            pose[bone] = sums[bone] with { Rotation = sums[bone].Rotation.Normalized };
        }
    }

    private void AddClip(AnimationClip clip, float phase, float weight, bool[] mask)
    {
        int[] bones = graph.BonesOf(clip);
        for (int track = 0; track < bones.Length; track++)
        {
            if (mask[bones[track]])
                Add(bones[track], clip.Tracks[track].Sample(phase), weight);
        }
    }

    private void Add(int bone, in BonePose sample, float weight)
    {
        ref BonePose sum = ref sums[bone];
        // A rotation has two signs; the one nearer the sum blends the short way round.
        sum.Rotation += sample.Rotation * (Quaternion.Dot(sum.Rotation, sample.Rotation) < 0f ? -weight : weight);
        sum.Offset += sample.Offset * weight;
        sum.Scale += sample.Scale * weight;
        weights[bone] += weight;
    }
}
