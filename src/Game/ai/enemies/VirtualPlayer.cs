namespace Talvane.Game.Ai;

/// <summary>Stands where the player is, so that a gun can aim at him in its own parent's space.</summary>
public sealed class VirtualPlayer : Component
{
    /// <summary>
    /// How high on him it stands, in metres: at his feet, a sight from above meets the ground before it meets him.
    /// </summary>
    public float aimHeight = 1f;

    private Transform? playerTransform;

    protected override void OnStart() => playerTransform = ServiceLocator.GetGameObject(Tags.Player)?.Transform;

    protected override void OnFrame()
    {
        if (playerTransform.Exists())
            Transform.Position = playerTransform.Position + Vector3.Up * aimHeight;
    }
}
