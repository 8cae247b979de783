namespace Talvane.Game.Shell;

/// <summary>Puts the skin that was chosen in the menu on the heroes' material.</summary>
public sealed class CharacterSkin : Component
{
    /// <summary>One for each character index.</summary>
    public List<Texture> skins = [];
    public Material mat = null!;

    protected override void OnCreate() => mat.texture = skins[PlayerDataPref.CurrentPlayerData.currentCharacterId];
}
