namespace Vornhal.Engine;

/// <summary>Runs a <see cref="StateGraph"/> from named parameters. Parameters never set read 0 or false.</summary>
public sealed class Animator : ClipMixer
{
    readonly Dictionary<string, int> parameters = [];
    readonly StateGraph graph;
    int current;
    bool entered;

    public Animator(StateGraph graph)
    {
        this.graph = graph;
        Playbacks.AddRange(graph.States.Select(state => new Playback(state.Clip)));
    }

    public string State => graph.States[current].Name;

    /// <summary>The running clip of the current state.</summary>
    public Playback Current => Playbacks[current];

    public int GetInt(string name) => parameters.GetValueOrDefault(name);

    public void SetInt(string name, int value) => parameters[name] = value;

    public bool GetBool(string name) => GetInt(name) != 0;

    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    public void SetTrigger(string name) => SetBool(name, true);

    /// <summary>For conditions: true once for each time the trigger was set.</summary>
    public bool TakeTrigger(string name) => parameters.Remove(name, out var value) && value != 0;

    /// <summary>Goes to the start of a state at once.</summary>
    public void Play(string state, float fade = 0) => Enter(graph.IndexOf(state), fade);

    protected override void OnFrame()
    {
        if (!entered)
            Enter(0, 0);

        Advance();
        if ((FirstOpen(graph.FromAnyState, except: current) ?? FirstOpen(graph.States[current].Ways, except: -1)) is { } way)
            Enter(way.To, way.Fade);
        Pose();
    }

    StateGraph.Way? FirstOpen(List<StateGraph.Way> ways, int except)
    {
        foreach (var way in ways)
        {
            if (way.To != except && Current.Progress >= way.ExitAt && way.Condition(this))
                return way;
        }

        return null;
    }

    void Enter(int state, float fade)
    {
        var left = entered ? graph.States[current].Hooks : [];
        current = state;

        // A loop that is still fading out carries on, so that a quick return to it does not jump.
        if (Current.Clip.Wrap != Wrap.Loop || Current.Weight == 0 || fade == 0)
            Current.Progress = 0;
        FadeTo(Current, entered ? fade : 0);
        entered = true;

        foreach (var hook in left)
            hook.Exited(this);
        foreach (var hook in graph.States[state].Hooks)
            hook.Entered(this);
    }
}
