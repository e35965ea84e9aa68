namespace Vornhal.Engine;

/// <summary>The states of an animator and the ways between them; built once and shared. The first state is the entry.</summary>
public sealed class StateGraph
{
    const float DefaultFade = 0.15f;

    internal List<Node> States { get; } = [];
    internal List<Way> FromAnyState { get; } = [];

    public StateGraph State(string name, Clip clip, params IStateHook[] hooks)
    {
        States.Add(new Node(name, clip, hooks, []));
        return this;
    }

    /// <summary>Adds a state named after its clip.</summary>
    public StateGraph State(Clip clip, params IStateHook[] hooks) => State(clip.Name, clip, hooks);

    /// <summary>A way taken when the condition holds and the clip has played <paramref name="exitAt"/> of its length.</summary>
    public StateGraph When(string from, string to, Func<Animator, bool> condition, float fade = DefaultFade, float exitAt = 0)
    {
        States[IndexOf(from)].Ways.Add(new Way(IndexOf(to), condition, fade, exitAt));
        return this;
    }

    /// <summary>A way taken once the clip has played.</summary>
    public StateGraph After(string from, string to, float fade = DefaultFade, float exitAt = 1) =>
        When(from, to, _ => true, fade, exitAt);

    /// <summary>A way from every other state. These are tried first, in the order given.</summary>
    public StateGraph Whenever(string to, Func<Animator, bool> condition, float fade = DefaultFade)
    {
        FromAnyState.Add(new Way(IndexOf(to), condition, fade, 0));
        return this;
    }

    internal int IndexOf(string name)
    {
        for (var i = 0; i < States.Count; i++)
        {
            if (States[i].Name == name)
                return i;
        }

        throw new KeyNotFoundException($"No animator state '{name}'.");
    }

    internal sealed record Node(string Name, Clip Clip, IStateHook[] Hooks, List<Way> Ways);

    internal sealed record Way(int To, Func<Animator, bool> Condition, float Fade, float ExitAt);
}
