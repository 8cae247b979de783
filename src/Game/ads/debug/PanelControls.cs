namespace Talvane.Game.Ads;

/// <summary>Tabs: the buttons under one parent show the pages under another, in the same order.</summary>
public sealed class SelectPanels : Component
{
    private const float UnselectedScale = 0.8f;

    public Transform BtnsParent = null!;
    public Transform PanelsParent = null!;

    public void Select(int order)
    {
        for (int i = 0; i < BtnsParent.ChildCount; i++)
            BtnsParent.GetChild(i).LocalScale = new Vector3(i == order ? 1f : UnselectedScale);
        for (int i = 0; i < PanelsParent.ChildCount; i++)
            PanelsParent.GetChild(i).Owner.SetActive(i == order);
    }

    protected override void OnStart() => Select(0);
}

/// <summary>While off, every interstitial is refused.</summary>
public sealed class ToggleFA : Component
{
    public Toggle t = null!;

    protected override void OnCreate() => t.Changed += isOn => AdsManager.ignoreInterstitial = !isOn;
}

/// <summary>While off, every reward is given without a video.</summary>
public sealed class ToggleRW : Component
{
    public Toggle t = null!;

    protected override void OnCreate() => t.Changed += isOn => AdsManager.ignoreReward = !isOn;
}

/// <summary>Pauses and resumes the break-ad timer, and shows how far it has counted.</summary>
public sealed class BreakAdToggle : Component
{
    private const float RefreshSeconds = 0.5f;

    public Label text = null!;

    [RunTime]
    public bool isPause;

    private Routine? refresh;

    private static BreakAdsInterstitial? Timer => BreakAdsInterstitial.Ins;

    public void Callback_OnClick()
    {
        if (Timer is not { } timer)
            return;
        timer.IsPause = !timer.isPause;
        isPause = timer.isPause;
        Refresh();
    }

    protected override void OnEnable()
    {
        isPause = Timer?.isPause ?? true;
        Refresh();
    }

    protected override void OnDisable()
    {
        refresh?.Stop();
        refresh = null;
    }

    private void Refresh()
    {
        if (isPause)
        {
            refresh?.Stop();
            refresh = null;
            text.text = $"Break Ad Off: {Timer?.Timer ?? 0f:0.0}s";
        }
        else
            refresh ??= StartRoutine(ShowRunning());
    }

    private IEnumerator<Wait> ShowRunning()
    {
        while (true)
        {
            text.text = $"Break Ad On: {Timer?.Timer ?? 0f:0.0}s";
            yield return Wait.RealSeconds(RefreshSeconds);
        }
    }
}

/// <summary>The floating button that opens the debug panel. It can be dragged about, and rests on the top edge.</summary>
public sealed class DragNetBtn : Component, IDragHandler, IPressHandler
{
    public UiRect rectTransform = null!;
    public UiRect dragArea = null!;
    public SceneObject debugPanel = null!;

    [RunTime]
    public bool isDrag;

    public void OnDragBegin(PointerEvent drag) => isDrag = true;

    // The button sits at the middle of its area by its own middle, so its position runs from the area's middle.
    public void OnDrag(PointerEvent drag)
    {
        Vector2 point = dragArea.ScreenToLocal(drag.Position) - dragArea.Area.Center;
        Vector2 room = (dragArea.Area.Size - rectTransform.Area.Size) / 2f;
        rectTransform.position = Vector2.Clamp(point, -room, room);
    }

    public void OnDragEnd(PointerEvent drag)
    {
        rectTransform.position.Y = (dragArea.Area.Size.Y - rectTransform.Area.Size.Y) / 2f;
        isDrag = false;
    }

    public void OnPointerClick(PointerEvent press)
    {
        if (!isDrag)
            debugPanel.SetActive(true);
    }
}

/// <summary>A page for the native ads that shows a placement and two buttons; nothing more is wired to it.</summary>
public sealed class NADebugRealtime : Component
{
    public TextInput nativePos = null!;
    public Label debugText = null!;

    public void Callback_OnClickEnableDebugBtn() { }

    public void Callback_OnClickDisableDebugBtn() { }
}
