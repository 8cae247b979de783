/*
 * Resize centres the anchors, reads the sample rectangle's current size and lets the mode choose
 * which side to copy from it; the other side follows from sampleRatio. It runs at start if
 * playAwake is set, and otherwise only when called, so a later change of the sample needs another
 * call.
 */
namespace Talvane.Game.Shell;

/// <summary>Sizes its rectangle to a fixed aspect ratio, fitted inside or over a sample rectangle.</summary>
public sealed class KeepRatio : Component
{
    public UiRect sampleRect = null!;
    public Mode mode;

    /// <summary>The ratio to keep, as a width share and a height share.</summary>
    public Vector2 sampleRatio = Vector2.One;
    public bool playAwake = true;

    private UiRect? rectTrans;

    public enum Mode
    {
        FullSample = 0,
        FullObject = 1,
        FullWidth = 2,
        FullHeight = 3,
    }

    public UiRect SampleRect
    {
        get => sampleRect;
        set => sampleRect = value;
    }

    public Mode Mode1
    {
        get => mode;
        set => mode = value;
    }

    public Vector2 SampleRatio
    {
        get => sampleRatio;
        set => sampleRatio = value;
    }

    public bool PlayAwake
    {
        get => playAwake;
        set => playAwake = value;
    }

    public UiRect RectTrans => rectTrans ??= Require<UiRect>();

    public void Resize()
    {
        // With both anchors on the same point, size is the rectangle's own size and not an offset
        // from its parent's.
        UiRect rect = RectTrans;
        (rect.anchorMin, rect.anchorMax) = (new(0.5f), new(0.5f));
        Vector2 sample = sampleRect.Area.Size;
        switch (mode)
        {
            case Mode.FullWidth:
                FitWidth(rect, sample);
                break;
            case Mode.FullHeight:
                FitHeight(rect, sample);
                break;
            // Fits inside: a 16:9 ratio in a 100 by 100 sample is wider than it, so the width is
            // matched and the result is 100 by 56.25.
            case Mode.FullObject when sampleRatio.X / sampleRatio.Y > sample.X / sample.Y:
            // Covers: the same 16:9 ratio is not taller than the square, so the height is matched
            // below, giving about 177.8 by 100.
            case Mode.FullSample when sampleRatio.Y / sampleRatio.X > sample.Y / sample.X:
                FitWidth(rect, sample);
                break;
            case Mode.FullObject:
            case Mode.FullSample:
                FitHeight(rect, sample);
                break;
        }
    }

    protected override void OnStart()
    {
        if (playAwake)
            Resize();
    }

    private void FitWidth(UiRect rect, Vector2 sample) =>
        rect.size = new Vector2(sample.X, sample.X / sampleRatio.X * sampleRatio.Y);

    private void FitHeight(UiRect rect, Vector2 sample) =>
        rect.size = new Vector2(sample.Y / sampleRatio.Y * sampleRatio.X, sample.Y);
}
