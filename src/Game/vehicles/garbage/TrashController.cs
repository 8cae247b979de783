namespace Talvane.Game.Vehicles;

/// <summary>Trash dropped by a truck, cleared once the player is far from it.</summary>
public sealed class TrashController : Component
{
    private Health? playerHealth;

    protected override void OnFrame()
    {
        playerHealth ??= ServiceLocator.GetGameObject(Tags.Player, showError: false)?.Get<Health>();
        if (
            playerHealth.Exists()
            && Vector3.Distance(playerHealth.Transform.Position, Transform.Position) > GarbageSettings.ClearDistance
        )
            Owner.Destroy();
    }
}
