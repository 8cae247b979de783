namespace Talvane.Engine.Physics;

/// <summary>Whether a query finds trigger colliders.</summary>
public enum Triggers
{
    Include,
    Ignore,
}
