namespace Talvane.Game.Character;

/// <summary>One thing that the player can wear. It is shown while its object is active.</summary>
public sealed class ClothesItem : Component
{
    /// <summary>What the save knows it by.</summary>
    public string tid = "";
    public ClothesKind kind;

    /// <summary>An item that costs nothing is always owned.</summary>
    public int price;

    /// <summary>None, or one for each of the manager's renderers.</summary>
    public Material[] material = [];

    [RunTime]
    public bool buyed;

    [RunTime]
    public bool weared;

    public bool IsShown => Owner.IsActiveSelf;

    /// <summary>Hiding an item leaves its materials on, for the next item to replace.</summary>
    public void SetActive(bool active, SkinnedMeshRenderer[]? renderers = null)
    {
        if (active && renderers is not null)
        {
            foreach ((SkinnedMeshRenderer renderer, Material worn) in renderers.Zip(material))
                renderer.material = worn;
        }
        Owner.SetActive(active);
    }
}
