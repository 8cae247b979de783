namespace Talvane.Content.People;

/// <summary>Lists of looks, for whatever has to go through them all.</summary>
public static class Cast
{
    public static HumanLook[] Playable => [Heroes.Main, Heroes.Winged];

    /// <summary>Those whom the city sends into its streets.</summary>
    public static HumanLook[] Crowd =>
        [.. Civilians.All, .. Gangsters.All, .. Uniformed.Police, .. Uniformed.Paramedics];

    /// <summary>Everyone but the heroes.</summary>
    public static HumanLook[] Supporting => [.. Crowd, QuestGivers.Fixer, QuestGivers.Reporter, BareBones.Look];
}
