namespace Talvane.Game.Foundation;

/// <summary>A gate that lets <see cref="FetchIndex"/> calls pass between two openings, to spread work over frames.</summary>
public sealed class FrameCounter(int fetchIndex, int currentFrameNum = 0)
{
    public int FetchIndex { get; set; } = fetchIndex;
    public int CurrentFrameNum { get; set; } = currentFrameNum;

    public bool Fetch()
    {
        bool isOpen = CurrentFrameNum >= FetchIndex;
        CurrentFrameNum = isOpen ? 0 : CurrentFrameNum + 1;
        return isOpen;
    }

    public void Reset() => CurrentFrameNum = 0;

    public void PrepareToTrueFetch() => CurrentFrameNum = FetchIndex;
}
