/*
 * Steps through a row of effects, where count is the index of the current one and ps holds each
 * effect's emitter at the same index. The next and prev handlers go through Switch, while onOff
 * starts or stops the current effect without moving on.
 */
namespace Talvane.Game.Foundation;

/// <summary>Shows one particle effect of a row at a time, with buttons for the next and the last and a switch.</summary>
public sealed class toggleControlSingle : Component
{
    public SceneObject[] effects = [];
    public Toggle toggleButton = null!;
    public Label toggleText = null!;
    public Button prevButton = null!;
    public Button nextButton = null!;

    [RunTime]
    public ParticleEmitter?[] ps = [];

    [RunTime]
    public int count;

    public void onOff()
    {
        if (toggleButton.IsOn)
            Play(count);
        else
            Halt(count);
    }

    public void next() => Switch(count + 1 < effects.Length ? count + 1 : 0);

    /// <summary>
    /// Wraps from the first to the last; an empty row gives -1, which Switch drops before indexing.
    /// </summary>
    public void prev() => Switch(count > 0 ? count - 1 : effects.Length - 1);

    protected override void OnStart()
    {
        ps = [.. effects.Select(effect => effect.Get<ParticleEmitter>())];
        count = 0;
        if (effects.Length == 0)
            return;
        toggleText.text = effects[0].ToString();
        Play(0);
    }

    private void Switch(int to)
    {
        if (effects.Length == 0)
            return;
        // The old effect must be halted before count moves, or it would stay on.
        Halt(count);
        count = to;
        toggleText.text = effects[count].ToString();
        Play(count);
        toggleButton.IsOn = true;
    }

    private void Play(int index)
    {
        // The object is made active before its emitter is told to play; an effect without an
        // emitter is only shown.
        effects[index].SetActive(true);
        ps[index]?.Play(withChildren: true);
    }

    private void Halt(int index)
    {
        effects[index].SetActive(false);
        ps[index]?.Stop(withChildren: true);
    }
}
