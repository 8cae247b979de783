namespace Talvane.Game.Foundation;

/// <summary>Something that goes for good once the player has touched it, or at once when the tutorial is done.</summary>
public sealed class HideTrigger : Component, ITriggerListener
{
    /// <summary>Set to 1 once the tutorial has been played.</summary>
    public const string TutorialKey = "tutorial";

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
            Owner.SetActive(false);
    }

    protected override void OnStart()
    {
        if (Preferences.GetInt(TutorialKey) == 1)
            Owner.SetActive(false);
    }
}
