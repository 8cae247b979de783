/*
 * Gives other code typed access to a human's animator, so that callers need no parameter name,
 * layer number or state path. The parameter properties read from and write straight to the
 * animator and keep no copy, a few setters also tell the wings, and triggers start one-shot moves.
 * Blends, states and state groups are made on first read and then shared by all who ask, all bound
 * to the one Animator property. OnCreate finds the wings; ResetStates brings the body back to its
 * grounded state.
 */
using Talvane.Game.Ai;

namespace Talvane.Game.Character;

/// <summary>The vocabulary of the animator that every human has: its parameters, layers and states.</summary>
public sealed class PlayerAnimatorHandler : Component, IResetable
{
    /// <summary>
    /// Positions of the layers in the animator, so they must follow its order; 0 is the base layer,
    /// which State assumes when no layer is given.
    /// </summary>
    private const int TorsoGunLayer = 1;
    private const int LaserHandLayer = 2;
    private const int GrenadeLayer = 3;
    /// <summary>
    /// Given to the AutoBlends below: 8 for the walk, strafe and idle blends, 2 for the other
    /// three.
    /// </summary>
    private const float QuickBlend = 8f;
    private const float SlowBlend = 2f;

    /// <summary>
    /// Found in OnCreate, and null for a human that has no wings handler, which is why the setters
    /// below reach it through ?. and then skip it.
    /// </summary>
    private WingsAnimationHandler? wingsAnimatorHandler;

    // Everything is found on first use, so that a sibling may ask from its own create hook.
    public Animator Animator => field ??= this.GetComponentInChildrenSafe<Animator>(includeInactive: !Owner.IsActive);

    /// <summary>
    /// Read back from the animator each time, here and in the properties below, so a change made
    /// directly on the Animator is seen as well.
    /// </summary>
    public float Forward
    {
        get => Animator.GetFloat(HumanParameters.Forward);
        set => Animator.SetFloat(HumanParameters.Forward, value);
    }

    public float FlyType
    {
        get => Animator.GetFloat(HumanParameters.FlyType);
        set => Animator.SetFloat(HumanParameters.FlyType, value);
    }

    public float IdleBlend
    {
        get => Animator.GetFloat(HumanParameters.IdleBlend);
        set => Animator.SetFloat(HumanParameters.IdleBlend, value);
    }

    public float JumpHeight
    {
        get => Animator.GetFloat(HumanParameters.JumpHeight);
        set => Animator.SetFloat(HumanParameters.JumpHeight, value);
    }

    /// <summary>
    /// Reads ask the body's animator alone; a write goes to the body first and then to the wings,
    /// which have parameters of their own.
    /// </summary>
    public bool OnGround
    {
        get => Animator.GetBool(HumanParameters.OnGround);
        set
        {
            Animator.SetBool(HumanParameters.OnGround, value);
            wingsAnimatorHandler?.OnGround = value;
        }
    }

    /// <summary>
    /// Change it through this property: a SetBool on the Animator itself would not reach the wings.
    /// </summary>
    public bool Glide
    {
        get => Animator.GetBool(HumanParameters.Glide);
        set
        {
            Animator.SetBool(HumanParameters.Glide, value);
            wingsAnimatorHandler?.Glide = value;
        }
    }

    public bool Fly
    {
        get => Animator.GetBool(HumanParameters.Fly);
        set
        {
            Animator.SetBool(HumanParameters.Fly, value);
            wingsAnimatorHandler?.Fly = value;
        }
    }

    public float FlyX
    {
        get => Animator.GetFloat(HumanParameters.FlyX);
        set
        {
            Animator.SetFloat(HumanParameters.FlyX, value);
            wingsAnimatorHandler?.FlyX = value;
        }
    }

    public float FlyZ
    {
        get => Animator.GetFloat(HumanParameters.FlyZ);
        set
        {
            Animator.SetFloat(HumanParameters.FlyZ, value);
            wingsAnimatorHandler?.FlyZ = value;
        }
    }

    public float FlyY
    {
        get => Animator.GetFloat(HumanParameters.FlyY);
        set
        {
            Animator.SetFloat(HumanParameters.FlyY, value);
            wingsAnimatorHandler?.FlyY = value;
        }
    }

    public bool Climb
    {
        get => Animator.GetBool(HumanParameters.Climb);
        set => Animator.SetBool(HumanParameters.Climb, value);
    }

    public bool ClimbMove
    {
        get => Animator.GetBool(HumanParameters.ClimbMove);
        set => Animator.SetBool(HumanParameters.ClimbMove, value);
    }

    public float ClimbExitBlend
    {
        get => Animator.GetFloat(HumanParameters.ClimbExitBlend);
        set => Animator.SetFloat(HumanParameters.ClimbExitBlend, value);
    }

    public bool FastClimbExit
    {
        get => Animator.GetBool(HumanParameters.FastClimbExit);
        set => Animator.SetBool(HumanParameters.FastClimbExit, value);
    }

    public bool PullToRope
    {
        get => Animator.GetBool(HumanParameters.PullToRope);
        set => Animator.SetBool(HumanParameters.PullToRope, value);
    }

    public bool PullRope
    {
        get => Animator.GetBool(HumanParameters.PullRope);
        set => Animator.SetBool(HumanParameters.PullRope, value);
    }

    public bool Roll
    {
        get => Animator.GetBool(HumanParameters.Roll);
        set => Animator.SetBool(HumanParameters.Roll, value);
    }

    public bool Fight
    {
        get => Animator.GetBool(HumanParameters.Fight);
        set => Animator.SetBool(HumanParameters.Fight, value);
    }

    public bool Kick
    {
        get => Animator.GetBool(HumanParameters.Kick);
        set => Animator.SetBool(HumanParameters.Kick, value);
    }

    public bool Punch
    {
        get => Animator.GetBool(HumanParameters.Punch);
        set => Animator.SetBool(HumanParameters.Punch, value);
    }

    public bool ContinueFightCombo
    {
        get => Animator.GetBool(HumanParameters.ContinueFightCombo);
        set => Animator.SetBool(HumanParameters.ContinueFightCombo, value);
    }

    public int MagicShield
    {
        get => Animator.GetInt(HumanParameters.MagicShield);
        set => Animator.SetInt(HumanParameters.MagicShield, value);
    }

    /// <summary>
    /// The enum travels as a float: a gun type numbered 3 is stored as 3f and comes back as 3. The
    /// cast to int cuts off a fraction, so 2.9 in the animator would read as 2; the setter writes
    /// whole numbers only.
    /// </summary>
    public GunType Gun
    {
        get => (GunType)(int)Animator.GetFloat(HumanParameters.Gun);
        set => Animator.SetFloat(HumanParameters.Gun, (int)value);
    }

    public bool LoopGunFire
    {
        get => Animator.GetBool(HumanParameters.LoopGunFire);
        set => Animator.SetBool(HumanParameters.LoopGunFire, value);
    }

    /// <summary>
    /// The one vehicle flag that the wings are told of; those for bikes, boards, helicopter and
    /// tank stay with the body.
    /// </summary>
    public bool UseCar
    {
        get => Animator.GetBool(HumanParameters.UseCar);
        set
        {
            Animator.SetBool(HumanParameters.UseCar, value);
            wingsAnimatorHandler?.UseCar = value;
        }
    }

    /// <summary>
    /// Nothing here clears one vehicle flag when another is set, so whoever changes vehicle has to
    /// turn the old one off.
    /// </summary>
    public bool UseBike
    {
        get => Animator.GetBool(HumanParameters.UseBike);
        set => Animator.SetBool(HumanParameters.UseBike, value);
    }

    public bool UseBicycle
    {
        get => Animator.GetBool(HumanParameters.UseBicycle);
        set => Animator.SetBool(HumanParameters.UseBicycle, value);
    }

    public bool UseGyroboard
    {
        get => Animator.GetBool(HumanParameters.UseGyroboard);
        set => Animator.SetBool(HumanParameters.UseGyroboard, value);
    }

    public bool UseSkateboard
    {
        get => Animator.GetBool(HumanParameters.UseSkateboard);
        set => Animator.SetBool(HumanParameters.UseSkateboard, value);
    }

    public bool UseHelicopter
    {
        get => Animator.GetBool(HumanParameters.UseHelicopter);
        set => Animator.SetBool(HumanParameters.UseHelicopter, value);
    }

    public bool UseTank
    {
        get => Animator.GetBool(HumanParameters.UseTank);
        set => Animator.SetBool(HumanParameters.UseTank, value);
    }

    public bool MirrorGetInVehicle
    {
        get => Animator.GetBool(HumanParameters.MirrorGetInVehicle);
        set => Animator.SetBool(HumanParameters.MirrorGetInVehicle, value);
    }

    public bool ThrowOutDriver
    {
        get => Animator.GetBool(HumanParameters.ThrowOutDriver);
        set => Animator.SetBool(HumanParameters.ThrowOutDriver, value);
    }

    /// <summary>From 0, seated, to 1, pulled right out of the seat.</summary>
    public float Dragged
    {
        get => Animator.GetFloat(HumanParameters.Dragged);
        set => Animator.SetFloat(HumanParameters.Dragged, value);
    }

    public float SItOnBicycleBlend
    {
        get => Animator.GetFloat(HumanParameters.SitOnBicycleBlend);
        set => Animator.SetFloat(HumanParameters.SitOnBicycleBlend, value);
    }

    /// <summary>
    /// No setter: the offset is taken from the animator and not steered from here.
    /// </summary>
    public float SkaterYOffset => Animator.GetFloat(HumanParameters.SkaterYOffset);

    public bool SkaterInAir
    {
        get => Animator.GetBool(HumanParameters.SkaterInAir);
        set => Animator.SetBool(HumanParameters.SkaterInAir, value);
    }

    public bool Hail
    {
        get => Animator.GetBool(HumanParameters.Hail);
        set => Animator.SetBool(HumanParameters.Hail, value);
    }

    public bool Rescue
    {
        get => Animator.GetBool(HumanParameters.Rescue);
        set => Animator.SetBool(HumanParameters.Rescue, value);
    }

    public bool Investigate
    {
        get => Animator.GetBool(HumanParameters.Investigate);
        set => Animator.SetBool(HumanParameters.Investigate, value);
    }

    /// <summary>
    /// A layer's weight says how much it counts over the layers below it, from 0, not at all, to 1,
    /// fully. The value is passed on as given, with no clamp here.
    /// </summary>
    public float TorsoGunLayerWeight
    {
        get => Animator.GetLayerWeight(TorsoGunLayer);
        set => Animator.SetLayerWeight(TorsoGunLayer, value);
    }

    public float LaserHandLayerWeight
    {
        get => Animator.GetLayerWeight(LaserHandLayer);
        set => Animator.SetLayerWeight(LaserHandLayer, value);
    }

    public float GrenadeLayerWeight
    {
        get => Animator.GetLayerWeight(GrenadeLayer);
        set => Animator.SetLayerWeight(GrenadeLayer, value);
    }

    // Whoever sets a blend's target also advances it.
    public AutoBlend WalkTreeBlend => field ??= new(HumanParameters.WalkTree, QuickBlend, Animator);
    /// <summary>
    /// One object per human, kept after the first read, because a blend carries its target from
    /// frame to frame; a new one at each read would forget it.
    /// </summary>
    public AutoBlend StrafeX => field ??= new(HumanParameters.StrafeX, QuickBlend, Animator);
    public AutoBlend StrafeY => field ??= new(HumanParameters.StrafeY, QuickBlend, Animator);
    public AutoBlend IdleSubBlend => field ??= new(HumanParameters.IdleSubBlend, QuickBlend, Animator);
    public AutoBlend InvestigateBlend => field ??= new(HumanParameters.InvestigateBlend, SlowBlend, Animator);
    public AutoBlend GlideY => field ??= new(HumanParameters.GlideY, SlowBlend, Animator);
    public AutoBlend SkaterDirection => field ??= new(HumanParameters.SkaterDirection, SlowBlend, Animator);

    /// <summary>
    /// Made by State on first read and then reused. The path names the layer, then any sub-machine,
    /// then the state, and has to match the animator letter for letter.
    /// </summary>
    public AnimatorState NullState => field ??= State("Base Layer.NullState");
    public AnimatorState GroundedState => field ??= State("Base Layer.Grounded");
    public AnimatorState AirborneState => field ??= State("Base Layer.Airborne");
    public AnimatorState FrontFlipState => field ??= State("Base Layer.FrontFlip");
    public AnimatorState StandUpFromBackState => field ??= State("Base Layer.StandUpFromBack");
    public AnimatorState StandUpFromBellyState => field ??= State("Base Layer.StandUpFromBelly");
    public AnimatorState FlyState => field ??= State("Base Layer.Fly");
    public AnimatorState SittingInHelicopterState => field ??= State("Base Layer.SittingInHelicopter");
    public AnimatorState SittingInTankState => field ??= State("Base Layer.SittingInTank");

    public AnimatorState GlideState => field ??= State("Base Layer.GlideMachine.Glide");
    public AnimatorState RollFromGlideState => field ??= State("Base Layer.GlideMachine.RollFromGlide");

    public AnimatorState ClimbIdleState => field ??= State("Base Layer.ClimbMachine.ClimbIdle");
    public AnimatorState ClimbMoveState => field ??= State("Base Layer.ClimbMachine.ClimbMove");
    /// <summary>
    /// Groups the states so that climbing can be treated as a whole. It holds the very objects of
    /// the two properties above, and reading it first creates them if need be.
    /// </summary>
    public AnimatorMachine ClimbMachine => field ??= new(ClimbIdleState, ClimbMoveState);

    public AnimatorState PullToRopeState => field ??= State("Base Layer.RopeMachine.PullToRope");
    public AnimatorState PullRopeState => field ??= State("Base Layer.RopeMachine.PullRope");

    public AnimatorState FightIdleState => field ??= State("Base Layer.FightMachine.FightIdle");
    public AnimatorState PunchState => field ??= State("Base Layer.FightMachine.Punch");
    public AnimatorMachine FightMachine => field ??= new(FightIdleState, PunchState);

    public AnimatorState OpenCarDoorState => field ??= State("Base Layer.CarMachine.OpenCarDoor");
    public AnimatorState GetInCarState => field ??= State("Base Layer.CarMachine.GetInCar");
    public AnimatorState CloseCarDoorFromInsideState => field ??= State("Base Layer.CarMachine.CloseCarDoorFromInside");
    public AnimatorState SittingInCarState => field ??= State("Base Layer.CarMachine.SittingInCar");
    public AnimatorState GetOutOffCarState => field ??= State("Base Layer.CarMachine.GetOutOffCar");
    public AnimatorState CloseCarDoorState => field ??= State("Base Layer.CarMachine.CloseCarDoor");
    public AnimatorState ThrowOutDriverState => field ??= State("Base Layer.CarMachine.ThrowOutDriver");
    /// <summary>
    /// Covers getting in, sitting, getting out and throwing out the driver. A state added to the
    /// car's sub-machine must be added to this list too, or the group will not include it.
    /// </summary>
    public AnimatorMachine CarMachine =>
        field ??= new(
            OpenCarDoorState,
            GetInCarState,
            CloseCarDoorFromInsideState,
            SittingInCarState,
            GetOutOffCarState,
            CloseCarDoorState,
            ThrowOutDriverState
        );

    public AnimatorState GetOnBikeState => field ??= State("Base Layer.BikeMachine.GetOnBike");
    public AnimatorState SittingOnBikeState => field ??= State("Base Layer.BikeMachine.SittingOnBike");
    public AnimatorState GetOffBikeState => field ??= State("Base Layer.BikeMachine.GetOffBike");
    /// <summary>
    /// The animator has a state called ThrowOutDriver in five sub-machines, for car, bike, bicycle,
    /// gyroboard and skateboard; only the middle part of the path tells them apart.
    /// </summary>
    public AnimatorState ThrowOutBikeDriverState => field ??= State("Base Layer.BikeMachine.ThrowOutDriver");
    public AnimatorMachine BikeMachine =>
        field ??= new(GetOnBikeState, SittingOnBikeState, GetOffBikeState, ThrowOutBikeDriverState);

    /// <summary>
    /// Bicycle, gyroboard and skateboard states have no group here, so code for these rides has to
    /// test the single states.
    /// </summary>
    public AnimatorState GetOnBicycleState => field ??= State("Base Layer.BicycleMachine.GetOnBicycle");
    public AnimatorState SittingOnBicycleState => field ??= State("Base Layer.BicycleMachine.SittingOnBicycle");
    public AnimatorState GetOffBicycleState => field ??= State("Base Layer.BicycleMachine.GetOffBicycle");
    public AnimatorState ThrowOutBicycleDriverState => field ??= State("Base Layer.BicycleMachine.ThrowOutDriver");

    public AnimatorState GetOnGyroboardState => field ??= State("Base Layer.GyroboardMachine.GetOnGyroboard");
    public AnimatorState StandingOnGyroboardState => field ??= State("Base Layer.GyroboardMachine.StandingOnGyroboard");
    public AnimatorState GetOffGyroboardState => field ??= State("Base Layer.GyroboardMachine.GetOffGyroboard");
    public AnimatorState ThrowOutGyroboardDriverState => field ??= State("Base Layer.GyroboardMachine.ThrowOutDriver");

    public AnimatorState GetOnSkateboardState => field ??= State("Base Layer.SkateboardMachine.GetOnSkateboard");
    /// <summary>
    /// Riding a skateboard is spread over five states, from here to SkateboardLandState, where
    /// bicycle and gyroboard have one each; a test for riding has to cover all five.
    /// </summary>
    public AnimatorState SkateboardGroundedState => field ??= State("Base Layer.SkateboardMachine.SkateboardGrounded");
    public AnimatorState SkateboardPushState => field ??= State("Base Layer.SkateboardMachine.SkateboardPush");
    public AnimatorState SkateboardJumpState => field ??= State("Base Layer.SkateboardMachine.SkateboardJump");
    public AnimatorState SkateboardFallState => field ??= State("Base Layer.SkateboardMachine.SkateboardFall");
    public AnimatorState SkateboardLandState => field ??= State("Base Layer.SkateboardMachine.SkateboardLand");
    public AnimatorState GetOffSkateboardState => field ??= State("Base Layer.SkateboardMachine.GetOffSkateboard");
    public AnimatorState ThrowOutSkateboardDriverState =>
        field ??= State("Base Layer.SkateboardMachine.ThrowOutDriver");

    /// <summary>
    /// Its two states are made in place and have no properties, so this class offers them only
    /// through the group. They are still made just once, since ??= skips its right side when the
    /// group exists.
    /// </summary>
    public AnimatorMachine MagicMachine =>
        field ??= new(State("Base Layer.Magic.Magic1"), State("Base Layer.Magic.Magic2"));

    /// <summary>
    /// The layer number goes with the layer name in the path: without it State would take 0, the
    /// base layer, and the two would disagree.
    /// </summary>
    public AnimatorState GrenadeIdleState => field ??= State("GrenadeTorsoLayer.GrenadeIdle", GrenadeLayer);
    public AnimatorState GrenadeThrowState => field ??= State("GrenadeTorsoLayer.GrenadeThrow", GrenadeLayer);

    /// <summary>
    /// A trigger is set once and used up by the transition it starts, so the caller has no flag to
    /// clear afterwards, unlike with Roll or Punch.
    /// </summary>
    public void TriggerFrontFlip() => Animator.SetTrigger(HumanParameters.FrontFlip);

    public void TriggerStandUp() => Animator.SetTrigger(HumanParameters.StandUp);

    public void TriggerShot() => Animator.SetTrigger(HumanParameters.Shot);

    public void TriggerReload() => Animator.SetTrigger(HumanParameters.Reload);

    public void TriggerThrowGrenade() => Animator.SetTrigger(HumanParameters.ThrowGrenade);

    public void TriggerStartSkateboard() => Animator.SetTrigger(HumanParameters.StartSkateboard);

    public void TriggerSkaterPush() => Animator.SetTrigger(HumanParameters.SkaterPush);

    /// <summary>
    /// Restarts the pose only: parameters, layer weights and blends are not written here, and the
    /// wings are not told. The animator is enabled first, since a disabled one would not play the
    /// state.
    /// </summary>
    public void ResetStates()
    {
        Animator.Enabled = true;
        GroundedState.RunPrompt();
    }

    protected override void OnCreate()
    {
        wingsAnimatorHandler = Get<WingsAnimationHandler>();
        // Fills the cached property now, unless a sibling has asked before, so that the search
        // through the children is not left to a later frame. On an inactive human that search
        // includes inactive children.
        _ = Animator;
    }

    /// <summary>
    /// Builds a new object at every call, so call it only behind ??=, as above. The layer must be
    /// the one named at the start of the path; the default 0 fits the paths that begin with Base
    /// Layer.
    /// </summary>
    private AnimatorState State(string fullPath, int layer = 0) => new(fullPath, Animator, layer);
}
