namespace Talvane.Game.Ai;

/// <summary>Stands where the player is, so that a gun can aim at him in its own parent's space.</summary>
public sealed class VirtualPlayer : Component
{
    private Transform? playerTransform;

    protected override void OnStart() => playerTransform = ServiceLocator.GetGameObject(Tags.Player)?.Transform;

    protected override void OnFrame()
    {
        if (playerTransform.Exists())
            Transform.Position = playerTransform.Position;
    }
}
