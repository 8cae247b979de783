namespace Talvane.Game.Shell;

/// <summary>A base for data assets that exist once.</summary>
public abstract class SOSingleton : DataAsset;
