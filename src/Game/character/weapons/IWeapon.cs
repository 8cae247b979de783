namespace Talvane.Game.Character;

/// <summary>A gun-like weapon, as its holder sees it.</summary>
public interface IWeapon
{
    /// <summary>How far it reaches, in metres.</summary>
    float Range { get; }

    SceneObject GetGameObject();
    GunType GetGunType();

    /// <summary>Whether holding the button keeps it firing.</summary>
    bool IsAutomat();

    /// <summary>Turns the muzzle towards a point.</summary>
    void FocusMissileOuterTo(Vector3 target);

    /// <summary>Asks for one shot; the weapon's rate of fire and ammunition may refuse it.</summary>
    void Shoot();

    Transform? GetLeftHandPosition();
    void RegisterOnShot(Action listener);
    void UnregisterOnShot(Action listener);
    void RegisterOnReload(Action listener);
    void UnregisterOnReload(Action listener);
    int GetAmmo();
    void SetAmmo(int ammo);
    void SetAmmoReserve(int ammoReserve);
    int GetAmmoReserve();

    /// <summary>The reserve that comes with one purchase or pickup.</summary>
    int GetAmmoCommonReserve();

    string GetGunName();

    /// <summary>Whether it is firing a continuous stream.</summary>
    bool Shooting();

    /// <summary>Names who is credited with its damage.</summary>
    void SetOwner(SceneObject owner);
}
