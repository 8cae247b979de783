namespace Talvane.Game.Shell;

/// <summary>The mini-game's player: its movement, its animation and the character that does the moving.</summary>
public sealed class MG_PlayerController : Component
{
    public MG_PlayerMovement playerMovement = null!;
    public MG_PlayerAnimation anim = null!;
    public KinematicCharacter characterController = null!;
}
