/*
 * Runs one grenade throw at a time, from wind-up to release. Run shows the matching hand model and
 * triggers the animation. The animation event then calls OnThrowGrenade, which spends one grenade,
 * launches it from the pool and ends the throw through Stop. OnFrame blends the animation layer in
 * and out, and cancels the throw if the player goes limp. The kind is fixed in thrownGrenadeType
 * at the start, because grenadeType can be changed from outside while the arm is still moving.
 */
using Talvane.Game.Ai;

namespace Talvane.Game.Character;

/// <summary>The player's grenade mode: winds up with one in the hand, and lets it fly where the camera looks.</summary>
public sealed class GrenadeThrowController : Component, ICharacterModule
{
    private const float LayerBlendSpeed = 7f;

    public GunType grenadeType;

    /// <summary>Acts for a single step.</summary>
    public float throwForce = 100f;

    private PlayerAnimatorHandler animatorHandler = null!;
    private RagdollHelper ragdollHelper = null!;
    private List<GrenadeMesh> grenadeMeshes = [];
    private SmartPooler smartPooler = null!;
    private Transform cameraTransform = null!;
    private IReadOnlyDictionary<GunType, WeaponInfo> grenadePrefabs = null!;
    private PlayerSaveEntity playerSave = null!;
    private GunSaveEntity? grenadeSave;
    private GrenadeMesh? activeGrenadeMesh;
    private GunType thrownGrenadeType;

    /// <summary>Whether a throw is under way.</summary>
    public bool active { get; private set; }

    /// <summary>The record of the current kind, if there is a current kind.</summary>
    public GunSaveEntity? GetGrenadeSave()
    {
        if (grenadeType == GunType.Unknown)
            return null;
        // The record is cached and looked up again only when the kind has changed; an empty cache
        // counts as a change.
        if (grenadeSave?.GunType != grenadeType)
            grenadeSave = playerSave.GetGunSave(grenadeType);
        return grenadeSave;
    }

    public bool Runnable() => !active && !ragdollHelper.Ragdolled && GetGrenadeSave() is { ammo: > 0 };

    public void Run()
    {
        if (!Runnable())
            return;
        active = true;
        thrownGrenadeType = grenadeType;
        // A kind without a hand model can still be thrown: the field stays null and Release starts
        // from the player's own transform.
        activeGrenadeMesh = grenadeMeshes.Find(mesh => mesh.grenadeType == thrownGrenadeType);
        activeGrenadeMesh?.Owner.SetActive(true);
        animatorHandler.TriggerThrowGrenade();
    }

    public bool Running() => active;

    public void Stop()
    {
        HideActiveGrenadeMesh();
        active = false;
        thrownGrenadeType = GunType.Unknown;
    }

    public void HideActiveGrenadeMesh()
    {
        activeGrenadeMesh?.Owner.SetActive(false);
        activeGrenadeMesh = null;
    }

    /// <summary>The animation event at the moment of release.</summary>
    public void OnThrowGrenade()
    {
        if (!active)
            return;
        // If the selected kind was switched after Run, nothing is thrown and no ammunition is
        // spent; the throw just ends.
        if (GetGrenadeSave() is { ammo: not 0 } save && save.GunType == thrownGrenadeType)
        {
            save.ammo--;
            save.Save();
            FaceWithCamera();
            if (grenadePrefabs.TryGetValue(thrownGrenadeType, out WeaponInfo? template))
                Release(template.Owner);
        }
        // This has to come after Release, which still reads the hand model's position and
        // thrownGrenadeType, both cleared by Stop.
        Stop();
    }

    protected override void OnCreate()
    {
        animatorHandler = this.GetComponentSafe<PlayerAnimatorHandler>();
        ragdollHelper = this.GetComponentSafe<RagdollHelper>();
        grenadeMeshes = GetAllInChildren<GrenadeMesh>();
        smartPooler = ServiceLocator.Require<SmartPooler>();
        cameraTransform = ServiceLocator.GetGameObject(Tags.MainCamera)!.Transform;
        grenadePrefabs = ServiceLocator.Require<PrefabsContainer>().gunPrefabs.GetSortedGrenadePrefabs();
        playerSave = ServiceLocator.Require<SaveEntities>().PlayerSave;
        // Takes the last kind in GrenadeTypes that has ammunition, and keeps the preset
        // grenadeType if none has.
        grenadeType = playerSave.GrenadeTypes.LastOrDefault(kind => playerSave.guns[kind].ammo > 0, grenadeType);
        foreach (GrenadeMesh mesh in grenadeMeshes)
            mesh.Owner.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (active && ragdollHelper.Ragdolled)
        {
            Stop();
            return;
        }
        // At 7 a second the layer needs about 0.14 seconds to go from 0 to 1; the clamp stops it
        // at either end.
        float change = (active ? LayerBlendSpeed : -LayerBlendSpeed) * Clock.Delta;
        animatorHandler.GrenadeLayerWeight = Maths.Clamp01(animatorHandler.GrenadeLayerWeight + change);
        if (active && animatorHandler.GrenadeThrowState.Running)
            FaceWithCamera();
    }

    /// <summary>
    /// Takes only the camera's yaw, so that looking up or down does not tilt the body.
    /// </summary>
    private void FaceWithCamera() => Transform.Rotation = Quaternion.Euler(0f, cameraTransform.EulerAngles.Y, 0f);

    private void Release(SceneObject template)
    {
        Transform hand = activeGrenadeMesh?.Transform ?? Transform;
        SceneObject grenade = smartPooler.Pop(template, hand.Position, hand.Rotation);
        grenade.GetComponentSafe<Body>().AddForce(cameraTransform.Forward * throwForce);
        // Set on each throw, because MolotovExplosion.ResetStates clears the owner; the fire and
        // the vehicle damage are credited to it.
        if (thrownGrenadeType == GunType.Molotov)
            grenade.GetComponentSafe<MolotovExplosion>().owner = Owner;
    }
}
