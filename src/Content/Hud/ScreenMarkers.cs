using Talvane.Content.Interface;

namespace Talvane.Content.Hud;

/// <summary>
/// Pins at the screen's edge for whatever a quest or a job points at, each with its distance, over the shared widgets
/// so that a dialog hides them. They show with the minimap, so that the big map, which leaves the shared box up, has
/// none of the city's pins over it.
/// </summary>
public static class ScreenMarkers
{
    private const float Margin = 56f;
    private const float PinSize = 34f;

    private static readonly Color Gold = Color.Hex(0xFFD21F);

    /// <param name="camera">The main camera, whose facing tells what lies behind.</param>
    /// <param name="follower">What follows the hero, for the distances until the hero is made.</param>
    /// <param name="keepClear">The layers whose panels and buttons a pin keeps off, at the edge or over its target.</param>
    public static void AddTo(
        UiRect shared,
        SharedGui gui,
        Camera camera,
        Transform follower,
        params List<UiRect> keepClear
    )
    {
        UiRect layer = shared.Box("Screen markers", At.Fill());
        shared.Owner.Add(new ShownWhile { shown = layer.Owner, holds = () => gui.miniMap?.IsActiveSelf == true });
        Marker marker = camera.Owner.Add(
            new Marker
            {
                playerTransform = follower,
                offset = Vector3.Up * 3f,
                uiMarker = Template.Of("Screen marker", BuildPin),
                canvas = layer.Transform,
                camMain = camera,
                minX = Margin,
                minY = Margin,
                keepClear = keepClear,
            }
        );
        camera.Owner.Add(new DistancesFromHero { marker = marker });
    }

    private static void BuildPin(SceneObject root)
    {
        UiRect pin = root.Add(At.Size(PinSize, PinSize).ToRect());
        pin.pivot = new Vector2(0.5f, 0f);
        root.Add(
            new Image
            {
                sprite = PlaceIcons.Pin,
                color = Gold,
                keepAspect = true,
            }
        );
        pin.OverlayText("Distance", "", At.Bottom(0, -24, 110, 24), Theme.BodySize, color: Theme.Text);
    }
}
