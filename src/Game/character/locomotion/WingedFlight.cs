/*
 * Turns a flight input into a force and switches the wings' flaps to suit it. Force has Move pick
 * the level flap and its thrust first, then lets take-off, rising or sinking alter the result;
 * Hover and Rest need no input. The class keeps no state of its own: which flap runs, and since
 * when, lives in the settings held by WingsController, and the clock decides whether a flap pushes
 * now.
 */
namespace Talvane.Game.Character;

/// <summary>Chooses how the wings flap for an input, and works out the force that this gives.</summary>
internal sealed class WingedFlight(FlyController flyer, WingsController wings, WingsAnimationHandler? animator)
{
    /// <summary>How far aside the stick must be for a forward flight to become a sideways one.</summary>
    private const float BankingInput = 0.8f;
    private const float GlideThrust = 0.4f;

    /// <summary>
    /// Reading this can itself start or end a glide, because Glide moves the cycle on; testing
    /// Running first leaves a resting front flap untouched.
    /// </summary>
    public bool IsGliding => Front.Running() && Front.Glide();

    private WingsAnimationSettings Front => wings.frontWingsAnimationSettings;
    private WingsAnimationSettings Up => wings.upWingsAnimationSettings;

    public void Rest()
    {
        ShowGlide(false);
        wings.DeactivateAll();
    }

    /// <summary>The body bobs: up on the beat, and down between beats.</summary>
    public Vector3 Hover()
    {
        WingsAnimationSettings idle = wings.idleWingsAnimationSettings;
        SwitchTo(idle);
        return Vector3.Up * (idle.CanAddForce() ? idle.moveForce : -idle.moveForce);
    }

    public Vector3 Force(in FlightInput input, bool isTakingOff)
    {
        Vector3 thrust = Move(input) * flyer.horizontalForce;
        if (isTakingOff)
            return thrust + Vector3.Up * flyer.upForce;
        if (input.Lift > 0f)
        {
            EndFront();
            SwitchTo(Up);
            // Between beats the horizontal thrust is dropped along with the lift.
            return Up.CanAddForce() ? thrust + Vector3.Up * Up.moveForce : Vector3.Zero;
        }
        if (input.Lift < 0f)
        {
            Rest();
            return thrust + Vector3.Down * flyer.downForce;
        }
        if (Up.Running())
        {
            ShowGlide(false);
            wings.DeactivateOther(Up);
        }
        return thrust;
    }

    private Vector3 Move(in FlightInput input)
    {
        if (input.Vertical == 0f || (input.Vertical < 0f && input.Horizontal < 0f))
            EndFront();
        if (FlapFor(input.Horizontal, input.Vertical) is not { } flap)
            return Vector3.Zero;

        // Only level flight starts the chosen flap here; with lift, Force decides which flap runs.
        bool isLevel = input.Lift == 0f;
        if (!flap.Running())
        {
            ShowGlide(false);
            if (isLevel)
                SwitchTo(flap);
        }
        if (flap == Front)
        {
            if (Front.Glide())
                return isLevel ? Coast(input) : Vector3.Zero;
            ShowGlide(false);
        }
        return flap.CanAddForce() ? input.Ahead + input.Aside : Vector3.Zero;
    }

    private Vector3 Coast(in FlightInput input)
    {
        ShowGlide(true);
        return input.Ahead * GlideThrust + input.Aside;
    }

    /// <summary>
    /// The first matching arm wins: 0.5 aside and 1 ahead gives Front, 0.9 aside and 1 ahead gives
    /// right, and 0.3 aside with -1 gives right too, so the back flap needs a sideways input of
    /// exactly 0.
    /// </summary>
    private WingsAnimationSettings? FlapFor(float horizontal, float vertical) =>
        (horizontal, vertical) switch
        {
            (>= -BankingInput and <= BankingInput, > 0f) => Front,
            (< 0f, _) => wings.leftWingsAnimationSettings,
            (> 0f, _) => wings.rightWingsAnimationSettings,
            (_, < 0f) => wings.backWingsAnimationSettings,
            _ => null,
        };

    private void SwitchTo(WingsAnimationSettings flap)
    {
        // A running flap must keep its start time: beginning it on every call would hold its phase
        // at 0, before a push that starts at 0.5.
        if (flap.Running())
            return;
        ShowGlide(false);
        wings.DeactivateOther(flap);
        flap.Begin();
    }

    private void EndFront()
    {
        if (!Front.Running())
            return;
        ShowGlide(false);
        Front.End();
    }

    private void ShowGlide(bool isGliding)
    {
        if (animator.Exists())
            animator.FwdGlide = isGliding;
    }
}
