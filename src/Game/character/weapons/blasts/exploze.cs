/*
 * Searches the sphere around its object each time it is enabled and passes the owner of each
 * collider found to Strike, apart from one spared by name. Strike plays a sound chosen by tag,
 * kills and removes the targets that IsWipedOut picks, and pushes bodies away.
 */
namespace Talvane.Game.Character;

/// <summary>A blast on every enabling that pushes bodies away, and wipes out vehicles and rebels outright.</summary>
public sealed class exploze : Component
{
    private const float Lift = 3f;
    private const string SparedName = "Orrisk";
    private const string CryingTag = "ragdolly";
    private const string WreckTag = "zniceny";

    public float radius = 5f;
    public float power = 10f;
    public AudioClip[] ragdoly = [];

    protected override void OnEnable()
    {
        foreach (Collider collider in PhysicsQuery.OverlapSphere(Transform.Position, radius))
        {
            if (collider.Owner.Name != SparedName)
                Strike(collider.Owner);
        }
    }

    /// <summary>
    /// The prefixes are case-sensitive: a name that starts with "Rebel" matches, one that starts
    /// with "rebel" does not.
    /// </summary>
    private static bool IsWipedOut(SceneObject target) =>
        target.Name.StartsWith("Casual", StringComparison.Ordinal)
        || target.Name.StartsWith("Rebel", StringComparison.Ordinal)
        || target.Tag == Tags.Vehicle;

    private void Strike(SceneObject target)
    {
        if (target.Tag == CryingTag && ragdoly.Length > 0)
            target.Get<AudioSource>()?.PlayOneShot(Rng.Shared.Pick(ragdoly));
        if (target.Tag == WreckTag)
            target.Get<AudioSource>()?.Play();
        if (IsWipedOut(target))
        {
            // Comes before Destroy, while the target's health is still there to be killed.
            target.Get<Health>()?.Kill(DamageTypes.None);
            target.Destroy();
        }
        target.Get<Body>()?.AddExplosionForce(power, Transform.Position, radius, Lift);
    }
}
