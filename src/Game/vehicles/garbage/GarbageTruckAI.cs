using Talvane.Game.Ai;
using Talvane.Game.Traffic;
using static Talvane.Game.Vehicles.GarbageSettings;

namespace Talvane.Game.Vehicles;

/// <summary>
/// A garbage truck of the traffic: when it passes within 20 m of a full dumpster it leaves the lane, draws up beside
/// it, empties it with the fork, backs away and goes back to the traffic.
/// </summary>
public sealed class GarbageTruckAI : Component, IResetable
{
    private readonly DurationTimer actionDumpsterTimer = new();
    private readonly DurationTimer checkDumpsterTimer = new();
    private readonly DurationTimer liftingDumpsterTimer = new();
    private readonly DurationTimer reversingTimer = new();
    private readonly List<AIPointController> containers = [];
    private VehicleModesHandler vehicleModesHandler = null!;
    private AIVehicleModesHandler aiVehicleModesHandler = null!;
    private ManualVehicleController manualVehicleController = null!;
    private TargettingVehicleController targettingVehicleController = null!;
    private SkidBrake skidBrake = null!;
    private CarController carCtrl = null!;
    private GarbageTruckManager garbageTruckManager = null!;
    private AIPointController? actualAIPoint;
    private AIPointController? prevAIPoint;
    private bool collecting;
    private bool canMove = true;
    private float defaultTopSpeed;
    private bool reused;
    private bool holding;

    private const float SameWayDegrees = 45f;

    private static float LiftSeconds => LiftAnimationDelay + LiftingDelay + EndLiftAnimationDelay + AiStayDelay;

    public AIPointController? Serving => actualAIPoint;

    public Transform? Target
    {
        get => targettingVehicleController.TargetTransform;
        set
        {
            targettingVehicleController.SetTarget(value);
            if (value is not null && aiVehicleModesHandler.mode != AIVehicleMode.Target)
                aiVehicleModesHandler.SetMode(AIVehicleMode.Target);
            else if (value is null && aiVehicleModesHandler.mode == AIVehicleMode.Target)
                aiVehicleModesHandler.SetMode(AIVehicleMode.Common);
        }
    }

    protected override void OnCreate()
    {
        vehicleModesHandler = this.GetComponentSafe<VehicleModesHandler>();
        aiVehicleModesHandler = this.GetComponentInChildrenSafe<AIVehicleModesHandler>();
        manualVehicleController = this.GetComponentInChildrenSafe<ManualVehicleController>();
        targettingVehicleController = this.GetComponentInChildrenSafe<TargettingVehicleController>();
        skidBrake = this.GetComponentInChildrenSafe<SkidBrake>();
        carCtrl = this.GetComponentSafe<CarController>();
        garbageTruckManager = this.GetComponentSafe<GarbageTruckManager>();
        defaultTopSpeed = carCtrl.m_Topspeed;
        checkDumpsterTimer.Run(AiCheckDumpsterDelay);
    }

    /// <summary>
    /// Starts its round afresh: it lets go of the dumpster it was making for, and looks for one as soon as it is back
    /// on the road, as a new truck does when it starts.
    /// </summary>
    public void ResetStates()
    {
        if (holding)
            actualAIPoint?.IsFull = false;
        holding = false;
        (actualAIPoint, prevAIPoint, collecting, canMove) = (null, null, false, true);
        carCtrl.m_Topspeed = defaultTopSpeed;
        actionDumpsterTimer.Stop();
        liftingDumpsterTimer.Stop();
        reversingTimer.Stop();
        checkDumpsterTimer.Run(AiCheckDumpsterDelay);
        Drive(0f, 0f);
        reused = true;
    }

    protected override void OnEnable()
    {
        if (!reused)
            return;
        reused = false;
        FindTarget();
    }

    protected override void OnStart()
    {
        foreach (SceneObject point in ServiceLocator.GetGameObjects(Tags.Dumpster))
            if (point.Name == AiPointName && point.Get<AIPointController>() is { } controller)
                containers.Add(controller);
        FindTarget();
    }

    /// <summary>Takes the last full dumpster within reach in the list that it is coming up to.</summary>
    public void FindTarget()
    {
        AIPointController? found = null;
        foreach (AIPointController point in containers)
        {
            if (!point.Owner.IsActive || point == prevAIPoint || point.IsFull)
                continue;
            if (Vector3.Distance(point.Transform.Position, Transform.Position) > AiCheckDistance)
                continue;
            if (!IsComingUpTo(point))
                continue;
            if (point.GetInParents<ContainerParameters>() is not { IsFull: true, PhysicActivated: false })
                continue;
            found = point;
        }
        if (found is null)
            return;
        // Only the one served is held: the others stay free for the job and for other trucks.
        actualAIPoint = found;
        found.IsFull = holding = true;
        Target = found.Transform;
        actionDumpsterTimer.Run(AiActionCollectDelay);
    }

    /// <summary>
    /// Going the way of its approach, with the dumpster still ahead. A truck in the other lane, on a side street or
    /// past it could only reach it by turning on the pavement, where it would stick.
    /// </summary>
    public bool IsComingUpTo(AIPointController point) =>
        Vector3.Dot(Flat(point.Transform.Forward), Flat(Transform.Forward)) > MathF.Cos(SameWayDegrees * Maths.DegToRad)
        && Vector3.Dot(point.finish.Position - Transform.Position, Transform.Forward) > 0f;

    protected override void OnStep()
    {
        switch (vehicleModesHandler.mode)
        {
            case VehicleMode.Player:
                ResetParameters();
                return;
            case VehicleMode.AI:
                StepAI();
                return;
        }
    }

    private void StepAI()
    {
        if (checkDumpsterTimer.Done())
        {
            checkDumpsterTimer.Run(AiCheckDumpsterDelay);
            if (Target is null)
                FindTarget();
            if (Target is null)
            {
                checkDumpsterTimer.Run(AiCheckDumpsterDelay);
                return;
            }
            skidBrake.ForceBrake(1f);
            garbageTruckManager.LiftDown(isPlayer: false);
            checkDumpsterTimer.Stop();
        }
        if (actionDumpsterTimer.Done() && !garbageTruckManager.Lifting && Target is not null)
            GoBack();
        // Backing away ends as it leaves the dumpster's area. A truck that gave up outside it, or that the cars
        // behind hold in it, would otherwise back into them for good, and the lane with it.
        if (collecting && Target is null && reversingTimer.Done())
        {
            reversingTimer.Stop();
            StopCollect();
        }
        if (Target is not { } target)
            return;
        if (reversingTimer.Done())
            reversingTimer.Stop();
        if (liftingDumpsterTimer.Done())
        {
            GoBack();
            return;
        }
        float h = Flat(target.Position - Transform.Position).Length();
        if (actualAIPoint is { } point && target == point.finish && canMove)
        {
            float toFinish = Vector3.Distance(point.finish.Position, Transform.Position);
            if (Vector3.Distance(point.virtualBack.Position, Transform.Position) <= toFinish)
                Target = point.Transform;
            else if (
                h <= AiDistanceForReversing
                && (
                    Vector3.Distance(point.virtualLeft.Position, Transform.Position) <= toFinish
                    || Vector3.Distance(point.virtualRight.Position, Transform.Position) <= toFinish
                )
            )
                Target = point.Transform;
            if (Target is { } now && AngleTo(now) <= AngleToleranceToVirtualMove)
                RotateToDumpster();
            if (
                h <= DistanceBetweenAiAndDumpster
                && garbageTruckManager.ContainerDetector?.ActualContainer is not null
                && !garbageTruckManager.Lifting
            )
                StartCollect();
        }
        if (
            Target is { } approach
            && approach.Owner.Name == AiPointName
            && h <= DistanceBetweenAiAndAiPoint
            && approach.GetInParents<ContainerParameters>() is not null
            && actualAIPoint is not null
            && !garbageTruckManager.Lifting
        )
        {
            Target = actualAIPoint.finish;
            carCtrl.m_Topspeed = AiMaxSpeedToDumpster;
            skidBrake.ForceBrake(1f);
        }
    }

    public void RotateToDumpster()
    {
        GoTarget();
        if (Target is not { } target)
            return;
        Vector3 offset = target.InverseTransformPoint(Transform.Position);
        float x = Maths.MoveTowards(offset.X, DumpsterCorrectPosition, AiMaxMovementSpeedToDumpster * Clock.Delta);
        Transform.Position = target.TransformPoint(offset with { X = x });
        Vector3 toTarget = Flat(target.Position - Transform.Position);
        if (toTarget.LengthSquared() > 1e-6f)
            Transform.Rotation = Transform.Rotation.RotateTowards(
                Quaternion.Look(toTarget),
                AiMaxRotateSpeedToDumpster * Clock.Delta
            );
    }

    public void GoTarget()
    {
        if (actualAIPoint is not { } point || Target != point.finish || garbageTruckManager.Lifting)
            return;
        Vector3 toTarget = Flat(point.finish.Position - Transform.Position);
        float c = Vector3.Angle(toTarget, Flat(Transform.Forward));
        float d = Vector3.SignedAngle(Flat(Transform.Forward), toTarget, Vector3.Up);
        float s = carCtrl.m_MaximumSteerAngle;
        float steer = MathF.Min(c, s) / s;
        SetManualController();
        if (reversingTimer.Running())
            Drive(-1f, -steer);
        else if (toTarget.Length() <= AiDistanceForReversing)
        {
            if (c > AiDumpsterAngleTolerance)
            {
                Drive(-1f, -steer);
                reversingTimer.Run(AiReversingDelay);
            }
            else
                Drive(1f, 0f);
        }
        // The signed angle is positive with the target on the right, and so is a turn of the wheel to the right.
        else
            Drive(
                1f,
                c <= AiDumpsterAngleTolerance ? 0f
                    : d > 0f ? steer
                    : -steer
            );
    }

    public void StartCollect()
    {
        skidBrake.ForceBrake(LiftSeconds);
        if (Target?.Parent?.Owner.Get<ContainerParameters>() is { } container)
            garbageTruckManager.SetActualContainer(container);
        garbageTruckManager.Collect(isPlayer: false);
        liftingDumpsterTimer.Run(LiftSeconds);
        StayAINavigate();
        collecting = true;
        canMove = false;
    }

    public void GoBack()
    {
        ResetParameters();
        actualAIPoint?.IsFull = false;
        holding = false;
        Target = null;
        collecting = true;
        canMove = true;
        Reversing();
        reversingTimer.Run(AiReversingDelay);
    }

    public void ResetParameters()
    {
        carCtrl.m_Topspeed = defaultTopSpeed;
        collecting = false;
        liftingDumpsterTimer.Stop();
        actionDumpsterTimer.Stop();
        // Set even when there is none: it also hands the truck from the target driving back to the lanes.
        Target = null;
    }

    /// <summary>The truck has left the dumpster's area.</summary>
    public void StopCollect()
    {
        if (!collecting)
            return;
        ClearManualNavigate();
        ResetParameters();
        garbageTruckManager.LiftUp(isPlayer: false);
        CheckOtherDumpster();
    }

    public void CheckOtherDumpster()
    {
        prevAIPoint = actualAIPoint;
        actualAIPoint = null;
        checkDumpsterTimer.Run(AiCheckDumpsterDelay);
    }

    /// <summary>The truck has come into a dumpster's area: if it is not lined up, it backs off to try again.</summary>
    public void CheckDistanceAndRotation()
    {
        if (Target is { } target && AngleTo(target) > DumpsterAngleTolerance)
            Reversing();
    }

    public void SetManualController()
    {
        if (aiVehicleModesHandler.mode != AIVehicleMode.Manual)
            aiVehicleModesHandler.SetMode(AIVehicleMode.Manual);
    }

    public void Reversing()
    {
        SetManualController();
        Drive(-1f, 0f);
    }

    public void StayAINavigate()
    {
        SetManualController();
        Drive(0f, 0f);
    }

    public void ClearManualNavigate()
    {
        Drive(0f, 0f);
        if (aiVehicleModesHandler.mode == AIVehicleMode.Manual)
            aiVehicleModesHandler.SetMode(AIVehicleMode.Target);
    }

    private void Drive(float vertical, float horizontal)
    {
        manualVehicleController.VerticalInput = vertical;
        manualVehicleController.HorizontalInput = horizontal;
    }

    private float AngleTo(Transform target) =>
        Vector3.Angle(Flat(target.Position - Transform.Position), Flat(Transform.Forward));

    private static Vector3 Flat(Vector3 v) => v with { Y = 0f };
}
