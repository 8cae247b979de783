namespace Talvane.Game.Vehicles;

/// <summary>Records the grid that a skate park's pieces are laid out on. It does nothing in play.</summary>
public sealed class SkateparkGrid : Component
{
    public float columnSize = 1f;
}
