namespace Talvane.Game.Character;

/// <summary>The energy bar of the player.</summary>
public sealed class PlayerEnergyBar : EnergyBar
{
    protected override void OnStart() =>
        energy = ServiceLocator.GetGameObject(Tags.Player)?.GetComponentSafe<EnergyScript>();
}
