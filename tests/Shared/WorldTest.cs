// There is one current world in a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Talvane.Tests;

/// <summary>Gives each test a fresh world, and fails it on any logged error that it did not expect.</summary>
public abstract class WorldTest : IDisposable
{
    protected const float FrameTime = 1f / 60f;

    private readonly List<string> errors = [];

    protected WorldTest() => BeginWorld();

    public void Dispose()
    {
        World.Current.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, string.Join(Environment.NewLine, errors));
    }

    protected static void RunFrames(int count = 1, float frameTime = FrameTime)
    {
        for (int i = 0; i < count; i++)
            FrameLoop.Run(frameTime);
    }

    protected static void RunSeconds(float seconds) => RunFrames(Maths.RoundToInt(seconds / FrameTime));

    /// <summary>Fails, saying where the subject is, if the condition does not come to hold in time.</summary>
    protected static void RunUntil(float seconds, Func<bool> condition, SceneNode subject)
    {
        for (float end = Clock.Time + seconds; !condition(); RunFrames())
            Assert.True(Clock.Time < end, $"Timed out with {subject.Owner.Name} at {subject.Transform.Position:0.0}.");
    }

    /// <summary>Puts a component into the scene on an object of its own.</summary>
    protected static T Spawn<T>(T component, Vector3 position = default)
        where T : Component
    {
        var owner = new SceneObject(typeof(T).Name);
        owner.Transform.Position = position;
        return owner.Add(component);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but saw {actual}.");

    /// <summary>Asserts that an error holding this text has been logged, and accepts it.</summary>
    protected void ExpectError(string text = "")
    {
        int index = errors.FindIndex(error => error.Contains(text));
        Assert.True(index >= 0, $"No logged error holds \"{text}\".");
        errors.RemoveAt(index);
    }

    /// <summary>Quits and starts again, as a new launch of the program would.</summary>
    protected void BeginWorld()
    {
        World.Begin(seed: 1);
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                errors.Add(entry.Text);
        };
    }
}
