namespace Talvane.Content.Dialogs;

/// <summary>Keeps an object active exactly while a condition holds.</summary>
public sealed class ChoiceMark : Component
{
    public SceneObject mark = null!;
    public Func<bool> isChosen = () => false;

    protected override void OnLateFrame() => mark.SetActive(isChosen());
}
