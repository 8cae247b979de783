namespace Talvane.Game.Vehicles;

/// <summary>The sums of a vehicle hitting a prop, which both kinds of breakable share.</summary>
internal static class PropImpact
{
    /// <summary>In kilogram metres a second.</summary>
    public const float BreakMomentum = 4000f;

    private const float MaxMomentum = 40000f;
    private const float ImpulseShare = 1f / 50f;
    private const float SpeedKept = 0.88f;
    private const float SpinKept = 0.15f;

    /// <summary>0 unless the other side is a vehicle.</summary>
    public static float MomentumOf(in Collision collision) =>
        collision.Owner.Tag == Tags.Vehicle && collision.Body is { } vehicle
            ? collision.RelativeVelocity.Length() * vehicle.Mass
            : 0f;

    public static Body KnockLoose(SceneObject prop)
    {
        Body body = prop.GetComponentInChildrenSafe<Body>();
        body.IsKinematic = false;
        prop.GetInChildren<AudioSource>()?.Play();
        return body;
    }

    /// <summary>Sends the prop off the way that the camera looks.</summary>
    public static void Fling(SceneObject prop, float momentum)
    {
        Vector3 direction = Camera.Main?.Transform.Forward ?? Vector3.Zero;
        KnockLoose(prop).AddForce(direction * (MathF.Min(momentum, MaxMomentum) * ImpulseShare), ForceKind.Impulse);
    }

    /// <summary>The prop was still immovable when they met, so the vehicle has been stopped as if by a wall.</summary>
    public static void LetThrough(in Collision collision)
    {
        if (collision.Body is not { } vehicle)
            return;
        vehicle.Velocity = collision.RelativeVelocity * SpeedKept;
        vehicle.AngularVelocity *= SpinKept;
    }
}
