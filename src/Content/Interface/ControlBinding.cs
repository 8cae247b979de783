namespace Talvane.Content.Interface;

/// <summary>An action on offer: the name of its on-screen control, how it is shown, and the keys that press it.</summary>
public sealed record ControlBinding(string Name, string Caption, Sprite Icon, params Key[] Keys);
