namespace Talvane.Game.Progression;

/// <summary>
/// A row of shop items that moves under a fixed view: the item in the middle is the focused one. It is dragged by a
/// fraction of an item and glides to whole ones.
/// </summary>
public sealed class SliderControl : Component
{
    private const int SnapFrame = 2;
    private const float Nudge = 0.01f;

    /// <summary>Glide speed, in item spacings per second.</summary>
    public float speed = 2f;

    /// <summary>From one item's resting place to the next, in the world: item i rests with the row moved by -i times this.</summary>
    public Vector3 itemDistance = new(20f, 0f, 0f);

    /// <summary>How far the row follows a drag beyond either end.</summary>
    public float overEdgeMotionMultiplier = 0.25f;

    /// <summary>The view that shows the focused item; the scene's, when none is given.</summary>
    public AbstractShopItemView? itemView;

    private MoveToAnimation? moveToAnimation;
    private AbstractShopItem[] items = [];
    private AbstractShopItem? focusedItem;
    private Vector3 initPosition;
    private int currentIndex;
    private float lastFloatIndex;
    private int updateCount;

    public int CurrentIndex => currentIndex;
    public IReadOnlyList<AbstractShopItem> Items => items;

    /// <summary>Where the row stands while item 0 is in the middle.</summary>
    public Vector3 InitPosition => initPosition;

    public AbstractShopItem? GetFocusedItem() => focusedItem;

    public Vector3 GetTargetPosition(float targetPanelIndex)
    {
        int last = items.Length - 1;
        float damped =
            targetPanelIndex < 0f ? targetPanelIndex * overEdgeMotionMultiplier
            : targetPanelIndex > last ? last + (targetPanelIndex - last) * overEdgeMotionMultiplier
            : targetPanelIndex;
        return initPosition - itemDistance * damped;
    }

    public int GetTargetIndex(ItemSliderDirection direction)
    {
        float index = direction switch
        {
            ItemSliderDirection.Left => MathF.Floor(lastFloatIndex),
            ItemSliderDirection.Right => MathF.Ceiling(lastFloatIndex),
            _ => MathF.Round(lastFloatIndex, MidpointRounding.ToEven),
        };
        return Math.Clamp((int)index, 0, items.Length - 1);
    }

    /// <summary>Drags the row, measured from the item it rested on when the finger came down.</summary>
    public void MoveIndex(float indexMotion)
    {
        lastFloatIndex = currentIndex - indexMotion;
        Transform.Position = GetTargetPosition(lastFloatIndex);
    }

    public void MoveTo(ItemSliderDirection direction)
    {
        currentIndex = GetTargetIndex(direction);
        moveToAnimation?.MoveTo(GetTargetPosition(currentIndex), speed * itemDistance.Length());
    }

    public void MoveLeft()
    {
        MoveIndex(Nudge);
        MoveTo(ItemSliderDirection.Left);
    }

    public void MoveRight()
    {
        MoveIndex(-Nudge);
        MoveTo(ItemSliderDirection.Right);
    }

    public void FixTo(int targetIndex)
    {
        Transform.Position = GetTargetPosition(targetIndex);
        (currentIndex, lastFloatIndex) = (targetIndex, targetIndex);
        FocusItem(items[targetIndex]);
    }

    public void FixToCurrent() => FixTo(currentIndex);

    public void StopMove() => moveToAnimation?.Stop();

    /// <summary>Only refreshes the view.</summary>
    public void OnUpdateValues(AbstractShopItem item) => View?.UpdateView();

    protected override void OnCreate()
    {
        moveToAnimation = this.GetComponentSafe<MoveToAnimation>();
        items = [.. GetAllInChildren<AbstractShopItem>()];
        initPosition = Transform.Position;
    }

    protected override void OnFrame()
    {
        if (updateCount < SnapFrame)
        {
            updateCount++;
            if (updateCount == 1)
                FixToCurrent();
            else if (Array.Find(items, static item => item.IsSelected()) is { } selected)
            {
                FixTo(Array.IndexOf(items, selected));
                View?.UpdateView();
            }
        }
        float reach = itemDistance.Length() / 2f;
        for (int i = 0; i < items.Length; i++)
        {
            if (Vector3.Distance(GetTargetPosition(i), Transform.Position) > reach)
                continue;
            FocusItem(items[i]);
            break;
        }
    }

    private AbstractShopItemView? View => itemView ??= ServiceLocator.Get<AbstractShopItemView>();

    private void FocusItem(AbstractShopItem newItem)
    {
        AbstractShopItem? previous = focusedItem;
        focusedItem = newItem;
        newItem.Focused = true;
        if (previous == newItem)
            return;
        previous?.Focused = false;
        View?.Focus(newItem);
    }
}
