namespace Talvane.Game.Character;

/// <summary>Swaps a model for its burnt version when it explodes.</summary>
public sealed class PlayerExplosion : Component, IExplosion
{
    public SceneObject notBurnedGO = null!;
    public SceneObject burnedGO = null!;

    public void Explode()
    {
        notBurnedGO.SetActive(false);
        burnedGO.SetActive(true);
    }
}
