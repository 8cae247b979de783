/*
 * Runs one round of a symbol matching game and reports success, failure or cancellation through
 * the callback given to StartGame. The first StartGame builds the slots and finds the texts; each
 * one then draws new symbols and resets the clock and the effects. From there OnFrame counts down
 * while OnOptionClick empties the target slots from first to last. The isRunning flag gates the
 * countdown and the blinking. Each ending passes through OnClose, which stops the effects before
 * the callback runs.
 */
using System.Globalization;
using Talvane.Game.Ads;

namespace Talvane.Game.Progression;

/// <summary>
/// The cash machine's hacking game: tap the eight options in the order of the five targets before the time runs out.
/// It runs in a pause, on real time.
/// </summary>
public sealed class HackingPanel : AbstractPanel
{
    public const int MAX_SEQUENCE_LENGTH = 5;
    public const int MAX_OPTIONS_LENGTH = 8;
    /// <summary>
    /// Both thresholds are fractions of the starting time: with 20 seconds, the warning colour
    /// shows below 13.2 seconds and the critical one below 6.6.
    /// </summary>
    public const float CRITICAL_THRESHOLD = 0.33f;
    public const float WARNING_THRESHOLD = 0.66f;

    /// <summary>The backing of the target row, found below it by this name.</summary>
    public const string SequenceBackgroundName = "Sequence";
    public const string MinutesName = "TextMinutes";
    public const string SecondsName = "TextSeconds";
    public const string HundredthsName = "TextMiliseconds";

    private const float ErrorFlashSeconds = 0.2f;

    // A hundredth that rounds up to the next second would read as "100".
    private const int MostHundredths = 99;

    public enum Result
    {
        Cancel,
        Success,
        Fail,
    }

    /// <summary>The symbols to draw from: eight or more, all different.</summary>
    public Sprite[] images = [];
    public HackingItemControl itemPrefab = null!;
    public Button buttonCancel = null!;
    public StackLayout sequenceList = null!;
    public GridLayout optionsList = null!;
    public Image[] blinkIndicators = [];
    public Image progressIndicator = null!;
    public UiRect countdown = null!;
    public Color colorNormal = Color.White;
    public Color colorWarning = Color.White;
    public Color colorCritical = Color.White;
    public float blinkInterval = 0.5f;
    public AudioClip? clickSound;
    public AudioClip? successSound;

    private readonly List<HackingItemControl> sequence = new(MAX_SEQUENCE_LENGTH);
    private readonly List<HackingItemControl> options = new(MAX_OPTIONS_LENGTH);
    /// <summary>
    /// The eight symbols of the current round, reordered between filling the options and filling
    /// the targets.
    /// </summary>
    private readonly List<Sprite> gameSprites = new(MAX_OPTIONS_LENGTH);
    private Label textMinutes = null!;
    private Label textSeconds = null!;
    private Label textMiliseconds = null!;
    private Image imageSequnceBG = null!;
    private Color colorSequnceBG;
    /// <summary>
    /// The bar's full width, measured once, before ShowTime first shrinks it.
    /// </summary>
    private float maxProgressWidth;
    private float timeLimit;
    private float maxTimeLimit;
    private float timePenalization;
    private bool isInitialized;
    private bool isRunning;
    private Routine? blinkRoutine;
    private Routine? errorRoutine;
    private Action<Result>? onClose;
    private CameraSounds? sounds;

    public bool IsRunning => isRunning;

    /// <summary>Seconds left.</summary>
    public float TimeLeft => timeLimit;

    public IReadOnlyList<HackingItemControl> Sequence => sequence;
    public IReadOnlyList<HackingItemControl> Options => options;

    public override PanelType GetPanelType() => PanelType.HackingScreen;

    /// <summary>The countdown as its three texts read: minutes, seconds and hundredths.</summary>
    public static (int Minutes, int Seconds, int Hundredths) Split(float seconds)
    {
        // For example, 75.5 seconds gives 1 minute, 15 seconds and 50 hundredths, while 59.999
        // gives 0, 59 and 99, because its 99.9 hundredths would round to 100.
        int minutes = (int)MathF.Floor(seconds / 60f);
        int whole = (int)MathF.Floor(seconds - 60f * minutes);
        float hundredths = (seconds - 60f * minutes - whole) * 100f;
        return (minutes, whole, Math.Min((int)MathF.Round(hundredths), MostHundredths));
    }

    /// <summary>
    /// Needs a time limit above zero, since ShowTime divides by it, and at least eight images,
    /// since the trimming below throws on fewer.
    /// </summary>
    public void StartGame(float hackingTimeLimit, float penalization, Action<Result> onClose)
    {
        Initialize();
        this.onClose = onClose;
        foreach (HackingItemControl slot in sequence.Concat(options))
            slot.SetSprite(null);

        gameSprites.Clear();
        // The images are copied so that shuffling and trimming leave the configured array as it
        // was.
        gameSprites.AddRange(images);
        gameSprites.Shuffle();
        gameSprites.RemoveRange(MAX_OPTIONS_LENGTH, gameSprites.Count - MAX_OPTIONS_LENGTH);
        for (int i = 0; i < options.Count; i++)
            options[i].SetSprite(gameSprites[i]);
        // Drawn again, so that the order of the targets tells nothing of where they stand among the options.
        gameSprites.Shuffle();
        // The targets are the first five of the same eight symbols that the options show, so each
        // target has an option that matches it.
        for (int i = 0; i < sequence.Count; i++)
            sequence[i].SetSprite(gameSprites[i]);

        StopBlinking();
        StopErrorFlash();
        imageSequnceBG.color = colorSequnceBG;
        progressIndicator.color = colorNormal;
        ShowIndicators(false);
        // The starting value is kept apart from the running one as the base for the bar and the
        // colours.
        maxTimeLimit = timeLimit = hackingTimeLimit;
        timePenalization = penalization;
        isRunning = true;
        // Draws the full time at once instead of leaving the last round's digits until the next
        // frame.
        ShowTime();
    }

    /// <summary>
    /// Enabling the panel clears the flag, so the panel has to be shown before StartGame is called;
    /// in the other order the countdown would stand still.
    /// </summary>
    protected override void OnEnable() => isRunning = false;

    protected override void OnDisable() => isRunning = false;

    protected override void OnFrame()
    {
        if (!isRunning)
            return;
        // Unscaled time keeps the countdown going while the game is paused.
        timeLimit -= Clock.UnscaledDelta;
        if (timeLimit <= 0f)
        {
            // Cleared before the callback, so that a later frame can't report the same failure
            // again.
            isRunning = false;
            OnClose(Result.Fail);
            return;
        }
        ShowTime();
    }

    private void Initialize()
    {
        if (isInitialized)
            return;
        // Slots and click handlers are made once per panel; a second pass would double the rows
        // and answer each click twice.
        isInitialized = true;
        textMinutes = CountdownText(MinutesName);
        textSeconds = CountdownText(SecondsName);
        textMiliseconds = CountdownText(HundredthsName);
        sounds = ServiceLocator.Get<CameraSounds>();
        imageSequnceBG = sequenceList.GetComponentInChildren<Image>(SequenceBackgroundName, includeInactive: true)!;
        if (imageSequnceBG is null)
            Log.Error(
                $"Image '{SequenceBackgroundName}' not found below game object with name '{sequenceList.Owner.Name}'."
            );
        colorSequnceBG = imageSequnceBG?.color ?? Color.White;
        buttonCancel.Clicked += OnCancel;
        GenerateItemControls();
        maxProgressWidth = progressIndicator.Require<UiRect>().size.X;
        foreach (Image light in blinkIndicators)
            light.color = colorCritical;
    }

    private Label CountdownText(string name)
    {
        Label? text = countdown.GetComponentInChildren<Label>(name, includeInactive: true);
        if (text is null)
            Log.Error($"Label '{name}' not found below game object with name '{countdown.Owner.Name}'.");
        return text!;
    }

    private void GenerateItemControls()
    {
        // Indices 0 to 4 become read-only targets and 5 to 12 become options. Adding them in this
        // order makes the sequence list run in the order in which the targets must be matched.
        for (int i = 0; i < MAX_SEQUENCE_LENGTH + MAX_OPTIONS_LENGTH; i++)
        {
            bool isTarget = i < MAX_SEQUENCE_LENGTH;
            HackingItemControl slot = itemPrefab.Instantiate(isTarget ? sequenceList.Transform : optionsList.Transform);
            slot.Initialize(isReadOnly: isTarget);
            if (isTarget)
            {
                sequence.Add(slot);
                continue;
            }
            slot.OnClick += OnOptionClick;
            options.Add(slot);
        }
    }

    private void ShowTime()
    {
        float fraction = timeLimit / maxTimeLimit;
        Color color =
            fraction < CRITICAL_THRESHOLD ? colorCritical
            : fraction < WARNING_THRESHOLD ? colorWarning
            : colorNormal;
        (int minutes, int seconds, int hundredths) = Split(MathF.Max(timeLimit, 0f));
        textMinutes.text = minutes.ToString("00", CultureInfo.InvariantCulture);
        textSeconds.text = seconds.ToString("00", CultureInfo.InvariantCulture);
        textMiliseconds.text = hundredths.ToString("00", CultureInfo.InvariantCulture);
        progressIndicator.Require<UiRect>().size.X = fraction * maxProgressWidth;
        progressIndicator.color = color;
        // The null check keeps a single blink routine, though this condition holds on each frame
        // of the critical phase. An interval of zero or less turns blinking off.
        if (fraction < CRITICAL_THRESHOLD && blinkRoutine is null && blinkInterval > 0f)
            blinkRoutine = StartRoutine(Blink());
    }

    private IEnumerator<Wait> Blink()
    {
        bool shown = true;
        ShowIndicators(shown);
        // Once the round stops running, the loop ends after its current wait, and clearing the
        // field lets a later round start blinking again.
        while (isRunning)
        {
            yield return Wait.RealSeconds(blinkInterval);
            shown = !shown;
            ShowIndicators(shown);
        }
        blinkRoutine = null;
    }

    private void ShowIndicators(bool shown)
    {
        foreach (Image light in blinkIndicators)
            light.Owner.SetActive(shown);
    }

    /// <summary>
    /// Clears the field as well as stopping the routine, because a stopped routine doesn't reach
    /// its own last line and ShowTime would take it for one still blinking.
    /// </summary>
    private void StopBlinking()
    {
        blinkRoutine?.Stop();
        blinkRoutine = null;
    }

    private void StopErrorFlash()
    {
        errorRoutine?.Stop();
        errorRoutine = null;
    }

    /// <summary>
    /// Marks a wrong tap by colouring the row's backing for a fifth of a second of real time, since
    /// the game is paused.
    /// </summary>
    private IEnumerator<Wait> FlashError()
    {
        imageSequnceBG.color = colorCritical;
        yield return Wait.RealSeconds(ErrorFlashSeconds);
        imageSequnceBG.color = colorSequnceBG;
        errorRoutine = null;
    }

    private void OnOptionClick(HackingItemControl option)
    {
        Play(clickSound);
        // An emptied slot counts as matched, so the first slot that still has a sprite is the one
        // to match now.
        HackingItemControl? target = sequence.Find(static slot => slot.Sprite is not null);
        if (target is not null && option.Sprite == target.Sprite)
        {
            // Only the target is emptied. The option keeps its sprite and can be tapped again,
            // which then counts as a mistake if the images all differ.
            target.SetSprite(null);
            if (sequence.Exists(static slot => slot.Sprite is not null))
                return;
            // The last target is matched: the clock stops before the callback, so the round can't
            // also run out of time.
            isRunning = false;
            Play(successSound);
            OnClose(Result.Success);
            return;
        }
        // Stopped where it is: the new flash turns it red again at once.
        errorRoutine?.Stop();
        errorRoutine = StartRoutine(FlashError());
        // The penalty may take the time below zero; the round isn't ended here but by the next
        // OnFrame, which reports the failure.
        timeLimit -= timePenalization;
    }

    private void OnCancel() =>
        CallAdsManager.ShowInter(
            nameof(PositionAds.gameplay_atm_button),
            () =>
            {
                Play(clickSound);
                OnClose(Result.Cancel);
            }
        );

    /// <summary>
    /// The effects are stopped and the row's colour restored by hand, because a flash that is
    /// stopped midway never reaches the step that puts the colour back.
    /// </summary>
    private void OnClose(Result result)
    {
        StopBlinking();
        StopErrorFlash();
        imageSequnceBG.color = colorSequnceBG;
        onClose.SafeInvoke(result);
    }

    private void Play(AudioClip? clip)
    {
        if (clip is not null)
            sounds?.PlayOneShot(clip);
    }
}
