using Talvane.Services.Ads;

namespace Talvane.Game.Ads;

/// <summary>The numbers by which the ads configuration chooses a core.</summary>
public enum AdCoreType
{
    Core0,
    Core1,
    Core2,
    Core3,
}

/// <summary>What stands between the ads manager and the networks, with one set of operations for each format.</summary>
public abstract class AdsCore : Component
{
    public AdCoreType type;

    public AdCoreType Type => type;

    public abstract void InitStats(string configSt);
    public abstract void InitializeMediation(
        bool initFA,
        bool initRW,
        bool initAO,
        bool initAR,
        bool initBN,
        bool initMRec
    );

    /// <summary>One line for each doubtful value in the configuration; empty when there is none.</summary>
    public abstract string DebugRecheckLogic();
    public abstract void InitializeFAAds(string groupName);
    public abstract bool IsFAReady(string pos);
    public abstract void ShowFA(string pos);
    public abstract void InitializeRWAds();
    public abstract bool IsRWReady();
    public abstract void ShowRewarded();
    public abstract void InitializeBNAds();
    public abstract bool IsBNReady();
    public abstract void ShowBanner();
    public abstract void ShowBannerCollapsible();
    public abstract void HiddenBanner();
    public abstract void DestroyBanner();
    public abstract void InitializeLaunchAOAds();
    public abstract bool IsLaunchAOReady();
    public abstract void ShowLaunchAppOpen();
    public abstract void InitializeResumeAOAds();
    public abstract bool IsResumeAOReady();
    public abstract void ShowResumeAppOpen();
    public abstract void InitializeMRECAds();
    public abstract bool IsMRECReady();
    public abstract void ShowMrec(SceneObject targetObj, Camera? camera = null);

    public virtual void ShowMrec(AdPosition adPosition) { }

    public abstract Vector2 GetMrecSize();
    public abstract void HiddenMrec();
    public abstract void DestroyMrec();
    public abstract void UpdateMrecPos(SceneObject targetObj, Camera? camera = null);

    public virtual void UpdateMrecPos(AdPosition adPosition) { }
}
