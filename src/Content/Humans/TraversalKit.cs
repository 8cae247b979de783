/*
 * Equips a hero to climb walls, pull himself along a rope and glide. AddTo is the way in: it makes
 * one body centre that climbing and rope share, adds the controllers, and ends with the Slipstream
 * that listens to them. The rest is mostly geometry, with empty child objects marking where rays
 * start and what the body turns about. Heights are measured from the root and forward offsets from
 * the body's middle line.
 */
using Talvane.Content.Animation;
using Talvane.Content.Effects;
using Talvane.Content.Modelling;
using Talvane.Content.Sounds;
using Talvane.Game.Character;

namespace Talvane.Content.Humans;

/// <summary>Lets a hero climb, rope and glide. <see cref="FlightKit"/> lets him fly.</summary>
public static class TraversalKit
{
    private static readonly Quaternion Ahead = Quaternion.Identity;
    /// <summary>
    /// A negative turn about the X axis tips forward into up; a positive one, as in OverTheEdge,
    /// tips it down.
    /// </summary>
    private static readonly Quaternion Upwards = Quaternion.Euler(-90f, 0f, 0f);

    // Slanted back towards the body, so that it finds even a thin ledge.
    private static readonly Quaternion OverTheEdge = Quaternion.Euler(105f, 0f, 0f);

    /// <summary>
    /// Values between the points are interpolated: 8.5 gives 7.45. The output stays below the input
    /// throughout, from 4 for 5 to 28 for 40. Every hero's RopeController is given this same
    /// object.
    /// </summary>
    private static readonly RopePullCurve PullCurve = new()
    {
        // A body slides a long way by itself: a short tug lands it at his feet.
        humanCurve = Curve.Linear((0f, 0f), (5f, 4f), (12f, 10.9f), (25f, 22.5f), (40f, 28f)),
    };

    public static void AddTo(HumanTemplate hero)
    {
        Transform centre = Point(hero.Root, "Body centre", 0.9f, 0f);
        AddClimbing(hero.Root, centre);
        AddRope(hero, centre);
        hero.Root.Add(new GlideController { airDrag = new Vector3(0f, 1.1f, 0.6f) });
        // Comes after the rope and glide controllers, since Slipstream requires both on the same
        // object.
        Slipstream.AddTo(hero);
    }

    private static void AddClimbing(SceneObject root, Transform centre)
    {
        SceneObject probes = root.AddChild("Climb probes");
        probes.Add<ClimbTrigger>();
        // Top and Bottom look ahead at chest and thigh height, Head looks up, and Top edge looks
        // down from in front of and above the body. The first three start behind the middle line,
        // so that a wall pressed against the capsule still lies ahead of the ray's start.
        probes.Add(
            new ClimbRaycasts
            {
                fullMask = HumanTemplate.GroundMask,
                distance = 1f,
                headRaycast = Probe(probes, "Head", 1.1f, -0.1f, Upwards),
                topRaycast = Probe(probes, "Top", 1.35f, -0.25f, Ahead),
                bottomRaycast = Probe(probes, "Bottom", 0.7f, -0.25f, Ahead),
                topEdgeRaycast = Probe(probes, "Top edge", 1.75f, 0.62f, OverTheEdge),
            }
        );
        // The front pivot lies on the capsule's front surface, so it moves with
        // HumanTemplate.Radius; the other two stay on the middle line.
        root.Add(
            new ClimbController
            {
                moveSpeed = ClimbClips.Speed,
                forwardForce = 5000f,
                rotationSpeed = 480f,
                // Pitched roofs are walked on; crawling, he would only snake along the ridge.
                floorAngle = 42f,
                bodyCenter = centre,
                frontRotationPoint = Point(probes, "Front pivot", 0.9f, HumanTemplate.Radius),
                backRotationPoint = Point(probes, "Back pivot", 0.5f, 0f),
                standUpRotationPoint = Point(probes, "Stand-up pivot", 0.3f, 0f),
            }
        );
    }

    /// <summary>
    /// The line renderer starts disabled, so no rope shows before one is thrown. The outlet hangs
    /// from the right hand's bone and so follows the throwing arm.
    /// </summary>
    private static void AddRope(HumanTemplate hero, Transform centre)
    {
        hero.Root.Add(
            new LineRenderer
            {
                material = EffectMaterials.Band,
                color = Palette.Yellow,
                width = 0.06f,
                // Wider at the hook, or it would vanish with distance.
                endWidth = 0.2f,
                Enabled = false,
            }
        );
        hero.Root.Add(
            new RopeController
            {
                maxTargetDistance = 140f,
                rotationSpeed = 480f,
                pullCurve = PullCurve,
                ropeAudioSource = hero.Root.AddChild("Rope sound").Add<AudioSource>(),
                ropeClips = [.. BodySounds.RopeThrows],
                ropeOuterPosition = HumanRig.AddGrip(hero.Bone(HumanBone.RightHand), "Rope outlet").Transform,
                headPosition = Point(hero.Root, "Head point", 1.6f, 0f),
                bodyCenter = centre,
            }
        );
    }

    private static Transform Point(SceneObject parent, string name, float height, float forward) =>
        parent.AddChild(name, new Vector3(0f, height, forward)).Transform;

    /// <summary>
    /// Like Point, but the marker is also turned, because a ray needs a direction as well as a
    /// start.
    /// </summary>
    private static ClimbRaycast Probe(SceneObject parent, string name, float height, float forward, Quaternion aim) =>
        new() { transform = parent.AddChild(name, new Vector3(0f, height, forward), aim).Transform };
}
