namespace Talvane.Game.Vehicles;

/// <summary>The shape of a vertical ramp, in its own axes.</summary>
public sealed class RampData : DataAsset
{
    /// <summary>Points out of the vertical face; zero if the ramp has none.</summary>
    public Vector3 vertNormal;

    /// <summary>A point on the top edge.</summary>
    public Vector3 copingPosition;

    /// <summary>The lowest height from which a jump can go straight up.</summary>
    public float minVertY;

    /// <summary>A jump from a corner piece gets no extra push.</summary>
    public bool isCorner;
}
