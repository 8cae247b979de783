namespace Talvane.Game.Character;

/// <summary>A shield that can soak up so much damage in its life, and no more.</summary>
public sealed class AbilityAbsorbShield : Ability
{
    public float m_Capacity = 3000f;

    private float capacity;

    /// <summary>False when the damage gets through, as the blow that empties the shield does.</summary>
    public bool AbsorbDamage(float damage)
    {
        if (!IsRunning)
            return false;
        capacity = MathF.Max(capacity - damage, 0f);
        if (capacity == 0f)
            Deactivate();
        return IsRunning;
    }

    protected override void OnInitialized()
    {
        capacity = m_Capacity;
        if (Transform.Find("Effect") is not { } effect)
            return;
        effect.LocalScale = new Vector3(Radius);
        effect.Owner.SetActive(true);
    }

    protected override bool OnCanActivate() => capacity > 0f;
}
