/*
 * Blends a hand onto the car's outer door handle while the character opens the door or shuts it
 * from outside. On each OnIk, MirrorGetInVehicle picks both the handle and the hand, and the
 * running state picks the curve that gives the weight.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Vehicles;

/// <summary>Keeps a hand on the door's handle while it swings, since the clips cannot know how high that is.</summary>
public sealed class DoorHandleGrip : Component, IIkHandler
{
    /// <summary>
    /// Pairs of clip progress and weight: the hand starts to reach at 0.05, holds fully from 0.4 to
    /// 0.72 and is free at 1.
    /// </summary>
    private static readonly Curve Opening = Curve.Smooth((0.05f, 0f), (0.4f, 1f), (0.72f, 1f), (1f, 0f));
    private static readonly Curve Closing = Curve.Smooth((0.15f, 0f), (0.35f, 1f), (0.58f, 1f), (0.85f, 0f));

    private CarDriver driver = null!;
    private PlayerAnimatorHandler animatorHandler = null!;
    private Animator animator = null!;

    public void OnIk(HumanIk ik)
    {
        if (!driver.Running() || driver.Vehicle is not { } car)
            return;
        bool isRightSide = animatorHandler.MirrorGetInVehicle;
        Transform? handle = isRightSide ? car.rightHandle : car.leftHandle;
        if (handle.Exists() && Grip() is { } grip)
        {
            float weight = grip.Evaluate(animator.CurrentState().NormalizedTime);
            ik.Reach(isRightSide ? Limb.RightHand : Limb.LeftHand, handle.Position, weight);
        }
    }

    protected override void OnCreate()
    {
        driver = this.GetComponentSafe<CarDriver>();
        animatorHandler = this.GetComponentSafe<PlayerAnimatorHandler>();
        animator = this.GetComponentSafe<Animator>();
    }

    private Curve? Grip()
    {
        // Null in other states, so OnIk leaves the hand to the clip.
        if (animatorHandler.OpenCarDoorState.Running)
            return Opening;
        return animatorHandler.CloseCarDoorState.Running ? Closing : null;
    }
}
