namespace Talvane.Game.Foundation;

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
