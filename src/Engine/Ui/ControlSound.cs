namespace Talvane.Engine.Ui;

/// <summary>Plays a clip when the control on its object is used, even if that hides it or ends the scene.</summary>
public sealed class ControlSound : Component
{
    public AudioClip clip = null!;

    protected override void OnCreate() =>
        Require<Control>().Used += () => World.Local<Speaker>().Source.PlayOneShot(clip);

    private sealed class Speaker
    {
        public Speaker()
        {
            var owner = new SceneObject("Interface sounds");
            owner.KeepAcrossScenes();
            Source = owner.Add<AudioSource>();
        }

        public AudioSource Source { get; }
    }
}
