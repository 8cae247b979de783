using Talvane.Content.Animation;
using Talvane.Content.Effects;
using Talvane.Content.People;
using Talvane.Game.Ai;
using Talvane.Game.Character;

namespace Talvane.Content.Humans;

/// <summary>The skeletons that fire, acid, lasers and lightning leave, and the fires that burn on them.</summary>
internal static class Skeletons
{
    /// <summary>Long enough for the police to come and look.</summary>
    private const float SecondsLying = 35f;
    private const float SecondsBurning = 6f;

    public static SkeletonMappingScriptableObject Mapping() =>
        new()
        {
            skeletonPrefab = Bones("Skeleton", Color.White),
            burnedSkeletonPrefab = Bones("Burned skeleton", Color.Hex(0x8A7466)),
            greenSkeletonPrefab = Bones("Green skeleton", Color.Hex(0xA4F06A)),
            electrifiedSkeletonPrefab = Bones("Electrified skeleton", Color.Hex(0xA8E4FF), crackles: true),
            skeletonFirePrefab = Fire("Skeleton fire", BodyEffects.Fire),
            greenSkeletonFirePrefab = Fire("Green skeleton fire", BodyEffects.Acid),
            items = [.. Enum.GetValues<HumanBone>().Select(bone => new SkeletonMappingItem(bone, Quaternion.Identity))],
        };

    private static SceneObject Bones(string name, Color tint, bool crackles = false) =>
        Template.Of(
            name,
            root =>
            {
                root.Tag = Tags.Skeleton;
                Transform[] bones = HumanRig.AddBones(root);
                Transform trunk = bones[(int)HumanBone.Spine];
                BareBones.Look.AddTo(root, bones).material = new Material { color = tint };
                foreach (Body part in HumanRagdoll.Add(bones))
                {
                    part.IsKinematic = false;
                    part.Require<Collider>().Enabled = true;
                }
                root.Add(new Animator { skeleton = HumanRig.Skeleton });
                root.Add(new Skeleton { fireParent = trunk });
                root.Add(new Poolable { autoPushTime = SecondsLying });
                if (!crackles)
                    return;
                ParticleEmitter arcs = trunk.Owner.AddElectricity();
                foreach (ParticleEmitter layer in arcs.GetAllInChildren<ParticleEmitter>(includeInactive: true))
                    (layer.loop, layer.duration) = (false, SecondsBurning);
            }
        );

    private static SceneObject Fire(string name, (Color Core, Color Tip) colours) =>
        Template.Of(
            name,
            root =>
            {
                BodyEffects.AddFlames(root, colours);
                // It dies down before it is taken away.
                foreach (ParticleEmitter layer in root.GetAllInChildren<ParticleEmitter>(includeInactive: true))
                    (layer.loop, layer.duration) = (false, SecondsBurning - layer.startLifetime);
                root.Add(new Poolable { autoPushTime = SecondsBurning });
            }
        );
}
