using Talvane.Content.Interface;
using Talvane.Content.Settings;
using Talvane.Content.Shell;
using Talvane.Game.Shell;

namespace Talvane.Content.Scenes;

/// <summary>The two scenes before the menu: the connection check, and then the splash.</summary>
public static class StartUpScenes
{
    public const string CheckName = "CheckInternet";
    public const string SplashName = "Splash";

    public static void BuildCheck()
    {
        Preload.Begin();
        var root = new SceneObject("Internet check");
        UiRect picture = KeyArt.AddTo(root.AddCanvas(), "Picture");
        var popup = new Dialog(picture, "Retry popup", "No connection", 460, 250);
        popup.Body.Paragraph(
            "Advice",
            "Talvane could not reach the network. Check your connection and try again.",
            At.Fill(),
            Anchor.Center
        );
        root.Add(
            new CheckInternetScene
            {
                popupRetry = popup.Root.Owner,
                retryButton = popup.AddButton("Retry", "Retry", ButtonStyle.Primary, Icons.Retry, Key.Enter),
            }
        );
    }

    public static void BuildSplash()
    {
        LoadingCover.Add(coversStart: false);
        var root = new SceneObject("Splash");
        SaveServices.AddTo(root);
        root.Add<GetMemory>();
        root.Add<MenuStarter>();
        root.Add<AudienceComponent>();
        root.Add<TrackingPermission>();
        root.Add<DataServiceSdk>();
        UiRect picture = KeyArt.AddTo(root.AddCanvas(), "Picture");
        UiRect progress = picture.Box("Progress", At.Bottom(0, 120, 640, 52));
        root.Add(
            new SimpleSplash
            {
                smoothSpeed = 0.1f,
                loading = picture.Caption("Banner place", "Loading...", At.BottomStrip(24, 24), Anchor.Center).Owner,
                loadingBar = progress.FillBar("Bar", At.BottomStrip(0, 16), Theme.Accent, amount: 0f),
                loadingText = progress.OverlayText(
                    "Status",
                    "Checking network connection...",
                    At.TopLeft(0, 0, 540, 28),
                    Theme.BodySize,
                    Anchor.Left
                ),
                currentProgressTxt = progress.OverlayText(
                    "Percent",
                    "0%",
                    At.TopRight(0, 0, 90, 28),
                    Theme.BodySize,
                    Anchor.Right
                ),
            }
        );
    }
}
