namespace Talvane.Game.Vehicles;

/// <summary>The cheap car damage of the lower qualities: a car does not dent, but a tank squashes it flat.</summary>
public sealed class DeformationLowQuality : VehicleDeformationBase, ITriggerListener
{
    private const string SquashAreaName = "tankSquashArea";
    private const float SquashDelay = 1f;

    /// <summary>A wreck is squashed but loses no health.</summary>
    public bool isWreck;

    [RunTime]
    public float yScaleOrigin;

    public float yScaleSquashed = 0.5f;

    public void OnTriggerEnter(Collider other)
    {
        if (isTankCollision || other.Owner.Name != SquashAreaName)
            return;
        isTankCollision = true;
        charactersInVehicle.Kill();
        DestroyDoors();
        Vector3 scale = Transform.LocalScale;
        Transform.LocalScale = scale with { Y = yScaleSquashed };
        if (!isWreck)
            CallLater(SquashDelay, () => health.Squash(false, DamageTypes.TankSquash));
    }

    protected override void Initialize()
    {
        base.Initialize();
        yScaleOrigin = Transform.LocalScale.Y;
    }
}
