/*
 * Lends its explosion and effect to the world while it runs and takes them back when it ends.
 * Activation detaches both parts and sets off the blast; deactivation, also used once at
 * initialization, hides them under the caster.
 */
namespace Talvane.Game.Character;

/// <summary>A blast that spreads from a point, and stays there while the caster moves on.</summary>
public sealed class AbilityShockWave : Ability
{
    private ProgressiveExplosion explosion = null!;
    private Transform effect = null!;

    protected override void OnInitialized()
    {
        explosion = this.GetComponentInChildrenSafe<ProgressiveExplosion>(includeInactive: true);
        effect = Transform.Find("Effect")!;
        OnDeactivated();
    }

    protected override void OnActivated(Vector3 position)
    {
        Release(explosion.Transform, position);
        Release(effect, position);
        // The blast starts at the caster's own height, whatever the height of the point given.
        explosion.Explode(position.WithY(Caster.Transform.Position.Y), Caster);
    }

    protected override void OnDeactivated()
    {
        Park(explosion.Transform);
        Park(effect);
    }

    private static void Release(Transform part, Vector3 position)
    {
        part.SetParent(null);
        part.SetPose(position, Quaternion.Identity);
        part.Owner.SetActive(true);
    }

    private void Park(Transform part)
    {
        // The parent comes first, since the local position is measured from it.
        part.SetParent(Caster.Transform);
        part.Owner.SetActive(false);
        part.LocalPosition = Vector3.Zero;
    }
}
