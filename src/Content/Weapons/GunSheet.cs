using Talvane.Content.Animation;
using Talvane.Content.Items;
using Talvane.Game.Character;

namespace Talvane.Content.Weapons;

/// <summary>All that the designer says about one gun.</summary>
public sealed record GunSheet(GunType Type, string Name, GunModel Model, GunStance Stance, AudioClip Sound)
{
    /// <summary>Of one projectile.</summary>
    public int Damage { get; init; }

    /// <summary>A body is thrown by the one projectile that kills it, so heavy guns split their damage up.</summary>
    public int Projectiles { get; init; } = 1;
    public float SecondsPerShot { get; init; }
    public bool IsAutomatic { get; init; }
    public int Magazine { get; init; }

    /// <summary>What a purchase or a pickup brings beside a full magazine.</summary>
    public int Reserve { get; init; }
    public float ReloadSeconds { get; init; } = 1.5f;

    /// <summary>In metres; it tells an enemy how near to come.</summary>
    public float Range { get; init; } = 60f;
    public float FlashSize { get; init; } = 0.32f;
    public bool EjectsShells { get; init; } = true;

    /// <summary>The field of view down its sights; none for a gun that is fired from the hip.</summary>
    public float? ScopeView { get; init; }

    public Sprite Icon => field ??= new Sprite(Model.Icon);
}
