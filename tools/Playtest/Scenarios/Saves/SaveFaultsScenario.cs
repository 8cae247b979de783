/*
 * Swaps the disk under the running game's preference file for a full or read-only one, earns money
 * so that a save is tried, and checks the notice, the quit dialogs, the exit status and what a
 * relaunch reads back. The four parts run in order on one data folder. The second counts on the
 * first having ended with everything saved, while the last erases the saves and plants two
 * unreadable files of its own. UseDisk acts on the store of the game now running, so it comes
 * after a launch.
 */
using System.Globalization;
using Talvane.Content.Scenes;
using Talvane.Game.Shell;

namespace Talvane.Playtest;

/// <summary>Plays on while the disk refuses every save, and quits through the dialogs that must say so.</summary>
public sealed class SaveFaultsScenario : Scenario
{
    private const string FailureError = "could not be saved";
    /// <summary>
    /// The dialogs put a colon and the reason after this, as in "not saved: the disk is full."
    /// </summary>
    private const string Unsaved = "Your latest progress is not saved";

    // Saves are written beside the frames, in real time, while the frames here run as fast as they can.
    private const float SaveSeconds = 10;

    public override string Summary => "Saving fails on a full disk and a read-only folder; the screen and quit say so.";

    /// <summary>
    /// Keeps only the digits, so a text such as "$1,234" reads as 1234. It throws if the text has
    /// none or is not in the scene.
    /// </summary>
    private static int ShownMoney =>
        int.Parse(
            string.Concat(Scene.Find<MoneyTxtUpdate>()!.tmp.text.Where(char.IsAsciiDigit)),
            CultureInfo.InvariantCulture
        );

    protected override void Play()
    {
        AllowError(FailureError);
        FillTheDiskAndSaveBeforeQuitting();
        LockTheFolderAndQuitAnyway();
        WatchTheMenuDialogRecover();
        DamageEveryCopyAndBeToldOnce();
    }

    private void FillTheDiskAndSaveBeforeQuitting()
    {
        this.LaunchCity();
        Earn(500);
        // The first 500 must be on disk before the fault begins, so that only the next 250 is at
        // stake.
        Within(SaveSeconds, "the money is on disk", () => StoredMoney == PlayerDataPref.PlayerMoney);

        UseDisk(FaultyDisk.Full());
        Earn(250);
        Within(SaveSeconds, "the notice says why saving fails", () => this.Shows("Saving failed: the disk is full."));
        Check("the unfinished draft is on disk", HasDraft);
        Shot("full-disk");
        // Read with the 250 already earned but unsaved; the relaunch must show this same sum,
        // which proves that the later save carried it.
        int lastShown = ShownMoney;

        Press(Key.Escape);
        this.Click("Quit");
        Within(1f, "the quit question tells the truth", () => this.Shows($"{Unsaved}: the disk is full."));
        Check("it offers to save first", this.CanClick("Save and quit") && this.Shows("Quit anyway"));
        Shot("quit-unsaved");
        this.Click("Save and quit");
        Pass(0.3f);
        // The disk is still full here, so the click has to leave the game running and the button
        // usable for the second try.
        Check("a save that fails again does not quit", !Application.IsQuitting && this.CanClick("Save and quit"));

        UseDisk(SaveDisk.Real);
        // No wait follows: the save must be through and the quit under way by the time the click
        // returns.
        this.Click("Save and quit");
        Check("a save that gets through quits", Application.IsQuitting);
        Check("the notice has gone", !this.Shows("Saving failed"));
        Check("the draft has gone", !HasDraft);

        Restart();
        CheckEqual("the exit status", 0, LastQuit.Status);
        CheckEqual("the money on disk after a relaunch", lastShown, PlayerDataPref.PlayerMoney);
        CheckEqual("the money shown", lastShown, ShownMoney);
    }

    private void LockTheFolderAndQuitAnyway()
    {
        // Taken before the 100 is earned. The part before ended with a good save, so this is also
        // what the disk holds.
        int saved = ShownMoney;
        UseDisk(FaultyDisk.ReadOnly());
        Earn(100);
        Within(SaveSeconds, "the notice says why", () => this.Shows("Saving failed: the data folder is read-only."));

        Press(Key.Escape);
        this.Click("Quit");
        Within(1f, "the quit question tells the truth", () => this.Shows($"{Unsaved}: the data folder is read-only."));
        this.Click("Quit anyway");
        Check("the game quits", Application.IsQuitting);

        Restart();
        Check("the exit status says that progress was lost", LastQuit.Status != 0, LastQuit.Status);
        Check("the error stream says what", LastQuit.Errors.Contains("PlayerMoney"), LastQuit.Errors);
        // The 100 earned on the locked folder is lost, and the sum from before it must be intact.
        CheckEqual("the money on disk after a relaunch", saved, PlayerDataPref.PlayerMoney);
    }

    private void WatchTheMenuDialogRecover()
    {
        Launch(MenuScene.Name);
        this.ReachMenu();
        UseDisk(FaultyDisk.Full(room: 0));
        Earn(50);
        Within(SaveSeconds, "the notice shows in the menu", () => this.Shows("Saving failed: the disk is full."));

        Press(Key.Escape);
        Within(1f, "the exit dialog tells the truth", () => this.Shows($"{Unsaved}: the disk is full."));
        Shot("menu-unsaved");

        // Nothing is clicked from here until the dialog has changed: the game has to retry by
        // itself and update the open dialog.
        UseDisk(SaveDisk.Real);
        Within(
            SaveSeconds,
            "the retry gets through and the dialog says so",
            () => this.Shows("All that you have earned is saved.")
        );
        Check("the notice has gone", !this.Shows("Saving failed"));
        Check("the offer to save has gone", !this.CanClick("Save and quit"));
        Shot("menu-saved");
        this.Click("Stay");
    }

    private void DamageEveryCopyAndBeToldOnce()
    {
        EraseSaves();
        // The first file breaks off in the middle of its JSON and the second is empty, so neither
        // can be read in place of the other.
        File.WriteAllText(Path.Combine(DataPath, "preferences.json"), "{ \"ints\": ");
        File.WriteAllText(Path.Combine(DataPath, "preferences.json.last-good"), "");
        Launch(MenuScene.Name);
        Within(
            2f,
            "the player is told",
            () => this.Shows("Your saved progress could not be read, so the game starts afresh.")
        );
        Check("and where the damaged files are", this.Shows($"The damaged files are kept in {DataPath}"));
        Check("the error stream says it too", StartErrors.Contains("preferences.json.damaged-1"), StartErrors);
        Shot("save-lost");
        this.Click("Save lost/Panel/Buttons/Close");
        Check("the notice goes once read", !this.Shows("could not be read"));
        this.ReachMenu();

        // The second start must be silent both on screen and in the error stream, which shows that
        // the damaged files are not reported again.
        Restart();
        this.ReachMenu();
        Check("it is told only once", !this.Shows("could not be read") && StartErrors.Length == 0, StartErrors);
    }

    /// <summary>
    /// Replaces the disk in place, so a dialog or notice already open stays there and has to react
    /// to the change.
    /// </summary>
    private static void UseDisk(SaveDisk disk) => World.Local<PreferenceStore>().File!.Disk = disk;

    // None while the game is in the middle of replacing the file.
    private int? StoredMoney
    {
        // Reads the file itself, since Preferences would answer from the running game even when
        // nothing was saved. A file without the key counts as 0; null equals no sum, so a wait on
        // it simply polls again.
        get
        {
            try
            {
                return new PreferenceFile(Path.Combine(DataPath, "preferences.json"))
                    .Read()
                    .Ints.GetValueOrDefault("PlayerMoney");
            }
            catch (StartupException)
            {
                return null;
            }
        }
    }

    private bool HasDraft => Directory.GetFiles(DataPath, "*.draft").Length > 0;

    /// <summary>
    /// Changing the money alone is not enough here: the save asked for next is what meets the
    /// faulty disk.
    /// </summary>
    private static void Earn(int amount)
    {
        PlayerDataPref.AddMoney(amount);
        Preferences.Save();
    }
}
