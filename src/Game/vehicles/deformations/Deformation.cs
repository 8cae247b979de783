/*
 * Watches the meshes that DeformationController names and, after each burst of dents, compares the
 * body with its undented shape. OnCreate collects the parts and must come before OnEnable, which
 * subscribes to them; Initialize then measures the car and picks a body vertex near the seat and
 * one near each wheel. OnDeformed only restarts a timer, and LateDamage does the work when it runs
 * out: seat, wheels, then health. Tanks go through the two listener methods instead, which soften
 * the parts and flatten the boxes, or squash the car outright. A wreck skips the dent path but
 * still reacts to tanks.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Vehicles;

/// <summary>
/// Turns a car's dents into damage: health by how much of its volume is dented, wheels that come off where the body
/// about them is crushed, a driver thrown out when the body at his seat is pushed in, and the squash under a tank.
/// </summary>
public sealed class Deformation : VehicleDeformationBase, ICollisionListener, ITriggerListener
{
    private const string ImpactorTag = "Impactor";
    private const string DebugPrefix = " FlatColliders() ";
    private const float SeatAnchorHeight = 0.5f;
    private const float FarthestAnchor = 1000f;
    private const float LostWheelRadius = 0.001f;
    private const float FlatteningOffset = 0.2f;
    private const float SquashedHardness = 0.12f;
    private const float SquashedRandomDeformation = 0.35f;
    private const float SquashedDropLimit = 0.02f;
    private static readonly Vector3 SquashedDeformationScale = new(1.5f, 0.9f, 1.5f);
    private static readonly Vector3 SquashLookout = Vector3.Up * 10f;

    /// <summary>Whether the next evaluation reaches the health: only while someone drives.</summary>
    public bool applyToHealth = true;

    /// <summary>Scales the damage; made 0.3 times as large at creation.</summary>
    public float healthSensitivity = 1f;

    /// <summary>The car's body, whose vertices are watched.</summary>
    public SceneObject? body;

    /// <summary>How far a vertex beside a wheel must be pushed for the wheel to come off; 1 m, whatever is set.</summary>
    public float wheelDropLimit = 0.3f;

    /// <summary>The visible wheels, in the order of <see cref="wheelColliders"/>.</summary>
    public List<SceneObject> wheels = [];
    public List<Wheel> wheelColliders = [];

    /// <summary>How far ahead of the seat the vertex lies that throws the driver out when it is pushed in.</summary>
    public float sitPointAnchorOffset = 1f;
    public float sitPointKickOutSensitivity = 0.1f;

    /// <summary>The parts that fall off when the driver is thrown out.</summary>
    public List<DropOff> kickOutRelated = [];

    /// <summary>
    /// Read at the latest dent rather than when the timer runs out, so that KickOut can give the
    /// ragdoll the speed of the blow.
    /// </summary>
    [RunTime]
    public Vector3 velocityBeforeLastDamage;

    [RunTime]
    public bool isKickedOut;

    /// <summary>This copy is a wreck: it dents but takes no damage.</summary>
    public bool isWreck;

    /// <summary>Marks the anchors with objects and logs how the colliders are flattened.</summary>
    public bool canDebug;

    [RunTime]
    public DeformationController deformationController = null!;

    [RunTime]
    public float mainColliderVolume;

    [RunTime]
    public float damage;

    [RunTime]
    public float lastTotalDamagePercentage;

    /// <summary>
    /// A fraction, not a value up to 100: each part adds at most its share of mainColliderVolume.
    /// Summed afresh in every LateDamage.
    /// </summary>
    [RunTime]
    public float totalDamagePercentage;

    [RunTime]
    public float newDamagePercentage;

    [RunTime]
    public bool isTankSquashAreaCollision;

    /// <summary>The quiet time after the last dent before it is counted, so that a burst of blows counts once.</summary>
    public float lateDamageDelay = 0.3f;

    /// <summary>The average dent, in metres, of a part that counts as wholly damaged.</summary>
    public float damageCoeficient = 0.065f;

    /// <summary>
    /// Runs parallel to the wheels: entry i belongs to wheels[i], and -1 stands for a wheel with no
    /// vertex to watch. The origins are in the mesh's own space.
    /// </summary>
    private readonly List<int> closestBodyWheelVertices_index = [];
    private readonly List<Vector3> closestBodyWheelVertices_origin = [];
    private readonly Dictionary<int, DeformationData> deformationsData = [];
    /// <summary>
    /// Signs of a box's up, forward and right axes against the direction to a point above the car;
    /// FlatColliders picks the side to halve by them.
    /// </summary>
    private readonly Vector3Int a1 = new(-1, 1, 1);
    private readonly Vector3Int a2 = new(1, 1, 1);
    private readonly Vector3Int a3 = new(1, -1, 1);
    private readonly Vector3Int a4 = new(1, 1, -1);
    private List<DeformableMesh?> deformations = [];
    private MeshRenderer? bodyRenderer;
    private Vertex[] bodyVertices = [];
    private int closestBodySitVertice_index = -1;
    private Vector3 closestBodySitVertice_origin;
    private Body _rigidbody = null!;
    private List<BoxCollider> parentcolliders = [];
    private List<BoxCollider> childColliders = [];
    private Bounds myBounds;
    private Vector3 colliderSize;
    private Vector3 colliderCenter;
    private Action lateDamage = null!;
    private Action<DeformableMesh> onDeform = null!;

    /// <summary>The body's own mesh, dented or not.</summary>
    public Mesh? bodyMesh => bodyRenderer?.mesh;

    public IReadOnlyDictionary<int, DeformationData> DeformationsData => deformationsData;

    public void OnCollisionEnter(Collision collision)
    {
        // Only the first touch of a tank gets past here, since a second pass would halve the boxes
        // again.
        if (isTankCollision || !collision.Owner.GetComponentInParents<TankManager>().Exists())
            return;
        isTankCollision = true;
        foreach (DeformableMesh? deformation in deformations)
        {
            if (!deformation.Exists())
                continue;
            deformation.hardness = SquashedHardness;
            deformation.randomDeformation = SquashedRandomDeformation;
            deformation.deformationScale = SquashedDeformationScale;
            // The limit falls from DropOff's default of 0.1 to 0.02, so a slight dent is now
            // enough to shed the part.
            if (deformation.Get<DropOff>() is { } dropOff)
                dropOff.impactLimit = SquashedDropLimit;
        }
        // The root's own boxes are in both lists, and so are flattened twice.
        foreach (BoxCollider box in parentcolliders)
            FlatColliders(box);
        foreach (BoxCollider box in childColliders)
            FlatColliders(box);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (isTankSquashAreaCollision)
            return;
        if (other.Owner.Tag == Tags.ImpactSquashArea)
            Squash();
        else if (other.Owner.Tag == ImpactorTag)
            applyToHealth = false;
    }

    protected override void OnCreate()
    {
        lateDamage = LateDamage;
        onDeform = OnDeformed;
        deformationController = this.GetComponentSafe<DeformationController>();
        // The controller caches this list on its first call, so a mesh that ApplyComponents adds
        // later is not watched here. Entries can be null.
        deformations = [.. deformationController.GetDeformables()];
        foreach (DeformableMesh? deformation in deformations)
        {
            if (deformation.Exists())
                deformationsData.TryAdd(deformation.Id, new DeformationData(deformation));
        }
        // Replaces whatever was set on the field, while the next line scales the set value: 1
        // becomes 0.3.
        wheelDropLimit = 1f;
        healthSensitivity *= 0.3f;
    }

    protected override void OnEnable()
    {
        // Without a subscription a wreck's dents start no timer; OnDeformed checks again for a car
        // that became a wreck while subscribed.
        if (isWreck)
            return;
        foreach (DeformableMesh? deformation in deformations)
        {
            if (deformation.Exists())
                deformation.OnDeform += onDeform;
        }
    }

    /// <summary>
    /// Needs no wreck check: removing a handler that was not added does nothing.
    /// </summary>
    protected override void OnDisable()
    {
        foreach (DeformableMesh? deformation in deformations)
        {
            if (deformation.Exists())
                deformation.OnDeform -= onDeform;
        }
    }

    protected override void Initialize()
    {
        base.Initialize();
        // Without a body no anchor is found, so the seat and wheel checks stay off, but dents
        // still cost health.
        if (body.Exists())
        {
            bodyRenderer = body.Get<MeshRenderer>() ?? body.GetInChildren<MeshRenderer>();
            bodyVertices = bodyMesh?.Vertices ?? [];
        }
        else
            Log.Error(Owner.Name + " body reference is missing", this);
        parentcolliders = GetAll<BoxCollider>();
        childColliders = GetAllInChildren<BoxCollider>(includeInactive: true);
        _rigidbody = this.GetComponentSafe<Body>();
        if (isWreck)
            return;
        MeasureMainCollider();
        FindSeatAnchor();
        FindWheelAnchors();
    }

    /// <summary>
    /// Each dent cancels the pending evaluation and starts the delay anew. With 0.3 s, dents at 0,
    /// 0.2 and 0.4 s give one evaluation, at 0.7 s.
    /// </summary>
    private void OnDeformed(DeformableMesh _)
    {
        if (isWreck)
            return;
        velocityBeforeLastDamage = _rigidbody.Velocity;
        // Taken now because CheckSeat may throw the driver out before the damage is applied, and
        // the blow that ejects him must still count.
        applyToHealth = vehicleComponents.driver.Exists();
        CancelCalls(lateDamage);
        CallLater(lateDamageDelay, lateDamage);
    }

    private void LateDamage()
    {
        if (!isKickedOut)
            CheckSeat();
        CheckWheels();

        totalDamagePercentage = 0f;
        foreach (DeformationData data in deformationsData.Values)
        {
            DeformableMesh part = data.deformation;
            if (!part.Exists() || part.StructuralDamage <= 0f)
                continue;
            // With a sensitivity of 0.3, an average dent of 0.065 m makes a part 0.3 damaged; at a
            // tenth of the car's volume it adds 0.03. The part is wholly damaged at about 0.217 m.
            float partDamage = Maths.Clamp01(part.AverageStructuralDamage * healthSensitivity / damageCoeficient);
            totalDamagePercentage += data.colliderVolume / mainColliderVolume * partDamage;
        }
        // Only the change since the last evaluation is charged: going from 0.03 to 0.05 with a
        // maxHealth of 100 costs 2 points. The baseline moves even when applyToHealth is false, so
        // dents made with nobody driving are not charged later.
        newDamagePercentage = totalDamagePercentage - lastTotalDamagePercentage;
        lastTotalDamagePercentage = totalDamagePercentage;
        damage = newDamagePercentage * health.maxHealth;
        if (applyToHealth)
            health.ApplyDamage(damage, DamageTypes.HitByVehicle);
    }

    private void CheckSeat()
    {
        if (bodyRenderer is null || closestBodySitVertice_index < 0 || !vehicleComponents.driver.Exists())
            return;
        ReadBody();
        if (Moved(closestBodySitVertice_index, closestBodySitVertice_origin) > sitPointKickOutSensitivity)
            KickOut();
    }

    private void CheckWheels()
    {
        if (bodyRenderer is null)
            return;
        ReadBody();
        for (int i = 0; i < closestBodyWheelVertices_index.Count; i++)
        {
            int index = closestBodyWheelVertices_index[i];
            if (index < 0 || Moved(index, closestBodyWheelVertices_origin[i]) <= wheelDropLimit)
                continue;
            DropWheel(i);
        }
    }

    private void KickOut()
    {
        foreach (DropOff part in kickOutRelated)
            part.Now();
        AbstractVehicleDriver? driver = vehicleComponents.KickOffCurrentDriver(
            relocateCharacter: true,
            relocateForward: true
        );
        driver?.Get<RagdollHelper>()?.SetRagdollVelocity(velocityBeforeLastDamage);
        // LateDamage skips the seat check from here on, so a later driver is not thrown out by the
        // same dent.
        isKickedOut = true;
    }

    private void Squash()
    {
        isTankSquashAreaCollision = true;
        // Keeps a pending LateDamage from charging dents on top of the squash.
        applyToHealth = false;
        for (int i = 0; i < Math.Max(wheels.Count, wheelColliders.Count); i++)
            DropWheel(i);
        if (isWreck)
            return;
        charactersInVehicle.Kill();
        DestroyDoors();
        health.Squash(false, DamageTypes.TankSquash);
    }

    private void DropWheel(int index)
    {
        if (index < wheels.Count && wheels[index].Exists())
            wheels[index].SetActive(false);
        if (index < wheelColliders.Count && wheelColliders[index].Exists())
            wheelColliders[index].Radius = LostWheelRadius;
    }

    /// <summary>
    /// Gives the whole against which the parts are weighed: bounds of 2 by 1.5 by 4 m make 12 cubic
    /// metres, and a part of 0.6 has a share of 0.05.
    /// </summary>
    private void MeasureMainCollider()
    {
        myBounds = new Bounds(Transform.Position, Transform.Position);
        foreach (Collider collider in GetAll<Collider>())
            myBounds = myBounds.Including(collider.Bounds);
        Vector3 size = myBounds.Size;
        mainColliderVolume = size.X * size.Y * size.Z;
    }

    private void FindSeatAnchor()
    {
        Vector3 anchor =
            vehicleComponents.sitPoint.Position
            + Transform.Forward * sitPointAnchorOffset
            + Transform.Up * SeatAnchorHeight;
        (closestBodySitVertice_index, closestBodySitVertice_origin) = NearestBodyVertex(anchor);
        MarkAnchor("sitPoint_anchor", "sitPoint_closestVertice", anchor, closestBodySitVertice_index);
    }

    private void FindWheelAnchors()
    {
        closestBodyWheelVertices_index.Clear();
        closestBodyWheelVertices_origin.Clear();
        foreach (SceneObject wheel in wheels)
        {
            Vector3 offset = body.Exists() ? body.Transform.Position - wheel.Transform.Position : Vector3.Zero;
            // Lies beyond the wheel as seen from the body's origin, by 0.3 of their distance plus
            // 0.2 m. A wheel 2 m out gets its anchor at 2.8 m.
            Vector3 anchor = wheel.Transform.Position - 0.3f * offset - 0.2f * offset.Normalized;
            (int index, Vector3 origin) = NearestBodyVertex(anchor);
            closestBodyWheelVertices_index.Add(index);
            closestBodyWheelVertices_origin.Add(origin);
            MarkAnchor(wheel.Name + "_anchor", wheel.Name + "_closestVertice", anchor, index);
        }
    }

    /// <summary>
    /// Measures every vertex in world space but returns the position in mesh space, which stays
    /// comparable as the car moves. The index is -1 without a renderer or vertices, or when none
    /// lies within 1000 m. On a tie the lower index wins.
    /// </summary>
    private (int Index, Vector3 Origin) NearestBodyVertex(Vector3 point)
    {
        if (bodyRenderer is null)
            return (-1, Vector3.Zero);
        Matrix4x4 toWorld = bodyRenderer.Transform.LocalToWorld;
        (int best, float bestDistance) = (-1, FarthestAnchor);
        for (int i = 0; i < bodyVertices.Length; i++)
        {
            float distance = Vector3.Distance(Vector3.Transform(bodyVertices[i].Position, toWorld), point);
            if (distance < bestDistance)
                (best, bestDistance) = (i, distance);
        }
        return (best, best >= 0 ? bodyVertices[best].Position : Vector3.Zero);
    }

    private void MarkAnchor(string anchorName, string vertexName, Vector3 anchor, int index)
    {
        if (!canDebug || !body.Exists() || index < 0)
            return;
        body.AddChild(anchorName).Transform.Position = anchor;
        body.AddChild(vertexName).Transform.LocalPosition = bodyVertices[index].Position;
    }

    // The renderer takes a mesh of its own at the first dent, so the vertices are looked up again each time.
    private void ReadBody() => bodyVertices = bodyMesh?.Vertices ?? [];

    /// <summary>
    /// Puts both positions through the current matrix, so the car's own travel cancels out and only
    /// the dent is left, in world units. Callers must have checked bodyRenderer. An index past the
    /// end counts as unmoved.
    /// </summary>
    private float Moved(int index, Vector3 origin)
    {
        if (index >= bodyVertices.Length)
            return 0f;
        Matrix4x4 toWorld = bodyRenderer!.Transform.LocalToWorld;
        return Vector3.Distance(
            Vector3.Transform(bodyVertices[index].Position, toWorld),
            Vector3.Transform(origin, toWorld)
        );
    }

    private void FlatColliders(BoxCollider box)
    {
        Transform frame = box.Transform;
        Vector3 lookout = Transform.Position + SquashLookout - frame.Position;
        // On a level car, a box turned like the car and placed behind and to the right of its
        // origin has the lookout above, ahead and to the left: (1, 1, -1), which is a4, so X is
        // halved. A box right at the origin gives (1, 0, 0), matches no case and keeps its size.
        var signature = new Vector3Int(
            Math.Sign(Vector3.Dot(frame.Up, lookout)),
            Math.Sign(Vector3.Dot(frame.Forward, lookout)),
            Math.Sign(Vector3.Dot(frame.Right, lookout))
        );
        colliderSize = box.Size;
        // A shift for the centre, not a new centre; it stays zero when no case matches.
        colliderCenter = Vector3.Zero;
        Note(DebugPrefix + box.Owner.Name);
        Note($"    UP {frame.Up} {Vector3.Dot(frame.Up, lookout)}");
        Note($"    FWD {frame.Forward} {Vector3.Dot(frame.Forward, lookout)}");
        Note($"    RIGHT {frame.Right} {Vector3.Dot(frame.Right, lookout)}");
        if (signature == a1)
        {
            Note("Back");
            colliderSize.Z /= 2f;
            colliderCenter.Z = -FlatteningOffset;
        }
        else if (signature == a2)
        {
            Note("Front");
            colliderSize.Y /= 2f;
            colliderCenter.Y = -FlatteningOffset;
        }
        else if (signature == a3)
        {
            Note("Front");
            colliderSize.Z /= 2f;
            colliderCenter.Z = FlatteningOffset;
        }
        else if (signature == a4)
        {
            Note("Side");
            colliderSize.X /= 2f;
            colliderCenter.X = FlatteningOffset;
        }
        box.Size = colliderSize;
        box.Center += colliderCenter;
    }

    private void Note(string text)
    {
        if (canDebug)
            Log.Info(text, this);
    }

    private readonly record struct Vector3Int(int X, int Y, int Z);
}
