using Lanternfall.Engine.Scenes;

namespace Lanternfall.Engine.Tweens;

/// <summary>One timed change of a node (a move, a turn, a fade, a number): it plays forward or backward between its start and its end, and a finished one may be discarded.</summary>
public abstract class Tween
{
    private float _elapsed;
    private float _waited;
    private int _direction = 1;
    private int _loopsDone;
    private bool _begun;
    private bool _returning;

    /// <summary>Seconds from the start to the end.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Seconds waited before the first forward play moves anything.</summary>
    public float Delay { get; set; }

    /// <summary>The shape of the progress over the time.</summary>
    public Easing Easing { get; set; }

    /// <summary>Discarded once it finishes forward; a discarded tween never plays again.</summary>
    public bool AutoKill { get; set; } = true;

    /// <summary>Times it runs again after the first; -1 for ever.</summary>
    public int Loops { get; set; }

    /// <summary>Each further run goes back the way it came instead of starting over.</summary>
    public bool Yoyo { get; set; }

    /// <summary>The node it changes; the tween stops when that node is gone.</summary>
    public Node? Target { get; set; }

    /// <summary>The node whose components hear the completion and update calls.</summary>
    public Node? Listener { get; set; }

    /// <summary>Method called by name on the listener when the tween finishes forward.</summary>
    public string? OnComplete { get; set; }

    /// <summary>Method called by name on the listener after each change, with the tween's current value where it has one.</summary>
    public string? OnUpdate { get; set; }

    /// <summary>Running now.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Discarded: it will not play again.</summary>
    public bool IsKilled { get; private set; }

    /// <summary>Time along the run, 0 to 1, before easing.</summary>
    public float Position => Duration <= 0f ? (_elapsed > 0f ? 1f : 0f) : _elapsed / Duration;

    /// <summary>Whether it runs forward (or, false, backward) when it plays.</summary>
    public bool Forward => _direction > 0;

    internal bool Listed { get; set; }

    internal TweenRunner? Runner { get; set; }

    /// <summary>Goes on in its current direction; nothing when it is discarded or already at that end.</summary>
    public void Play()
    {
        if (IsKilled || AtEnd()) return;
        IsPlaying = true;
        Runner?.Add(this);
    }

    /// <summary>Plays toward its end.</summary>
    public void PlayForward()
    {
        _direction = 1;
        Play();
    }

    /// <summary>Plays back toward its start.</summary>
    public void PlayBackwards()
    {
        _direction = -1;
        Play();
    }

    /// <summary>Stops where it is.</summary>
    public void Pause() => IsPlaying = false;

    /// <summary>Discards it at once, where it is.</summary>
    public void Kill()
    {
        IsKilled = true;
        IsPlaying = false;
    }

    private bool AtEnd() => _direction > 0 ? _begun && _elapsed >= Duration && !MoreLoops : _elapsed <= 0f;

    /// <summary>Takes the node's starting state, the first time it moves.</summary>
    protected virtual void Begin() { }

    /// <summary>Puts the node where the shaped progress (0 at the start, 1 at the end, beyond for overshoots) says.</summary>
    protected abstract void Apply(float shaped);

    /// <summary>The value the update call carries, or null for none.</summary>
    protected virtual object? Value => null;

    private bool MoreLoops => Loops < 0 || _loopsDone < Loops;

    /// <summary>Back to its start without playing, the node put there too.</summary>
    public void Rewind()
    {
        if (IsKilled) return;
        _elapsed = 0f;
        _loopsDone = 0;
        _direction = 1;
        _returning = false;
        IsPlaying = false;
        if (_begun) Apply(Easings.Apply(Easing, 0f));
    }

    /// <summary>From its start again, forward.</summary>
    public void Restart()
    {
        Rewind();
        PlayForward();
    }

    /// <summary>Moves the tween on by a time; false once it no longer needs to run.</summary>
    internal bool Advance(float dt)
    {
        if (IsKilled || !IsPlaying) return false;
        if (Target is { Exists: false })
        {
            Kill();
            return false;
        }
        if (_direction > 0 && !_begun && _waited < Delay)
        {
            _waited += dt;
            if (_waited < Delay) return true;
            dt = _waited - Delay;
        }
        if (!_begun)
        {
            _begun = true;
            Begin();
        }
        _elapsed += dt * _direction;
        var finished = false;
        if (_direction > 0 && _elapsed >= Duration)
        {
            if (MoreLoops)
            {
                _loopsDone++;
                if (Yoyo)
                {
                    // The time past the end is spent on the way back, so a long swing keeps its beat.
                    _elapsed = Math.Max(0f, 2f * Duration - _elapsed);
                    _direction = -1;
                    _returning = true;
                }
                else _elapsed = Duration <= 0f ? 0f : _elapsed % Duration;
            }
            else
            {
                _elapsed = Duration;
                finished = true;
            }
        }
        else if (_direction < 0 && _elapsed <= 0f)
        {
            var past = -_elapsed;
            _elapsed = 0f;
            if (_returning)
            {
                _returning = false;
                if (MoreLoops)
                {
                    _loopsDone++;
                    _direction = 1;
                    _elapsed = Math.Min(Duration, past);
                }
                else finished = true;
            }
            else IsPlaying = false;
        }
        Apply(Easings.Apply(Easing, Position));
        if (OnUpdate is not null && Listener is not null)
        {
            var v = Value;
            if (v is null) Listener.Send(OnUpdate);
            else Listener.Send(OnUpdate, v);
        }
        if (finished)
        {
            IsPlaying = false;
            if (AutoKill) IsKilled = true;
            if (OnComplete is not null) Listener?.Send(OnComplete);
        }
        return IsPlaying;
    }
}
