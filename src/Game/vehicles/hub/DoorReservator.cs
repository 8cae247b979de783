namespace Talvane.Game.Vehicles;

/// <summary>Lets characters take turns at one door.</summary>
public sealed class DoorReservator : Component
{
    public Transform? Reservator { get; private set; }
    public bool Reserved => Reservator.Exists();

    /// <summary>False when the door is held, even by the same character.</summary>
    public bool Reserve(Transform character)
    {
        if (Reserved)
            return false;
        Reservator = character;
        return true;
    }

    /// <summary>False unless the character is the holder.</summary>
    public bool ReleaseReservation(Transform character)
    {
        if (Reservator != character)
            return false;
        Reservator = null;
        return true;
    }
}
