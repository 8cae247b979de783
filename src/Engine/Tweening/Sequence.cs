namespace Talvane.Engine.Tweening;

/// <summary>Tweens in a row. It keeps the time for all of them, and dies with any of their targets.</summary>
public sealed class Sequence() : Tween(target: null, duration: 0, Ease.Linear)
{
    private readonly List<(float Start, Tween Tween)> steps = [];

    internal override bool HasLostTarget => steps.Exists(static step => !step.Tween.IsDone && step.Tween.HasLostTarget);

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => Add(Duration, tween);

    /// <summary>Adds a tween that starts together with the one before it.</summary>
    public Sequence And(Tween tween) => Add(steps.Count > 0 ? steps[^1].Start : 0, tween);

    public override void Kill()
    {
        base.Kill();
        foreach (var (_, tween) in steps)
            tween.Kill();
    }

    internal override bool Moves(SceneNode node) => steps.Exists(step => step.Tween.Moves(node));

    private protected override void Apply(float progress)
    {
        float time = progress * Duration;
        for (int i = 0; i < steps.Count; i++)
        {
            var (start, tween) = steps[i];
            if (time >= start + tween.Duration)
                tween.Seek(tween.Duration);
            else if (time >= start)
                tween.Seek(time - start);
        }
    }

    private Sequence Add(float start, Tween tween)
    {
        tween.IsInSequence = true;
        steps.Add((start, tween));
        Duration = MathF.Max(Duration, start + tween.Duration);
        return this;
    }
}
