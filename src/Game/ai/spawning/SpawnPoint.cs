namespace Talvane.Game.Ai;

/// <summary>Marks a place where something may be put.</summary>
public class SpawnPoint : Component
{
    public Vector3 Position => Transform.Position;
}
