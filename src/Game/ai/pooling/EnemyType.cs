namespace Talvane.Game.Ai;

/// <summary>The kinds of pooled human.</summary>
public enum EnemyType
{
    Civil,
    Police,
    Rescuer,
}
