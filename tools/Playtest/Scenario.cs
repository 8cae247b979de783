using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Talvane.Playtest;

/// <summary>
/// Plays the real game through the keyboard and mouse, and says what must then be true. Each step runs the frames it
/// needs before it returns, and the first that fails ends the scenario. Seconds are the player's, so they pass in a
/// pause too. A class called <c>OnFootScenario</c> is run as <c>on-foot</c>.
/// </summary>
public abstract class Scenario
{
    private const string StageScene = "Playtest stage";
    private const int DragFrames = 10;

    private Playthrough playthrough = null!;
    private Action? relaunch;

    public string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name.Replace(nameof(Scenario), ""));

    /// <summary>One line for the list of scenarios.</summary>
    public abstract string Summary { get; }

    /// <summary>False for benchmarks, long soaks and picture tours, which <c>dotnet test</c> leaves out.</summary>
    public virtual bool RunsInTests => true;

    /// <summary>The tests play the seeds from 1 up to this.</summary>
    public virtual int SeedsInTests => 1;

    public int Seed => playthrough.Options.Seed;
    public bool HasWindow => playthrough.Options.HasWindow;
    public string DataPath => playthrough.DataPath;

    /// <summary>The length of each frame from now on.</summary>
    public float FrameTime { get; set; } = 1 / 60f;

    /// <summary>With a window, draws every frame from now on instead of only the shots.</summary>
    public bool DrawsEveryFrame
    {
        get => playthrough.DrawsEveryFrame;
        set => playthrough.DrawsEveryFrame = value;
    }

    /// <summary>The seconds played so far, over all launches.</summary>
    public double Elapsed { get; private set; }

    /// <summary>Starts the game in a scene, or else as a player would. A game that is running is quit first.</summary>
    /// <param name="prepare">Sets the stage before the first scene is built, on this launch only.</param>
    public void Launch(string? scene = null, Action? prepare = null)
    {
        relaunch = () => Launch(scene);
        playthrough.Launch(scene, prepare);
        Frames(2);
    }

    /// <summary>Starts the game in a scene of the scenario's own making.</summary>
    public void Launch(Action buildStage)
    {
        Launch(StageScene, () => SceneLoader.Register(StageScene, buildStage));
        relaunch = () => Launch(buildStage);
    }

    /// <summary>Quits and launches as before; only what was saved is left.</summary>
    public void Restart() => (relaunch ?? throw new ScenarioFailedException("the game has not been launched"))();

    /// <summary>What the program would have said on its error stream when the game last started.</summary>
    public string StartErrors => playthrough.StartErrors;

    /// <summary>The exit status and error stream that the program would have given when the game last quit.</summary>
    public (int Status, string Errors) LastQuit =>
        playthrough.LastQuit ?? throw new ScenarioFailedException("the game has not quit yet");

    /// <summary>Quits and empties the data folder, so that the next launch is a new player's first.</summary>
    public void EraseSaves() => playthrough.EraseSaves();

    /// <summary>
    /// Leaves the game to the window's own keyboard and mouse until told to stop, at the pace of the wall clock. Draws
    /// every frame from then on.
    /// </summary>
    public void PlayInRealTime(CancellationToken stop)
    {
        if (!HasWindow)
            throw new ScenarioFailedException("only a window has a keyboard and mouse of its own: add --window");
        playthrough.PlayInRealTime(stop);
    }

    /// <summary>Minimises the window for a while.</summary>
    public void Minimise(float seconds)
    {
        playthrough.PauseAndResume();
        RunFrame(seconds);
    }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            RunFrame(FrameTime);
    }

    public void Pass(float seconds) => Frames(FramesIn(seconds));

    /// <summary>Plays until the condition holds or the time is up, and says which.</summary>
    public bool PassUntil(float seconds, Func<bool> condition)
    {
        for (double end = Elapsed + seconds; !condition(); Frames())
        {
            if (Elapsed >= end)
                return false;
        }
        return true;
    }

    /// <summary>Taps a key or mouse button, long enough for a simulation step to see it.</summary>
    public void Press(Key key) => Hold(key, 2 * Clock.Step);

    /// <summary>Puts a key down and leaves it there.</summary>
    public void Hold(Key key)
    {
        InputFeed.Press(key);
        Frames();
    }

    public void Hold(Key key, float seconds)
    {
        InputFeed.Press(key);
        Pass(seconds);
        Release(key);
    }

    public void Release(Key key)
    {
        InputFeed.Release(key);
        Frames();
    }

    /// <summary>Has a key down or up from the next frame on. No time passes.</summary>
    public static void Keep(Key key, bool isDown)
    {
        if (isDown && !Keys.IsHeld(key))
            InputFeed.Press(key);
        else if (!isDown && Keys.IsHeld(key))
            InputFeed.Release(key);
    }

    /// <summary>Moves the free cursor to a point in pixels from the bottom left.</summary>
    public void PointAt(Vector2 point)
    {
        InputFeed.MoveMouseTo(point);
        Frames();
    }

    public void ClickAt(Vector2 point)
    {
        PointAt(point);
        Press(Key.MouseLeft);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        PointAt(from);
        Hold(Key.MouseLeft);
        for (int i = 1; i <= DragFrames; i++)
            PointAt(from.LerpTo(to, (float)i / DragFrames));
        Release(Key.MouseLeft);
    }

    /// <summary>Moves the mouse evenly by so many pixels, y up.</summary>
    public void Look(Vector2 pixels, float seconds = 0.25f)
    {
        int frames = FramesIn(seconds);
        for (int i = 0; i < frames; i++)
        {
            InputFeed.MoveMouseBy(pixels / frames);
            Frames();
        }
    }

    public void Scroll(float steps)
    {
        InputFeed.Scroll(steps);
        Frames();
    }

    public void Type(string text)
    {
        InputFeed.Type(text);
        Frames();
    }

    /// <param name="saw">What to report if the check fails.</param>
    public void Check(
        string what,
        bool holds,
        object? saw = null,
        [CallerArgumentExpression(nameof(holds))] string code = ""
    )
    {
        if (!holds)
            throw new ScenarioFailedException(
                $"expected that {what}, but {(saw is null ? $"this is false: {code}" : $"saw {saw}")}"
            );
        playthrough.Passed(what, Elapsed);
    }

    public void CheckEqual<T>(string what, T expected, T actual) =>
        Check($"{what} is {expected}", EqualityComparer<T>.Default.Equals(expected, actual), (object?)actual ?? "none");

    /// <summary>Plays until the condition holds, and fails if that takes longer than the seconds.</summary>
    public void Within(
        float seconds,
        string what,
        Func<bool> condition,
        Func<object?>? saw = null,
        [CallerArgumentExpression(nameof(condition))] string code = ""
    )
    {
        bool holds = PassUntil(seconds, condition);
        Check($"within {seconds} s {what}", holds, holds ? null : saw?.Invoke(), code);
    }

    /// <summary>Plays for the seconds, and fails in the first frame in which the condition does not hold.</summary>
    public void Throughout(
        float seconds,
        string what,
        Func<bool> condition,
        Func<object?>? saw = null,
        [CallerArgumentExpression(nameof(condition))] string code = ""
    )
    {
        bool holds = !PassUntil(seconds, () => !condition());
        Check($"for {seconds} s {what}", holds, holds ? null : saw?.Invoke(), code);
    }

    /// <summary>From now on, logged errors that hold this text do not fail the scenario.</summary>
    public void AllowError(string text) => playthrough.Errors.Allow(text);

    /// <summary>Plays some steps during which logged errors that hold any of these texts are let pass.</summary>
    public void AllowingErrors(string[] texts, Action steps)
    {
        texts.ForEach(AllowError);
        steps();
        texts.ForEach(playthrough.Errors.Forbid);
    }

    /// <summary>With a window, draws the last frame, and saves it if shots were asked for. No time passes.</summary>
    public void Shot(string name) => playthrough.Shoot($"{Name}-{name}");

    /// <summary>With a window, draws the last frame.</summary>
    public void Draw() => playthrough.Draw();

    public void Figure(string name, double value) => Console.WriteLine($"{name}: {value:0.###}");

    internal void PlayIn(Playthrough newPlaythrough)
    {
        playthrough = newPlaythrough;
        Play();
        Figure("state_hash", WorldState.Hash());
        playthrough.Finish();
    }

    protected abstract void Play();

    private int FramesIn(float seconds) => Math.Max(Maths.RoundToInt(seconds / FrameTime), 1);

    private void RunFrame(float seconds)
    {
        Elapsed += seconds;
        playthrough.RunFrame(seconds);
    }
}
