namespace Talvane.Game.Shell;

/// <summary>Asks for a rating from the second time the city is loaded in a run.</summary>
public sealed class GameplayController : Component
{
    public IARPopup iarPopup = null!;

    /// <summary>How many times the city has been loaded in this run.</summary>
    public static int playCount
    {
        get => World.Local<Count>().Value;
        private set => World.Local<Count>().Value = value;
    }

    protected override void OnCreate()
    {
        if (playCount++ >= 1)
            iarPopup.Show();
    }

    private sealed class Count
    {
        public int Value;
    }
}
