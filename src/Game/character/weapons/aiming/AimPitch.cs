namespace Talvane.Game.Character;

/// <summary>Bends the player at the waist while his gun is up, so that it points as high or low as he looks.</summary>
public sealed class AimPitch : Component, IIkHandler
{
    /// <summary>In degrees, up or down.</summary>
    public float maxPitch = 55f;

    private PlayerAnimatorHandler animatorHandler = null!;

    public void OnIk(HumanIk ik)
    {
        float weight = animatorHandler.TorsoGunLayerWeight;
        if (weight <= 0f || Camera.Main is not { } view)
            return;
        float pitch = Maths.Clamp(Maths.DeltaAngle(0f, view.Transform.EulerAngles.X), -maxPitch, maxPitch);
        Quaternion half = Quaternion.AngleAxis(pitch * weight / 2f, Transform.Right);
        Bend(HumanBone.Spine, half);
        Bend(HumanBone.Chest, half);
    }

    protected override void OnCreate() => animatorHandler = this.GetComponentSafe<PlayerAnimatorHandler>();

    private void Bend(HumanBone bone, Quaternion turn)
    {
        if (animatorHandler.Animator.GetBone(bone) is { } joint)
            joint.Rotation = turn * joint.Rotation;
    }
}
