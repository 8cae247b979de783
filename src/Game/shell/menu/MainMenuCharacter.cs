namespace Talvane.Game.Shell;

/// <summary>The character on the menu's turntable.</summary>
public sealed class MainMenuCharacter : Component
{
    public Animator animator = null!;
    public List<SkinnedMeshRenderer> skinnedMeshRenderers = [];

    /// <summary>Wears the skin at ease.</summary>
    public void SetUpSkinAwake(Texture texture) => Wear(texture, "Idle");

    /// <summary>Tries the skin on, ready to fight.</summary>
    public void ChangeSkin(Texture texture) => Wear(texture, "IdleCombat");

    private void Wear(Texture texture, string state)
    {
        foreach (SkinnedMeshRenderer renderer in skinnedMeshRenderers)
            renderer.OwnMaterial.texture = texture;
        animator.Play(state, normalizedTime: 0f);
    }
}
