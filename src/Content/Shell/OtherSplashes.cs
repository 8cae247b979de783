/*
 * Builds two alternative start scenes from the same picture and progress bar. Each adds the
 * loading cover, told not to cover the start, and the save services before its own splash
 * component, which gets the bar and the labels. BasicSplash is told the menu's name here, while
 * SplashScene is given a list of messages and no scene name.
 */
using Talvane.Content.Interface;
using Talvane.Content.Scenes;
using Talvane.Content.Settings;
using Talvane.Game.Shell;

namespace Talvane.Content.Shell;

/// <summary>Two splashes that the start-up does not use, for a developer to start with --scene: each ends in the menu.</summary>
public static class OtherSplashes
{
    public const string BasicName = "BasicSplash";
    public const string IntroName = "IntroSplash";

    public static void BuildBasic()
    {
        LoadingCover.Add(coversStart: false);
        var root = new SceneObject("Basic splash");
        SaveServices.AddTo(root);
        UiRect progress = AddPicture(root, out Image bar);
        root.Add(
            new BasicSplash
            {
                sceneName = MenuScene.Name,
                loadingBar = bar,
                loadingText = Status(progress),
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

    public static void BuildIntro()
    {
        LoadingCover.Add(coversStart: false);
        var root = new SceneObject("Intro splash");
        SaveServices.AddTo(root);
        root.Add<NativeAdsIntro>();
        UiRect progress = AddPicture(root, out Image bar);
        root.Add(
            new SplashScene
            {
                loadingBar = bar,
                loadingText = Status(progress),
                loadingTxt = ["Warming up the engines...", "Polishing the city...", "Waking the traffic..."],
                pos = progress.Transform,
            }
        );
    }

    /// <summary>
    /// The returned box is 52 high: the bar takes the lowest 16 and the callers' labels the top 28,
    /// which leaves 8 between them. Its size and theirs must change together.
    /// </summary>
    private static UiRect AddPicture(SceneObject root, out Image bar)
    {
        UiRect picture = KeyArt.AddTo(root.AddCanvas(), "Picture");
        UiRect progress = picture.Box("Progress", At.Bottom(0, 120, 640, 52));
        bar = progress.FillBar("Bar", At.BottomStrip(0, 16), Theme.Accent, amount: 0f);
        return progress;
    }

    /// <summary>
    /// Takes 540 of the box's 640, which leaves room for the percentage's 90 at the right.
    /// </summary>
    private static Label Status(UiRect progress) =>
        progress.OverlayText("Status", "Loading", At.TopLeft(0, 0, 540, 28), Theme.BodySize, Anchor.Left);
}
