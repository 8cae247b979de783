using Talvane.Game.Ai;

namespace Talvane.Game.Character;

/// <summary>A bullet that arrives at once: one ray, its damage, an impact effect and a tracer.</summary>
public sealed class RayShoot : DamageBase
{
    /// <summary>The name of the shotgun's bullet, whose push is ten times its damage.</summary>
    public const string ShotgunBulletName = "ShotgunBullet";

    private const int ShotgunKick = 10;

    public int Range = 10000;

    /// <summary>The effect at the end of a miss, and of a hit when there is no scheme.</summary>
    public SceneObject? Explosion;
    public ProjectileImpactScheme? impactScheme;
    public float LifeTime = 1f;
    public LineRenderer? Trail;

    private bool firstUpdate;

    public Vector3 AimPoint { get; private set; }

    private bool IsShotgunBullet => Owner.Name is ShotgunBulletName or ShotgunBulletName + Template.CopySuffix;

    /// <summary>Fires now instead of in the next frame.</summary>
    public void ForceUpdate()
    {
        firstUpdate = false;
        var path = new Ray(Transform.Position, Transform.Forward);
        if (LineOfFire.Cast(path, out Hit hit, Range, shooter: Attacker))
        {
            Strike(hit);
        }
        else
        {
            AimPoint = path.GetPoint(Range);
            ShowEffect(Explosion, Transform.Rotation);
        }

        if (Trail.Exists())
            (Trail.points[0], Trail.points[1]) = (path.Origin, AimPoint);
        if (Get<Poolable>() is { } poolable)
            poolable.UpdatePushTime(LifeTime);
        else
            Owner.Destroy(LifeTime);
    }

    protected override void OnEnable() => firstUpdate = true;

    protected override void OnFrame()
    {
        if (firstUpdate)
            ForceUpdate();
    }

    private void Strike(Hit hit)
    {
        AimPoint = hit.Point;
        WhoIsResult struck = Identify(hit.Collider);
        ShowEffect(ResolveImpactPrefab(struck, Explosion, impactScheme), Quaternion.Look(hit.Normal));
        if (struck.IsEmpty || !struck.gameObject.Get<Health>().Exists())
            return;
        hit.Collider.Get<RagdollHelper>()?.AddForceBody(IsShotgunBullet ? Damage * ShotgunKick : Damage);
        Hurt(struck.gameObject);
    }

    private void ShowEffect(SceneObject? template, Quaternion rotation)
    {
        if (template.Exists())
            smartPooler.Pop(template, AimPoint, rotation).Get<DamageBase>()?.Arm(Attacker, TargetTag, IgnoreTag);
    }
}
