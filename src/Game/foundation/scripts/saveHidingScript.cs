namespace Talvane.Game.Foundation;

/// <summary>Gone for good from the next load on, once the player has touched it.</summary>
public sealed class saveHidingScript : Component, ITriggerListener
{
    public string Nazev = "";
    public int id;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Player || other.Body?.Owner.Tag == Tags.Player)
            Preferences.SetInt(Nazev, 1);
    }

    protected override void OnCreate()
    {
        if (Preferences.GetInt(Nazev) == 1)
            Owner.SetActive(false);
    }
}
