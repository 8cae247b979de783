namespace Talvane.Game.Ads;

/// <summary>A configured place for an ad inside the world. The network serves none, so it never shows anything.</summary>
public sealed class ImmersiveControl(ImmersiveInfo info)
{
    private bool isInit;

    public string Pos => info.Pos;

    public void InitializeImmersive()
    {
        if (isInit || info.Id.Length == 0 || Pos.Length == 0)
            return;
        isInit = true;
        Log.Info("[Immersive MobileAds] Initialize Immersive: " + Pos);
    }

    public void LoadImmersive() { }

    public void ShowImmersiveAd(SceneObject parent) { }

    public void DestroyImmersiveAd() { }

    public bool ImmersiveReady() => false;
}
