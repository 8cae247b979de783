/*
 * Each late frame adds to a timer that, once past its threshold, gives the body a random velocity
 * and restarts; disabling stops the body.
 */
namespace Talvane.Game.Foundation;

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
        // The threshold scales with the current frame's length: with timeUpdate at 2 and even
        // frames, the velocity changes every third frame.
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
