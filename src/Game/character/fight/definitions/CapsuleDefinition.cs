namespace Talvane.Game.Character;

/// <summary>The room that a grab needs, measured from the point between the two fighters.</summary>
public sealed class CapsuleDefinition
{
    public Vector3 start;
    public Vector3 end;
    public float radius = 1f;
}
