using Talvane.Game.Ai;

namespace Talvane.Game.Traffic;

/// <summary>Fades two lights against each other while its object is active.</summary>
public sealed class SireneController : Component, IResetable
{
    public Light light1 = null!;
    public Light light2 = null!;

    /// <summary>Fades a second; a full cycle is two.</summary>
    public float speed = 1f;
    public float maxLightIntensity = 1f;

    private int direction = 1;
    private float current;
    private bool? wasRunning;

    public void Run() => Owner.SetActive(true);

    public void Stop() => Owner.SetActive(false);

    public bool Running() => Owner.IsActiveSelf;

    /// <summary>Back on or off as it was made, with the lights at the start of their swing.</summary>
    public void ResetStates()
    {
        (current, direction) = (0f, 1);
        if (wasRunning is { } running)
            Owner.SetActive(running);
    }

    protected override void OnCreate() => wasRunning = Owner.IsActiveSelf;

    protected override void OnFrame()
    {
        current = Maths.Clamp01(current + Clock.Delta * speed * direction);
        if (current is 0f or 1f)
            direction = current == 0f ? 1 : -1;
        light1.intensity = maxLightIntensity * current;
        light2.intensity = maxLightIntensity * (1f - current);
    }
}
