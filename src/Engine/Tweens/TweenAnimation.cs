using System.Numerics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Engine.Tweens;

/// <summary>What an authored tween changes on its node.</summary>
public enum TweenChange
{
    /// <summary>Moves it by <see cref="TweenAnimation.Amount"/> from where it stands.</summary>
    Move,
    /// <summary>Turns it by <see cref="TweenAnimation.Amount"/>.X degrees.</summary>
    Turn,
    /// <summary>Scales it to <see cref="TweenAnimation.Amount"/>.</summary>
    Scale,
    /// <summary>Fades its pictures to <see cref="TweenAnimation.Amount"/>.X opacity.</summary>
    Fade,
}

/// <summary>An authored tween on a node: one change with its time, delay, easing and loops, which others play, play forward or play backward.</summary>
public sealed class TweenAnimation : Component
{
    private Tween? _tween;

    /// <summary>What it changes.</summary>
    public TweenChange Change;

    /// <summary>The amount of the change (see <see cref="TweenChange"/>).</summary>
    public Vector2 Amount;

    /// <summary>Seconds from start to end.</summary>
    public float Duration = 1f;

    /// <summary>Seconds before the first forward play moves it.</summary>
    public float Delay;

    /// <summary>Shape of the progress.</summary>
    public Easing Easing = Easing.InOutQuad;

    /// <summary>Runs again after the first time this often; -1 for ever.</summary>
    public int Loops;

    /// <summary>Further runs go back the way they came.</summary>
    public bool Yoyo;

    /// <summary>Plays by itself when it starts.</summary>
    public bool PlayOnStart;

    /// <summary>Discarded once it has finished forward.</summary>
    public bool AutoKill = true;

    /// <summary>The running tween; made on first use.</summary>
    public Tween Tween => _tween ??= Make();

    /// <inheritdoc />
    protected override void Start()
    {
        if (PlayOnStart) Play();
    }

    /// <summary>Goes on in its direction.</summary>
    public void Play() => Sync().Play();

    /// <summary>Plays toward its end.</summary>
    public void PlayForward() => Sync().PlayForward();

    /// <summary>Plays back toward its start.</summary>
    public void PlayBackwards() => Sync().PlayBackwards();

    /// <summary>Sets whether it is discarded after finishing, also on a tween already made.</summary>
    public void SetAutoKill(bool on)
    {
        AutoKill = on;
        if (_tween is not null) _tween.AutoKill = on;
    }

    private Tween Sync()
    {
        var t = Tween;
        t.AutoKill = AutoKill;
        return t;
    }

    private Tween Make()
    {
        Tween t = Change switch
        {
            TweenChange.Move => new MoveTween { To = Amount, Relative = true },
            TweenChange.Turn => new TurnTween { By = Amount.X },
            TweenChange.Scale => new ScaleTween { To = Amount },
            _ => new FadeTween { To = Amount.X },
        };
        t.Target = Node;
        t.Duration = Duration;
        t.Delay = Delay;
        t.Easing = Easing;
        t.Loops = Loops;
        t.Yoyo = Yoyo;
        t.AutoKill = AutoKill;
        return TweenRunner.Of(World).Adopt(t);
    }

    private static Vector2[] Offset(Vector2[] points, Vector2 by)
    {
        var moved = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++) moved[i] = points[i] + by;
        return moved;
    }

    /// <inheritdoc />
    protected override void OnDestroyed() => _tween?.Kill();
}

/// <summary>An authored path on a node: the node travels from where it stands through the points, and others play it forward or backward.</summary>
public sealed class PathAnimation : Component
{
    private PathTween? _tween;

    /// <summary>The points after the node's own place: offsets from where it stands when it starts, or places in the world when not <see cref="Relative"/>.</summary>
    public Vector2[] Points = [];

    /// <summary>Whether the points are offsets from the node's place at its start.</summary>
    public bool Relative = true;

    /// <summary>A method called by name on the node's components when the path has run to its end, or null.</summary>
    public string? OnComplete;

    private Vector2 _origin;

    /// <summary>Seconds from start to end.</summary>
    public float Duration = 1f;

    /// <summary>Shape of the progress.</summary>
    public Easing Easing = Easing.InOutQuad;

    /// <summary>Smooth curve through the points (true) or straight legs.</summary>
    public bool Curved = true;

    /// <summary>Runs again after the first time this often; -1 for ever.</summary>
    public int Loops;

    /// <summary>Further runs go back the way they came.</summary>
    public bool Yoyo;

    /// <summary>Plays by itself when it starts.</summary>
    public bool PlayOnStart;

    /// <summary>Discarded once it has finished forward.</summary>
    public bool AutoKill = true;

    /// <summary>The running tween; made on first use, its path starting where the node then stands.</summary>
    public PathTween Tween => _tween ??= Make();

    /// <inheritdoc />
    protected override void Start()
    {
        _origin = Node.Position;
        if (PlayOnStart) Play();
    }

    /// <summary>Goes on in its direction.</summary>
    public void Play() => Sync().Play();

    /// <summary>Plays toward its end.</summary>
    public void PlayForward() => Sync().PlayForward();

    /// <summary>Plays back toward the node's first place.</summary>
    public void PlayBackwards() => Sync().PlayBackwards();

    /// <summary>Sets whether it is discarded after finishing, also on a tween already made.</summary>
    public void SetAutoKill(bool on)
    {
        AutoKill = on;
        if (_tween is not null) _tween.AutoKill = on;
    }

    private PathTween Sync()
    {
        var t = Tween;
        t.AutoKill = AutoKill;
        return t;
    }

    private PathTween Make() => TweenRunner.Of(World).Adopt(new PathTween
    {
        Target = Node,
        Listener = Node,
        OnComplete = OnComplete,
        Points = Relative ? Offset(Points, _origin) : Points,
        FromCurrent = true,
        Curved = Curved,
        Duration = Duration,
        Easing = Easing,
        Loops = Loops,
        Yoyo = Yoyo,
        AutoKill = AutoKill,
    });

    private static Vector2[] Offset(Vector2[] points, Vector2 by)
    {
        var moved = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++) moved[i] = points[i] + by;
        return moved;
    }

    /// <inheritdoc />
    protected override void OnDestroyed() => _tween?.Kill();
}
