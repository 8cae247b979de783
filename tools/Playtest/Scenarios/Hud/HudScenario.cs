namespace Talvane.Playtest;

/// <summary>Reads the heads-up display, and works the map and the dialogs over it.</summary>
public sealed class HudScenario : Scenario
{
    public override string Summary => "Each widget follows its value, the right buttons show, and the map works.";

    protected override void Play()
    {
        this.LaunchCity();
        Shot("start");
        new ReadOutsCase(this).Play();
        new OffersCase(this).Play();
        new MapCase(this).Play();
        new PauseCase(this).Play();
    }
}
