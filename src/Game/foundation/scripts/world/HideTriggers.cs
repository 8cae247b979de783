namespace Talvane.Game.Foundation;

/// <summary>
/// A volume that shows or hides groups of objects as the player comes in. With <see cref="optimalization"/> they are
/// shown only while he is inside; without it, the choice is made once and the volume goes.
/// </summary>
public sealed class HideTriggers : Component, ITriggerListener
{
    public SceneObject?[] objekty = [];

    /// <summary>For each object, whether he coming in shows it.</summary>
    public bool[] volba = [];
    public bool optimalization;

    [RunTime]
    public bool Enter;

    public void OnTriggerStay(Collider other)
    {
        if (Enter || other.Owner.Tag != Tags.Player)
            return;
        Enter = true;
        for (int i = 0; i < objekty.Length; i++)
        {
            if (objekty[i].Exists())
                objekty[i]!.SetActive(volba[i]);
        }
        if (!optimalization)
            Hide();
    }

    public void OnTriggerExit(Collider other)
    {
        if (!optimalization || other.Owner.Tag != Tags.Player)
            return;
        Enter = false;
        HideAll();
    }

    public void Hide() => Owner.SetActive(false);

    protected override void OnStart()
    {
        if (optimalization)
            HideAll();
    }

    private void HideAll()
    {
        foreach (SceneObject? item in objekty)
            item.OrNull()?.SetActive(false);
    }
}
