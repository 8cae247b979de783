/*
 * Yaws a cabin towards an aim point by blending its local rotation, and plays a sound while it
 * turns. Type decides who steers: OnStep handles Stay, Home and PlayerControl, while Target leaves
 * the work to outside calls of RotateTo. Both ways of aiming end in RotateToDiretion, which needs
 * the rest angles that OnStart records.
 */
namespace Talvane.Game.Vehicles;

/// <summary>Turns a mech's cabin after the player's aim or a given target, within its reach either side of the nose.</summary>
public sealed class MechCabinRotator : Component
{
    private const float TurnSoundSeconds = 0.2f;

    public enum ControlType
    {
        Stay,
        Home,
        PlayerControl,
        Target,
    }

    /// <summary>How fast it closes on its aim; at 100 it is there within a step.</summary>
    public float horizontalSpeed = 100f;

    /// <summary>In degrees either side of the body's forward.</summary>
    public float maxAngle = 90f;

    /// <summary>The aim point, in the cabin's parent's space.</summary>
    public Transform localVirtualTarget = null!;

    [RunTime]
    public ControlType Type = ControlType.Stay;

    private Transform? virtualTarget;
    private Vector3 initialEuler;
    private AudioSource? audioSource;
    private float soundTimer;

    public void RotateTo(Vector3 position)
    {
        // In the other modes OnStep decides the rotation, so calls from outside are ignored.
        if (Type != ControlType.Target)
            return;
        // The point is set in world space and read back in local space, which makes the direction
        // relative to the parent and the yaw independent of where the body faces.
        localVirtualTarget.Position = position;
        RotateToDiretion(localVirtualTarget.LocalPosition - Transform.LocalPosition, MathF.Min(Clock.Delta, 1f));
    }

    protected override void OnStart()
    {
        virtualTarget = ServiceLocator.GetGameObject(Tags.VirtualTarget, showError: true)?.Transform;
        initialEuler = Transform.LocalRotation.EulerAngles;
        audioSource = Get<AudioSource>();
    }

    protected override void OnStep()
    {
        switch (Type)
        {
            case ControlType.Stay:
                audioSource?.Stop();
                break;
            case ControlType.Home:
                audioSource?.Stop();
                Transform.LocalRotation = Transform.LocalRotation.RotateTowards(
                    Quaternion.Euler(initialEuler),
                    horizontalSpeed * Clock.Step
                );
                break;
            case ControlType.PlayerControl:
                if (!virtualTarget.Exists())
                    return;
                localVirtualTarget.Position = virtualTarget.Position;
                RotateToDiretion(localVirtualTarget.LocalPosition - Transform.LocalPosition, Clock.Step);
                break;
        }
    }

    private void RotateToDiretion(Vector3 direction, float t)
    {
        // DeltaAngle makes the angle signed, so that the clamp works on both sides: 350 becomes
        // -10 and stays, while 200 becomes -160 and is held at -90 by the default maxAngle.
        float yaw = Maths.DeltaAngle(0f, Quaternion.Look(direction).EulerAngles.Y);
        yaw = Maths.Clamp(yaw, -maxAngle, maxAngle);
        Quaternion before = Transform.LocalRotation;
        // The blend is capped at the whole way. With t at 0.02, a speed of 100 gives 2, cut to 1,
        // and arrives at once; a speed of 5 covers a tenth of what is left.
        Transform.LocalRotation = before.LerpTo(
            Quaternion.Euler(initialEuler.X, yaw, initialEuler.Z),
            MathF.Min(t * horizontalSpeed, 1f)
        );
        // Each real change refills the timer, so the sound outlasts the last movement by up to 0.2
        // seconds instead of cutting out between small turns.
        if (!before.IsNear(Transform.LocalRotation))
            soundTimer = TurnSoundSeconds;
        soundTimer = MathF.Max(soundTimer - t, 0f);
        if (audioSource is null)
            return;
        if (soundTimer > 0f)
        {
            if (!audioSource.IsPlaying)
                audioSource.Play();
        }
        else
            audioSource.Stop();
    }
}
