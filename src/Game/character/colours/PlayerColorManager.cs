namespace Talvane.Game.Character;

/// <summary>Shows a character in one of a fixed list of colours.</summary>
public sealed class PlayerColorManager : Component
{
    public SkinnedMeshRenderer _renderer = null!;
    public Material[] materials = [];

    public int ColorIndex { get; private set; }

    /// <summary>An index outside the list is ignored.</summary>
    public void SetColorIndex(int colorIndex)
    {
        if (colorIndex < 0 || colorIndex >= materials.Length)
            return;
        ColorIndex = colorIndex;
        _renderer.material = materials[colorIndex];
    }
}
