namespace Talvane.Game.Foundation;

/// <summary>Spins its object about an axis, at a rate in degrees a second.</summary>
public sealed class Rotate : Component
{
    public Vector3 axis = Vector3.Up;
    public float rate;

    protected override void OnFrame()
    {
        Vector3 angles = axis * (rate * Clock.Delta);
        if (angles != Vector3.Zero)
            Transform.Rotate(angles.X, angles.Y, angles.Z);
    }
}

/// <summary>Turns its object by a fixed step every frame, however long the frame.</summary>
public sealed class RotatingScript : Component
{
    public float xRotation;
    public float yRotation;
    public float zRotation;
    public float SpeedRotation = 5f;

    [RunTime]
    public Vector3 _currentRotation;

    protected override void OnStart()
    {
        Vector3 euler = Transform.EulerAngles;
        _currentRotation = new Vector3(Positive(euler.X), Positive(euler.Y), Positive(euler.Z));
    }

    protected override void OnFrame()
    {
        var about = new Vector3(xRotation, yRotation, zRotation);
        if (about != Vector3.Zero)
            Transform.Rotation = Quaternion.AngleAxis(SpeedRotation, about.Normalized) * Transform.Rotation;
    }

    private static float Positive(float degrees) => ((degrees % 360f) + 360f) % 360f;
}

/// <summary>A radar dish that sweeps round at a steady 93 degrees a second.</summary>
public sealed class TowerRadar : Component
{
    private const float DegreesPerSecond = 93f;

    [RunTime]
    public float angle;

    protected override void OnStart() => angle = 0f;

    protected override void OnFrame()
    {
        Transform.LocalEulerAngles = new Vector3(0f, angle, 0f);
        angle += Clock.Delta * DegreesPerSecond;
        if (angle >= 360f)
            angle -= 360f;
    }
}

/// <summary>Keeps its object turned towards a target.</summary>
public sealed class View : Component
{
    public Transform Target = null!;

    protected override void OnFrame()
    {
        if (Target.Exists())
            Transform.LookAt(Target.Position, Vector3.Up);
    }
}

/// <summary>Keeps each local angle within a range.</summary>
public sealed class rotateLimit : Component
{
    public Vector3 MinRange = Vector3.Zero;
    public Vector3 MaxRange = new(360f, 360f, 360f);

    protected override void OnFrame()
    {
        Vector3 euler = Transform.LocalEulerAngles;
        Vector3 clamped = Vector3.Clamp(euler, MinRange, MaxRange);
        if (clamped != euler)
            Transform.LocalEulerAngles = clamped;
    }
}

/// <summary>Keeps the local position within a box around the parent's origin.</summary>
public sealed class moveLimit : Component
{
    public Vector3 MinRange = new(-6f, -6f, -6f);
    public Vector3 MaxRange = new(6f, 6f, 6f);

    protected override void OnFrame()
    {
        Vector3 clamped = Vector3.Clamp(Transform.LocalPosition, MinRange, MaxRange);
        if (clamped != Transform.LocalPosition)
            Transform.LocalPosition = clamped;
    }
}

/// <summary>A button's handler that turns a target by a step.</summary>
public sealed class rotateButton : Component
{
    public Transform objectTransform = null!;
    public Vector3 rotation;

    public void onButton() => objectTransform.LocalEulerAngles += rotation;
}

/// <summary>A button's handler that moves a target by a step.</summary>
public sealed class moveButton : Component
{
    public Transform objectTransform = null!;
    public Vector3 translate;

    public void onButton() => objectTransform.LocalPosition += translate;
}

/// <summary>A button's handler that puts its object back at a set place.</summary>
public sealed class resetPosition : Component
{
    public Vector3 position;

    public void resetPos() => Transform.Position = position;
}

/// <summary>Gives its body a new random velocity every so many frames' worth of time.</summary>
public sealed class moveRandom : Component
{
    public float speed = 1f;
    public float timeUpdate = 2f;

    [RunTime]
    public Body? rb;

    [RunTime]
    public float step;

    protected override void OnStart() => rb = Get<Body>();

    protected override void OnLateFrame()
    {
        step += Clock.Delta;
        if (rb is null || step <= timeUpdate * Clock.Delta)
            return;
        Rng rng = Rng.Shared;
        rb.Velocity = new Vector3(rng.Range(-speed, speed), rng.Range(-speed, speed), rng.Range(-speed, speed));
        step = 0f;
    }

    protected override void OnDisable()
    {
        if (rb.Exists())
            rb.Velocity = Vector3.Zero;
    }
}

/// <summary>Blows its own body away from where it stands when it first appears.</summary>
public sealed class odkopVehicle : Component
{
    private const float Upwards = 3f;

    public float radius = 5f;
    public float power = 1000f;

    protected override void OnStart() => Get<Body>()?.AddExplosionForce(power, Transform.Position, radius, Upwards);
}

/// <summary>Sets how many simulation steps there are in a second, when its scene starts.</summary>
public sealed class PhysicsUpdateRate : Component
{
    /// <summary>Fewer would make a step longer than the longest frame.</summary>
    private const int FewestUpdates = (int)(1f / Clock.MaxDelta);

    public int updatesPerSecond = 60;

    protected override void OnStart()
    {
        if (updatesPerSecond < FewestUpdates)
        {
            Log.Warning($"{updatesPerSecond} physics updates a second are too few; the step stays {Clock.Step} s.");
            return;
        }
        Clock.Step = 1f / updatesPerSecond;
    }
}
