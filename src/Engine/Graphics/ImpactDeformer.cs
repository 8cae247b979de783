namespace Talvane.Engine.Graphics;

/// <summary>
/// Dents the <see cref="DeformableMesh"/>es below its body where the body strikes something hard enough. A blow counts
/// by the speed that the body loses in it, so that a wall or a truck crumples a car, another car half as much, and a
/// pedestrian or a loose bumper not at all. The dent grows with the square of that speed, as the
/// energy that the metal takes up does: a bump in traffic scuffs, and a crash at speed folds the front in.
/// </summary>
public sealed class ImpactDeformer : Component, ICollisionListener
{
    private const int MaxBlowsInAStep = 8;

    /// <summary>Handed down at start to the meshes below that do not keep their own.</summary>
    public float hardness = 0.6f;
    public float randomDeformation = 0.1f;
    public Vector3 deformationScale = Vector3.One;

    /// <summary>Slower blows, in metres a second, leave no mark.</summary>
    public float minimumSpeed = 3f;

    /// <summary>Metres of dent, before hardness, for each square metre a second squared above the minimum's square.</summary>
    public float dentPerSpeedSquared = 0.005f;

    /// <summary>Played for a blow that strikes head on, and for one that glances along; louder the harder.</summary>
    public AudioSource? crunch;
    public AudioSource? scrape;

    /// <summary>The speed above the minimum at which the sounds are at their loudest.</summary>
    public float loudestSpeed = 14f;

    private readonly List<DeformableMesh> meshes = [];
    private readonly Transform?[] struckThisStep = new Transform?[MaxBlowsInAStep];
    private float stepOfBlows = -1f;

    /// <summary>Raised for every blow that dented something, with the world point and the force of the dent.</summary>
    public event Action<Vector3, Vector3>? OnImpact;

    /// <summary>The meshes that this deformer dents: those below it when it started, while they stay below it.</summary>
    public IReadOnlyList<DeformableMesh> Meshes => meshes;

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.ContactCount == 0 || !IsActiveAndEnabled || !IsFirstBlowFrom(collision.Transform))
            return;
        Vector3 normal = Vector3.Zero;
        Span<Vector3> points = stackalloc Vector3[collision.ContactCount];
        for (int i = 0; i < points.Length; i++)
        {
            Contact contact = collision.GetContact(i);
            points[i] = contact.Point;
            normal += contact.Normal;
        }
        normal = normal.Normalized;
        float approach = Vector3.Dot(collision.RelativeVelocity, normal) * PushBackShare(collision.Body);
        float speed = approach - minimumSpeed;
        if (speed <= 0f)
            return;

        Dent(points, normal * ((approach * approach - minimumSpeed * minimumSpeed) * dentPerSpeedSquared));
        float glancing = (
            collision.RelativeVelocity - normal * Vector3.Dot(collision.RelativeVelocity, normal)
        ).Length();
        Sound(glancing > approach ? scrape : crunch, points[0], speed);
    }

    /// <summary>Dents every mesh within reach as one blow.</summary>
    public void Dent(ReadOnlySpan<Vector3> points, Vector3 force)
    {
        foreach (DeformableMesh mesh in meshes)
        {
            if (mesh.IsActiveAndEnabled && mesh.Transform.IsChildOf(Transform))
                mesh.Deform(points, force);
        }
        OnImpact?.Invoke(points[0], force);
    }

    protected override void OnStart()
    {
        CollectInChildren(meshes, includeInactive: true);
        foreach (DeformableMesh mesh in meshes)
        {
            if (mesh.overrideMaster)
                continue;
            mesh.hardness = hardness;
            mesh.randomDeformation = randomDeformation;
            mesh.deformationScale = deformationScale;
        }
    }

    // Several colliders of one body touch the same thing in the same step; that is still one blow.
    private bool IsFirstBlowFrom(Transform other)
    {
        if (stepOfBlows != Clock.FixedTime)
        {
            stepOfBlows = Clock.FixedTime;
            Array.Clear(struckThisStep);
        }
        for (int i = 0; i < struckThisStep.Length; i++)
        {
            if (struckThisStep[i] == other)
                return false;
            if (struckThisStep[i] is null)
            {
                struckThisStep[i] = other;
                return true;
            }
        }
        return true;
    }

    // The share of the meeting speed that this body loses: all of it against scenery, half against its own weight, and
    // little against something light. The limbs of a kinematic passer-by count by their mass too.
    private float PushBackShare(Body? other)
    {
        if (other is null || Get<Body>() is not { } own)
            return 1f;
        return other.Mass / (own.Mass + other.Mass);
    }

    private void Sound(AudioSource? source, Vector3 point, float speed)
    {
        if (!source.Exists())
            return;
        source.Transform.Position = point;
        source.PlayOneShot(source.Clip, Maths.Clamp01(speed / loudestSpeed));
    }
}
