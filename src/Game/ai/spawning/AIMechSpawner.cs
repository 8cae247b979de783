/*
 * Adds a check of the drop path to the base class's search for a position. For a template with a
 * MechJetpack, FindPosition passes HasWayDown as the validation and then lifts the result by
 * AirborneOffset; other mechs get no validation here.
 */
using Talvane.Game.Vehicles;

namespace Talvane.Game.Ai;

/// <summary>Places enemy mechs; one with a jetpack is dropped from above, so only where nothing is in its way down.</summary>
public sealed class AIMechSpawner : AIVehicleSpawner
{
    private const float LandingRadius = 4f;

    public float AirborneOffset = 30f;

    private readonly Hit[] hits = new Hit[4];
    private int layerMask;

    protected override void OnInitialized() =>
        layerMask = 1 << Layers.Ground | 1 << Layers.Climbable | 1 << Layers.Impact;

    protected override Vector3 FindPosition(AIController template, NavMeshUtils.ScanInput input)
    {
        bool jetpack = template.Get<MechJetpack>() is not null;
        Vector3 p = base.FindPosition(template, input with { Validate = jetpack ? HasWayDown : null });
        // A result at the origin is returned unlifted, so it stays recognizable as a zero vector.
        if (jetpack && p.LengthSquared() >= 1e-10f)
            p.Y += AirborneOffset;
        return p;
    }

    private bool HasWayDown(Vector3 candidate)
    {
        int count = PhysicsQuery.SphereCastAll(
            candidate + Vector3.Up * AirborneOffset,
            LandingRadius,
            Vector3.Down,
            hits,
            AirborneOffset,
            layerMask,
            Triggers.Ignore
        );
        if (count == 0)
            return false;
        int nearest = 0;
        for (int i = 1; i < count; i++)
        {
            if (hits[i].Distance <= hits[nearest].Distance)
                nearest = i;
        }
        // The first thing met must be ground: a climbable at 12 m above ground at 30 m rejects the
        // candidate.
        return hits[nearest].Collider.Owner.Layer == Layers.Ground;
    }
}
