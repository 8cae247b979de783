namespace Talvane.Game.Character;

/// <summary>What an ammunition pickup holds.</summary>
public readonly record struct GunLoad(GunType gunType, int ammo, int reserveAmmo)
{
    public int GetTotalAmmo() => ammo + reserveAmmo;
}
