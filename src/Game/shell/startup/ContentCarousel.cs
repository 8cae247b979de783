/*
 * Turns input into a page index and lets the frame loop do the moving. The next button, the timer
 * and the end of a drag all pass through SetSnapTarget, which records currentIndex and
 * targetPosition; OnFrame then eases the grid's rectangle towards that target and Tilt turns the
 * pages. OnStart must have found the grid and counted the pages first, since the paging arithmetic
 * needs totalPages to be at least 1, and OnFrame does nothing without the grid.
 */
namespace Talvane.Game.Shell;

/// <summary>
/// Pages laid out by a grid among its children, which snap into view one at a time; drags, a next button and an
/// optional timer turn them, and the pages beside the current one lean away.
/// </summary>
public sealed class ContentCarousel : Component, IDragHandler
{
    public LayoutType layoutType = LayoutType.Vertical;

    /// <summary>The distance between two pages along x, in interface units.</summary>
    public float pageSize = 600f;

    /// <summary>The speed past which a drag turns the page, and the share of a page that a drag must cover otherwise.</summary>
    public float swipeThreshold = 0.2f;
    public float snapSpeed = 8f;
    public Button? nextButton;

    /// <summary>Drags turn pages only when this is set.</summary>
    public bool carouselMode;
    public bool autoMove;
    public float autoMoveTimer = 5f;
    public float maxRotationAngle = 45f;
    public float rotationSpeed = 5f;
    public bool infiniteLooping = true;

    public SceneObject? dotTemplate;
    public Transform? dotContainer;
    public Color activeDotColor = new(1f, 0.92156863f, 0.015686275f, 1f);
    public Color inactiveDotColor = new(0.5f, 0.5f, 0.5f, 1f);
    public Vector2 activeDotSize = new(20f, 10f);
    public Vector2 inactiveDotSize = new(10f, 10f);
    public float dotTransitionSpeed = 5f;
    public float dotScalingSpeed = 5f;
    public ScrollView? scrollRect;

    [RunTime]
    public int totalPages;

    [RunTime]
    public int currentIndex;

    [RunTime]
    public float targetPosition;

    [RunTime]
    public bool isDragging;

    [RunTime]
    public Vector2 dragStartPos;

    [RunTime]
    public float lastDragTime;

    [RunTime]
    public float autoMoveTimerCountdown;

    private GridLayout? grid;
    private UiRect? content;
    private Vector2 lastDragDelta;

    public enum LayoutType
    {
        Vertical = 0,
        Horizontal = 1,
    }

    public void MoveToNextPage() => SetSnapTarget(NextPage(currentIndex));

    public void MoveToPreviousPage() => SetSnapTarget(PreviousPage(currentIndex));

    /// <summary>
    /// Looping wraps by remainder, so with 4 pages page 3 leads to 4 % 4 = 0; otherwise the clamp
    /// holds it at 3.
    /// </summary>
    public int NextPage(int page) =>
        infiniteLooping ? (page + 1) % totalPages : Math.Clamp(page + 1, 0, totalPages - 1);

    /// <summary>
    /// Adding totalPages first keeps the remainder from going negative: from page 0 of 4, (4 + 0 -
    /// 1) % 4 = 3.
    /// </summary>
    public int PreviousPage(int page) =>
        infiniteLooping ? (totalPages + page - 1) % totalPages : Math.Clamp(page - 1, 0, totalPages - 1);

    public void SetSnapTarget(int page)
    {
        currentIndex = page;
        // Later pages lie to the right, so the content moves left to show them: page 2 at a size
        // of 600 gives -1200.
        targetPosition = -pageSize * page;
    }

    public void OnDragBegin(PointerEvent drag)
    {
        isDragging = true;
        dragStartPos = drag.Position;
        // Taken once, as the drag begins, so the time worked out in OnDragEnd spans the whole
        // drag.
        lastDragTime = Clock.UnscaledTime;
    }

    public void OnDrag(PointerEvent drag) => lastDragDelta = drag.Delta;

    public void OnDragEnd(PointerEvent drag)
    {
        isDragging = false;
        float elapsed = Clock.UnscaledTime - lastDragTime;
        float velocity = elapsed > 0f ? lastDragDelta.X / elapsed : 0f;
        // Restarted even when drags turn no pages, so that the timer waits its full length after
        // the player lets go.
        if (autoMove)
            autoMoveTimerCountdown = autoMoveTimer;
        if (!carouselMode)
            return;
        float distance = drag.Position.X - dragStartPos.X;
        bool isFast = MathF.Abs(velocity) > swipeThreshold;
        // With a page of 600 and a threshold of 0.2, a slow drag must cover more than 120 units;
        // otherwise the current page is targeted again and the content settles back.
        if (!isFast && MathF.Abs(distance) <= pageSize * swipeThreshold)
        {
            SetSnapTarget(currentIndex);
            return;
        }
        // A slow but long drag turns the way it went, not the way its last frame happened to move.
        float direction = isFast ? velocity : distance;
        // A drag to the right pulls the page on the left into view, hence the previous one for a
        // positive direction.
        SetSnapTarget(direction > 0f ? PreviousPage(currentIndex) : NextPage(currentIndex));
    }

    /// <summary>Left for the dots, which this carousel does not lay out.</summary>
    public void InitializeNavigationDots() { }

    public void UpdateDotSizes() { }

    public void SetDotColor(SceneObject dot, Color color)
    {
        if (dot.Get<Image>() is { } image)
            image.color = color;
    }

    public void SetDotSize(SceneObject dot, Vector2 size)
    {
        if (dot.Get<UiRect>() is { } rect)
            rect.size = size;
    }

    protected override void OnStart()
    {
        grid = GetInChildren<GridLayout>(includeInactive: true);
        if (grid is null)
        {
            Log.Error("GridLayoutGroup not found in children. Make sure it is present.");
            return;
        }
        content = grid.Get<UiRect>();
        if (content is null)
        {
            Log.Error("RectTransform not found on the GridLayoutGroup. Make sure it is present.");
            grid = null;
            return;
        }
        grid.columnsFirst = layoutType == LayoutType.Vertical;
        // At least 1, because the page count divides by it.
        int perLine = Math.Max(1, grid.cellsPerLine);
        // Division rounded up, so that a partly filled line counts as a page: 7 children at 3 per
        // line give (7 + 2) / 3 = 3. An empty grid still counts as one page, which keeps the
        // remainders in NextPage and PreviousPage from dividing by zero.
        totalPages = Math.Max(1, (grid.Transform.ChildCount + perLine - 1) / perLine);
        targetPosition = 0f;
        currentIndex = 0;
        autoMoveTimerCountdown = autoMoveTimer;
        nextButton?.Clicked += MoveToNextPage;
    }

    protected override void OnFrame()
    {
        if (grid is null || content is null)
            return;
        if (autoMove)
        {
            autoMoveTimerCountdown -= Clock.Delta;
            if (autoMoveTimerCountdown <= 0f)
            {
                MoveToNextPage();
                autoMoveTimerCountdown = autoMoveTimer;
            }
        }
        if (isDragging)
            return;
        // Capped at 1 so that a long frame lands on the target instead of overshooting it; at a
        // speed of 8, a frame of 0.125 s or more covers the whole distance.
        float step = Maths.Clamp01(Clock.Delta * snapSpeed);
        content.position = content.position with { X = Maths.Lerp(content.position.X, targetPosition, step) };
        Tilt();
    }

    private void Tilt()
    {
        ReadOnlySpan<Transform> pages = grid!.Transform.Children;
        float ease = Maths.Clamp01(Clock.Delta * rotationSpeed);
        // The second bound matters for an empty grid, where totalPages is 1 but there is no child
        // to turn.
        for (int i = 0; i < totalPages && i < pages.Length; i++)
        {
            // The lean grows with distance from the current page, which itself eases back to
            // upright: with 4 pages and page 0 current, page 2 gets 2 / 4 of 45 degrees, or 22.5.
            float share = Maths.Clamp01(MathF.Abs(currentIndex - i) / (float)totalPages);
            Quaternion lean = Quaternion.Euler(0f, 0f, maxRotationAngle * share);
            pages[i].LocalRotation = pages[i].LocalRotation.SlerpTo(lean, ease);
        }
    }

    protected override void OnDestroy() => nextButton?.Clicked -= MoveToNextPage;
}
