namespace Talvane.Game.Shell;

/// <summary>The default transition of the <see cref="LoadSceneManager"/>, and how far in front it is drawn.</summary>
public sealed class LoadSceneSettings : DataAsset
{
    public const string AssetName = "Load scene settings";

    public int OrderInLayer { get; init; }
    public required AnimLoadSceneBase LoadSceneAnimDefault { get; init; }

    public static void Preload() => _ = LoadSceneManager.Instance;
}
