/*
 * Checks that the desktop keys and the cursor lock go by the game's real pause state, whoever
 * opened or closed the pause.
 */
using Talvane.Content.Interface;

namespace Talvane.Game.Tests.Character;

public sealed class DesktopKeysTests : CityTest
{
    private static PanelsManager Panels => ServiceLocator.Require<PanelsManager>();
    private static Pauser Pauser => ServiceLocator.Require<Pauser>();

    [Fact]
    public void TheCursorAndTheKeysFollowAPauseThatOthersOpenAndClose()
    {
        Pauser.Pause();
        RunFrames();
        Assert.False(Mouse.IsLocked);
        Tap(Key.Escape);
        Assert.True(Mouse.IsLocked && !Pauser.IsGamePaused);

        Tap(KeyTable.Pause);
        Pauser.Resume();
        RunFrames();
        Assert.True(Mouse.IsLocked);
        // The pause opened by key was closed in code, so this press must open a new one, not try
        // to close the old.
        Tap(Key.Escape);
        Assert.True(Pauser.IsGamePaused);
    }

    [Fact]
    public void TheMapKeyIsIgnoredDuringAnotherPause()
    {
        Tap(Key.Escape);

        Tap(Key.M);
        // A second press would show if the first had been taken: it could close the map and end
        // the pause.
        Tap(Key.M);

        Assert.True(Pauser.IsGamePaused && Panels.CompareActivePanel(PanelType.Pause));
    }
}
