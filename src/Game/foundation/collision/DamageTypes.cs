/*
 * Gives each kind of damage its own integer; as constants they are copied into the code that uses
 * them, so a changed number takes a rebuild of that code.
 */
namespace Talvane.Game.Foundation;

/// <summary>The kinds of damage.</summary>
public static class DamageTypes
{
    public const int None = 0;
    public const int Punch = 1;
    public const int Shot = 2;
    public const int HitByVehicle = 3;
    public const int Laser = 4;
    public const int Burn = 5;
    public const int GlideCrash = 6;
    public const int Acid = 7;
    public const int FiretruckWater = 8;
    public const int TankSquash = 9;
    public const int Electricity = 10;
    public const int Bite = 11;
}
