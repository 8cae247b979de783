namespace Talvane.Engine.Graphics;

/// <summary>A view of the world along its object's forward axis. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>Vertical, in degrees.</summary>
    public float fieldOfView = 60f;
    public float nearPlane = 0.2f;
    public float farPlane = 500f;
    public bool orthographic;

    /// <summary>Half the height of an orthographic view. A negative size turns the view by 180 degrees.</summary>
    public float orthographicSize = 5f;

    /// <summary>One bit for each layer that is drawn.</summary>
    public int layerMask = ~0;

    /// <summary>The part of the window that is drawn to, in fractions from the bottom left.</summary>
    public Rect viewport = new(0f, 0f, 1f, 1f);

    /// <summary>Cameras draw from the lowest order to the highest, all beneath the interface.</summary>
    public int order;

    /// <summary>Draws into this picture instead of the window, for the interface to show. Its pixels are not read back.</summary>
    public Texture? target;
    public Sky sky = Sky.Afternoon;

    /// <summary>A plain backdrop in place of the sky and its haze. A clear one keeps what earlier cameras drew.</summary>
    public Color? background;

    /// <summary>The enabled camera tagged "MainCamera", or else the first that shows a perspective in the window.</summary>
    public static Camera? Main => Stage.Current.MainCamera;

    /// <summary>The area drawn to, in pixels.</summary>
    public Rect PixelRect =>
        target is not null
            ? new Rect(0f, 0f, target.Width, target.Height)
            : Rect.Between(viewport.Min * Screen.Size, viewport.Max * Screen.Size);

    public float Aspect => MathF.Max(PixelRect.Width, 1f) / MathF.Max(PixelRect.Height, 1f);

    /// <summary>What the camera sees from where it stands now.</summary>
    public View View =>
        orthographic
            ? View.Orthographic(Transform.Pose, HalfSizeAt(0f), nearPlane, farPlane, layerMask)
            : View.Perspective(Transform.Pose, HalfSizeAt(1f), nearPlane, farPlane, layerMask);

    /// <summary>The screen point, with the depth in z. The depth is negative, and the point mirrored, behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        const float leastDepth = 1e-5f;
        Vector3 local = Transform.Pose.InverseTransformPoint(point);
        Vector2 half = HalfSizeAt(MathF.Abs(local.Z) < leastDepth ? leastDepth : local.Z);
        Rect area = PixelRect;
        return new Vector3(area.Center + new Vector2(local.X, local.Y) / half * area.Size * 0.5f, local.Z);
    }

    /// <summary>The world point seen at a screen point, at a depth along the camera's forward axis.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth)
    {
        Rect area = PixelRect;
        Vector2 offCenter = (point - area.Center) * 2f / Vector2.Max(area.Size, Vector2.One);
        return Transform.Pose.TransformPoint(new Vector3(offCenter * HalfSizeAt(depth), depth));
    }

    /// <summary>The ray through a screen point, starting on the near plane.</summary>
    public Ray ScreenToRay(Vector2 point)
    {
        Vector3 start = ScreenToWorld(point, nearPlane);
        return new Ray(start, ScreenToWorld(point, farPlane) - start);
    }

    protected override void OnEnable() => Stage.Current.Add(this);

    protected override void OnDisable() => Stage.Current.Remove(this);

    private Vector2 HalfSizeAt(float depth)
    {
        float height = orthographic ? orthographicSize : depth * MathF.Tan(fieldOfView * 0.5f * Maths.DegToRad);
        return new Vector2(height * Aspect, height);
    }
}
