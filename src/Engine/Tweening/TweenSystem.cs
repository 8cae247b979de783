namespace Talvane.Engine.Tweening;

/// <summary>Advances a world's tweens once a frame, oldest first.</summary>
internal sealed class TweenSystem
{
    private readonly List<Tween> tweens = [];

    public TweenSystem() => FrameLoop.Add(FramePhase.Tweens, Update);

    public void Add(Tween tween) => tweens.Add(tween);

    public void Kill(Predicate<Tween> which)
    {
        foreach (Tween tween in tweens)
        {
            if (which(tween))
                tween.Kill();
        }
    }

    private void Update()
    {
        tweens.RemoveAll(static tween => tween.IsDone || tween.IsInSequence);

        // Tweens that a callback adds wait for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
            tweens[i].Advance();
    }
}
