namespace Talvane.Game.Vehicles;

/// <summary>Lets characters take turns at one door.</summary>
public sealed class DoorReservator : Component
{
    private Transform? reservator;

    public Transform? Reservator => reservator;
    public bool Reserved => Reservator.Exists();

    /// <summary>False when the door is held, even by the same character.</summary>
    public bool Reserve(Transform character)
    {
        if (Reserved)
            return false;
        reservator = character;
        return true;
    }

    public void Clear() => reservator = null;

    /// <summary>False unless the character is the holder.</summary>
    public bool ReleaseReservation(Transform character)
    {
        if (Reservator != character)
            return false;
        reservator = null;
        return true;
    }
}
