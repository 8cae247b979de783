namespace Talvane.Game.Character;

/// <summary>Shows an effect on the attacker's side of a human whom a blow has hurt.</summary>
public sealed class PunchFlash : Component
{
    private const float SkinDepth = 0.22f;

    /// <summary>Plays each time it is activated.</summary>
    public SceneObject effect = null!;
    public Transform bone = null!;

    protected override void OnCreate() => this.GetComponentSafe<Health>().OnDamage += Show;

    protected override void OnDisable() => effect.SetActive(false);

    private void Show(float damage, int damageType, SceneObject? agressor)
    {
        if (damageType != DamageTypes.Punch || !agressor.Exists())
            return;
        effect.SetActive(false);
        effect.Transform.Position =
            bone.Position + (agressor.Transform.Position - bone.Position).Flat.Normalized * SkinDepth;
        effect.SetActive(true);
    }
}
