namespace Talvane.Services;

/// <summary>How a stand-in treats requests.</summary>
public enum ServiceMode
{
    Working,
    Failing,
    Silent,
}

/// <summary>Delivers one stand-in's answers: never inside the call, and at the earliest when the frame ends.</summary>
public sealed class Responder
{
    public ServiceMode Mode { get; set; }

    /// <summary>Real seconds from a request to its answer.</summary>
    public float Delay { get; set; }

    internal bool IsFailing => Mode == ServiceMode.Failing;

    /// <summary>Reports something that has happened on screen, which no fault delays or swallows.</summary>
    internal static void Report(Action report, float delay = 0f) => World.Local<Outbox>().Add(report, delay);

    internal void Answer(Action answer)
    {
        if (Mode != ServiceMode.Silent)
            Report(answer, Delay);
    }

    private sealed class Outbox
    {
        private readonly List<(Action Deliver, float Due)> waiting = [];

        public Outbox() => FrameLoop.Add(FramePhase.EndOfFrame, DeliverDue);

        public void Add(Action deliver, float delay) => waiting.Add((deliver, Clock.RealTime + delay));

        // Requests made by an answer are served in the same pass, so start-up costs the game no frame.
        private void DeliverDue()
        {
            while (waiting.FindIndex(static entry => entry.Due <= Clock.RealTime) is >= 0 and var index)
            {
                Action deliver = waiting[index].Deliver;
                waiting.RemoveAt(index);
                Log.Guard(deliver);
            }
        }
    }
}
