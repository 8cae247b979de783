namespace Talvane.Game.Foundation;

/// <summary>Plays the sound on its object at each press of the button there.</summary>
public sealed class AudioButton : Component
{
    private AudioSource Audio = null!;

    protected override void OnStart()
    {
        Audio = this.GetComponentSafe<AudioSource>();
        this.GetComponentSafe<Button>().Clicked += Audio.Play;
    }
}
