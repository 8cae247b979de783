/*
 * An updater overlays its material on the renderers under a body, and clearing it removes only its
 * own overlay.
 */
namespace Talvane.Engine.Tests.Effects;

public sealed class MeshEffectUpdaterTests : WorldTest
{
    [Fact]
    public void ClearingOneEffectLeavesTheOneThatReplacedIt()
    {
        var body = new SceneObject("Body");
        MeshRenderer hat = body.AddChild("Hat").Add(new MeshRenderer());
        MeshEffectUpdater fire = Spawn(new MeshEffectUpdater { material = new Material() });
        MeshEffectUpdater acid = Spawn(new MeshEffectUpdater { material = new Material() });

        fire.UpdateMeshEffect(body);
        acid.UpdateMeshEffect(body);
        // Acid has already replaced fire here, so this must leave the hat alone.
        fire.Clear();
        Assert.Same(acid.material, hat.overlay);

        acid.Owner.DestroyNow();
        Assert.Null(hat.overlay);
    }
}
