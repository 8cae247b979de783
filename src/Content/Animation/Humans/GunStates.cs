/*
 * Fills the gun and grenade layers of the human animation graph. AddTo fetches both layers from
 * the builder and hands one to each helper. The gun layer has aim, shot and reload states whose
 * motions ByGun blends by the "Gun" parameter, while the grenade layer plays one throw built from
 * the poses here.
 */
using Talvane.Content.Weapons;

namespace Talvane.Content.Animation;

/// <summary>What the upper body does with a gun or a grenade.</summary>
internal static class GunStates
{
    /// <summary>Everything that the gun layer moves.</summary>
    public static readonly string[] Mask = [.. HumanRig.UpperBody, GunStance.Pivot, GunStance.Support];

    /// <summary>
    /// The head twists back 40 degrees against the torso's 42, so he keeps looking ahead while he
    /// winds up.
    /// </summary>
    private static readonly BodyPose WoundUp = Poses.Stand with
    {
        Torso = new(Lean: -10f, Twist: 42f, Tilt: 6f),
        Head = new(Lean: 4f, Twist: -40f),
        RightArm = Arm.FromShoulder(0.2f, 0.26f, -0.16f, elbowOut: 80f),
        LeftArm = Arm.Angles(80f, outward: 40f, elbow: 20f),
    };

    private static readonly BodyPose Released = Poses.Stand with
    {
        Torso = new(Lean: 8f, Twist: -14f),
        Head = new(Lean: -8f, Twist: 14f),
        RightArm = Arm.FromShoulder(0.14f, 0.36f, 0.36f, elbowOut: 60f),
        LeftArm = Arm.Angles(10f, outward: 25f, elbow: 80f),
    };

    private static readonly BodyPose FollowedThrough = Released with
    {
        Torso = new(Lean: 18f, Twist: -30f),
        Head = new(Lean: -14f, Twist: 26f),
        RightArm = Arm.FromShoulder(-0.1f, -0.25f, 0.42f),
    };

    public static void AddTo(GraphBuilder graph)
    {
        AddGunStates(graph.Layer(HumanGraph.GunLayer));
        AddGrenadeStates(graph.Layer(HumanGraph.GrenadeLayer));
    }

    private static void AddGunStates(StateMachine layer)
    {
        layer.State("GunAim", ByGun(gun => gun.Stance.Aim(gun.Model.Name)));
        layer.State("GunShot", ByGun(gun => gun.Stance.Fire(gun.Model.Name))).Then("GunAim", 0.05f);
        layer
            .State("GunReload", ByGun(gun => gun.Stance.Reload(gun.Model.Name, gun.ReloadSeconds)))
            .Then("GunAim", 0.05f, at: 0.95f);
        // Not linked from GunReload itself, so a second "Reload" does not restart it through this
        // link; a shot can still cut it short.
        layer.Link(["GunAim", "GunShot"], "GunReload", 0.12f, When.On("Reload"));
        layer.FromAny("GunShot", 0.02f, When.On("Shot"));
    }

    private static void AddGrenadeStates(StateMachine layer)
    {
        const float Release = 0.42f;
        AnimationClip overarm = new HumanClip("GrenadeThrow")
            .Key(0f, Poses.Stand)
            .Key(0.28f, WoundUp)
            .Key(Release, Released, Pace.Strike)
            .Event(Release, "OnThrowGrenade")
            .Key(0.56f, FollowedThrough, Pace.Settle)
            .Key(0.7f, Poses.Stand)
            .Once();
        layer.State("GrenadeIdle");
        // The exit is a fraction of the clip: 0.85 of 0.7 s is 0.595 s, after the release at 0.42
        // s.
        layer.State("GrenadeThrow", overarm).Then("GrenadeIdle", 0.1f, at: 0.85f);
        layer.FromAny("GrenadeThrow", 0.05f, When.On("ThrowGrenade"));
    }

    /// <summary>
    /// Each gun sits at the number of its Type, so "Gun" must hold exactly that number; a value
    /// between two would mix their motions. Sorting makes the positions rise along the axis.
    /// </summary>
    private static BlendTree ByGun(Func<GunSheet, Motion> motionOf) =>
        BlendTree.Along("Gun", [.. Guns.All.OrderBy(gun => gun.Type).Select(gun => ((float)gun.Type, motionOf(gun)))]);
}
