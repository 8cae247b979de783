namespace Talvane.Game.Foundation;

/// <summary>Opens a web page.</summary>
public sealed class OpenURLButton : Component
{
    /// <summary>While it is empty, the button does nothing.</summary>
    public string link = "";

    public void url()
    {
        if (link.Length > 0)
            Application.OpenAddress(link);
    }
}
