using System.Reflection;
using Talvane.Game.Ads;

namespace Talvane.Game.Character;

/// <summary>The ground smash: the camera draws back, the player leaps, and all around him are hurt as he lands.</summary>
public sealed class PlayerSkills : Component
{
    public const Key SmashKey = Key.P;

    private const float SmashDamage = 200f;
    private const float CameraSeconds = 0.75f;
    private const float AftermathSeconds = 2f;

    private static readonly Vector3 WideShotPosition = new(0f, 1.5f, -6.86f);
    private static readonly Vector3 WideShotAngles = new(10f, 0f, 0f);

    public CharacterModesHandler characterModes = null!;
    public ShotController shotController = null!;
    public AudioSource myAudio = null!;
    public AudioClip charging = null!;
    public AudioClip explode = null!;
    public Animator animPlayer = null!;
    public int layerMask;
    public float radius;
    public string[] listTag = [];
    public ParticleEmitter particleSystem = null!;

    /// <summary>Seconds from the start to the landing.</summary>
    public float timeParticle;

    // The scene's part, which the player's creator hands over.
    public SceneObject? buttonSkillBlock;
    public Transform? cameraFollow;
    public SceneObject? UI;

    /// <summary>The sources and destinations of <see cref="DoIt"/>.</summary>
    public SceneObject[] listOld = [];
    public SceneObject[] listNew = [];

    private GunType guntype;

    public bool isSkilling { get; private set; }

    private bool CanSmash =>
        !isSkilling
        && Require<PlayerController>().Controlled
        && characterModes.GetRunningMode()
            is CharacterMode.Default
                or CharacterMode.Gun
                or CharacterMode.Grenade
                or CharacterMode.Glide;

    /// <summary>Gives an object a component of the source's type, if it lacks one, with the source's values.</summary>
    public static T CopyComponent<T>(T source, SceneObject destination)
        where T : Component, new()
    {
        T? existing = destination.Get<T>();
        T copy = existing ?? new T();
        foreach (FieldInfo field in DesignerFields.Of(typeof(T)))
            field.SetValue(copy, field.GetValue(source));
        return existing ?? destination.Add(copy);
    }

    public void ClickSkillGroundSmash()
    {
        if (!isSkilling)
            CallAdsManager.ShowInter(nameof(PositionAds.gameplay_skill_1), StartSmash);
    }

    public bool DoDamageCheck(SceneObject obj) => listTag.Contains(obj.Tag);

    /// <summary>A tool for setting up a new rig: copies the physics of each old bone to its new one.</summary>
    public void DoIt()
    {
        foreach (var (source, destination) in listOld.Zip(listNew))
            CopyPhysics(source, destination);
    }

    /// <summary>A tool for setting up a new rig: gives each new bone a fresh body with the values of its old one.</summary>
    public void DoIt2()
    {
        foreach (SceneObject bone in listNew)
        {
            if (bone.Get<Body>() is not { } old)
                continue;
            old.DestroyNow();
            CopyComponent(old, bone);
        }
    }

    protected override void OnFrame()
    {
        if (Keys.WentDown(SmashKey) && !InputUtils.GetIsGamePaused())
            ClickSkillGroundSmash();
    }

    private static void CopyPhysics(SceneObject source, SceneObject destination)
    {
        Copy<Body>();
        Copy<BoxCollider>();
        Copy<CapsuleCollider>();
        Copy<SphereCollider>();
        Copy<RagdollJoint>();

        void Copy<T>()
            where T : Component, new()
        {
            if (source.Get<T>() is { } component)
                CopyComponent(component, destination);
        }
    }

    private void StartSmash()
    {
        if (CanSmash)
            StartRoutine(Smash());
    }

    private IEnumerator<Wait> Smash()
    {
        isSkilling = true;
        myAudio.PlayOneShot(charging);
        (guntype, shotController.gunType) = (shotController.gunType, GunType.Unknown);
        UI?.SetActive(false);
        MoveCamera(WideShotPosition, WideShotAngles);
        animPlayer.Play("Ground_Smash");
        yield return Wait.Seconds(timeParticle);

        myAudio.PlayOneShot(explode);
        particleSystem.Play();
        HurtAllAround();
        yield return Wait.Seconds(AftermathSeconds);

        MoveCamera(Vector3.Zero, Vector3.Zero);
        shotController.gunType = guntype;
        buttonSkillBlock?.SetActive(!CallAdsManager.CheckInternet());
        yield return Wait.Seconds(CameraSeconds);

        isSkilling = false;
        UI?.SetActive(true);
    }

    private void MoveCamera(Vector3 position, Vector3 angles)
    {
        cameraFollow?.TweenPosition(position, CameraSeconds, local: true);
        cameraFollow?.TweenRotation(angles, CameraSeconds, local: true);
    }

    private void HurtAllAround()
    {
        foreach (Collider collider in PhysicsQuery.OverlapSphere(Transform.Position, radius, layerMask))
        {
            if (!DoDamageCheck(collider.Owner))
                continue;
            Health? health = collider.Get<Health>() ?? collider.Get<ApplyDamageRedirect>()?.targetGO.Get<Health>();
            health?.ApplyDamage(SmashDamage, DamageTypes.None);
        }
    }
}
