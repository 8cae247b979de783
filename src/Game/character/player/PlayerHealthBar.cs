namespace Talvane.Game.Character;

/// <summary>The health bar of the player.</summary>
public sealed class PlayerHealthBar : HealthBar
{
    protected override void OnStart() => health = ServiceLocator.GetGameObject(Tags.Player)?.GetComponentSafe<Health>();
}
