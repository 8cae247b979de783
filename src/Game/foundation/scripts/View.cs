namespace Talvane.Game.Foundation;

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
