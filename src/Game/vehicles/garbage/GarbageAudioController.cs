namespace Talvane.Game.Vehicles;

/// <summary>A garbage truck's sounds: those of any car, and those of its fork, its body and the dumpsters it empties.</summary>
public sealed class GarbageAudioController : CarSounds
{
    public AudioSource recycle = null!;
    public AudioSource pitchforkUp = null!;
    public AudioSource pitchforkDown = null!;
    public AudioSource cargoUp = null!;
    public AudioSource cargoDown = null!;
}
