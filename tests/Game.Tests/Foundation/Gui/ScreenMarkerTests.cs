namespace Talvane.Game.Tests.Foundation.Gui;

public sealed class ScreenMarkerTests : WorldTest
{
    private const float Margin = 40f;

    private readonly Marker overlay;
    private readonly Transform player;

    // The camera stands at the origin looking north, with the player beside it. Seen from behind, a target's picture
    // is mirrored, so that one behind on the left lands in the right half and is sent to the left edge.
    public ScreenMarkerTests()
    {
        player = new SceneObject("Player").Transform;
        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>();
        SceneObject template = Template.Of(
            "Marker",
            root =>
            {
                root.Add<Image>();
                root.AddChild("Distance").Add<Label>();
            }
        );
        var camera = Spawn(new Camera());
        overlay = camera.Owner.Add(
            new Marker
            {
                playerTransform = player,
                uiMarker = template,
                canvas = canvas.Transform,
                camMain = camera,
                minX = Margin,
                minY = Margin,
            }
        );
    }

    [Theory]
    [InlineData(0f, 12.9f, 640f, 360f, "12 m")]
    [InlineData(-5f, -10f, Margin, 360f, "11 m")]
    [InlineData(5f, -10f, 1280f - Margin, 360f, "11 m")]
    [InlineData(900f, 20f, 1280f - Margin, 360f, "900 m")]
    public void AMarkerSitsOverItsTargetOrAtTheEdgeNearestItWithItsDistance(
        float x,
        float z,
        float screenX,
        float screenY,
        string text
    )
    {
        MarkerElement element = Mark(new Vector3(x, 0f, z));
        RunFrames(2);
        MarkerInfor info = Assert.Single(overlay.Markers);
        Assert.Same(element.uiMarker, info);
        AssertNear(new Vector3(screenX, screenY, 0f), info.img.Transform.Position, 0.5f);
        Assert.Equal(text, info.meter.text);
    }

    // Held at the edge it moves down past the panel, and over a target behind the panel, right past its near side.
    [Theory]
    [InlineData(-5f, -10f, Margin, 426f)]
    [InlineData(-7.5f, 10f, 206f, 360f)]
    public void AMarkerMovesOffAPanelWhetherHeldAtTheEdgeOrOverATargetBehindIt(
        float x,
        float z,
        float screenX,
        float screenY
    )
    {
        var hud = new SceneObject("Hud", overlay.canvas);
        UiRect layer = hud.Add(new UiRect { anchorMin = Vector2.Zero, anchorMax = Vector2.One });
        // A panel at the left edge, across the middle, and a button that is hidden.
        AddPiece(hud, new Vector2(0f, 300f), new Vector2(200f, 120f));
        AddPiece(hud, new Vector2(0f, 400f), new Vector2(200f, 100f)).Owner.SetActive(false);
        overlay.keepClear = [layer];

        Mark(new Vector3(x, 0f, z));
        RunFrames(2);

        AssertNear(new Vector3(screenX, screenY, 0f), Assert.Single(overlay.Markers).img.Transform.Position, 0.5f);
    }

    // The same panel at the left edge, once as a button in a row that has no size, and once hung from a small widget
    // outside its bounds, as the money hangs beside the pause button.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMarkerHeldAtTheEdgeMovesOffThePiecesInsideAWidgetToo(bool inRow)
    {
        var hud = new SceneObject("Hud", overlay.canvas);
        UiRect layer = hud.Add(new UiRect { anchorMin = Vector2.Zero, anchorMax = Vector2.One });
        UiRect holder = inRow
            ? AddPiece(hud, new Vector2(0f, 300f), Vector2.Zero)
            : AddPiece(hud, new Vector2(600f, 300f), new Vector2(40f, 40f));
        AddPiece(holder.Owner, inRow ? Vector2.Zero : new Vector2(-600f, 0f), new Vector2(200f, 120f));
        overlay.keepClear = [layer];

        Mark(new Vector3(-5f, 0f, -10f));
        RunFrames(2);

        AssertNear(new Vector3(Margin, 426f, 0f), Assert.Single(overlay.Markers).img.Transform.Position, 0.5f);
    }

    // Pieces all round the one at the edge, so that a move past it on one axis only lands on the next: as at a corner
    // between the minimap, the bars under it and the place's name.
    [Fact]
    public void AMarkerHeldInACrowdedCornerFindsAPlaceOffEveryPiece()
    {
        var hud = new SceneObject("Hud", overlay.canvas);
        UiRect layer = hud.Add(new UiRect { anchorMin = Vector2.Zero, anchorMax = Vector2.One });
        Rect[] pieces =
        [
            new(0f, 300f, 200f, 120f),
            new(200f, 300f, 200f, 120f),
            new(0f, 420f, 200f, 180f),
            new(0f, 100f, 200f, 200f),
        ];
        foreach (Rect piece in pieces)
            AddPiece(hud, piece.Min, piece.Size);
        overlay.keepClear = [layer];

        Mark(new Vector3(-5f, 0f, -10f));
        RunFrames(2);

        MarkerInfor info = Assert.Single(overlay.Markers);
        Rect footprint = Rect.Between(
            Vector2.Min(info.img.Rect.ScreenArea.Min, info.meter.Rect.ScreenArea.Min),
            Vector2.Max(info.img.Rect.ScreenArea.Max, info.meter.Rect.ScreenArea.Max)
        );
        Assert.DoesNotContain(pieces, piece => piece.Overlaps(footprint));

        // It is placed afresh every frame, so it must make no garbage.
        long before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    // Over its target, where a box, an empty text and the crosshair would be pushed off if they counted: none draws
    // anything that the pin would hide.
    [Fact]
    public void AMarkerOverItsTargetStaysOverWhatHidesNothing()
    {
        var hud = new SceneObject("Hud", overlay.canvas);
        UiRect layer = hud.Add(new UiRect { anchorMin = Vector2.Zero, anchorMax = Vector2.One });
        AddPiece(hud, new Vector2(0f, 300f), new Vector2(200f, 120f), drawn: false);
        AddPiece(hud, new Vector2(100f, 340f), new Vector2(200f, 40f), drawn: false).Owner.Add<Label>();
        UiRect crosshair = AddPiece(hud, new Vector2(150f, 340f), new Vector2(40f, 40f), drawn: false);
        crosshair.Owner.Tag = Tags.CrossHair;
        AddPiece(crosshair.Owner, Vector2.Zero, new Vector2(40f, 40f));
        overlay.keepClear = [layer];

        Mark(new Vector3(-7.5f, 0f, 10f));
        RunFrames(2);

        AssertNear(new Vector3(172f, 360f, 0f), Assert.Single(overlay.Markers).img.Transform.Position, 0.5f);
    }

    private static UiRect AddPiece(SceneObject hud, Vector2 corner, Vector2 size, bool drawn = true)
    {
        UiRect piece = hud.AddChild("Piece")
            .Add(
                new UiRect
                {
                    anchorMin = Vector2.Zero,
                    anchorMax = Vector2.Zero,
                    pivot = Vector2.Zero,
                    position = corner,
                    size = size,
                }
            );
        if (drawn)
            piece.Owner.Add<Image>();
        return piece;
    }

    [Fact]
    public void ADisabledTargetLosesItsMarkerForGood()
    {
        MarkerElement element = Mark(Vector3.Forward * 10f);
        RunFrames(2);
        SceneObject shown = element.uiMarker!.uiMarker;
        element.Owner.SetActive(false);
        Assert.Empty(overlay.Markers);
        Assert.False(shown.IsActiveSelf);
        Assert.True(shown.Exists());
        element.Owner.SetActive(true);
        RunFrames(2);
        Assert.Empty(overlay.Markers);
        Assert.False(shown.IsActiveSelf);
    }

    [Fact]
    public void TheFirstOverlayOfAWorldIsTheSharedOne()
    {
        var second = Spawn(new Marker { uiMarker = overlay.uiMarker, camMain = overlay.camMain });
        Assert.Same(overlay, Marker.instance);
        overlay.Owner.DestroyNow();
        Assert.Null(Marker.instance);
        second.Owner.SetActive(false);
        second.Owner.Add(new Marker { uiMarker = overlay.uiMarker, camMain = overlay.camMain });
        var third = Spawn(new Marker { uiMarker = second.uiMarker, camMain = second.camMain });
        Assert.Same(third, Marker.instance);
    }

    [Theory]
    [InlineData(0.125f, "12 %")]
    [InlineData(0.135f, "14 %")]
    [InlineData(0.136f, "14 %")]
    [InlineData(1f, "100 %")]
    public void ThePercentRoundsHalvesToEven(float value, string text)
    {
        var label = new SceneObject("Percent").Add<Label>();
        Spawn(new ProcentaSlider { textComponent = label }).SetSliderValue(value);
        Assert.Equal(text, label.text);
    }

    [Fact]
    public void OneDifficultyIsOnAtATime()
    {
        SceneObject[] levels = [.. new[] { "Easy", "Medium", "Hard" }.Select(name => Spawn(new Toggle()).Owner)];
        var choice = Spawn(new SelectDifficulty());
        choice.SelectHard(levels[0], levels[1], levels[2]);
        Assert.Equal([false, false, true], levels.Select(level => level.Require<Toggle>().IsOn));
        choice.SelectEasy(levels[0], levels[1], levels[2]);
        Assert.Equal([true, false, false], levels.Select(level => level.Require<Toggle>().IsOn));
        choice.SelectMed(levels[0], levels[1], levels[2]);
        Assert.Equal([false, true, false], levels.Select(level => level.Require<Toggle>().IsOn));
    }

    [Theory]
    [InlineData(1920, 1080, 1.05f)]
    [InlineData(1280, 800, 0.945f)]
    public void AStretchedSpriteFollowsTheScreensShape(int width, int height, float scale)
    {
        Screen.Resize(width, height);
        var sprite = Spawn(new SpriteStretch());
        RunFrames();
        AssertNear(new Vector3(scale, scale, 1.05f), sprite.Transform.LocalScale, 0.001f);
    }

    private static MarkerElement Mark(Vector3 position) => Spawn(new MarkerElement(), position);
}
