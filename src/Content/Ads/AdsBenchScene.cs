/*
 * Builds one canvas holding the ad managers, a full-screen place, a draggable marker and a column
 * of buttons. The request buttons share a single TestMonet and each calls one of its methods. The
 * last button goes through the rewarded-video offer instead, whose reward adds a medal to a row in
 * the same column.
 */
using Talvane.Content.Interface;
using Talvane.Game.Ads;

namespace Talvane.Content.Ads;

/// <summary>A developer's scene for trying out banners, overlays and a rewarded video. Start it with --scene.</summary>
public static class AdsBenchScene
{
    public const string Name = "AdsBench";

    public static void Build()
    {
        new SceneObject("Camera").Add<Camera>().Owner.Add<NativeCameraUpdater>();
        UiRect canvas = new SceneObject("Bench").AddCanvas();
        canvas.Owner.Add<NativeInterManager>();
        canvas.Owner.Add<BuildManager>();
        canvas.Box("Full-screen place", At.Fill()).Owner.Add<NativeFullUI>();
        UiRect panel = canvas.Panel("Panel", At.TopLeft(Theme.Margin, Theme.Margin, 300, 560));
        panel.Title("Ads bench", At.TopStrip(16, 40));
        UiRect list = panel.Column("Requests", At.Fill(Theme.Margin, 72, Theme.Margin, Theme.Margin));

        // Request captures this variable, so it has to be assigned before the first call to
        // Request.
        TestMonet bench = canvas.Owner.Add(new TestMonet { trans = AddMarker(canvas) });
        Request("Load overlay", t => t.LoadAds());
        Request("Show overlay", t => t.ShowAds());
        Request("Close overlay", t => t.HideAds());
        Request("Load banner", t => t.InitBN());
        Request("Show banner", t => t.ShowBanner());
        Request("Collapsible banner", t => t.ShowCollapse());
        AddReward(canvas, list);

        // The caption serves as the button's name too, so two requests need different captions to
        // be told apart.
        void Request(string caption, Action<TestMonet> call) =>
            list.Button(caption, caption, At.Line()).Bind(bench, call);
    }

    /// <summary>
    /// The drag object gets the plate and the Place label, which starts empty.
    /// </summary>
    private static UIDragObject AddMarker(UiRect canvas)
    {
        UiRect marker = canvas.Plate("Marker", Shapes.Panel, At.Center(200, 80, 150, 64), Theme.Glass).Rect;
        marker.Caption("Hint", "Drag me", At.TopStrip(8, 20), Anchor.Center);
        Label place = marker.Text("Place", "", At.BottomStrip(10, 24), alignment: Anchor.Center);
        marker.Owner.Add<UINativeController>();
        return marker.Owner.Add(new UIDragObject { rect = marker, tmp = place });
    }

    private static void AddReward(UiRect canvas, UiRect list)
    {
        Button offer = list.Button("Offer", "Free medal", At.Line(), ButtonStyle.Primary, Icons.Video);
        // The row is made once, outside the reward action, so medals pile up: a reward granted
        // twice leaves two icons.
        UiRect medals = list.Row("Medals", At.Line(40));
        offer.Offers(
            canvas,
            new RewardOffer("Free medal", "Watch a short video and the medal is yours.", Icons.Trophy),
            () => medals.Icon(Icons.Trophy, At.Size(36, 36), Theme.Accent, "Medal")
        );
    }
}
