/*
 * Turns each parameter's name into an AnimatorKey only once, so that reads and writes in every
 * frame need no text. PlayerAnimatorHandler wraps most of the keys as properties, blends and
 * triggers. The quoted text is what must agree with the animator: a field can be renamed freely,
 * its text cannot. A key does not tell the type of its value, so that has to be looked up at the
 * member that uses it.
 */
namespace Talvane.Game.Character;

/// <summary>The parameters of the human animator and of the wings, hashed once.</summary>
internal static class HumanParameters
{
    public static readonly AnimatorKey Forward = "Forward";
    public static readonly AnimatorKey FlyType = "FlyType";
    public static readonly AnimatorKey IdleBlend = "IdleBlend";
    public static readonly AnimatorKey JumpHeight = "JumpHeight";
    /// <summary>
    /// The handler's setters for this, Glide, Fly, FlyX, FlyZ, FlyY and UseCar also tell the wings;
    /// its other setters do not.
    /// </summary>
    public static readonly AnimatorKey OnGround = "OnGround";
    public static readonly AnimatorKey Glide = "Glide";
    public static readonly AnimatorKey Fly = "Fly";
    public static readonly AnimatorKey FlyX = "FlyX";
    public static readonly AnimatorKey FlyZ = "FlyZ";
    public static readonly AnimatorKey FlyY = "FlyY";
    public static readonly AnimatorKey Climb = "Climb";
    public static readonly AnimatorKey ClimbMove = "ClimbMove";
    public static readonly AnimatorKey ClimbExitBlend = "ClimbExitBlend";
    public static readonly AnimatorKey FastClimbExit = "FastClimbExit";
    public static readonly AnimatorKey PullToRope = "PullToRope";
    public static readonly AnimatorKey PullRope = "PullRope";
    public static readonly AnimatorKey Roll = "Roll";
    public static readonly AnimatorKey Fight = "Fight";
    public static readonly AnimatorKey Kick = "Kick";
    public static readonly AnimatorKey Punch = "Punch";
    public static readonly AnimatorKey ContinueFightCombo = "ContinueFightCombo";
    /// <summary>
    /// The only key that the handler reads and writes as an int.
    /// </summary>
    public static readonly AnimatorKey MagicShield = "MagicShield";
    /// <summary>
    /// A float in the animator, though it carries a whole GunType number.
    /// </summary>
    public static readonly AnimatorKey Gun = "Gun";
    public static readonly AnimatorKey LoopGunFire = "LoopGunFire";
    public static readonly AnimatorKey UseCar = "UseCar";
    public static readonly AnimatorKey UseBike = "UseBike";
    public static readonly AnimatorKey UseBicycle = "UseBicycle";
    public static readonly AnimatorKey UseGyroboard = "UseGyroboard";
    public static readonly AnimatorKey UseSkateboard = "UseSkateboard";
    public static readonly AnimatorKey UseHelicopter = "UseHelicopter";
    public static readonly AnimatorKey UseTank = "UseTank";
    public static readonly AnimatorKey MirrorGetInVehicle = "MirrorGetInVehicle";
    public static readonly AnimatorKey ThrowOutDriver = "ThrowOutDriver";
    public static readonly AnimatorKey Dragged = "Dragged";
    public static readonly AnimatorKey SitOnBicycleBlend = "SitOnBicycleBlend";
    /// <summary>
    /// The handler reads this one and offers no setter.
    /// </summary>
    public static readonly AnimatorKey SkaterYOffset = "SkaterYOffset";
    public static readonly AnimatorKey SkaterInAir = "SkaterInAir";
    public static readonly AnimatorKey Hail = "Hail";
    public static readonly AnimatorKey Rescue = "Rescue";
    public static readonly AnimatorKey Investigate = "Investigate";
    /// <summary>
    /// From here to SkaterPush the keys are triggers, fired through SetTrigger, and the handler
    /// offers no way to read them back.
    /// </summary>
    public static readonly AnimatorKey FrontFlip = "FrontFlip";
    public static readonly AnimatorKey StandUp = "StandUp";
    public static readonly AnimatorKey Shot = "Shot";
    public static readonly AnimatorKey Reload = "Reload";
    public static readonly AnimatorKey ThrowGrenade = "ThrowGrenade";
    public static readonly AnimatorKey StartSkateboard = "StartSkateboard";
    public static readonly AnimatorKey SkaterPush = "SkaterPush";
    /// <summary>
    /// From here to SkaterDirection the handler gives each key to an AutoBlend instead of setting
    /// the value itself.
    /// </summary>
    public static readonly AnimatorKey WalkTree = "WalkTree";
    public static readonly AnimatorKey StrafeX = "StrafeX";
    public static readonly AnimatorKey StrafeY = "StrafeY";
    public static readonly AnimatorKey IdleSubBlend = "IdleSubBlend";
    public static readonly AnimatorKey InvestigateBlend = "InvestigateBlend";
    public static readonly AnimatorKey GlideY = "GlideY";
    public static readonly AnimatorKey SkaterDirection = "SkaterDirection";
    /// <summary>
    /// The handler has no member for this or the next three, so their uses have to be searched for
    /// by key.
    /// </summary>
    public static readonly AnimatorKey Turn = "Turn";
    public static readonly AnimatorKey Crouch = "Crouch";
    public static readonly AnimatorKey Jump = "Jump";
    public static readonly AnimatorKey JumpLeg = "JumpLeg";

    // Only the wings have these.
    public static readonly AnimatorKey FlyUpDown = "FlyUpDown";
    public static readonly AnimatorKey FwdGlide = "FwdGlide";
    public static readonly AnimatorKey RandomState = "RandomState";
}
