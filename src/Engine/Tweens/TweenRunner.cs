using System.Numerics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Engine.Tweens;

/// <summary>Runs a world's tweens once a frame, after animation and before the camera, on the game clock; also makes tweens by call.</summary>
public sealed class TweenRunner
{
    private readonly World _world;
    private readonly List<Tween> _running = new();
    private readonly List<Tween> _scratch = new();

    private TweenRunner(World world)
    {
        _world = world;
        world.LateFrame += Run;
    }

    /// <summary>The runner of a world, made on first use.</summary>
    public static TweenRunner Of(World world)
    {
        var r = world.GetService<TweenRunner>();
        if (r is not null) return r;
        r = new TweenRunner(world);
        world.SetService(r);
        return r;
    }

    /// <summary>Tweens running now.</summary>
    public int Count => _running.Count;

    /// <summary>Hands a tween to this runner without playing it.</summary>
    public T Adopt<T>(T tween) where T : Tween
    {
        tween.Runner = this;
        return tween;
    }

    internal void Add(Tween t)
    {
        if (t.Listed) return;
        t.Listed = true;
        _running.Add(t);
    }

    private void Run()
    {
        var dt = _world.Clock.FrameDelta;
        _scratch.Clear();
        _scratch.AddRange(_running);
        foreach (var t in _scratch)
        {
            bool go;
            try { go = t.Advance(dt); }
            catch (Exception e)
            {
                t.Kill();
                _world.Log($"tween fault: {e.Message}");
                if (_world.StrictFaults) throw;
                go = false;
            }
            if (go) continue;
            t.Listed = false;
            _running.Remove(t);
        }
    }

    /// <summary>Stops and discards every tween of a node.</summary>
    public void KillAll(Node target)
    {
        foreach (var t in _running)
            if (t.Target == target) t.Kill();
    }

    /// <summary>Moves a node along a path of points and plays at once.</summary>
    public PathTween MoveAlong(Node target, Vector2[] points, float duration, Easing easing = Easing.Linear, Node? listener = null, string? onComplete = null, bool fromCurrent = false)
    {
        var t = Adopt(new PathTween { Target = target, Points = points, Duration = duration, Easing = easing, Listener = listener, OnComplete = onComplete, FromCurrent = fromCurrent });
        t.PlayForward();
        return t;
    }

    /// <summary>Moves a node to a point and plays at once.</summary>
    public MoveTween MoveTo(Node target, Vector2 to, float duration, Easing easing = Easing.Linear, Node? listener = null, string? onComplete = null)
    {
        var t = Adopt(new MoveTween { Target = target, To = to, Duration = duration, Easing = easing, Listener = listener, OnComplete = onComplete });
        t.PlayForward();
        return t;
    }

    /// <summary>Moves a node by an amount, after an optional delay, and plays at once.</summary>
    public MoveTween MoveBy(Node target, Vector2 by, float duration, float delay = 0f, Easing easing = Easing.Linear, Node? listener = null, string? onComplete = null)
    {
        var t = Adopt(new MoveTween { Target = target, To = by, Relative = true, Duration = duration, Delay = delay, Easing = easing, Listener = listener, OnComplete = onComplete });
        t.PlayForward();
        return t;
    }

    /// <summary>Runs a number from one value to another, calling a method of the listener with it after each change, and plays at once.</summary>
    public ValueTween Value(float from, float to, float duration, Node listener, string onUpdate, string? onComplete = null, Easing easing = Easing.Linear)
    {
        var t = Adopt(new ValueTween { From = from, To = to, Duration = duration, Easing = easing, Listener = listener, OnUpdate = onUpdate, OnComplete = onComplete, Target = listener });
        t.PlayForward();
        return t;
    }
}
