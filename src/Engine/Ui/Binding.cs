namespace Talvane.Engine.Ui;

/// <summary>A designer's call on a scene node. Unlike a listener it is copied with its tree, and then calls the copy.</summary>
public sealed record Binding(SceneNode Target, Action<SceneNode> Call);
