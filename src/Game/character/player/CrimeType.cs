namespace Talvane.Game.Character;

/// <summary>The crimes that raise the wanted level.</summary>
public enum CrimeType
{
    KillPerson,
    PunchPerson,
    ShotPerson,
    HitPersonByVehicle,
    StealVehicle,
    KillPersonGanster,
}
