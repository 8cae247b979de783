using Talvane.Content.Interface;
using Talvane.Game.Character;

namespace Talvane.Content.Hud;

/// <summary>The ground smash's button, with the cover that a video lifts.</summary>
public sealed class SmashButton
{
    private readonly Button button;

    internal SmashButton(UiRect row)
    {
        Owner = row.ActionButton(KeyTable.Smash).Owner;
        var disc = Owner.Transform.Find("Disc")!.Require<UiRect>();
        button = disc.Owner.Add<Button>();
        Image cover = disc.Plate("Block", Shapes.Disc, At.Fill(), Theme.Panel);
        cover.Rect.Icon(Icons.Video, At.Fill(10f), Theme.Accent);
        cover.Rect.KeyCap(KeyTable.UnlockSkill, At.Bottom(0, -11, 0, 0));
        cover.Owner.SetActive(false);
        Block = cover.Operates(new Button { shortcut = KeyTable.UnlockSkill });
    }

    internal SceneObject Owner { get; }
    internal Button Block { get; }

    /// <summary>Hands the skill its button, the widgets that it hides and the camera that it draws back.</summary>
    public void LendTo(PlayerCreator creator, SceneObject widgets, SceneObject camera)
    {
        creator.btnSkill = button;
        creator.btSkill_Block = Block.Owner;
        creator.playerControl = widgets;
        creator.mainCameraInner = camera.Transform;
    }
}
