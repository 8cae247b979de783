namespace Talvane.Game.Foundation;

/// <summary>Keeps an effect upright, whatever its parent does.</summary>
public sealed class ParctileDirectionUp : Component
{
    protected override void OnFrame()
    {
        if (!Transform.EulerAngles.IsNear(Vector3.Zero))
            Transform.Rotation = Quaternion.Identity;
    }
}
