namespace Talvane.Game.Foundation;

/// <summary>A developer's key that goes back to the first scene.</summary>
public sealed class BuildManager : Component
{
    protected override void OnFrame()
    {
        if (Keys.WentDown(Key.F1))
            SceneLoader.Load(0);
    }
}
