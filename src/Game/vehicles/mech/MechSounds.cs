namespace Talvane.Game.Vehicles;

/// <summary>Where a mech's sounds play, and the steps it chooses among.</summary>
public sealed class MechSounds : Component
{
    public AudioSource? Engine;
    public AudioSource? FootSteps;
    public AudioSource? LegMoves;
    public AudioSource? Roller;
    public AudioSource? Effects;
    public AudioClip[] FootStepClips = [];
    public AudioClip[] LegsMoveClips = [];
}
