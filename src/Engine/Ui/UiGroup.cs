namespace Talvane.Engine.Ui;

/// <summary>Fades, disables or lets the pointer through everything below it; the three are independent.</summary>
public sealed class UiGroup : Component
{
    public float alpha = 1;
    public bool interactable = true;
    public bool blocksPointer = true;
}
