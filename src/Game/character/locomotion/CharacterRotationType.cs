namespace Talvane.Game.Character;

/// <summary>The ways in which a body comes upright again after a climb.</summary>
public enum CharacterRotationType
{
    None,
    LostWall,
    StandUp,
    Flip,
}
