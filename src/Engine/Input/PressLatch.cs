namespace Talvane.Engine.Input;

/// <summary>
/// Feeds the game every press of a key or button, even one that came and went between two reads of a window that
/// tells only what is down now, from the presses that the system queued meanwhile.
/// </summary>
/// <remarks>
/// A queue can run ahead of the state that is read beside it, never behind, so a press is owed to the game only once
/// the state has had its chance to show it.
/// </remarks>
public sealed class PressLatch
{
    private readonly Dictionary<Key, Track> tracks = [];

    /// <summary>Takes a press or a release from a queue that tells of both.</summary>
    public void Heard(Key key, bool down)
    {
        Track track = Of(key);
        if (down)
            track.Heard++;
        track.IsHeldByQueue = down;
    }

    /// <summary>Takes a press from a queue that tells of presses alone, and is read with the state after them.</summary>
    public void HeardPress(Key key)
    {
        Track track = Of(key);
        track.Heard++;
        track.IsHeldByQueue = false;
    }

    /// <summary>Feeds the state read just now, with any press heard since the last read that it does not show.</summary>
    public void Read(Key key, bool isDown)
    {
        Track track = Of(key);
        if (isDown && !track.WasDown)
            track.Shown++;
        int owed = track.Heard - track.Shown - (track.IsHeldByQueue && !isDown ? 1 : 0);
        // The state saw a press that the queue did not hear, as before it was listened to.
        if (owed < 0)
            (track.Shown, owed) = (track.Shown + owed, 0);

        if (isDown)
        {
            InputFeed.Press(key);
            for (int i = 0; i < owed; i++)
            {
                InputFeed.Release(key);
                InputFeed.Press(key);
            }
        }
        else
        {
            InputFeed.Release(key);
            for (int i = 0; i < owed; i++)
            {
                InputFeed.Press(key);
                InputFeed.Release(key);
            }
        }
        track.Shown += owed;
        track.WasDown = isDown;
    }

    private Track Of(Key key)
    {
        if (!tracks.TryGetValue(key, out Track? track))
            tracks[key] = track = new Track();
        return track;
    }

    private sealed class Track
    {
        public int Heard;
        public int Shown;
        public bool IsHeldByQueue;
        public bool WasDown;
    }
}
