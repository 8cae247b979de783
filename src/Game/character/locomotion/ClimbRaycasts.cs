namespace Talvane.Game.Character;

/// <summary>The four probes by which a climber feels the wall.</summary>
public sealed class ClimbRaycasts : Component
{
    public int fullMask;
    public float distance;

    /// <summary>Looks where the climber is heading.</summary>
    public ClimbRaycast headRaycast = new();

    /// <summary>Looks into the wall from the upper body.</summary>
    public ClimbRaycast topRaycast = new();

    /// <summary>Looks into the wall from the lower body.</summary>
    public ClimbRaycast bottomRaycast = new();

    /// <summary>Finds the surface beyond the end of the wall.</summary>
    public ClimbRaycast topEdgeRaycast = new();

    protected override void OnCreate()
    {
        foreach (ClimbRaycast probe in (ClimbRaycast[])[headRaycast, topRaycast, bottomRaycast, topEdgeRaycast])
        {
            probe.mask = fullMask;
            probe.distance = distance;
        }
    }
}
