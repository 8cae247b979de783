/*
 * Holds the ads settings as plain data: public fields for the JSON to fill, and read-only
 * properties for the code that consults them. Each section is an object from the start, so a new
 * configuration has no null section and every format is off. Formats share a switch through
 * AdFormatInfor, and those with placements add a list that Find searches by name. Renaming a field
 * changes the JSON key, while renaming a property does not.
 */
namespace Talvane.Game.Ads;

/// <summary>Which ads are on, where and how often. The field names are the keys of its JSON.</summary>
public sealed class StructAdsConfig
{
    private const string SamplePos = "temp";

    public int typeMediation;
    public bool trackingRevByEvent;
    public InterstitialInfor interstitial = new();
    public RewardedInfor rewarded = new();
    public BannerInfor banner = new();
    public AppOpenInfor openApp = new();
    public MrecInfor mrec = new();
    public NativeInfor native = new();
    public OverlayInfo overlay = new();
    public ImmersiveInfo immersive = new();

    /// <summary>
    /// TopCenter is 0 and BottomCenter is 1, so a change of order changes what a stored number
    /// means.
    /// </summary>
    public enum BannerPosition
    {
        TopCenter,
        BottomCenter,
    }

    public int TypeMediation => typeMediation;
    public bool TrackingRevByEvent => trackingRevByEvent;
    public InterstitialInfor Interstitial => interstitial;
    public RewardedInfor Rewarded => rewarded;
    public BannerInfor Banner => banner;
    public AppOpenInfor OpenApp => openApp;
    public MrecInfor Mrec => mrec;
    public NativeInfor Native => native;
    public OverlayInfo Overlay => overlay;
    public ImmersiveInfo Immersive => immersive;

    /// <summary>A sample to edit: everything is off, and each list has one entry.</summary>
    public static StructAdsConfig CreateDefault() =>
        new()
        {
            interstitial = InterstitialInfor.CreateDefault(),
            mrec = MrecInfor.CreateDefault(),
            native = NativeInfor.CreateDefault(),
            overlay = OverlayInfo.CreateDefault(),
            immersive = ImmersiveInfo.CreateDefault(),
        };

    public abstract class AdFormatInfor
    {
        public bool isEnable;

        public bool IsEnable => isEnable;
    }

    /// <summary>A format that has a list of placements.</summary>
    public abstract class PlacedFormatInfor<T> : AdFormatInfor
        where T : Placement
    {
        /// <summary>
        /// Starts empty rather than null, so Find on an unconfigured format returns null instead of
        /// throwing. Callers must handle that null.
        /// </summary>
        public List<T> posInfos = [];

        public IReadOnlyList<T> PosInfos => posInfos;

        /// <summary>Of two entries for one placement, the first counts.</summary>
        public T? Find(string pos) => posInfos.Find(entry => entry.Pos == pos);
    }

    /// <summary>
    /// The name is the key that Find compares, exactly and with regard to case.
    /// </summary>
    public abstract class Placement(string pos)
    {
        public string pos = pos;

        public string Pos => pos;
    }

    /// <summary>
    /// A placement with a switch of its own, off at first. Neither this switch nor the format's
    /// takes the other into account, so a caller that needs both must read both.
    /// </summary>
    public class SwitchedPlacement(string pos) : Placement(pos)
    {
        public bool isEnable;

        public bool IsEnable => isEnable;
    }

    public sealed class NativePlacement(string pos) : SwitchedPlacement(pos)
    {
        public float reloadTime;

        public float ReloadTime => reloadTime;
    }

    /// <summary>
    /// Unlike SwitchedPlacement, an entry starts out shown, with an interval of 10 seconds. The
    /// sample made from just a name is still off as a whole, because its format's isEnable is
    /// false.
    /// </summary>
    public sealed class PosInfo(string pos, bool isShow = true, float timeShow = 10f) : Placement(pos)
    {
        public bool isShow = isShow;

        /// <summary>The seconds that must have passed since the last full-screen ad.</summary>
        public float timeShow = timeShow;

        public bool IsShow => isShow;
        public float TimeShow => timeShow;
    }

    public sealed class InterstitialInfor : PlacedFormatInfor<PosInfo>
    {
        public float minTimeInterstitialShow;

        /// <summary>The seconds taken off each placement's interval for every interstitial counted.</summary>
        public float decreaseInterTPI;
        public BreakAdsFA breakAd = new();

        public float MinTimeInterstitialShow => minTimeInterstitialShow;
        public float DecreaseInterTPI => decreaseInterTPI;
        public BreakAdsFA BreakAd => breakAd;

        public static InterstitialInfor CreateDefault() => new() { posInfos = [new(SamplePos)] };
    }

    /// <summary>
    /// BreakAdsInterstitial gives its notice at breakTime minus notiTimeBeforeBreakAd: 60 and 5 put
    /// it at 55 seconds. A notice time equal to breakTime or longer makes the notice due at the
    /// first check of the countdown.
    /// </summary>
    public sealed class BreakAdsFA
    {
        public bool isUse;
        public int notiTimeBeforeBreakAd;
        public int breakTime;

        public bool IsUse => isUse;
        public int NotiTimeBeforeBreakAd => notiTimeBeforeBreakAd;
        public int BreakTime => breakTime;
    }

    public sealed class RewardedInfor : AdFormatInfor;

    public sealed class BannerInfor : AdFormatInfor
    {
        public bool isAutoShow;
        /// <summary>
        /// Set explicitly, because the enum's zero value is TopCenter.
        /// </summary>
        public BannerPosition pos = BannerPosition.BottomCenter;
        public bool collapsibleBanner;

        public bool IsAutoShow => isAutoShow;
        public BannerPosition Pos => pos;
        public bool CollapsibleBanner => collapsibleBanner;
    }

    public sealed class AppOpenInfor : AdFormatInfor
    {
        public bool isShowWhenLaunch;
        public bool isShowWhenResume;
        /// <summary>
        /// Matters only when isShowWhenLaunch is true, as AppOpenCaller checks that first.
        /// </summary>
        public bool ignoreFirstTimeLaunch;
        /// <summary>
        /// With waitTimeOut, bounds in seconds the window in which AppOpenCaller may show the
        /// launch ad. Keep it at or below waitTimeOut, or the window is empty.
        /// </summary>
        public float waitTimeMin;
        public float waitTimeOut;
        public float delayAfterResume;

        public bool IsShowWhenLaunch => isShowWhenLaunch;
        public bool IsShowWhenResume => isShowWhenResume;
        public bool IgnoreFirstTimeLaunch => ignoreFirstTimeLaunch;
        public float WaitTimeMin => waitTimeMin;
        public float WaitTimeOut => waitTimeOut;
        public float DelayAfterResume => delayAfterResume;
    }

    public sealed class MrecInfor : PlacedFormatInfor<SwitchedPlacement>
    {
        /// <summary>
        /// The sample entry is off too, so both it and the format have to be switched on.
        /// </summary>
        public static MrecInfor CreateDefault() => new() { posInfos = [new(SamplePos)] };
    }

    public sealed class NativeInfor : PlacedFormatInfor<NativePlacement>
    {
        public static NativeInfor CreateDefault() => new() { posInfos = [new(SamplePos)] };
    }

    /// <summary>
    /// The same shape as MrecInfor but with a list of its own, so one placement name can appear in
    /// both with different switches.
    /// </summary>
    public sealed class OverlayInfo : PlacedFormatInfor<SwitchedPlacement>
    {
        public static OverlayInfo CreateDefault() => new() { posInfos = [new(SamplePos)] };
    }

    public sealed class ImmersiveInfo : PlacedFormatInfor<SwitchedPlacement>
    {
        public static ImmersiveInfo CreateDefault() => new() { posInfos = [new(SamplePos)] };
    }
}
