using Talvane.Game.Character;

namespace Talvane.Content.Weapons;

/// <summary>Makes a first-person model kick and flash with each shot of the unseen gun that it stands for.</summary>
public sealed class ScopeRecoil : Component
{
    public const string Trigger = "Shot";

    public Animator animator = null!;
    public ParticleEmitter? flash;

    private IWeapon? weapon;

    protected override void OnEnable()
    {
        weapon = ServiceLocator.GetPlayerModel().PlayerObject.Require<ShotController>().GetWeapon();
        weapon?.RegisterOnShot(Kick);
    }

    protected override void OnDisable() => weapon?.UnregisterOnShot(Kick);

    private void Kick()
    {
        animator.SetTrigger(Trigger);
        flash?.Play();
    }
}
