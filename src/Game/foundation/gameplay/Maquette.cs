namespace Talvane.Game.Foundation;

/// <summary>A placeholder that gives way to a copy of the real thing when it is first activated.</summary>
public sealed class Maquette : Component
{
    public SceneObject? replacement;

    protected override void OnCreate()
    {
        if (replacement is null)
        {
            Log.Warning("Replacement prefab is unassigned", this);
            return;
        }
        SceneObject real = replacement.Instantiate(Transform.Position, Transform.Rotation, Transform.Parent);
        real.Transform.LocalScale = Transform.LocalScale;
        Owner.Destroy();
    }
}
