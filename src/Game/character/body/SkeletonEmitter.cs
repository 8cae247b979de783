/*
 * Waits for a death that leaves a skeleton, lets the body burn for EmitDelay, and then puts a
 * posed skeleton in its place. OnDie starts this at once for four kinds of damage, and OnFrame
 * starts it later for anyone else who is dead and burning. StartEmitProccess runs emitTimer and
 * lights the fire; when the timer is done, Emit copies the bones, moves the fire over and gives up
 * the human. The fire field is set only while the fire still belongs to the human.
 */
using Talvane.Game.Ai;

namespace Talvane.Game.Character;

/// <summary>Swaps a pooled human who died by fire, acid, laser or lightning for a skeleton in the same pose.</summary>
public sealed class SkeletonEmitter : Component, IResetable
{
    private const float EmitDelay = 1f;

    public SkeletonMappingScriptableObject mapping = null!;
    public Transform fireParent = null!;

    private readonly DurationTimer emitTimer = new();
    private Animator animator = null!;
    private Resetor resetor = null!;
    private Health health = null!;
    private HumanFireManager fireManager = null!;
    private Transform? fire;

    private static SmartPooler SmartPooler => ServiceLocator.Require<SmartPooler>();

    /// <summary>
    /// Goes by what killed him, not by what burns him now: laser deaths, and other deaths followed
    /// by burning, get the plain skeleton.
    /// </summary>
    private SceneObject SkeletonTemplate =>
        health.DeathDamageType switch
        {
            DamageTypes.Burn => mapping.burnedSkeletonPrefab,
            DamageTypes.Acid => mapping.greenSkeletonPrefab,
            DamageTypes.Electricity => mapping.electrifiedSkeletonPrefab,
            _ => mapping.skeletonPrefab,
        };

    public void ResetStates()
    {
        emitTimer.Stop();
        // A fire that never reached a skeleton would otherwise burn on into the next life.
        fire.OrNull()?.Get<Poolable>()?.Push();
        fire = null;
    }

    protected override void OnCreate()
    {
        animator = this.GetComponentSafe<Animator>();
        resetor = this.GetComponentSafe<Resetor>();
        health = this.GetComponentSafe<Health>();
        fireManager = this.GetComponentSafe<HumanFireManager>();
        health.OnDie += OnDie;
    }

    protected override void OnFrame()
    {
        // The order matters: a finished timer must emit before anything else, and a running one
        // must keep the burning check from lighting a second fire.
        if (emitTimer.Done())
            Emit();
        else if (emitTimer.Running())
            return;
        else if (!health.Dead())
            Enabled = false;
        else if (fireManager.IsBurning)
            StartEmitProccess(fireManager.IsBurningByAcid);
    }

    protected override void OnDestroy() => health.OnDie -= OnDie;

    private static void CopyTransform(Transform origin, Transform target, Quaternion difference) =>
        target.SetPose(origin.Position, origin.Rotation * difference);

    private void OnDie()
    {
        // Needed for other kinds of damage as well, since OnFrame then watches whether the corpse
        // catches fire.
        Enabled = true;
        if (
            health.DeathDamageType
            is DamageTypes.Laser
                or DamageTypes.Burn
                or DamageTypes.Acid
                or DamageTypes.Electricity
        )
            StartEmitProccess(isAcid: health.DeathDamageType == DamageTypes.Acid);
    }

    private void StartEmitProccess(bool isAcid)
    {
        emitTimer.Run(EmitDelay);
        SceneObject template = isAcid ? mapping.greenSkeletonFirePrefab : mapping.skeletonFirePrefab;
        fire = SmartPooler.Pop(template, fireParent.Position, fireParent.Rotation).Transform;
        AttachFire(fireParent);
    }

    private void AttachFire(Transform parent)
    {
        // The parent comes first because the zero pose is relative to it, and puts the fire
        // exactly on its new place.
        fire?.SetParent(parent);
        fire?.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }

    private void Emit()
    {
        emitTimer.Stop();
        SceneObject skeleton = SmartPooler.Pop(SkeletonTemplate, Transform.Position, Transform.Rotation);
        Animator skeletonAnimator = skeleton.Require<Animator>();
        foreach (SkeletonMappingItem item in mapping.items)
            CopyBone(item, skeletonAnimator);
        AttachFire(skeleton.Require<Skeleton>().fireParent);
        // Let go before the human is pushed or destroyed, so that a later ResetStates cannot take
        // the fire away from the skeleton.
        fire = null;

        // A human can be staged where there are no pools.
        if (ServiceLocator.Get<EnemyPooler>() is { } enemyPooler)
            enemyPooler.Push(resetor);
        else
            Owner.Destroy();
    }

    private void CopyBone(SkeletonMappingItem mappingItem, Animator skeletonAnimator)
    {
        Transform origin = animator.GetBone(mappingItem.bone)!;
        Transform target = skeletonAnimator.GetBone(mappingItem.bone)!;
        // These are world poses, so the items must list parents before children; a parent moved
        // later would drag its finished children along.
        CopyTransform(origin, target, mappingItem.difference);
        // Carries the motion over, so that a falling body goes on falling as bones. Bones without
        // a body on both sides take only the pose.
        if (origin.Get<Body>() is { } from && target.Get<Body>() is { } to)
            to.Velocity = from.Velocity;
    }
}
