namespace Talvane.Engine.Ui;

/// <summary>Hides whatever its children draw outside its rectangle, from the pointer too.</summary>
public sealed class ClipArea : Widget;
