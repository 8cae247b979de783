namespace Talvane.Game.Foundation;

/// <summary>A camera behaviour that eases after the position and the heading of a point on an aircraft.</summary>
public abstract class SmoothFollowCamera : Component
{
    public float smooth = 10f;

    public Transform? Target { get; set; }

    protected override void OnStep()
    {
        if (!Target.Exists())
            return;
        float share = Clock.Step * smooth;
        Transform.SetPose(
            Transform.Position.LerpTo(Target.Position, share),
            Quaternion.Look(Transform.Forward.LerpTo(Target.Forward, share))
        );
    }
}
