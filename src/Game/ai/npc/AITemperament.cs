namespace Talvane.Game.Ai;

/// <summary>How a person answers an attack.</summary>
public enum AITemperament
{
    Brave,
    Fearful,
    Policeman,
}
