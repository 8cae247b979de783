/*
 * Holds one dog and one state for a row, and passes a press on its button to whoever called
 * SetRequest. DogRevivePanel sets the dog and the state; the state setter switches three objects
 * so that just the one that fits is active.
 */
namespace Talvane.Game.Ai;

/// <summary>One row of the revive panel: a dead dog's name, and its button while a revival is on offer.</summary>
public sealed class DogReviveControl : Component
{
    public enum State
    {
        Unavailable,
        Available,
        Revived,
    }

    public SceneObject unavailableObject = null!;
    public Button button = null!;
    public Label textRevived = null!;
    public Label textName = null!;

    private State state;
    private Dog? dog;
    private Action<DogReviveControl>? reviveRequest;

    public State CurrentState
    {
        get => state;
        set
        {
            state = value;
            textRevived.Owner.SetActive(state == State.Revived);
            unavailableObject.SetActive(state == State.Unavailable);
            button.Owner.SetActive(state == State.Available);
        }
    }

    public Dog? Dog
    {
        get => dog;
        set
        {
            dog = value;
            // Setting null leaves the former name in the label, so a row without a dog should be
            // hidden, as DogRevivePanel.Show does.
            if (dog.Exists())
                textName.text = dog.Name;
        }
    }

    public void SetRequest(Action<DogReviveControl> request) => reviveRequest = request;

    protected override void OnCreate() => button.Clicked += () => reviveRequest?.Invoke(this);
}
