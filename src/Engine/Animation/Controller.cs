namespace Lanternfall.Engine.Animation;

/// <summary>Kind of an animator parameter.</summary>
public enum ParameterKind
{
    /// <summary>True or false.</summary>
    Bool,
    /// <summary>Whole number.</summary>
    Int,
    /// <summary>Number.</summary>
    Float,
    /// <summary>Set once, consumed by the transition it fires.</summary>
    Trigger,
}

/// <summary>How a condition compares its parameter.</summary>
public enum Test
{
    /// <summary>Bool true or trigger set.</summary>
    IsTrue,
    /// <summary>Bool false.</summary>
    IsFalse,
    /// <summary>Number greater than the value.</summary>
    Greater,
    /// <summary>Number less than the value.</summary>
    Less,
    /// <summary>Whole number equal to the value.</summary>
    Equals,
    /// <summary>Whole number not equal to the value.</summary>
    NotEquals,
}

/// <summary>One test of a transition.</summary>
public readonly record struct Condition(string Parameter, Test Test, float Value = 0f);

/// <summary>A move from one state to another when all its conditions hold (and, with an exit time, once the clip has played that far).</summary>
public sealed class Transition
{
    /// <summary>State it leaves, or null for any state.</summary>
    public string? From { get; init; }

    /// <summary>State it enters.</summary>
    public required string To { get; init; }

    /// <summary>Conditions, all of which must hold.</summary>
    public Condition[] When { get; init; } = [];

    /// <summary>Fraction of the clip after which it may fire; negative for none.</summary>
    public float ExitTime { get; init; } = -1f;

    /// <summary>Cross-fade length in seconds.</summary>
    public float Fade { get; init; } = 0.1f;

    /// <summary>A transition from any state may re-enter the state it is in.</summary>
    public bool ToSelf { get; init; }
}

/// <summary>A state of the machine: a clip played at a speed.</summary>
public sealed class State(string name, Clip clip, float speed = 1f)
{
    /// <summary>Name of the state.</summary>
    public string Name { get; } = name;

    /// <summary>Clip it plays.</summary>
    public Clip Clip { get; } = clip;

    /// <summary>Playback speed.</summary>
    public float Speed { get; } = speed;
}

/// <summary>A state machine over named parameters that picks a figure's clip.</summary>
public sealed class Controller(string name)
{
    private readonly Dictionary<string, State> _states = new();
    private readonly List<Transition> _transitions = new();

    /// <summary>Name, for logs and checks.</summary>
    public string Name { get; } = name;

    /// <summary>Parameters with their kinds and starting values.</summary>
    public Dictionary<string, (ParameterKind Kind, float Start)> Parameters { get; } = new();

    /// <summary>The state entered first.</summary>
    public string Entry { get; private set; } = "";

    /// <summary>States by name.</summary>
    public IReadOnlyDictionary<string, State> States => _states;

    /// <summary>Transitions in priority order.</summary>
    public IReadOnlyList<Transition> Transitions => _transitions;

    /// <summary>Declares a parameter.</summary>
    public Controller Param(string name, ParameterKind kind, float start = 0f)
    {
        Parameters[name] = (kind, start);
        return this;
    }

    /// <summary>Adds a state; the first added is the entry.</summary>
    public Controller Add(State state)
    {
        _states[state.Name] = state;
        if (Entry.Length == 0) Entry = state.Name;
        return this;
    }

    /// <summary>Adds a state for a clip under the clip's name.</summary>
    public Controller Add(Clip clip, float speed = 1f) => Add(new State(clip.Name, clip, speed));

    /// <summary>Adds a transition.</summary>
    public Controller Go(Transition t)
    {
        _transitions.Add(t);
        return this;
    }

    /// <summary>Adds a transition from one state (or any, with null) to another.</summary>
    public Controller Go(string? from, string to, float fade = 0.1f, float exitTime = -1f, params Condition[] when) =>
        Go(new Transition { From = from, To = to, When = when, Fade = fade, ExitTime = exitTime });

    /// <summary>Problems of the machine itself: transitions to unknown states, conditions on undeclared parameters.</summary>
    public IEnumerable<string> Problems()
    {
        foreach (var t in _transitions)
        {
            if (!_states.ContainsKey(t.To)) yield return $"{Name}: transition to unknown state {t.To}";
            if (t.From is not null && !_states.ContainsKey(t.From)) yield return $"{Name}: transition from unknown state {t.From}";
            foreach (var c in t.When)
                if (!Parameters.ContainsKey(c.Parameter)) yield return $"{Name}: condition on undeclared parameter {c.Parameter}";
        }
    }
}
