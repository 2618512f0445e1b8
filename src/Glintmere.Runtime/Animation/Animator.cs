namespace Glintmere.Runtime;

/// <summary>
/// Plays one clip at a time out of its named states, moving between them when told to or when a transition holds.
/// Deactivation resets it and drops the events that had not come yet.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimationClip> states = [];
    private readonly List<Transition> transitions = [];
    private readonly Dictionary<string, int> parameters = [];
    private AnimationClip? clip;
    private string? firstState;
    private int nextEvent;
    private int playCount;

    /// <summary>Whether the first state starts by itself on activation.</summary>
    public bool AutoPlay { get; set; } = true;

    public float Speed { get; set; } = 1;

    public string? CurrentState { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Time { get; private set; }

    /// <summary>The current clip's length in seconds.</summary>
    public float Length => clip?.Length ?? 0;

    public bool IsPlaying { get; private set; }

    /// <summary>Adds a state; when its clip has ended, <paramref name="then"/> follows.</summary>
    public Animator State(string name, AnimationClip stateClip, string? then = null)
    {
        states.Add(name, stateClip);
        firstState ??= name;
        if (then != null)
            transitions.Add(new Transition(name, then, Parameter: null));
        return this;
    }

    /// <summary>Leaves <paramref name="from"/> (any other state, when null) as soon as a bool has the value.</summary>
    public Animator When(string parameter, bool value, string? from, string to) => When(parameter, value ? 1 : 0, from, to);

    public Animator When(string parameter, int value, string? from, string to)
    {
        transitions.Add(new Transition(from, to, parameter, value));
        return this;
    }

    public Animator OnTrigger(string trigger, string? from, string to)
    {
        transitions.Add(new Transition(from, to, trigger, Value: 1, IsTrigger: true));
        return this;
    }

    public bool HasState(string name) => states.ContainsKey(name);

    public bool GetBool(string parameter) => parameters.GetValueOrDefault(parameter) != 0;

    public void SetBool(string parameter, bool value) => parameters[parameter] = value ? 1 : 0;

    public void SetInt(string parameter, int value) => parameters[parameter] = value;

    public void SetTrigger(string trigger) => parameters[trigger] = 1;

    /// <summary>Starts a state, or the first one, from its beginning. On an inactive node nothing happens.</summary>
    public void Play(string? state = null)
    {
        state ??= firstState;
        if (state == null || !Node.ActiveInHierarchy)
            return;

        clip = states.GetValueOrDefault(state) ?? throw new ArgumentException($"\"{Node}\" has no state \"{state}\".", nameof(state));
        (CurrentState, Time, nextEvent, IsPlaying) = (state, 0, 0, true);
        playCount++;
        clip.Show(0);
    }

    public void Stop()
    {
        (CurrentState, clip, IsPlaying) = (null, null, false);
        playCount++;
    }

    protected override void OnEnable()
    {
        // Another component's enable hook may already have chosen a state.
        if (AutoPlay && clip == null)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        parameters.Clear();
    }

    protected override void OnUpdate()
    {
        FollowTransitions();
        if (IsPlaying)
            Advance(clip!);
    }

    private void FollowTransitions()
    {
        foreach (var transition in transitions)
        {
            bool applies = transition.From == CurrentState || (transition.From == null && (transition.IsTrigger || transition.To != CurrentState));
            if (!applies || (transition.Parameter == null ? IsPlaying : parameters.GetValueOrDefault(transition.Parameter) != transition.Value))
                continue;

            if (transition.IsTrigger)
                parameters[transition.Parameter!] = 0;
            Play(transition.To);
            return;
        }
    }

    private void Advance(AnimationClip playing)
    {
        int run = playCount;
        Time += App.Clock.Delta * Speed;
        bool ended = Time >= playing.Length - 1e-4f;
        IsPlaying = !ended || playing.Loop;
        playing.Show(Math.Min(Time, playing.Length));

        // An event may play another state or hide the node, which ends this run.
        while (run == playCount && nextEvent < playing.Events.Count && (ended || playing.Events[nextEvent].Time <= Time + 1e-4f))
            Log.Guard(playing.Events[nextEvent++].Action);

        if (ended && playing.Loop && run == playCount)
            (Time, nextEvent) = (Math.Max(0, Time - playing.Length), 0);
    }

    private readonly record struct Transition(string? From, string To, string? Parameter, int Value = 0, bool IsTrigger = false);
}
