/*
 * Follows a target on the minimap, then opens the big map, drags and zooms it, and closes it by
 * its button and by two keys. The marker that PinAhead returns is kept in a field, because Open
 * requires it to be hidden and IsBackInPlay requires it to be back. Drag and Zoom work only
 * between those two calls, while the map is the active panel. Opening also swaps in a wider city
 * picture, and closing must restore the usual one.
 */
using Talvane.Content.City;
using Talvane.Content.Interface;

namespace Talvane.Playtest;

/// <summary>
/// The minimap leads to a target, and the big map opens, moves, zooms and closes in every way, with no pin of the city
/// over it.
/// </summary>
internal sealed class MapCase(Scenario scenario)
{
    private SceneObject pin = null!;

    private static MiniMap MiniMap => ServiceLocator.Require<MiniMap>();
    private static PanelsManager Panels => ServiceLocator.Require<PanelsManager>();
    /// <summary>
    /// The cast throws while another kind of panel is active, so this may be read only when the map
    /// is open.
    /// </summary>
    private static MapPanel Map => (MapPanel)Panels.ActivePanel!;

    // The city's picture under the markers, which both map cameras look at.
    private static Texture? Picture =>
        Scene.FindAll<SpriteRenderer>().Single(sprite => sprite.size == CityMap.Area.Size).texture;

    public void Play()
    {
        scenario.PlaceHero(PlaceKind.Start);
        FollowTheCursor();
        scenario.PlaceHero(Scene.Find<SplashPadGuest>()!.Transform.Pose);
        // The card has to be seen here first; otherwise its absence in Open would prove nothing.
        scenario.Within(0.2f, "the splash pad's card shows", () => scenario.Shows("Geyser"));
        pin = PinAhead();
        Open();
        Drag();
        Zoom();
        scenario.Click("Close map");
        IsBackInPlay("its button");
        foreach (Key key in (Key[])[KeyTable.Map, KeyTable.Back])
        {
            Open();
            scenario.Press(key);
            IsBackInPlay(key.ToString());
        }

        // From play the back key opens the pause, where the map key must do nothing. A second
        // press returns to play.
        scenario.Press(KeyTable.Back);
        scenario.Press(KeyTable.Map);
        scenario.Check("the map stays shut in the pause", Panels.CompareActivePanel(PanelType.Pause));
        scenario.Press(KeyTable.Back);
        IsBackInPlay("the pause");
        // "Pinned" is the target in the world, not its marker on the screen. It goes last, since
        // each return to play above expects the marker to be active.
        Scene.FindNamed("Pinned")!.DestroyNow();
    }

    private void FollowTheCursor()
    {
        Vector3 goal = CityPlan.Default.Find(PlaceKind.Hospital).Position;
        MiniMap.ActivateTargetCursor(goal, TargetCursorType.Ambulance);
        scenario.Frames(2);
        scenario.Shot("cursor");
        scenario.Face(goal);
        scenario.Frames(2);
        // Measured as a signed difference from zero, so that an angle of 358 counts as -2 and
        // passes.
        float turn = Maths.DeltaAngle(0f, MiniMap.targetCursor!.Transform.LocalEulerAngles.Z);
        scenario.Check("the cursor points ahead once he faces the target", MathF.Abs(turn) < 5f, turn);
        Vector3 onMap = MiniMap.miniMapCamera.WorldToScreen(MiniMap.ambulanceTargetIcon.Transform.Position);
        // A Y beyond the minimap's own pixel height puts the icon past the edge of its picture, on
        // the side that counts as up.
        scenario.Check("which is then up the minimap", onMap.Y > MiniMap.miniMapCamera.PixelRect.Height, onMap);
        scenario.Check("the district is named", scenario.Shows("Downtown"));
    }

    private void Open()
    {
        scenario.Press(KeyTable.Map);
        scenario.Check("the map opens", Panels.CompareActivePanel(PanelType.Map));
        scenario.Check(
            "over a paused game, with the cursor free",
            Clock.Scale == Pauser.PAUSE_TIME_SCALE && !Mouse.IsLocked
        );
        scenario.Check(
            "with nothing of the game's display, its pins included",
            !scenario.Shows("Geyser") && !scenario.Shows("Fists") && !pin.IsActive
        );
        // The map must open centred on him, to within two pixels.
        scenario.Check("on the hero", Vector2.Distance(HeroOnScreen(), Screen.Size / 2f) < 2f, HeroOnScreen());
        scenario.Check(
            "in a picture sharper than the minimap's",
            Picture!.Width > CityModel.Default.Map.Width,
            Picture.Width
        );
    }

    private SceneObject PinAhead()
    {
        Transform hero = ServiceLocator.GetPlayerModel().Transform;
        var target = new SceneObject("Pinned");
        target.Transform.Position = hero.Position + hero.Forward * 30f;
        MarkerElement element = target.Add<MarkerElement>();
        // The marker is made by the element as frames run, so it cannot be read straight after
        // Add.
        scenario.Frames(2);
        SceneObject shown = element.uiMarker?.uiMarker ?? throw new ScenarioFailedException("no pin was made");
        scenario.Check("a pin shows in play", shown.IsActive);
        return shown;
    }

    private void Drag()
    {
        scenario.Shot("map");
        Vector2 middle = Screen.Size / 2f;
        scenario.Drag(middle, middle + new Vector2(120f, 80f));
        Vector2 moved = HeroOnScreen() - middle;
        // The bounds are about a third of the 120 by 80 drag, so the check covers the direction
        // and a clear movement, not an exact ratio of pointer to map.
        scenario.Check("the map goes with the pointer", moved.X > 40f && moved.Y > 25f, moved);
    }

    private void Zoom()
    {
        float before = Map.MapSize;
        scenario.PointAt(Scene.FindNamed("Zoom in")!.Require<UiRect>().ScreenArea.Center);
        scenario.Hold(Key.MouseLeft, 1f);
        // MapSize grows when zooming in: from 100, a one-second hold must end between 123 and 127.
        // The starting size must therefore lie at least 25 below the closest view.
        scenario.Check("a held button zooms by 25 a second", MathF.Abs(Map.MapSize - before - 25f) < 2f, Map.MapSize);
        // The notches have to be enough to run into the limit, because the equality below holds
        // only at the stop. The way back is split into 35 and 70 to get a picture in between.
        Turn(1f, 30);
        scenario.CheckEqual("the wheel stops at the closest view", MapPanel.ClosestSize, Map.MapSize);
        scenario.Shot("map-close");
        Turn(-1f, 35);
        scenario.Shot("map-wide");
        Turn(-1f, 70);
        scenario.Shot("map-widest");
        scenario.CheckEqual("and at the widest", MapPanel.WidestSize, Map.MapSize);
    }

    private void Turn(float direction, int notches)
    {
        for (int i = 0; i < notches; i++)
            scenario.Scroll(direction);
    }

    private static Vector2 HeroOnScreen() =>
        Map.bigMapView.WorldToScreen(MiniMap.PlayerIconTransform.Position).AsVector2();

    private void IsBackInPlay(string after) =>
        scenario.Within(
            0.2f,
            $"after {after} the game runs with the cursor locked and the pins back",
            () =>
                Panels.CompareActivePanel(PanelType.Game)
                && Clock.Scale == 1f
                && Mouse.IsLocked
                && pin.IsActive
                && Picture == CityModel.Default.Map
        );
}
