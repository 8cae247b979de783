namespace Talvane.Game.Shell;

/// <summary>A button's text on an onboarding page, and where the button stands.</summary>
public sealed record DelayButtonTxt(Label tmp, ButtonCustom.ButtonPosition pos);
