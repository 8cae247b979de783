namespace Talvane.Game.Progression;

/// <summary>Hand something to a person, which is done by talking to him.</summary>
public sealed class ObjectiveDeliverTo : ObjectiveTalkTo;
