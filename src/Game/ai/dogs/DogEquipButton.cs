namespace Talvane.Game.Ai;

/// <summary>One slot of the equip dialog, with the name of the dog that holds it.</summary>
public sealed class DogEquipButton : Component
{
    [RunTime]
    public DogSlot Slot { get; set; }

    public Action<DogEquipButton>? Click { get; set; }

    public Label Description => Owner.GetComponentInChildren<Label>("TextDescription", includeInactive: true)!;

    protected override void OnCreate() => this.GetComponentSafe<Button>().Clicked += () => Click?.Invoke(this);
}
