namespace Talvane.Game.Character;

/// <summary>The hand placements of every gun.</summary>
public sealed class GunIKMappingsScriptableObject : DataAsset
{
    public List<GunIKMapping> mappings = [];

    public bool TryGetMapping(GunType gunType, out GunIKMapping mapping)
    {
        int index = GetIndex(gunType);
        mapping = index < 0 ? default : mappings[index];
        return index >= 0;
    }

    /// <summary>-1 when the kind has no mapping.</summary>
    public int GetIndex(GunType gunType)
    {
        for (int i = 0; i < mappings.Count; i++)
        {
            if (mappings[i].gunType == gunType)
                return i;
        }
        return -1;
    }
}
