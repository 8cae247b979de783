namespace Talvane.Content.Interface;

/// <summary>Builds canvases, boxes, pictures and layouts. Each makes a child; reach its object through Owner.</summary>
public static class Frames
{
    private const int InterfaceLayer = 5;
    private const float ScrollbarWidth = 6;

    /// <summary>Makes this object the root of an interface that covers the window.</summary>
    public static UiRect AddCanvas(this SceneObject owner, int sortOrder = 0)
    {
        owner.Layer = InterfaceLayer;
        return owner.Add(new Canvas { sortOrder = sortOrder }).Rect;
    }

    extension(UiRect parent)
    {
        /// <summary>An invisible rectangle.</summary>
        public UiRect Box(string name, At at) => parent.Owner.AddChild(name).Add(at.ToRect());

        /// <summary>A sprite stretched over a rectangle, or a plain colour; the pointer passes through.</summary>
        public Image Picture(string name, Sprite? sprite, At at, Color? color = null) =>
            parent
                .Box(name, at)
                .Owner.Add(
                    new Image
                    {
                        sprite = sprite,
                        color = color ?? Color.White,
                        blocksPointer = false,
                    }
                );

        /// <summary>A picture that keeps its proportions.</summary>
        public Image Icon(Sprite? icon, At at, Color? color = null, string name = "Icon")
        {
            Image image = parent.Picture(name, icon, at, color);
            image.keepAspect = true;
            return image;
        }

        /// <summary>A picture that stops the pointer.</summary>
        public Image Plate(string name, Sprite? sprite, At at, Color color)
        {
            Image image = parent.Picture(name, sprite, at, color);
            image.blocksPointer = true;
            return image;
        }

        /// <summary>Dims all that is behind it and keeps the pointer from it.</summary>
        public UiRect Backdrop(string name) => parent.Plate(name, null, At.Fill(), Theme.Backdrop).Rect;

        /// <summary>A dark rounded panel with a shadow, for menus and dialogs.</summary>
        public UiRect Panel(string name, At at)
        {
            UiRect panel = parent.Box(name, at);
            panel.Picture("Shadow", Shapes.Glow, At.Fill(-Shapes.GlowReach), Theme.Shadow).Rect.position.Y = -6;
            panel.Plate("Back", Shapes.Panel, At.Fill(), Theme.Panel);
            panel.Picture("Edge", Shapes.PanelEdge, At.Fill(), Theme.Edge);
            return panel;
        }

        /// <summary>A translucent backing for a read-out over the game.</summary>
        public UiRect Glass(string name, At at) => parent.Picture(name, Shapes.Control, at, Theme.Glass).Rect;

        /// <summary>A slightly lighter area within a panel.</summary>
        public UiRect Card(string name, At at) => parent.Picture(name, Shapes.Control, at, Theme.Card).Rect;

        /// <summary>Stacks its children from the top, each at its full width.</summary>
        public UiRect Column(string name, At at, float spacing = Theme.Gap, Anchor alignment = Anchor.Top) =>
            parent
                .Box(name, at)
                .Owner.Add(
                    new StackLayout
                    {
                        spacing = spacing,
                        alignment = alignment,
                        stretchAcross = true,
                    }
                )
                .Rect;

        public UiRect Row(string name, At at, float spacing = Theme.Gap, Anchor alignment = Anchor.Center) =>
            parent
                .Box(name, at)
                .Owner.Add(
                    new StackLayout
                    {
                        horizontal = true,
                        spacing = spacing,
                        alignment = alignment,
                    }
                )
                .Rect;

        public UiRect Grid(string name, At at, Vector2 cellSize, int columns = 0, float spacing = Theme.Gap) =>
            parent
                .Box(name, at)
                .Owner.Add(
                    new GridLayout
                    {
                        cellSize = cellSize,
                        cellsPerLine = columns,
                        spacing = new Vector2(spacing),
                        alignment = Anchor.Top,
                    }
                )
                .Rect;

        /// <summary>A scrolling list; what is returned is the column that takes its rows.</summary>
        public UiRect ScrollList(string name, At at, float spacing = 8)
        {
            UiRect list = parent.Plate(name, null, at, Color.Clear).Rect;
            UiRect view = list.Box("View", At.Fill(0, 0, 2 * ScrollbarWidth, 0));
            view.Owner.Add<ClipArea>();
            UiRect rows = view.Column("Rows", At.TopStrip(0, 0), spacing).FitContent();
            UiRect track = list.Box("Scrollbar", At.Right(0, 0, ScrollbarWidth, 0));
            (track.anchorMin.Y, track.anchorMax.Y) = (0, 1);
            Image thumb = track.Picture("Thumb", Shapes.Pill, At.Fill(), Theme.Muted.WithAlpha(0.5f));
            list.Owner.Add(new ScrollView { content = rows, thumb = thumb });
            return rows;
        }

        /// <summary>Keeps this label or layout as tall (or as wide) as its content.</summary>
        public UiRect FitContent(bool width = false, bool height = true) =>
            parent.Owner.Add(new ContentFitter { fitsWidth = width, fitsHeight = height }).Rect;
    }
}
