/*
 * Keeps the enabled canvases and walks their trees to lay them out, draw them and find the graphic
 * under a pixel. Layout runs once a frame from the frame loop; drawing and hit testing run it
 * again first if a canvas has joined since. Drawing goes from the lowest root up and from parent
 * to child, and hit testing goes exactly the other way, so that what is painted last is found
 * first. All three walks share one list of roots, which is refilled at each use.
 */
namespace Talvane.Engine.Ui;

/// <summary>The world's canvases in drawing order, and the walks that lay them out, draw them and find a widget.</summary>
internal sealed class CanvasStack
{
    /// <summary>
    /// Multiplied with the opacity from above, so an unusable control inside another is drawn at
    /// 0.45 × 0.45, about 0.2.
    /// </summary>
    private const float UnusableOpacity = 0.45f;

    // Widths pass down the tree and fitted heights pass up it, one level a pass.
    private const int MostLayoutPasses = 8;

    private readonly List<Canvas> canvases = [];
    /// <summary>
    /// Scratch space for SortedRoots, kept to spare an allocation; its content holds only until the
    /// next call.
    /// </summary>
    private readonly List<Canvas> roots = [];
    private bool hasNewCanvas;

    public CanvasStack()
    {
        Pointer = new PointerRouter(this);
        FrameLoop.Add(FramePhase.Layout, LayOut);
    }

    public PointerRouter Pointer { get; }

    public void Add(Canvas canvas)
    {
        canvases.Add(canvas);
        hasNewCanvas = true;
    }

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    public void LayOut()
    {
        // Cleared before the walk, so a canvas that is added during it raises the flag again.
        hasNewCanvas = false;
        foreach (Canvas canvas in SortedRoots())
        {
            canvas.FitToScreen();
            // A fitter that changes its size reports true, and the new size counts only once its
            // parent places it again, hence another pass. A settled tree costs one pass; one that
            // still changes after the last is left as it stands until the next layout.
            for (int pass = 0; pass < MostLayoutPasses; pass++)
            {
                if (!Arrange(canvas.Transform, canvas.Rect.PlacedArea))
                    break;
            }
        }
    }

    public void Draw(UiDrawList list)
    {
        LayOutNewCanvases();
        foreach (Canvas canvas in SortedRoots())
        {
            list.PixelsPerUnit = canvas.ScaleFactor;
            Draw(list, canvas.Transform, opacity: 1, UiScreen.Area);
        }
    }

    /// <summary>The topmost graphic that stops the pointer at a pixel.</summary>
    public Graphic? HitTest(Vector2 pixel)
    {
        LayOutNewCanvases();
        List<Canvas> sorted = SortedRoots();
        for (int i = sorted.Count - 1; i >= 0; i--)
        {
            if (HitTest(sorted[i].Transform, pixel) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>
    /// Runs the node's own layouts before placing its children, so the children use what those
    /// layouts set in the same pass. Returns true if anything below changed.
    /// </summary>
    private static bool Arrange(Transform node, Rect area)
    {
        bool unsettled = false;
        foreach (Component component in node.Owner.Components)
        {
            // The compound assignment does not short-circuit, so each layout runs even when an
            // earlier one has already reported a change.
            if (component.Enabled && component is Widget and ILayout layout)
                unsettled |= layout.Arrange();
        }
        foreach (Transform child in node.Children)
        {
            if (!child.Owner.IsActiveSelf)
                continue;
            UiRect? rect = child.Get<UiRect>();
            rect?.Place(area);
            // A child without a rectangle hands an empty area down to its own children.
            unsettled |= Arrange(child, rect?.PlacedArea ?? default);
        }
        return unsettled;
    }

    private static void Draw(UiDrawList list, Transform node, float opacity, Rect clip)
    {
        ReadOnlySpan<Component> components = node.Owner.Components;
        // Opacity is gathered in a loop of its own, so a group fades the graphics on its object
        // whatever the order of the components. At zero the whole subtree is skipped.
        foreach (Component component in components)
            opacity *= OpacityOf(component);
        if (opacity <= 0)
            return;

        Rect childClip = clip;
        foreach (Component component in components)
        {
            if (component is Graphic { Enabled: true, color.A: > 0 } graphic)
                Draw(list, graphic, opacity, clip);
            else if (component is ClipArea { Enabled: true } area)
                childClip = clip.Intersection(area.Rect.PlacedScreenArea);
        }
        foreach (Transform child in node.Children)
        {
            if (child.Owner.IsActiveSelf)
                Draw(list, child, opacity, childClip);
        }
    }

    private static void Draw(UiDrawList list, Graphic graphic, float opacity, Rect clip)
    {
        // The margin is a quarter of the screen's height, 270 pixels at 1080, so a graphic that
        // paints somewhat past its rectangle is not dropped too early.
        if (!graphic.Rect.PlacedScreenArea.Expanded(Screen.Size.Y / 4).Overlaps(clip))
            return;
        list.ClipTo(clip);
        list.Opacity = opacity;
        list.ToScreen = graphic.Rect.ToScreen;
        graphic.Draw(list, graphic.Rect.PlacedArea);
    }

    private static float OpacityOf(Component component) =>
        component switch
        {
            UiGroup { Enabled: true } group => Maths.Clamp01(group.alpha),
            Control { interactable: false } => UnusableOpacity,
            TouchButton { visible: false } => 0,
            _ => 1,
        };

    /// <summary>
    /// Children are tried last to first and before their parent, the reverse of drawing. A group
    /// that does not block the pointer takes its whole subtree out, and a clip area here also
    /// limits the graphic on its own object.
    /// </summary>
    private static Graphic? HitTest(Transform node, Vector2 pixel)
    {
        if (!node.Owner.IsActiveSelf || node.Get<UiGroup>() is { Enabled: true, blocksPointer: false })
            return null;
        if (node.Get<ClipArea>() is { Enabled: true } area && !area.Rect.PlacedScreenArea.Contains(pixel))
            return null;
        ReadOnlySpan<Transform> children = node.Children;
        for (int i = children.Length - 1; i >= 0; i--)
        {
            if (HitTest(children[i], pixel) is { } hit)
                return hit;
        }
        return node.Get<Graphic>() is { Enabled: true, blocksPointer: true } graphic && graphic.IsHit(pixel)
            ? graphic
            : null;
    }

    // A scene's canvases are made after the frame's layout, and the pointer reaches them before the next.
    private void LayOutNewCanvases()
    {
        if (hasNewCanvas)
            LayOut();
    }

    /// <summary>
    /// Sorted anew at each call, since sortOrder can change at any time. Insertion keeps the list
    /// ordered: with 0 and 10 in place, 5 steps past 10 and lands at index 1. Equal orders fall
    /// back to Id, which keeps the result independent of the order of enabling.
    /// </summary>
    private List<Canvas> SortedRoots()
    {
        roots.Clear();
        foreach (Canvas canvas in canvases)
        {
            if (!canvas.IsRoot)
                continue;
            int index = roots.Count;
            while (
                index > 0
                && (roots[index - 1].sortOrder, roots[index - 1].Id).CompareTo((canvas.sortOrder, canvas.Id)) > 0
            )
                index--;
            roots.Insert(index, canvas);
        }
        return roots;
    }
}
