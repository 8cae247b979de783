namespace Talvane.Engine.Physics;

/// <summary>What a <see cref="KinematicCharacter"/> is asked to do in one step.</summary>
public struct KinematicCharacterInputs
{
    public float MoveAxisForward;
    public float MoveAxisRight;

    /// <summary>Moves are taken relative to this view, flattened onto the ground.</summary>
    public Quaternion CameraRotation;
    public bool JumpDown;
    public bool CrouchDown;
    public bool CrouchUp;
}
