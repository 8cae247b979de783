/*
 * Finds the transform for each of a graph's bone names and later moves those transforms to a
 * blended pose. The constructor fills one array in the order of the graph's bone names, and Write
 * walks it side by side with a pose, so the pose must use that order and have an entry for each
 * bone.
 */
namespace Talvane.Engine.Animation;

/// <summary>Ties a graph's bones to the transforms below one animator, and writes poses to them.</summary>
internal sealed class BoneBinding
{
    private readonly Bone[] bones;

    /// <summary>
    /// Except for a human's bones, rest is whatever the transform holds at this moment, so bind
    /// before anything has been posed.
    /// </summary>
    public BoneBinding(Animator animator, AnimatorGraph graph)
    {
        bones = new Bone[graph.BoneNames.Count];
        for (int i = 0; i < bones.Length; i++)
        {
            string name = graph.BoneNames[i];
            // A name that is not found leaves its entry at the default, without a transform, and
            // Write passes over it.
            if (Find(animator.Transform, name) is not { } found)
                Log.Error($"The clips move '{name}', which is not below the animator.", animator);
            // A ragdoll leaves a human's joints stretched, so their positions are always put back.
            else if (animator.skeleton is { } skeleton && HumanSkeleton.BoneNamed(name) is { } human)
                bones[i] = new Bone(
                    found,
                    new Pose(skeleton.LocalPosition(human)),
                    Vector3.One,
                    new(true, true, false)
                );
            else
                bones[i] = new Bone(
                    found,
                    new Pose(found.LocalPosition, found.LocalRotation),
                    found.LocalScale,
                    graph.Channels[i]
                );
        }
    }

    /// <summary>The first descendant of that name that no other animator has a claim to.</summary>
    public static Transform? Find(Transform root, string name)
    {
        // Depth first. A child with its own animator may itself match, but nothing below it is
        // searched.
        foreach (Transform child in root.Children)
        {
            if (child.Owner.Name == name)
                return child;
            if (child.Get<Animator>() is null && Find(child, name) is { } found)
                return found;
        }
        return null;
    }

    public void Write(ReadOnlySpan<BonePose> pose)
    {
        for (int i = 0; i < bones.Length; i++)
        {
            ref readonly Bone bone = ref bones[i];
            if (!bone.Transform.Exists())
                continue;
            // A channel that is not driven gets its present value back, so what a script set there
            // stays.
            bone.Transform.SetLocalPose(
                bone.Channels.Moves ? bone.Rest.Position + pose[i].Offset : bone.Transform.LocalPosition,
                bone.Channels.Turns ? bone.Rest.Rotation * pose[i].Rotation : bone.Transform.LocalRotation
            );
            if (bone.Channels.Scales)
                bone.Transform.LocalScale = bone.RestScale * pose[i].Scale;
        }
    }

    private readonly record struct Bone(Transform? Transform, Pose Rest, Vector3 RestScale, BoneChannels Channels);
}
