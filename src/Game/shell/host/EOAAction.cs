namespace Talvane.Game.Shell;

/// <summary>Why the next app-open ad on resuming is to be skipped.</summary>
public enum EOAAction
{
    NONE,
    RATE,
    IAP,
    ATT,
    NOTIFICATION,
}
