using Talvane.Content.Animation;
using Talvane.Content.Fighting;
using Talvane.Content.People;
using Talvane.Content.Sounds;
using Talvane.Content.Vehicles;
using Talvane.Content.Weapons;
using Talvane.Game.Ai;
using Talvane.Game.Character;

namespace Talvane.Content.Humans;

/// <summary>
/// Makes an object into a human who can walk, fall, burn and get up, and hands out the parts to whoever adds a mind
/// and equipment. Use it inside a template or a scene's build, so that no hook runs before the last part is there.
/// </summary>
public sealed class HumanTemplate
{
    public const float Mass = 50f;
    public const float Radius = 0.3f;

    /// <summary>What a human can stand on: streets, roofs, props and vehicles.</summary>
    public const int GroundMask = Layers.Scenery | 1 << Layers.Impact;

    /// <summary>Enough grip to stand on a ramp. More would take so much of each step's speed that the feet slid.</summary>
    private static readonly SurfaceMaterial Soles = new(Friction: 0.4f);

    private HumanTemplate(SceneObject root, HumanLook look, float maxHealth, string tag, int layer)
    {
        Root = root;
        root.Tag = tag;
        root.Layer = layer;
        Voice = look.IsWoman ? HumanVoice.Woman : HumanVoice.Man;
        Bones = HumanRig.AddBones(root);
        Skin = look.AddTo(root, Bones);
        Capsule = root.Add(
            new CapsuleCollider
            {
                Center = Vector3.Up * (HumanRig.Height / 2f),
                Height = HumanRig.Height,
                Radius = Radius,
                Surface = Soles,
            }
        );
        Body = root.Add(new Body { Mass = Mass, Frozen = Freeze.Rotation });
        Animator = root.Add(HumanGraph.NewAnimator());
        Audio = root.Add(HumanVoice.NewSource());
        Health = root.Add(new Health { maxHealth = maxHealth });
        root.Add<Resetor>();
        root.Add<PlayerAnimatorHandler>();
        root.Add<RigidbodyHelper>();
        Control = root.Add(NewControl());
        AddRagdoll();
        Fire = BodyEffects.AddTo(this);
    }

    public SceneObject Root { get; }

    /// <summary>In the order of <see cref="HumanBone"/>.</summary>
    public Transform[] Bones { get; }
    public SkinnedMeshRenderer Skin { get; }
    public CapsuleCollider Capsule { get; }
    public Body Body { get; }
    public Animator Animator { get; }

    /// <summary>Plays the footsteps, and holds the death cry as its clip.</summary>
    public AudioSource Audio { get; }
    public HumanVoice Voice { get; }
    public Health Health { get; }
    public CharacterControl Control { get; }
    public HumanFireManager Fire { get; }

    /// <summary>A body for the player, which feels the ground, jumps and is heard to walk.</summary>
    public static HumanTemplate Hero(SceneObject root, HumanLook look, float maxHealth = 500f)
    {
        var human = new HumanTemplate(root, look, maxHealth, Tags.Player, Layers.Player);
        human.Control.optimizedForAI = false;
        human.Control.footsSoundActive = true;
        human.Control.m_FootstepSounds = [.. BodySounds.Footsteps];
        root.Add<EnergyScript>();
        root.Add<CharacterRotator>();
        return human.AddSharedKit();
    }

    /// <summary>A body for anyone else, which is cheaper to move and can leave a skeleton.</summary>
    public static HumanTemplate Npc(SceneObject root, HumanLook look, float maxHealth = 100f)
    {
        var human = new HumanTemplate(root, look, maxHealth, Tags.Enemy, Layers.Enemy);
        // Sticky rockets look for a limb on this layer, behind the capsule.
        foreach (Transform bone in human.Bones)
            bone.Owner.Layer = Layers.Default;
        root.Add(new SkeletonEmitter { mapping = Skeletons.Mapping(), fireParent = human.Bone(HumanBone.Spine) });
        return human.AddSharedKit();
    }

    public Transform Bone(HumanBone bone) => Bones[(int)bone];

    private static CharacterControl NewControl() =>
        new()
        {
            groundRaycastMask = GroundMask,
            m_MovingTurnSpeed = 620f,
            m_StationaryTurnSpeed = 420f,
            m_JumpPower = 6.5f,
            // Half as heavy again in the air, so that a jump does not float.
            m_GravityMultiplier = 1f + Mass / 2f,
            maxAirborneMoveForce = 500f,
            m_StepInterval = Gaits.Run.Seconds / 2f,
        };

    private void AddRagdoll()
    {
        foreach (Body part in HumanRagdoll.Add(Bones))
            part.Owner.Add(new ApplyDamageRedirect { targetGO = Root });
        Root.Add(new RagdollHelper { hipsForwardDirection = HipsForwardDirection.Forward });
        Root.Add(new RagdollInteractor { deathSoundClips = Voice.Deaths });
        // On the hips, because a limp body leaves its root behind.
        Bone(HumanBone.Hips).Owner.AddChild("Shadow").Add(new BlobShadow { size = new(0.7f) });
    }

    /// <summary>What every human carries beyond the body itself; each feature adds its line.</summary>
    private HumanTemplate AddSharedKit()
    {
        // Fighting.
        FightKit.AddTo(this);

        // Weapons.
        GunKit.AddTo(this);

        // Vehicles.
        DriverKit.AddTo(this);

        return this;
    }
}
