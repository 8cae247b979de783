namespace Talvane.Engine.Effects;

/// <summary>How a particle changes over its life, and how it is turned.</summary>
public struct ParticleLook()
{
    private const float MostPull = 0.5f;

    /// <summary>The size at death, as a multiple of the size at birth.</summary>
    public float growth = 1f;

    /// <summary>The colour that it turns towards as it ages.</summary>
    public Color? endColor;

    /// <summary>The share of the way to the end colour that a particle may have gone at birth.</summary>
    public float colorVariation;

    /// <summary>The shares of its life spent appearing and vanishing.</summary>
    public float fadeIn = 0.05f;
    public float fadeOut = 0.5f;

    /// <summary>The greatest spin, in degrees a second. Particles that spin are born at any angle.</summary>
    public float spin;

    /// <summary>Draws it as a streak that is as long as its path in this many seconds.</summary>
    public float stretch;

    /// <summary>Lies level, like a ripple, instead of facing the camera.</summary>
    public bool liesFlat;

    /// <summary>Among the layers of one effect, a higher one is drawn over a lower.</summary>
    public int order;

    internal readonly void Draw(DrawList list, in Particle particle, Vector3 position, Vector3 velocity)
    {
        float life = particle.Age / particle.Lifetime;
        float radius = particle.Size * 0.5f * Maths.Lerp(1f, growth, life * (2f - life));
        View view = list.View;
        (Vector3 right, Vector3 up) = liesFlat ? (Vector3.Right, Vector3.Forward) : (view.Right, view.Up);
        if (stretch > 0f && velocity != Vector3.Zero)
        {
            Vector3 along = velocity.Normalized * radius + velocity * (stretch * 0.5f);
            Vector3 across = Vector3.Cross(velocity, position - view.Position).Normalized * radius;
            list.AddQuad(position, across, along, ColorAt(particle.Color, life));
            return;
        }
        if (!liesFlat && !view.IsOrthographic)
        {
            // Drawn nearer and smaller it looks the same, but is not sliced by the ground or wall that it touches.
            float nearer = 1f - MathF.Min(radius / view.DistanceTo(position), MostPull);
            position = view.Position + (position - view.Position) * nearer;
            radius *= nearer;
        }
        (float sin, float cos) = MathF.SinCos(particle.Angle * Maths.DegToRad);
        list.AddQuad(
            position,
            (right * cos + up * sin) * radius,
            (up * cos - right * sin) * radius,
            ColorAt(particle.Color, life)
        );
    }

    private readonly Color ColorAt(Color start, float life)
    {
        Color color = start.LerpTo(endColor ?? start, life);
        float appeared = life < fadeIn ? life / fadeIn : 1f;
        float left = 1f - life < fadeOut ? (1f - life) / fadeOut : 1f;
        return color.WithAlpha(color.A * appeared * left);
    }
}
