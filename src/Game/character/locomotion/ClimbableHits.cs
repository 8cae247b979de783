namespace Talvane.Game.Character;

/// <summary>Tells the surfaces that can be climbed from the rest.</summary>
public static class ClimbableHits
{
    extension(Hit hit)
    {
        public bool IsClimbable => hit.Collider.Exists() && hit.Transform.Owner.Layer == Layers.Climbable;
    }
}
