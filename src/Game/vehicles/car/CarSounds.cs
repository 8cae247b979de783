namespace Talvane.Game.Vehicles;

/// <summary>The sound sources of a vehicle, apart from its engine.</summary>
public class CarSounds : Component
{
    public AudioSource? idleEngine;
    public AudioSource crash = null!;
    public AudioSource? horn;
    public AudioSource? openDoor;
    public AudioSource? closeDoor;
}
