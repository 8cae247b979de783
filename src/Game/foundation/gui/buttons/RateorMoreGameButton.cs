namespace Talvane.Game.Foundation;

/// <summary>Opens the game's own page in a store, or the page of the maker's other games.</summary>
public sealed class RateorMoreGameButton : Component
{
    /// <summary>While it is empty, the button does nothing.</summary>
    public string storePage = "";

    /// <summary>Whether the game's identifier completes the address.</summary>
    public bool rateOn;

    public void OnClick()
    {
        if (storePage.Length > 0)
            Application.OpenAddress(rateOn ? storePage + Application.Identifier : storePage);
    }
}
