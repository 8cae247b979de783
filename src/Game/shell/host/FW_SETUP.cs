namespace Talvane.Game.Shell;

/// <summary>The switches for debug and test behaviour. It outlives scenes, and the newest one counts.</summary>
public sealed class FW_SETUP : Component
{
    public bool isDebugRunTime;
    public bool isHack;
    public bool useMobileAdsTestID;

    /// <summary>One is made before the first scene, and so before any reader.</summary>
    public static FW_SETUP Ins
    {
        get => World.Local<Shared>().Setup ?? throw new InvalidOperationException("There is no FW_SETUP yet.");
        set => World.Local<Shared>().Setup = value;
    }

    public static EOAAction OpenAdAction
    {
        get => World.Local<Shared>().OpenAdAction;
        set => World.Local<Shared>().OpenAdAction = value;
    }

    public bool IsDebugRunTime => isDebugRunTime;
    public bool IsHack => isHack;
    public bool UseMobileAdsTestID => useMobileAdsTestID;

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        Ins = this;
        if (isDebugRunTime)
            Owner.Add<DebugConsole>();
    }

    private sealed class Shared
    {
        public FW_SETUP? Setup;
        public EOAAction OpenAdAction;
    }
}
