using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Progression;

/// <summary>
/// One step that the player has to complete. Its object, with all that is below it, shows only while it is active.
/// </summary>
public abstract class GameplayObjective : Component, INavigationItem
{
    public bool isVisbleOnMap = true;

    /// <summary>In seconds; 0 is no limit.</summary>
    public float timeLimit;

    /// <summary>The heads-up line.</summary>
    [LocalizeID]
    public int shortDescriptionID;

    /// <summary>The dialogue that opens as the objective starts.</summary>
    [LocalizeID]
    public int longDescriptionID;

    /// <summary>Who speaks that dialogue; 0 is the quest's giver.</summary>
    [LocalizeID]
    public int dialogHeaderTextID;

    /// <summary>Marks the goal with <see cref="customEffect"/>, or not at all if there is none.</summary>
    public bool disableDefaultEffect;
    public GameplayEffect? customEffect;
    public Vector3 effectOffset;
    public DataManagement dataManagement = new();

    private readonly DurationTimer timer = new();
    private string shortDescription = "";
    private string longDescription = "";
    private State currentState;
    private Action? stateChanged;
    private GameplayEffect? effect;

    public enum State
    {
        Inactive,
        Active,
        Finished,
        Failed,
    }

    public State CurrentState => currentState;
    public bool IsActive => currentState == State.Active;

    /// <summary>Where the objective's object is; the map is given <see cref="GetNavigationPosition"/> instead.</summary>
    public Vector3 Position => Transform.Position;
    public int HeaderTextID => dialogHeaderTextID;
    public PlayerModel Player { get; private set; } = null!;
    public EffectsManager EffectManager { get; private set; } = null!;

    /// <summary>The whole limit while the objective is not running, and 0 if it has none.</summary>
    public float RemainingTime => timeLimit > 0f ? timeLimit - timer.GetProgress() * timeLimit : 0f;

    /// <summary>A single listener, which an assignment replaces.</summary>
    public Action? TextChanged { get; set; }

    public string ShortDecription
    {
        get => GetShortDescription();
        protected set
        {
            shortDescription = value;
            TextChanged.SafeInvoke();
        }
    }

    public string LongDescription
    {
        get => GetLongDescription();
        protected set
        {
            longDescription = value;
            TextChanged.SafeInvoke();
        }
    }

    Vector3 INavigationItem.Position => GetNavigationPosition();
    bool INavigationItem.ShowOnMap => isVisbleOnMap;

    /// <summary>The descriptions as they were loaded, for use as formats.</summary>
    protected string shortDescriptionOrg { get; private set; } = "";
    protected string longDescriptionOrg { get; private set; } = "";

    /// <summary>What the owner's objectives share; set from the first activation on.</summary>
    protected ObjectiveData data { get; private set; } = null!;

    protected float PlayerDistance => PlayerDistanceTo(Position);

    /// <summary>The vehicle whose wheel the player holds, if any.</summary>
    protected VehicleComponents? DrivenVehicle =>
        Player.PlayerMonitor.GetVehicle() is { } vehicle && vehicle.driver == Player.Transform ? vehicle : null;

    public void Initialize()
    {
        ResetState();
        Player = ServiceLocator.GetPlayerModel();
        EffectManager = ServiceLocator.Require<EffectsManager>();
        ShortDecription = shortDescriptionOrg = GetText(shortDescriptionID);
        LongDescription = longDescriptionOrg = GetText(longDescriptionID);
        OnInitialized();
        Owner.SetActive(false);
        timer.Stop();
    }

    /// <param name="objectiveChanged">Hears of every change of state, this one included, before the kind does.</param>
    public void Activate(ObjectiveData data, Action objectiveChanged)
    {
        this.data = data;
        stateChanged = objectiveChanged;
        if (dataManagement.CleanVehicle)
            data.CleanVehicle(destroy: false);
        if (dataManagement.CleanNPC)
            data.CleanNPC();
        SetState(State.Active);
        OnActivated();
    }

    public void Deactivate()
    {
        SetState(State.Inactive);
        OnDeactivated();
    }

    public void ResetState()
    {
        SetState(State.Inactive);
        OnReset();
    }

    protected static string GetText(int textID) => LocalizationManager.TextOf(textID);

    protected void Finish() => SetState(State.Finished);

    protected void Fail() => SetState(State.Failed);

    protected void FinishOrFail(bool hasSucceeded) => SetState(hasSucceeded ? State.Finished : State.Failed);

    protected float PlayerDistanceTo(Vector3 point) => Vector3.Distance(Player.Transform.Position, point);

    protected virtual void OnInitialized() { }

    protected virtual void OnActivated() { }

    /// <summary>Also runs on an objective that was never active.</summary>
    protected virtual void OnDeactivated() { }

    protected virtual void OnReset() { }

    protected virtual void OnStateChanged() { }

    protected virtual void OnUpdate(float deltaTime) { }

    protected virtual Vector3 GetNavigationPosition() => Position;

    protected virtual string GetShortDescription() => shortDescription;

    protected virtual string GetLongDescription() => longDescription;

    protected virtual void OnTimeIsUp() => Fail();

    protected sealed override void OnFrame()
    {
        if (!IsActive)
            return;
        effect?.Transform.Position = GetNavigationPosition() + effectOffset;
        data.Update(this);
        OnUpdate(Clock.Delta);
        if (!timer.Done())
            return;
        timer.Stop();
        OnTimeIsUp();
    }

    private void SetState(State state)
    {
        Owner.SetActive(state == State.Active);
        if (state == State.Active && timeLimit > 0f)
            timer.Run(timeLimit);
        else
            timer.Stop();
        if (state == currentState)
            return;

        // The owner may change the state again from inside its callback.
        currentState = state;
        stateChanged.SafeInvoke();
        OnStateChanged();

        if (state == State.Inactive)
        {
            effect.OrNull()?.Deactivate();
            (effect, stateChanged) = (null, null);
        }
        else if (state == State.Active)
            ShowMarker();
    }

    private void ShowMarker()
    {
        GameplayEffect? template = disableDefaultEffect ? customEffect : EffectManager.objectiveEffectPrefab;
        if (!template.Exists())
            return;
        effect ??= EffectManager.GetEffect(template);
        effect.Activate(GetNavigationPosition() + effectOffset);
    }

    /// <summary>Which of the shared things are released as the objective starts.</summary>
    public sealed record DataManagement(bool CleanVehicle = false, bool CleanNPC = false);
}
