namespace Talvane.Game.Character;

/// <summary>One way of flapping: when in a beat the wings push, and when they rest in a glide. Times are seconds.</summary>
public sealed class WingsAnimationSettings
{
    public float animationDuration = 1f;
    public float animationStartForce = 0.5f;
    public float animationEndForce = 1f;

    /// <summary>Used only for rising and hovering.</summary>
    public float moveForce = 1000f;
    public float startGlideTimeMin = 5f;
    public float startGlideTimeMax = 8f;
    public float glideDelayMin = 1f;
    public float glideDelayMax = 3f;

    private float glideDelay;
    private float startGlideTime;
    private float startGlide;
    private bool gliding;
    private float startTime;
    private bool running;

    public void Begin()
    {
        glideDelay = Rng.Shared.Range(glideDelayMin, glideDelayMax);
        startGlideTime = Rng.Shared.Range(startGlideTimeMin, startGlideTimeMax);
        startTime = Clock.Time;
        running = true;
    }

    public void End()
    {
        startGlide = startTime = 0f;
        gliding = running = false;
    }

    public bool Running() => running;

    public bool CanAddForce()
    {
        float phase = (Clock.Time - startTime) % animationDuration;
        return phase >= animationStartForce && phase < animationEndForce;
    }

    /// <summary>Whether the wings rest now. Asking is what moves them on from flapping to gliding and back.</summary>
    public bool Glide()
    {
        if (gliding && Clock.Time - startGlide >= glideDelay)
        {
            End();
            Begin();
        }
        if (!gliding && Clock.Time - startTime >= startGlideTime)
        {
            startGlide = Clock.Time;
            gliding = true;
        }
        return gliding;
    }
}
