using Talvane.Engine.Ui;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Foundation;

/// <summary>
/// The garbage truck's load bar: eases to the load after each pick-up and drains while the truck unloads at the
/// landfill. A slider with a label, mirrored by a sprite bar of its own.
/// </summary>
public sealed class GarbageCapacity : Component
{
    private const float FillPerLoad = 0.25f;
    private const float SpriteWidth = 0.85f;
    private const float SpriteHeight = 0.09f;

    // Nearer than this, an ease by a share of the gap is taken as arrived: it would otherwise never get there.
    private const float Arrived = 0.002f;

    public Slider slider = null!;
    public Image? spriteSlider;
    public SceneObject? text;

    private float nextValue;
    private bool up;
    private bool canDoAction;
    private bool inDump;
    private float dumpingDelay;
    private float startFillTime;

    public static GarbageCapacity? Instance => World.Local<Latest>().Value.OrNull();

    public bool IsActive { get; private set; }

    public Vector2 SpriteSize { get; private set; }

    protected override void OnCreate()
    {
        World.Local<Latest>().Value = this;
        IsActive = true;
        Deactivate();
    }

    public void Activate()
    {
        if (IsActive)
            return;
        IsActive = true;
        text?.SetActive(true);
        slider.Owner.SetActive(true);
    }

    public void Deactivate()
    {
        if (!IsActive)
            return;
        IsActive = false;
        text?.SetActive(false);
        slider.Owner.SetActive(false);
    }

    /// <summary>Eases to a number of loads; the delay is not used, as the ease has its own pace.</summary>
    public void SetValue(int value, float inDelay, bool isUp)
    {
        nextValue = value * FillPerLoad;
        up = isUp;
        canDoAction = true;
        startFillTime = Clock.Time;
    }

    public void Dump(float delay)
    {
        dumpingDelay = delay;
        inDump = true;
        startFillTime = Clock.Time;
    }

    public void StopDump()
    {
        inDump = false;
        dumpingDelay = 0f;
        startFillTime = 0f;
    }

    public void ResetSlider()
    {
        slider.Value = 0f;
        nextValue = startFillTime = 0f;
        up = canDoAction = inDump = false;
        UpdateSprite();
    }

    protected override void OnFrame()
    {
        if (inDump)
        {
            slider.Value = 1f - (Clock.Time - startFillTime) / MathF.Max(dumpingDelay, 1e-4f);
            if (slider.Value <= 0f)
            {
                slider.Value = 0f;
                inDump = false;
                dumpingDelay = 0f;
            }
        }
        else if (canDoAction)
        {
            float gap = nextValue - slider.Value;
            bool isShort = up ? gap > Arrived : gap < -Arrived;
            if (isShort)
            {
                slider.Value += gap * GarbageSettings.CapacityProgressSpeed * Clock.Delta;
                // The sprite catches up with a rise only once it has ended; it follows a fall as it goes.
                if (up)
                    return;
            }
            else
            {
                slider.Value = nextValue;
                canDoAction = false;
            }
        }
        else
            return;
        UpdateSprite();
    }

    private void UpdateSprite()
    {
        SpriteSize = new Vector2(slider.Value * SpriteWidth, SpriteHeight);
        spriteSlider?.fillAmount = slider.Value;
    }

    private sealed class Latest
    {
        public GarbageCapacity? Value { get; set; }
    }
}
