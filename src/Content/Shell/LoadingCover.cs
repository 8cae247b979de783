/*
 * Makes a canvas that holds the key picture with a loading text and, over it, a plain fade, and
 * gives both to a LoadingScene together with the names of the menu and gameplay scenes. Both
 * layers start inactive, so neither is seen until it is switched on.
 */
using Talvane.Content.Interface;
using Talvane.Content.Scenes;
using Talvane.Game.Shell;

namespace Talvane.Content.Shell;

/// <summary>The cover that every scene which can be left must hold.</summary>
public static class LoadingCover
{
    private const int SortOrder = 800;

    /// <param name="coversStart">Whether the scene begins behind the cover.</param>
    public static void Add(bool coversStart)
    {
        var root = new SceneObject("Loading cover");
        UiRect canvas = root.AddCanvas(SortOrder);
        UiRect content = KeyArt.AddTo(canvas, "Content");
        content.OverlayText("Loading", "Loading...", At.Bottom(0, 110, 300, 36));
        Image fade = canvas.Picture("Fade", sprite: null, At.Fill(), Theme.Panel);
        content.Owner.SetActive(false);
        fade.Owner.SetActive(false);
        // The flag is turned round here: a scene that starts behind the cover must not ignore its
        // start.
        root.Add(
            new LoadingScene
            {
                menu = MenuScene.Name,
                gameplay = GameplayScene.Name,
                content = content.Transform,
                fade = fade,
                ignoreStart = !coversStart,
            }
        );
    }
}
