namespace Talvane.Game.Character;

/// <summary>What moves a human's bones.</summary>
public enum RagdollState
{
    animated,
    ragdolled,
    blendToAnim,
}
