/*
 * Moves a door between a closed and an opened position and tracks its state. Open and Close only
 * set the direction; OnFrame does the moving, and Arrive settles the state and raises OnClosed.
 * While the animator's playing flag is set, a door that hasn't reached its goal stays put.
 */
namespace Talvane.Game.Progression;

/// <summary>Doors that slide between two positions, and wait whenever their own animation plays.</summary>
public sealed class GarageDoors : Component
{
    public const string OpenParameter = "Open";
    public const string PlayingParameter = CheckAnimationStatus.PlayingAnim;

    /// <summary>Metres a second.</summary>
    public float speed = 1f;
    public Transform openedPostionTransform = null!;
    public Animator a = null!;

    private Vector3 openedPosition;
    private Vector3 closedPosition;
    private AudioSource audio = null!;

    public event Action? OnClosed;

    /// <summary>Raised only when doors that were fully closed begin to open.</summary>
    public event Action? OnStartOpening;

    [RunTime]
    public GarageDoorsState State { get; set; } = GarageDoorsState.Closed;

    private bool IsAnimating => a.GetBool(PlayingParameter);

    public void Open()
    {
        // Tested before the state changes, since afterwards closed doors couldn't be told from
        // those reversed while closing.
        if (State == GarageDoorsState.Closed)
            OnStartOpening?.Invoke();
        State = GarageDoorsState.Opening;
    }

    /// <summary>
    /// Calling this on closed doors raises OnClosed again, because the next frame finds them
    /// already at their goal.
    /// </summary>
    public void Close() => State = GarageDoorsState.Closing;

    protected override void OnCreate()
    {
        openedPosition = openedPostionTransform.Position;
        // The closed position is wherever the doors stand at creation, so they must be placed
        // closed in the scene.
        closedPosition = Transform.Position;
        audio = this.GetComponentSafe<AudioSource>();
    }

    protected override void OnFrame()
    {
        if (State is GarageDoorsState.Opening or GarageDoorsState.Closing)
        {
            bool opens = State == GarageDoorsState.Opening;
            Vector3 goal = opens ? openedPosition : closedPosition;
            // Checked before moving, so the arrival is registered on the frame after the last
            // slide.
            if (IsAt(goal))
            {
                Arrive(opens);
            }
            else
            {
                // Held by their own animation, the doors wait, and so does everything else about them.
                if (IsAnimating)
                    return;
                Slide(goal, opens);
            }
        }
        // The animator runs only during its own animation or while the doors stand between the two
        // ends.
        a.Enabled = IsAnimating || !(IsAt(openedPosition) || IsAt(closedPosition));
    }

    private bool IsAt(Vector3 position) => Transform.Position.IsNear(position);

    private void Arrive(bool isOpen)
    {
        // The state is set first, so that OnClosed handlers already read Closed.
        State = isOpen ? GarageDoorsState.Opened : GarageDoorsState.Closed;
        if (!isOpen)
            OnClosed?.Invoke();
    }

    private void Slide(Vector3 goal, bool opens)
    {
        if (!audio.IsPlaying)
            audio.Play();
        a.Enabled = true;
        a.SetInt(OpenParameter, opens ? 1 : 0);
        // At a speed of 1 and a frame of 0.02 seconds the doors move 0.02 metres; MoveTowards
        // stops at the goal without passing it.
        Transform.Position = Transform.Position.MoveTowards(goal, speed * Clock.Delta);
    }
}
