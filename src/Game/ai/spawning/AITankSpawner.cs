/*
 * Narrows the base class's search for a position by passing IsClear as its validation, which
 * rejects a point when a foreign collider on the masked layers overlaps the sphere around it.
 */
namespace Talvane.Game.Ai;

/// <summary>Places enemy tanks only where nothing solid stands within 3 m.</summary>
public sealed class AITankSpawner : AIVehicleSpawner
{
    private const float Clearance = 3f;

    private readonly Collider[] colliders = new Collider[32];
    private int layerMask;

    /// <summary>
    /// Ground is left out, since a sphere around a point on the ground would touch it.
    /// </summary>
    protected override void OnInitialized() =>
        layerMask = 1 << Layers.Climbable | 1 << Layers.Impact | 1 << Layers.Enemy | 1 << Layers.Player;

    protected override Vector3 FindPosition(AIController template, NavMeshUtils.ScanInput input) =>
        base.FindPosition(template, input with { Validate = point => IsClear(template, point) });

    private bool IsClear(AIController template, Vector3 point)
    {
        int count = PhysicsQuery.OverlapSphere(point, Clearance, colliders, layerMask, Triggers.Ignore);
        for (int i = 0; i < count; i++)
        {
            // Colliders under the template's own root don't count as obstacles.
            if (colliders[i].Transform.Root != template.Transform)
                return false;
        }
        return true;
    }
}
