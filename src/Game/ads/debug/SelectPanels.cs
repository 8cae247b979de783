namespace Talvane.Game.Ads;

/// <summary>Tabs: the buttons under one parent show the pages under another, in the same order.</summary>
public sealed class SelectPanels : Component
{
    private const float UnselectedScale = 0.8f;

    public Transform BtnsParent = null!;
    public Transform PanelsParent = null!;

    public void Select(int order)
    {
        for (int i = 0; i < BtnsParent.ChildCount; i++)
            BtnsParent.GetChild(i).LocalScale = new Vector3(i == order ? 1f : UnselectedScale);
        for (int i = 0; i < PanelsParent.ChildCount; i++)
            PanelsParent.GetChild(i).Owner.SetActive(i == order);
    }

    protected override void OnStart() => Select(0);
}
