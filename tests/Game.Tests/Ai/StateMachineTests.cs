/*
 * Drives an AIStateMachine by hand with two small states. IdleState is the default and logs its
 * enter, tick and exit events, while AlarmState names no next state and so leads back to the
 * default. The machine moves only when a test calls Update, and only while IsRunning is true.
 */
using Talvane.Game.Ai;

namespace Talvane.Game.Tests.Ai;

public sealed class StateMachineTests : WorldTest
{
    private readonly Machine machine = new();

    public StateMachineTests()
    {
        machine.Initialize();
        machine.IsRunning = true;
    }

    [Fact]
    public void AStateTicksOnEnteringAndThenByItsIntervalWithoutCatchingUp()
    {
        // Updates fall 0.3 seconds apart, at 0.0, 0.3 and so on up to 2.4. With an interval of 1
        // the first due tick comes at 1.2, and the next is counted from there, so it is due at 2.2
        // and comes at 2.4. Counting from the missed 1.0 would give 2.1.
        for (int update = 0; update < 9; update++)
        {
            machine.Update();
            RunFrames(3, frameTime: 0.1f);
        }

        Assert.Equal(["enter", "tick 0.0", "tick 1.2", "tick 2.4"], machine.Idle.Events);
    }

    [Fact]
    public void TheTransitionComesFirstAndNoNextStateMeansTheDefault()
    {
        machine.Update();
        machine.Idle.IsAlarmed = true;
        // The alarm is already set, but a machine that is not running must not follow it.
        machine.IsRunning = false;
        machine.Update();
        Assert.Same(machine.Idle, machine.Current);

        machine.IsRunning = true;
        machine.Update();
        Assert.IsType<AlarmState>(machine.Current);
        machine.Update();
        // There is no second tick before the exit, so the transition was checked first. The return
        // to Idle enters and ticks within one Update, still at time 0.0.
        Assert.Equal(["enter", "tick 0.0", "exit", "enter", "tick 0.0"], machine.Idle.Events);
        // The lookup goes by the exact class, so the base class finds neither state.
        Assert.Null(machine.GetState(typeof(AIState)));
    }

    private sealed class Machine() : AIStateMachine(null!)
    {
        public IdleState Idle { get; } = new();

        protected override AIState DefaultState => Idle;

        protected override void GenerateStates(List<AIState> states) => states.AddRange([Idle, new AlarmState()]);
    }

    private sealed class IdleState : AIState
    {
        public IdleState()
            : base(null!) => TimerInterval = 1f;

        public List<string> Events { get; } = [];
        public bool IsAlarmed { get; set; }

        /// <summary>
        /// Returning itself means staying in this state.
        /// </summary>
        public override AIState? GetNextState() => IsAlarmed ? GetFollower<AlarmState>() : this;

        protected override void OnEnter() => Events.Add("enter");

        protected override void OnTimerTick() => Events.Add(FormattableString.Invariant($"tick {Clock.Time:0.0}"));

        protected override void OnExit() => Events.Add("exit");
    }

    private sealed class AlarmState() : AIState(null!)
    {
        public override AIState? GetNextState() => null;
    }
}
