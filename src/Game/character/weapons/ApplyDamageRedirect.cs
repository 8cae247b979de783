namespace Talvane.Game.Character;

/// <summary>Lets a collider pass damage on to the object that has the health.</summary>
public sealed class ApplyDamageRedirect : Component
{
    public SceneObject targetGO = null!;

    private Health? health;

    public Health GetHealth() => health ??= targetGO.GetComponentSafe<Health>();

    public void ApplyDamage(float damage) => targetGO.SendMessage("ApplyDamage", damage);
}
