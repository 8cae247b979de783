namespace Talvane.Engine.Animation;

/// <summary>Describes one state and the ways out of it, which are tried in the order given.</summary>
public sealed class StateBuilder
{
    private const float UsualFade = 0.15f;

    private readonly GraphState state;

    internal StateBuilder(GraphState state) => this.state = state;

    public StateBuilder Tag(string tag)
    {
        state.Tag = tag;
        return this;
    }

    public StateBuilder Speed(float speed)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(speed);
        state.Speed = speed;
        return this;
    }

    /// <summary>Exchanges left and right while the bool parameter is true.</summary>
    public StateBuilder MirrorBy(string parameter)
    {
        state.MirrorWhen = When.On(parameter);
        return this;
    }

    public StateBuilder With(StateBehaviour behaviour)
    {
        state.Behaviours.Add(behaviour);
        return this;
    }

    /// <summary>Fades to the target, over so many seconds, as soon as the conditions hold.</summary>
    public StateBuilder To(string target, float fade, params When[] conditions) => Then(target, fade, 0f, conditions);

    /// <summary>Fades to the target once the state has played up to a normalised time and any conditions hold.</summary>
    public StateBuilder Then(string target, float fade = UsualFade, float at = 1f, params When[] conditions)
    {
        state.Machine.AddLink(state.Name, target, fade, at, conditions);
        return this;
    }
}
