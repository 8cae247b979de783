namespace Talvane.Game.Shell;

/// <summary>The default transition of the <see cref="LoadSceneManager"/>, and how far in front it is drawn.</summary>
public sealed class LoadSceneSettings : DataAsset
{
    public const string AssetName = "Load scene settings";

    public int orderInLayer;
    public AnimLoadSceneBase loadSceneAnimDefault = null!;

    public int OrderInLayer => orderInLayer;
    public AnimLoadSceneBase LoadSceneAnimDefault => loadSceneAnimDefault;

    public static void Preload() => _ = LoadSceneManager.Instance;
}
