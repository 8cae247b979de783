/*
 * Checks how Pauser and PanelsManager share the choice of the visible panel: pausing remembers the
 * panel of play, and resuming brings it back. The constructor builds a small panel tree, in which
 * only the Game panel asks for the minimap.
 */
namespace Talvane.Game.Tests.Foundation;

public sealed class PanelTests : WorldTest
{
    private SceneObject miniMap = null!;
    private PanelsManager panels = null!;
    private Pauser pauser = null!;

    public PanelTests() =>
        Scene.Build(() =>
        {
            miniMap = new SceneObject("MiniMap");
            var root = new SceneObject("Panels");
            root.AddChild("Game")
                .Add(new BasicPanel { panelType = PanelType.Game, visibleSharedGuiTypes = [SharedGuiType.MiniMap] });
            foreach (
                PanelType type in new[] { PanelType.Vehicle, PanelType.Pause, PanelType.Options, PanelType.QuestOffer }
            )
                root.AddChild($"{type}").Add(new BasicPanel { panelType = type });
            root.Add(new SharedGui { miniMap = miniMap });
            panels = root.Add(new PanelsManager { roots = [root] });
            pauser = root.Add<Pauser>();
        });

    [Fact]
    public void APauseHidesTheSharedWidgetsAndResumingBringsThemBack()
    {
        // Lets the default Game panel appear, as there would otherwise be no minimap to hide.
        RunFrames();
        pauser.Pause();
        Assert.Equal((true, false), (pauser.IsGamePaused, miniMap.IsActive));

        pauser.Resume();
        Assert.Equal((1f, true), (Clock.Scale, miniMap.IsActive));
    }

    [Fact]
    public void ResumingReturnsToWhatWasShownWhenThePauseBegan()
    {
        panels.ShowPanel(PanelType.Vehicle);
        pauser.Pause();
        panels.ShowPanel(PanelType.Options);
        panels.ShowPanel(PanelType.Pause);
        // A second pause during the first must not replace the remembered panel, or resuming would
        // lead to Pause instead of Vehicle.
        pauser.PauseWithDialog(PanelType.QuestOffer);

        pauser.Resume();

        Assert.True(panels.CompareActivePanel(PanelType.Vehicle));
    }

    [Fact]
    public void APanelOfPlayAskedForInAPauseWaitsUntilTheResume()
    {
        pauser.ShowPlayPanel(PanelType.Game);
        Assert.True(panels.CompareActivePanel(PanelType.Game));
        pauser.Pause();

        // During a pause this changes only what the resume will show; outside one, as above, it
        // shows the panel at once.
        pauser.ShowPlayPanel(PanelType.Vehicle);
        Assert.True(panels.CompareActivePanel(PanelType.Pause));

        pauser.Resume();
        Assert.True(panels.CompareActivePanel(PanelType.Vehicle));
    }

    [Fact]
    public void GoingBackFromNowhereShowsTheDefaultPanel()
    {
        // The tree has no Map panel, so null comes back. No frame has run either, so there is no
        // earlier panel to return to.
        Assert.Null(pauser.PauseWithDialog(PanelType.Map));

        pauser.Resume();

        Assert.True(panels.CompareActivePanel(PanelType.Game));
    }
}
