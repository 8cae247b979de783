namespace Talvane.Engine.Scenes;

/// <summary>A record of designer's values that lives outside any scene, usually found through <see cref="Resources"/>.</summary>
public abstract class DataAsset : Asset;
