using Talvane.Content.People;
using Talvane.Game.Shell;

namespace Talvane.Content.Shell;

/// <summary>Carries the skin that was chosen in the menu into the scenes where the hero is played.</summary>
public static class ChosenSkin
{
    public static List<Texture> Textures => [.. HeroSkin.All.Select(skin => skin.Texture)];

    private static Material Material => World.Local<Worn>().Material;

    /// <summary>Has everything in the look's own material show the chosen skin instead.</summary>
    public static void PutOn(SceneObject hero, HumanLook look)
    {
        foreach (Renderer renderer in hero.GetAllInChildren<Renderer>(includeInactive: true))
        {
            if (renderer.material == look.Material)
                renderer.material = Material;
        }
    }

    public static void AddTo(SceneObject services) =>
        services.Add(new CharacterSkin { skins = Textures, mat = Material });

    private sealed class Worn
    {
        public Material Material { get; } = HeroSkin.All[0].Material.Copy();
    }
}
