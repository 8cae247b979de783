/*
 * Turns the bones of a human into a jointed set of physical bodies. Add goes through the trunk,
 * the arms and the legs, and hands each bone to Part, which attaches the collider, the body and,
 * except at the hips, a joint. Everything is put on asleep, so an animated human carries the parts
 * without being moved by them until other code wakes them. The sizes are fitted to the rest pose
 * of HumanRig and must change with it.
 */
namespace Talvane.Content.Animation;

/// <summary>The eleven bodies, colliders and joints that make the <see cref="HumanRig"/> fall like a person of 70 kg.</summary>
public static class HumanRagdoll
{
    /// <summary>
    /// Fits the parts to bones at rest, and returns their bodies, hips first. They start kinematic, with their colliders
    /// off.
    /// </summary>
    public static Body[] Add(Transform[] bones)
    {
        // The array must be in the order of HumanBone, as HumanRig.AddBones returns it.
        Transform At(HumanBone bone) => bones[(int)bone];

        // The masses add up to the 70 kg: 8 + 20 + 5 for the trunk and head, twice 3.5 + 3 for the
        // arms and twice 7 + 5 for the legs. The hips have no joint, as the other parts hang from
        // them.
        return
        [
            Part(
                At(HumanBone.Hips),
                8f,
                new BoxCollider { Center = new(0f, -0.01f, 0f), Size = new(0.32f, 0.22f, 0.22f) }
            ),
            Part(
                At(HumanBone.Spine),
                20f,
                new BoxCollider { Center = new(0f, 0.21f, 0f), Size = new(0.36f, 0.42f, 0.23f) },
                new RagdollJoint
                {
                    Axis = Vector3.Up,
                    ConeAxis = new(0f, 1f, 0.2f),
                    SwingLimit = 28f,
                }
            ),
            Part(
                At(HumanBone.Head),
                5f,
                new SphereCollider { Center = new(0f, 0.11f, 0.01f), Radius = 0.12f },
                new RagdollJoint
                {
                    Axis = Vector3.Up,
                    SwingLimit = 35f,
                    TwistLimit = 45f,
                }
            ),
            .. Arm(At(HumanBone.LeftUpperArm), At(HumanBone.LeftLowerArm), side: -1f),
            .. Arm(At(HumanBone.RightUpperArm), At(HumanBone.RightLowerArm), side: 1f),
            .. Leg(At(HumanBone.LeftUpperLeg), At(HumanBone.LeftLowerLeg), side: -1f),
            .. Leg(At(HumanBone.RightUpperLeg), At(HumanBone.RightLowerLeg), side: 1f),
        ];
    }

    /// <summary>
    /// The side is -1 for left and 1 for right, and mirrors the colliders and the swing cone. The
    /// lower capsule is 0.4 m long although the wrist is only 0.26 m from the elbow, so it covers
    /// the hand as well. Its outward shift follows the slant of the forearm. The hinge bends one
    /// way only, from straight to 130 degrees.
    /// </summary>
    private static Body[] Arm(Transform upper, Transform lower, float side) =>
        [
            Part(
                upper,
                3.5f,
                Limb(0.3f, 0.06f, outward: side * 0.025f),
                new RagdollJoint
                {
                    ConeAxis = new(side, -0.3f, 0.35f),
                    SwingLimit = 75f,
                    TwistLimit = 50f,
                }
            ),
            Part(
                lower,
                3f,
                Limb(0.4f, 0.055f, outward: side * 0.035f),
                new HingeJoint { MinAngle = -130f, MaxAngle = 0f }
            ),
        ];

    /// <summary>
    /// The leg hangs straight down at rest, so its capsules need no outward shift. The lower one
    /// reaches 0.52 m down from a knee that is 0.51 m high, and so takes in the foot. The knee's
    /// range is positive where the elbow's is negative, because they bend in opposite directions.
    /// </summary>
    private static Body[] Leg(Transform upper, Transform lower, float side) =>
        [
            Part(
                upper,
                7f,
                Limb(0.44f, 0.085f),
                new RagdollJoint { ConeAxis = new(side * 0.5f, -1f, 0.5f), SwingLimit = 42f }
            ),
            Part(lower, 5f, Limb(0.52f, 0.07f), new HingeJoint { MinAngle = 0f, MaxAngle = 125f }),
        ];

    /// <summary>
    /// A bone's origin is its upper joint, so the centre lies half the length below it: a limb of
    /// 0.3 m is centred at -0.15.
    /// </summary>
    private static CapsuleCollider Limb(float length, float radius, float outward = 0f) =>
        new()
        {
            Center = new(outward, -length / 2f, 0f),
            Height = length,
            Radius = radius,
        };

    private static Body Part(Transform bone, float mass, Collider collider, Joint? joint = null)
    {
        var part = bone.Owner;
        part.Tag = Tags.RagdollPart;
        // Switched off before it is attached, so that it does not collide with anything even for a
        // moment.
        collider.Enabled = false;
        part.Add(collider);
        var body = part.Add(
            new Body
            {
                Mass = mass,
                AngularDrag = 0.8f,
                MaxAngularSpeed = 14f,
                IsKinematic = true,
            }
        );
        // The joint goes on last, when its bone already has a body to hold.
        if (joint is not null)
            part.Add(joint);
        return body;
    }
}
