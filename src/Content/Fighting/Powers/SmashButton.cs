/*
 * Puts the ground smash's touch button on the game panel and hands it, its lock overlay, the
 * shared HUD object and the camera to PlayerCreator.
 */
using Talvane.Content.Hud;
using Talvane.Content.Interface;
using Talvane.Game.Character;

namespace Talvane.Content.Fighting;

/// <summary>The ground smash's button, and what else the scene lends to that skill.</summary>
internal static class SmashButton
{
    public static void AddTo(GameplayHud hud, PlayerCreator creator, SceneObject camera)
    {
        // Panel and disc are looked up by name, so renaming either breaks this; the exclamation
        // mark only quiets the compiler.
        var panel = hud.Panels.Transform.Find(nameof(PanelType.Game))!.Require<UiRect>();
        TouchButton control = GameplayHud.Action(panel, KeyTable.Smash, column: 2, row: 2).Require<TouchButton>();
        SceneObject disc = control.Transform.Find("Disc")!.Owner;
        creator.btnSkill = disc.Add<Button>();

        Image block = disc.Require<UiRect>().Plate("Block", Shapes.Disc, At.Fill(), Theme.Glass);
        block.Rect.Icon(Icons.Lock, At.Fill(12f));
        block.Owner.SetActive(false);
        creator.btSkill_Block = block.Owner;
        creator.playerControl = hud.Shared.Owner;
        creator.mainCameraInner = camera.Transform;
    }
}
