/*
 * Draws the textures of the quest marks and hangs marks over people. The textures are made with
 * the MarkSet and kept, so its marks share them; use one set for many people, as each new set
 * draws its own. Mark picks between the two textures for heads.
 */
using Talvane.Content.Interface;

namespace Talvane.Content.MiniGame;

/// <summary>The marks of the mini-game's quests, over people's heads and on the minimap, drawn once.</summary>
public sealed class MarkSet
{
    public static readonly Color QuestColor = Color.Hex(0xFFB52E);
    public static readonly Color TaskColor = Color.Hex(0x2FB4F0);
    public static readonly Color HandInColor = Color.Hex(0x4FD37E);
    public static readonly Color CollectColor = Color.Hex(0xEE7FAE);

    public static readonly Sprite Question = IconArt.Draw(art =>
        art.Line("M8.6 8.6a3.4 3.4 0 1 1 5 3c-1.1.6-1.6 1.3-1.6 2.6v.8", 2.6f).Dot(12, 19.2f, 1.8f)
    );

    /// <summary>
    /// Passed to TextureFor for each texture, so they share one resolution.
    /// </summary>
    private const int Pixels = 96;

    public Texture Exclamation { get; } = PlaceIcons.Marker(PlaceIcons.Quest, QuestColor).TextureFor(Pixels);
    public Texture Asking { get; } = PlaceIcons.Marker(Question, TaskColor).TextureFor(Pixels);
    public Texture Star { get; } = PlaceIcons.Marker(Icons.Star, HandInColor).TextureFor(Pixels);
    public Texture Collect { get; } = PlaceIcons.Marker(Icons.Gift, CollectColor).TextureFor(Pixels);
    public Texture Player { get; } = Hud.MapSymbols.Player.TextureFor(Pixels);

    /// <summary>A mark that floats over a person's head, turned to the camera.</summary>
    public SceneObject Mark(SceneObject person, string name, float height, bool handIn = false)
    {
        SceneObject mark = person.AddChild(name, Vector3.Up * height);
        // The star is for handing a quest in, and the exclamation mark is the default.
        mark.Add(
            new SpriteRenderer
            {
                texture = handIn ? Star : Exclamation,
                size = new Vector2(0.62f),
                facesCamera = true,
            }
        );
        // Hidden at first, so whoever asks for the mark must keep it and switch it on.
        mark.SetActive(false);
        return mark;
    }
}
