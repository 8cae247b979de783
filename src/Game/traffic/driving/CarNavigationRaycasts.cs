using Talvane.Game.Character;

namespace Talvane.Game.Traffic;

/// <summary>The six probes of an AI car. On each side, probe 0 looks more nearly ahead and probe 1 farther out.</summary>
public sealed class CarNavigationRaycasts : Component
{
    public int fullMask;

    /// <summary>The length of the four side probes.</summary>
    public float distance;
    public float middleRayDistance;
    public float backRayDistance;
    public ClimbRaycast frontMiddle = null!;
    public ClimbRaycast frontLeft0 = null!;
    public ClimbRaycast frontLeft1 = null!;
    public ClimbRaycast frontRight0 = null!;
    public ClimbRaycast frontRight1 = null!;
    public ClimbRaycast backMiddle = null!;

    private ClimbRaycast[] probes = [];

    /// <summary>How far the way ahead is free.</summary>
    public float Ahead => frontMiddle.GetHitDistance();

    /// <summary>Sets the time between two casts of each probe.</summary>
    public void SetDelay(float delay)
    {
        foreach (ClimbRaycast probe in probes)
            probe.delay = delay;
    }

    protected override void OnCreate()
    {
        probes = [frontMiddle, frontLeft0, frontLeft1, frontRight0, frontRight1, backMiddle];
        foreach (ClimbRaycast probe in probes)
            (probe.mask, probe.distance) = (fullMask, distance);
        frontMiddle.distance = middleRayDistance;
        backMiddle.distance = backRayDistance;
    }
}
