namespace Talvane.Game.Foundation;

/// <summary>Slows what falls into the sea and floats limp bodies, so that the camera never follows one under.</summary>
public sealed class SeaWater : Component, ITriggerListener
{
    /// <summary>The height of the water's surface.</summary>
    public float surface;

    /// <summary>How far above the surface a limp body's centre floats.</summary>
    public float floatHeight = 0.5f;

    /// <summary>How fast a limp body rises for each metre that it lies below its floating height.</summary>
    public float riseSpeed = 1.5f;

    /// <summary>The fastest that anything else sinks.</summary>
    public float sinkSpeed = 3f;

    /// <summary>The share of the way to its drifting velocity that a body goes in each step.</summary>
    public float grip = 0.3f;

    public void OnTriggerStay(Collider other)
    {
        if (other.IsTrigger || other.Body is not { IsKinematic: false } body)
            return;
        if (other.Owner.Tag == Tags.RagdollPart)
            body.Velocity = body.Velocity.LerpTo(Vector3.Up * riseSpeed * Depth(body), grip);
        else if (body.Velocity.Y < -sinkSpeed)
            body.Velocity = body.Velocity.LerpTo(Vector3.Down * sinkSpeed, grip);
    }

    private float Depth(Body body) => floatHeight + surface - body.Transform.Position.Y;
}
