/*
 * Add starts a routine that waits out a pause, then either adds a number to a recent text or takes
 * an entry for a new one, from mUnused if it can. OnFrame animates every entry by real time,
 * retires those whose curves have run out, and stacks the rest. mList holds the shown entries,
 * sorted by movementStart, and both merging and stacking rely on that order. Retired entries keep
 * their label objects, switched off, until they are needed again.
 */
namespace Talvane.Game.Foundation;

/// <summary>Short texts that pop up, rise and fade, each new one pushing the older ones up. They run on real time.</summary>
public sealed class FloatingText : Component
{
    private const float AddDelay = 1e-5f;
    private const float MergeSeconds = 1f;
    /// <summary>
    /// Keeps the scale above zero, where scaleCurve begins.
    /// </summary>
    private const float SmallestScale = 0.001f;

    /// <summary>A font of either kind, which is moved into one of the next two fields on enabling.</summary>
    public BitmapFont? font;
    public BitmapFont? bitmapFont;
    public Font? trueTypeFont;
    public int fontSize = 20;
    public FontStyle fontStyle;
    public bool applyGradient;
    public Color gradientTop = Color.White;
    public Color gradienBottom = new(0.7f, 0.7f, 0.7f, 1f);
    public LabelEffect effect;
    public Color effectColor = Color.Black;

    /// <summary>The rise and the opacity, by the seconds since a text's stay ended.</summary>
    public Curve offsetCurve = Curve.Linear((0f, 0f), (3f, 40f));
    public Curve alphaCurve = Curve.Linear((1f, 1f), (3f, 0f));

    /// <summary>By the seconds since a text appeared.</summary>
    public Curve scaleCurve = Curve.Linear((0f, 0f), (0.25f, 1f));

    /// <summary>The point of each text that stands on this object.</summary>
    public Anchor alignment = Anchor.Center;

    private readonly List<Entry> mList = [];
    private readonly Stack<Entry> mUnused = [];
    private int counter;

    public bool isVisible => mList.Count > 0;

    /// <summary>Whether <see cref="font"/> turned out to be dynamic.</summary>
    public bool mUseDynamicFont { get; private set; }

    /// <summary>The font of new labels. Setting one kind clears the others; what is no font is ignored.</summary>
    [RunTime]
    public Asset? ambigiousFont
    {
        // The order of preference when several fields are set: trueTypeFont, then bitmapFont, then
        // font.
        get => (Asset?)trueTypeFont ?? bitmapFont ?? font;
        set
        {
            if (value is Font or BitmapFont)
                (trueTypeFont, bitmapFont, font) = (value as Font, value as BitmapFont, null);
        }
    }

    /// <summary>
    /// Read only when a label is made, so a change of font or style doesn't reach labels that are
    /// reused from mUnused.
    /// </summary>
    private Font LabelFont =>
        ambigiousFont switch
        {
            BitmapFont bitmap => bitmap.Letters,
            Font face => face.Styled(fontStyle),
            _ => Font.Bold,
        };

    /// <summary>Shows an object's text once the game runs. Numbers of one sign within a second add up in one text.</summary>
    public void Add(object obj, Color c, float stayDuration)
    {
        // While this component is inactive or disabled, the text is dropped and not kept for
        // later.
        if (IsActiveAndEnabled)
            StartRoutine(Add2(obj, c, stayDuration));
    }

    /// <summary>
    /// A key that is a whole number is looked up as a text id. Any other key, or an id for which
    /// the lookup gives null, is shown as it stands.
    /// </summary>
    public void AddLocalized(string key, Color c, float stayDuration) =>
        Add((int.TryParse(key, out int id) ? LocalizationManager.Instance.GetText(id) : null) ?? key, c, stayDuration);

    protected override void OnEnable()
    {
        // A dynamic font replaces trueTypeFont and the style, while a fixed one is taken only if
        // bitmapFont is still empty. Clearing font afterwards makes later enablings leave the
        // result alone.
        if (font is { IsDynamic: true })
            (trueTypeFont, fontStyle, mUseDynamicFont) = (font.Letters, font.DynamicStyle, true);
        else if (font is not null && bitmapFont is null)
            (bitmapFont, mUseDynamicFont) = (font, false);
        font = null;
    }

    protected override void OnFrame()
    {
        // A text lives until the longest curve has run out after its stay. With the default curves
        // that is 3 seconds, so a stay of 1.5 seconds gives about 4.5 in all.
        float end = MathF.Max(offsetCurve.Duration, MathF.Max(alphaCurve.Duration, scaleCurve.Duration));
        // Runs backwards because Animate may remove the entry at i, which moves only the entries
        // after it.
        for (int i = mList.Count - 1; i >= 0; i--)
            Animate(mList[i], end);
        Stack();
    }

    protected override void OnDisable()
    {
        // Entries whose label no longer exists are dropped, not pooled. The others are only
        // switched off; Animate switches them on again after enabling, and their age has kept
        // growing by real time.
        mList.RemoveAll(entry => !entry.label.Exists());
        mList.ForEach(entry => entry.label.Enabled = false);
    }

    private static int Comparison(Entry a, Entry b) => a.movementStart.CompareTo(b.movementStart);

    private static string Signed(float value) => $"{(value < 0f ? "" : "+")}{Maths.RoundToInt(value)}";

    private IEnumerator<Wait> Add2(object obj, Color c, float stayDuration)
    {
        yield return Wait.Seconds(AddDelay);
        // A text added in a pause appears only once the clock runs again, and its age counts from
        // then.
        yield return Wait.While(() => Clock.Scale < Pauser.PausedBelow);
        float? number = obj switch
        {
            float real => real,
            int whole => whole,
            _ => null,
        };
        if (number is not { } value)
            Show(obj.ToString() ?? "", 0f, c, stayDuration);
        else if (value != 0f && !Merge(value))
            Show(Signed(value), value, c, stayDuration);
    }

    private bool Merge(float value)
    {
        // The product is positive only for two numbers of the same sign, which also rules out
        // plain texts with their val of 0. A 5 followed by a 3 within a second turns "+5" into
        // "+8". Merging doesn't renew time, so the second counts from when the text appeared, and
        // its colour and stay remain.
        Entry? total = mList.FindLast(entry => entry.time + MergeSeconds >= Clock.RealTime && entry.val * value > 0f);
        if (total is null)
            return false;
        total.val += value;
        total.label.text = Signed(total.val);
        return true;
    }

    private void Show(string text, float value, Color color, float stay)
    {
        Entry entry = Create();
        (entry.stay, entry.val) = (stay, value);
        // Starts invisible, so that a label isn't seen before Animate and Stack have given it its
        // scale and place.
        entry.label.color = color.WithAlpha(0f);
        entry.label.text = text;
        // Sorting comes after stay is set, since movementStart is time plus stay.
        mList.Sort(Comparison);
    }

    private Entry Create()
    {
        Entry entry = mUnused.TryPop(out Entry? unused) ? unused : new Entry(NewLabel());
        (entry.time, entry.offset) = (Clock.RealTime, 0f);
        entry.label.Transform.SiblingIndex = Transform.ChildCount - 1;
        entry.label.Owner.SetActive(true);
        mList.Add(entry);
        return entry;
    }

    private Label NewLabel()
    {
        SceneObject child = Owner.AddChild($"{counter++}");
        child.Transform.LocalScale = new Vector3(SmallestScale);
        child.Add(new UiRect { pivot = alignment.ToFraction() });
        Label label = child.Add(
            new Label
            {
                font = LabelFont,
                fontSize = fontSize,
                gradientTop = applyGradient ? gradientTop : Color.White,
                gradientBottom = applyGradient ? gradienBottom : Color.White,
                effect = effect,
                effectColor = effectColor,
            }
        );
        child.Add(new ContentFitter { fitsWidth = true });
        return label;
    }

    private void Delete(Entry entry)
    {
        mList.Remove(entry);
        mUnused.Push(entry);
        entry.label.Owner.SetActive(false);
    }

    private void Animate(Entry entry, float end)
    {
        // Negative during the stay. With the default curves, 1.5 seconds after it the text has
        // risen by 20 and its opacity is 0.75.
        float moving = Clock.RealTime - entry.movementStart;
        float scale = MathF.Max(scaleCurve.Evaluate(Clock.RealTime - entry.time), SmallestScale);
        entry.offset = offsetCurve.Evaluate(moving);
        entry.label.Alpha = alphaCurve.Evaluate(moving);
        entry.label.Transform.LocalScale = new Vector3(scale);
        if (moving > end)
            Delete(entry);
        else
            entry.label.Enabled = true;
    }

    private void Stack()
    {
        float height = 0f;
        // Goes from the latest movementStart to the earliest, so the newest text is usually
        // lowest. Each text stands at its own offset or on top of the one below, whichever is
        // higher. At size 20 and full scale, two texts still in their stay stand at 0 and 20; a
        // new one still at half scale lifts the others by only 10.
        for (int i = mList.Count - 1; i >= 0; i--)
        {
            Label label = mList[i].label;
            height = MathF.Max(height, mList[i].offset);
            label.Rect.position = new Vector2(0f, height);
            height += Maths.RoundToInt(label.Transform.LocalScale.Y * label.fontSize);
        }
    }

    private sealed class Entry(Label label)
    {
        public readonly Label label = label;
        public float time;
        public float stay;
        public float offset;

        /// <summary>0 for a plain text.</summary>
        public float val;

        public float movementStart => time + stay;
    }
}
