namespace Talvane.Game.Ai;

/// <summary>The body of a companion dog, which its states command: it runs on the navigation mesh and bites.</summary>
public sealed class DogAIController : AIController, IAIEntity
{
    private static readonly int SpeedHash = Animator.Hash("Speed");
    private static readonly int IsDeadHash = Animator.Hash("IsDead");
    private static readonly int AttackHash = Animator.Hash("Attack");
    private const string DeadState = "Dead";
    private const string StandingState = "Locomotion";

    /// <summary>Seconds from the decision to bite to the bite.</summary>
    public float attackTime = 0.3f;

    /// <summary>Pooled, and shown where a bite lands.</summary>
    public SceneObject? impactEffect;

    private readonly DurationTimer attackTimer = new();
    private NavAgent navMeshAgent = null!;
    private Animator? animator;
    private SmartPooler smartPooler = null!;
    private DogTargetManager targetManager = null!;
    private DogAIStateMachine stateMachine = null!;
    private bool isAttack;

    [RunTime]
    public Dog Dog { get; private set; } = null!;

    /// <summary>The dog's own numbers, so that how often it draws them changes nothing else in the world.</summary>
    public Rng Random { get; private set; } = null!;

    SceneObject IAIEntity.Owner => Owner;
    public ITargetManager TargetManager => targetManager;
    public DogTargetManager DogTargets => targetManager;
    public DogAIStateMachine StateMachine => stateMachine;
    public NavAgent NavMeshAgent => navMeshAgent;
    public float Health => Dog.Health.GetCurrentHealth();

    public void Move(Vector3 dir) { }

    public void RotateTo(Vector3 position)
    {
        if (position.LengthSquared() < 1e-10f)
            return;
        Quaternion from = Quaternion.Look(Transform.Forward, Vector3.Up);
        Quaternion to = Quaternion.Look(position - Transform.Position, Vector3.Up);
        Transform.Rotation = Quaternion.Lerp(from, to, Clock.Delta * 30f);
    }

    public void Attack(SceneObject target)
    {
        if (attackTimer.Running())
            return;
        attackTimer.Run(attackTime);
        isAttack = true;
    }

    public float GetWeaponRange() => Dog.Settings.AttackRange;

    /// <summary>Sends the dog at whatever the player points the camera at.</summary>
    public void AttackTargetsInDirection() => targetManager.SetTargetInDirection();

    /// <summary>
    /// Poses a dog whose mind is not running, as on the shop's stand: lying as it fell if it is dead, else standing.
    /// </summary>
    public void ShowStill()
    {
        if (animator is null)
            return;
        animator.SetFloat(SpeedHash, 0f);
        animator.SetBool(AttackHash, false);
        animator.SetBool(IsDeadHash, !Dog.IsAlive);
        animator.Play(Dog.IsAlive ? StandingState : DeadState, Dog.IsAlive ? 0f : 1f);
    }

    protected override void OnInitialize()
    {
        Dog = this.GetComponentSafe<Dog>();
        Random = new Rng(Rng.Shared.Range(0, int.MaxValue));
        navMeshAgent = this.GetComponentSafe<NavAgent>();
        animator = GetInChildren<Animator>(includeInactive: true);
        targetManager = new DogTargetManager(Dog);
        stateMachine = new DogAIStateMachine(this);
        smartPooler = ServiceLocator.Require<SmartPooler>();
        stateMachine.Initialize();
        navMeshAgent.speed = Dog.Settings.WalkSpeed;
    }

    protected override void OnSpawn(Vector3 position)
    {
        navMeshAgent.Enabled = true;
        navMeshAgent.Warp(position);
        stateMachine.IsRunning = true;
    }

    protected override void OnDespawn()
    {
        targetManager.Clean();
        stateMachine.IsRunning = false;
    }

    protected override void OnRespawn()
    {
        targetManager.Clean();
        OnSpawn(Dog.Spot.Position);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The player outlives the dogs that the shop makes, and his damage event would keep each of them.
        targetManager?.Release();
    }

    protected override void OnUpdate()
    {
        if (!stateMachine.IsRunning)
            return;
        stateMachine.Update();
        animator?.SetFloat(SpeedHash, navMeshAgent.Velocity.Length() / Dog.Settings.RunSpeed);
        if (attackTimer.Done())
        {
            attackTimer.Stop();
            LandBite();
        }
        targetManager.ValidateTarget();
        animator?.SetBool(AttackHash, isAttack);
        animator?.SetBool(IsDeadHash, !Dog.IsAlive);
        isAttack = false;
    }

    // Taken first: a killing bite drops the target and its rider before they are read.
    private void LandBite()
    {
        if (targetManager.TargetHealth is not { } target)
            return;
        var rider = targetManager.Driver;
        Vector3 at = target.Transform.Position + Vector3.Up;
        target.ApplyDamage(Dog.Damage, DamageTypes.Bite, Owner);
        targetManager.StopActiveDriver(rider, isKickOut: target.Dead());
        if (impactEffect.Exists())
            smartPooler.Pop(impactEffect, at, impactEffect.Transform.Rotation);
    }
}
