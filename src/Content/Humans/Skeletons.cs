/*
 * Builds the templates that a dead human's SkeletonEmitter can put in his place. Mapping gathers
 * four skeletons and two fires into one object, which HumanTemplate.Npc hands to the emitter. The
 * skeletons share the recipe in Bones and differ in tint and in an optional last step, Smoulder or
 * Crackle, that hangs an effect on the trunk. The bones come from the same HumanRig as a living
 * body, so poses can be carried over bone by bone. A Poolable on each template limits how long its
 * copies stay.
 */
using Talvane.Content.Animation;
using Talvane.Content.Effects;
using Talvane.Content.People;
using Talvane.Content.Sounds;
using Talvane.Game.Ai;
using Talvane.Game.Character;

namespace Talvane.Content.Humans;

/// <summary>The skeletons that fire, acid, lasers and lightning leave, and the fires that burn on them.</summary>
internal static class Skeletons
{
    /// <summary>Long enough for the police to come and look.</summary>
    private const float SecondsLying = 35f;
    /// <summary>
    /// Sets both when a fire is taken away and, less a particle's lifetime, when its layers stop
    /// emitting, so the two stay in step.
    /// </summary>
    private const float SecondsBurning = 6f;

    /// <summary>
    /// The items hold one entry per HumanBone, with no extra turn, because both bodies are built on
    /// the same rig.
    /// </summary>
    public static SkeletonMappingScriptableObject Mapping() =>
        new()
        {
            skeletonPrefab = Bones("Skeleton", Color.White),
            burnedSkeletonPrefab = Bones("Burned skeleton", Color.Hex(0x8A7466), Smoulder),
            greenSkeletonPrefab = Bones("Green skeleton", Color.Hex(0xA4F06A)),
            electrifiedSkeletonPrefab = Bones("Electrified skeleton", Color.Hex(0xA8E4FF), Crackle),
            skeletonFirePrefab = Fire("Skeleton fire", BodyEffects.Fire),
            greenSkeletonFirePrefab = Fire("Green skeleton fire", BodyEffects.Acid),
            items = [.. Enum.GetValues<HumanBone>().Select(bone => new SkeletonMappingItem(bone, Quaternion.Identity))],
        };

    /// <summary>
    /// The effect step comes last and is given the trunk and the skin's owner, so it can count on
    /// the finished skeleton. Leave it null for plain bones.
    /// </summary>
    private static SceneObject Bones(string name, Color tint, Action<SceneObject, SceneObject>? addEffect = null) =>
        Template.Of(
            name,
            root =>
            {
                root.Tag = Tags.Skeleton;
                Transform[] bones = HumanRig.AddBones(root);
                Transform trunk = bones[(int)HumanBone.Spine];
                SkinnedMeshRenderer skin = BareBones.Look.AddTo(root, bones);
                skin.material = new Material { color = tint };
                foreach (Body part in HumanRagdoll.Add(bones))
                {
                    // Nothing animates a skeleton upright, so its parts are handed to physics and
                    // made solid from the start. Left kinematic, they would hang in the air.
                    part.IsKinematic = false;
                    part.Require<Collider>().Enabled = true;
                }
                root.Add(new Animator { skeleton = HumanRig.Skeleton });
                root.Add(new Skeleton { fireParent = trunk });
                root.Add(new Poolable { autoPushTime = SecondsLying });
                addEffect?.Invoke(trunk.Owner, skin.Owner);
            }
        );

    private static void Smoulder(SceneObject trunk, SceneObject skin)
    {
        SceneObject embers = trunk.AddChild("Smoulder");
        // The effect sets the flames' size itself, so they are brought down to a body's by scale.
        embers.Transform.LocalScale = new Vector3(0.35f);
        embers.Add<ParctileDirectionUp>();
        // AddFire must run before this search, which collects the emitters it made. Both the
        // options editor and RedSkeletonEffect work on this one list.
        List<ParticleEmitter> layers = embers
            .AddFire(size: 1.6f)
            .GetAllInChildren<ParticleEmitter>(includeInactive: true);
        layers.ForEach(layer => layer.Owner.Add<ParticleOptionsEditor>());
        embers.Add(
            new AudioSource
            {
                Clip = DestructionSounds.FireLoop,
                loop = true,
                playOnEnable = true,
                spatialBlend = 1f,
                minDistance = 1.5f,
                maxDistance = 20f,
            }
        );
        // The mesh updater is attached while this initializer is evaluated, so it is already on
        // the embers when the effect itself is added.
        embers.Add(
            new RedSkeletonEffect
            {
                meshUpdater = embers.Add(new MeshEffectUpdater { material = EffectMaterials.BurningOverlay }),
                EffectMesh = skin,
                Fire = [.. layers],
            }
        );
    }

    /// <summary>
    /// Unlike the embers, the effect sits on the trunk itself, and only its sparks and mesh updater
    /// sit on the child.
    /// </summary>
    private static void Crackle(SceneObject trunk, SceneObject skin)
    {
        SceneObject shock = trunk.AddChild("Shock");
        shock.AddElectricity();
        MeshEffectUpdater glow = shock.Add(new MeshEffectUpdater { material = EffectMaterials.ElectricOverlay });
        trunk.Add(new ElectrifiedSkeletonEffect { effectMesh = skin, meshUpdater = glow });
    }

    private static SceneObject Fire(string name, (Color Core, Color Tip) colours) =>
        Template.Of(
            name,
            root =>
            {
                // The flames must exist before their layers are retimed. A layer whose particles
                // live 1.5 seconds emits for 4.5, so its last particle dies at 6, just as the pool
                // takes the fire back. Lifetimes must stay below 6.
                BodyEffects.AddFlames(root, colours);
                // It dies down before it is taken away.
                foreach (ParticleEmitter layer in root.GetAllInChildren<ParticleEmitter>(includeInactive: true))
                    (layer.loop, layer.duration) = (false, SecondsBurning - layer.startLifetime);
                root.Add(new Poolable { autoPushTime = SecondsBurning });
            }
        );
}
