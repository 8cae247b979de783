namespace Talvane.Game.Character;

/// <summary>Reports a player who has been made without a weapon inventory.</summary>
public sealed class PlayerLoader : Component
{
    protected override void OnStart() => this.GetComponentSafe<WeaponInventory>();
}
