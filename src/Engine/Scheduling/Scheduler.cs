/*
 * Drives iterator routines and delayed method calls from the world's clock, with RunFrame and
 * RunEndOfFrame as the two pumps. Start runs a body up to its first yield, and Advance records
 * what it waits for and when it wakes. Routines waiting for the end of the frame sit in their own
 * list, the others in the list that RunFrame polls. Stopping and cancelling only set flags, and
 * the pumps drop flagged entries later, so both can happen while a pump is running.
 */
using System.Collections;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Engine.Scheduling;

/// <summary>Runs timed routines and delayed calls by method name on the game clock.</summary>
public sealed class Scheduler
{
    private readonly World _world;
    private readonly List<Routine> _routines = new();
    private readonly List<Routine> _endOfFrame = new();
    private readonly List<DelayedCall> _delays = new();
    /// <summary>
    /// Snapshot shared by both pumps, so neither may run inside the other. Iterating it lets a
    /// resumed routine start others without changing the list being walked.
    /// </summary>
    private readonly List<Routine> _scratch = new();

    internal Scheduler(World world) => _world = world;

    private sealed class DelayedCall
    {
        public required Component Owner;
        public required string Method;
        /// <summary>
        /// Game time of the next call; a negative Interval means one call, zero or more means
        /// repeating.
        /// </summary>
        public double Due;
        public float Interval;
        public bool Cancelled;
    }

    internal Routine Start(Component owner, IEnumerator body)
    {
        var r = new Routine(owner, body);
        if (!owner.Live)
        {
            r.Running = false;
            return r;
        }
        // A routine runs to its first wait at once, as the caller expects.
        Advance(r);
        // Advance has already queued an end-of-frame waiter, so adding it here too would resume it
        // from both lists.
        if (r.Running && r.Waiting is not WaitEndOfFrame) _routines.Add(r);
        return r;
    }

    internal void StopAll(Component owner)
    {
        foreach (var r in _routines)
            if (r.Owner == owner) r.Running = false;
        foreach (var r in _endOfFrame)
            if (r.Owner == owner) r.Running = false;
    }

    /// <summary>
    /// Also covers routines owned by components on nodes below this one, at any depth.
    /// </summary>
    internal void StopAllOn(Node node)
    {
        foreach (var r in _routines)
            if (r.Owner.Node == node || IsBelow(r.Owner.Node, node)) r.Running = false;
        foreach (var r in _endOfFrame)
            if (r.Owner.Node == node || IsBelow(r.Owner.Node, node)) r.Running = false;
    }

    private static bool IsBelow(Node n, Node ancestor)
    {
        for (var p = n.Parent; p is not null; p = p.Parent)
            if (p == ancestor) return true;
        return false;
    }

    internal void Delay(Component owner, string method, float delay, float interval)
    {
        _world.Messages.RequireMethod(owner, method);
        _delays.Add(new DelayedCall { Owner = owner, Method = method, Due = _world.Clock.NowPrecise + Math.Max(0, delay), Interval = interval });
    }

    internal void CancelDelays(Component owner, string? method)
    {
        foreach (var d in _delays)
            if (d.Owner == owner && (method is null || d.Method == method)) d.Cancelled = true;
    }

    internal bool HasDelay(Component owner, string method)
    {
        foreach (var d in _delays)
            if (!d.Cancelled && d.Owner == owner && d.Method == method) return true;
        return false;
    }

    /// <summary>Runs due routines and delayed calls; called once per frame.</summary>
    internal void RunFrame()
    {
        var now = _world.Clock.NowPrecise;
        _scratch.Clear();
        _scratch.AddRange(_routines);
        foreach (var r in _scratch)
        {
            if (!r.Running || !r.Owner.Exists) { r.Running = false; continue; }
            if (IsDue(r, now)) Advance(r);
        }
        // End-of-frame waiters leave this list because Advance has put them in the other one.
        _routines.RemoveAll(static r => !r.Running || r.Waiting is WaitEndOfFrame);

        // Indexing with a fresh Count lets a called method add delays; one added with delay 0 is
        // already due and runs in this same pass.
        for (var i = 0; i < _delays.Count; i++)
        {
            var d = _delays[i];
            if (d.Cancelled) continue;
            if (!d.Owner.Exists) { d.Cancelled = true; continue; }
            if (d.Due > now) continue;
            // Rescheduling from Due rather than from now avoids drift: due at 2.0 with interval
            // 0.5 but run at 2.004, the next call is due at 2.5. An entry runs at most once per
            // pass, even when several intervals behind.
            if (d.Interval >= 0) d.Due += Math.Max(d.Interval, 1e-4);
            else d.Cancelled = true;
            _world.Guard(d.Owner, () => _world.Messages.CallOwn(d.Owner, d.Method));
        }
        _delays.RemoveAll(static d => d.Cancelled);
    }

    /// <summary>Resumes routines that waited for the end of the frame.</summary>
    internal void RunEndOfFrame()
    {
        _scratch.Clear();
        _scratch.AddRange(_endOfFrame);
        // Emptied before resuming, so a routine that yields WaitEndOfFrame again waits for the
        // next frame.
        _endOfFrame.Clear();
        foreach (var r in _scratch)
        {
            if (!r.Running || !r.Owner.Exists) continue;
            r.Waiting = null;
            Advance(r);
            if (r.Running && r.Waiting is not WaitEndOfFrame) _routines.Add(r);
        }
    }

    private bool IsDue(Routine r, double now) => r.Waiting switch
    {
        null => true,
        WaitSeconds => now >= r.WakeAt,
        WaitRealSeconds => _world.Clock.RealNow >= r.WakeAt,
        WaitUntil u => u.Condition(),
        _ => true,
    };

    private void Advance(Routine r)
    {
        // Stays false if MoveNext throws and Guard returns, which ends the routine.
        bool more = false;
        _world.Guard(r.Owner, () => more = r.Body.MoveNext());
        // Running is tested as well because the body may have stopped its own routine during
        // MoveNext.
        if (!more || !r.Running)
        {
            r.Running = false;
            return;
        }
        var y = r.Body.Current;
        r.Waiting = y;
        switch (y)
        {
            case WaitSeconds w:
                r.WakeAt = _world.Clock.NowPrecise + w.Seconds;
                break;
            case WaitRealSeconds w:
                r.WakeAt = _world.Clock.RealNow + w.Seconds;
                break;
            case WaitEndOfFrame:
                _endOfFrame.Add(r);
                break;
            case IEnumerator nested:
                r.Waiting = null;
                // Nested routines run inline: wrap by replacing the body would lose the outer state, so run it as a child.
                var child = Start(r.Owner, nested);
                // The outer routine polls its child, so it resumes in a later RunFrame even when
                // the child finished inside Start.
                r.Waiting = new WaitUntil(() => !child.Running);
                break;
        }
    }

    internal void Clear()
    {
        _routines.Clear();
        _endOfFrame.Clear();
        _delays.Clear();
    }
}
