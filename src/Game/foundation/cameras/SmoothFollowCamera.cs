namespace Talvane.Game.Foundation;

/// <summary>A camera behaviour that eases after the position and the heading of a point on an aircraft.</summary>
public abstract class SmoothFollowCamera : Component
{
    public float smooth = 10f;

    protected abstract Transform? Followed { get; }

    protected override void OnStep()
    {
        if (!Followed.Exists())
            return;
        float share = Clock.Step * smooth;
        Transform.SetPose(
            Transform.Position.LerpTo(Followed.Position, share),
            Quaternion.Look(Transform.Forward.LerpTo(Followed.Forward, share))
        );
    }
}
