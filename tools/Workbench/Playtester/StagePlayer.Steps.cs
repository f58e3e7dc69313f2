using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Services;
using Lanternfall.Game;
using Lanternfall.Game.Enemies;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Level;
using Key = Lanternfall.Engine.Services.Key;

namespace Lanternfall.Workbench.Playtester;

/// <summary>The steps of a route, and what the playtester does on its own between them: jumping walls and gaps, striking soldiers.</summary>
public sealed partial class StagePlayer
{
    // Keeps a jump's key down this many decisions, for the full rise.
    private const int JumpHoldDecisions = 3;
    private const float Reach = 1.4f;
    private const float SoldierReach = 8f;
    private const float StepTimeout = 12f;
    private const int GroundMask = 1 << Layers.Ground;
    // A wall this close is looked at, for a double jump wants a run-up.
    private const float TallWallReach = 3.2f;
    // Taller than this wants a double jump; taller than the highest, a climb.
    private const float LowWall = 2.6f;
    private const float HighestWall = 7.2f;
    // Seconds without headway on the ground before a hop.
    private const float StuckHop = 0.8f;
    private const float EdgeLook = 1.2f;
    private const float HazardLook = 2.5f;
    // A landing this far below his feet still counts as the far side of a gap.
    private const float LandingDepth = 8f;

    private float _stepStart;
    private int _phase;
    private int _jumpHeld;
    private int _jumps;
    private bool _wantDouble;
    private float _lastStrike;
    private float _lastMoveAt;
    private float _lastX;
    private int _scrollsAtStart;
    private MovingPlatform? _platform;
    private Vector2 _farEnd;
    private int _side;
    private int _backOff;
    private int _turnAway;
    private bool _started;

    private void BeginStep()
    {
        _stepStart = Now;
        _phase = 0;
        _lastMoveAt = Now;
        _lastX = Pos.X;
        _scrollsAtStart = _hub.newScroll;
        _platform = null;
        if (_step < _route.Count && _route[_step].Kind == StepKind.Checkpoint) _resumeStep = _step;
    }

    // The finish of the map, else the first gate that ends the stage.
    private float FinishX()
    {
        if (_file.Finishes.Count > 0) return _file.Finishes[0].Bounds.Centre.X;
        foreach (var t in _file.Things)
            if (t.Is is "exit" or "moon-gate") return t.Bounds.Centre.X;
        return _file.Grid.Bounds.Right;
    }

    private static float ColumnX(float column) => column * CellSize + CellSize / 2;

    private static float RowTop(float row) => row * CellSize + CellSize;

    // One decision: returns a failure, or null to go on.
    private string? Decide()
    {
        _pad.EndTaps();
        if (!_started)
        {
            _started = true;
            BeginStep();
        }
        if (Math.Abs(Pos.X - _lastX) > 0.3f)
        {
            _lastX = Pos.X;
            _lastMoveAt = Now;
        }
        if (_step >= _route.Count) return "the route ended before the stage did, " + Where();
        var s = _route[_step];
        bool done;
        switch (s.Kind)
        {
            case StepKind.Run: done = Travel(ColumnX(s.Column), clear: true); break;
            case StepKind.Push: done = Travel(ColumnX(s.Column), clear: false); break;
            case StepKind.Leap: done = JumpAt(ColumnX(s.Column), twice: true); break;
            case StepKind.Hop: done = JumpAt(ColumnX(s.Column), twice: false); break;
            case StepKind.Scroll: done = GoForScroll(); break;
            case StepKind.Climb: done = Climb(RowTop(s.Row)); break;
            case StepKind.Strike: done = Strike(s.Side); break;
            case StepKind.Ride: done = Ride(ColumnX(s.Column), s.Side); break;
            case StepKind.Clear:
                _pad.Steer(0);
                JumpKey();
                done = PlatformsAway(ColumnX(s.Column));
                break;
            case StepKind.Wait:
                _pad.Steer(0);
                JumpKey();
                done = Now - _stepStart >= s.Column;
                break;
            case StepKind.Checkpoint: done = true; break;
            case StepKind.Finish: done = false; Travel(FinishX(), clear: true); break;
            default: done = true; break;
        }
        Log(s.ToString());
        if (done)
        {
            _step++;
            BeginStep();
            return null;
        }
        if (s.Kind is not (StepKind.Wait or StepKind.Ride or StepKind.Clear) && Now - _lastMoveAt > StepTimeout / 2)
            return $"stopped {Where()}, {StepName()}";
        if (s.Kind != StepKind.Wait && Now - _stepStart > StepTimeout * 3)
            return $"stuck {Where()}, {StepName()}";
        return null;
    }

    // ---- Running, and what it clears on its own ----

    // Runs toward x; done once he stands within a little of it (or comes down there).
    private bool Travel(float x, bool clear)
    {
        var d = Math.Sign(x - Pos.X);
        JumpKey();
        if (Math.Abs(x - Pos.X) < 0.6f)
        {
            _pad.Steer(0);
            return _jumps == 0 || _hero.IsGrounded;
        }
        _pad.Steer(d);
        if (!clear) return false;
        ClearAhead(d);
        return false;
    }

    // Jumps walls and gaps, strikes soldiers ahead, and doubles a jump that falls short of a wall.
    private void ClearAhead(int d)
    {
        if (_backOff > 0)
        {
            // Too close under a tall wall for a double jump: a step back gives the run-up.
            _backOff--;
            _pad.Steer(-d);
            return;
        }
        if (_hero.IsGrounded && _jumps == 0)
        {
            if (SoldierAhead(d) && Now - _lastStrike > 0.4f)
            {
                _pad.Tap(Key.S);
                _lastStrike = Now;
            }
            if (WallAhead(d, TallWallReach) is { } wall)
            {
                if (wall.Height > LowWall && wall.Height < HighestWall)
                {
                    if (wall.Distance < 0.3f && Math.Abs(Velocity.X) < 1f) _backOff = 3;
                    else if (wall.Distance > 1.2f) StartJump(twice: true);
                }
                else if (wall.Height <= LowWall && wall.Distance < Reach) StartJump(twice: false);
            }
            else if (GapAhead(d) is { } gap) StartJump(twice: gap.Width > 4.5f || gap.Rise > LowWall - 1f);
            // Held back by what the rays do not show (a lip, a loose block): a person hops.
            else if (Now - _lastMoveAt > StuckHop) StartJump(twice: true);
        }
        else if (!_hero.IsGrounded && _hero.WallTouch && !_pad.IsDown(Key.A) && WallAhead(d, Reach) is { Height: < 4.5f })
        {
            // Sliding down a face whose top is near: a wall jump, and back to the face, climbs it.
            StartJump(twice: false);
        }
        else if (_jumps == 1 && !_hero.IsGrounded && Velocity.Y < 1f && !_pad.IsDown(Key.A))
        {
            if (WallAhead(d, Reach) is { Height: > 0.3f } || GapAhead(d) is not null && FloorBelow(Pos.X + d * 2f, 14f) is null) SecondJump();
        }
    }

    private bool SoldierAhead(int d)
    {
        foreach (var s in _world.FindAll<Soldier>())
        {
            if (s.EnemyDead || !s.Node.Active) continue;
            var dx = (s.Node.Position.X - Pos.X) * d;
            if (dx > 0 && dx < SoldierReach && MathF.Abs(s.Node.Position.Y - Pos.Y) < 2.5f) return true;
        }
        return false;
    }

    // The distance to the solid face ahead and its height above his feet, or null when the way is open.
    private (float Distance, float Height)? WallAhead(int d, float reach)
    {
        var dir = new Vector2(d, 0);
        var low = _world.Physics.Raycast(new Vector2(Pos.X, Feet + 0.4f), dir, reach, GroundMask);
        var high = _world.Physics.Raycast(new Vector2(Pos.X, Feet + 1.7f), dir, reach, GroundMask);
        var hit = low ?? high;
        if (hit is not { } h || h.Collider.IsTrigger) return null;
        if (MathF.Abs(h.Normal.X) < 0.7f) return null;
        var probeX = h.Point.X + d * 0.3f;
        var top = _world.Physics.Raycast(new Vector2(probeX, Feet + 9f), -Vector2.UnitY, 9f, GroundMask);
        var height = top is { } t && t.Distance > 0f ? t.Point.Y - Feet : 9f;
        return (MathF.Max(0f, h.Distance - 0.5f), height);
    }

    // The width of the pit just ahead and how far the far side rises over his feet, or null when there is floor
    // (or a drop to a floor not far below, which is walked off).
    private (float Width, float Rise)? GapAhead(int d)
    {
        // What kills on the floor is seen from farther off than an edge: he must be in the air before he reaches it.
        if (!HazardWithin(d, HazardLook) && FloorBelow(Pos.X + d * Reach, 2.5f) is not null) return null;
        for (var w = 0.5f; w < 16f; w += 0.5f)
        {
            var x = Pos.X + d * (Reach + w);
            if (LandingUnder(x) is not { } h) continue;
            // A face taller than any jump across the way is no landing: a drop below may still be walked off.
            if (h.Distance <= 0f) break;
            if (h.Node.Layer == Layers.Hazard) continue;
            var rise = h.Point.Y - Feet;
            if (w < 2f && rise < -1f && FloorBelow(Pos.X + d * (Reach + 0.5f), 12f) is not null) return null;
            return (w, rise);
        }
        return FloorBelow(Pos.X + d * (Reach + 1f), 14f) is not null ? null : (16f, 0f);
    }

    // The first surface under a point, from above his reach down to well below his feet; a moving platform is looked
    // through, for it will not be there when he lands (a route boards one with its own step).
    private RayHit? LandingUnder(float x)
    {
        _world.Physics.RaycastAll(new Vector2(x, Feet + HighestWall), -Vector2.UnitY, HighestWall + LandingDepth, GroundMask | (1 << Layers.Hazard), _hits);
        RayHit? best = null;
        foreach (var h in _hits)
        {
            if (h.Collider.IsTrigger || h.Node.Get<MovingPlatform>() is not null) continue;
            if (best is null || h.Distance < best.Value.Distance) best = h;
        }
        // A ray that starts inside ground is not reported by the sweep.
        var from = new Vector2(x, Feet + HighestWall);
        if (_world.Physics.PointInside(from, GroundMask) is { IsTrigger: false } c && c.Node.Get<MovingPlatform>() is null)
            return new RayHit(c, from, Vector2.UnitY, 0f);
        return best;
    }

    // Something that kills lies on the floor within a distance ahead.
    private bool HazardWithin(int d, float distance)
    {
        for (var x = 0.5f; x <= distance; x += 0.5f)
        {
            var hit = _world.Physics.Raycast(new Vector2(Pos.X + d * x, Feet + 0.5f), -Vector2.UnitY, 1.5f, GroundMask | (1 << Layers.Hazard));
            if (hit is { } h && h.Node.Layer == Layers.Hazard) return true;
        }
        return false;
    }

    // The height of safe ground under a point, within a depth below his feet; spikes and other hazards do not count.
    private float? FloorBelow(float x, float depth)
    {
        var hit = _world.Physics.Raycast(new Vector2(x, Feet + 0.3f), -Vector2.UnitY, depth + 0.3f, GroundMask | (1 << Layers.Hazard));
        if (hit is not { } h || h.Collider.IsTrigger || h.Node.Layer == Layers.Hazard) return null;
        return h.Point.Y;
    }

    // ---- Jumps ----

    private void StartJump(bool twice)
    {
        if (_pad.IsDown(Key.A))
        {
            _pad.Release(Key.A);
            return;
        }
        _pad.Hold(Key.A);
        _jumpHeld = 0;
        _jumps = 1;
        _wantDouble = twice;
    }

    private void SecondJump()
    {
        if (_pad.IsDown(Key.A)) return;
        _pad.Hold(Key.A);
        _jumpHeld = 0;
        _jumps = 2;
    }

    // Keeps the jump key down for the full rise, doubles at the top when asked, and forgets the jump on landing.
    private void JumpKey()
    {
        if (_pad.IsDown(Key.A) && ++_jumpHeld >= JumpHoldDecisions) _pad.Release(Key.A);
        if (_jumps == 1 && _wantDouble && !_hero.IsGrounded && !_pad.IsDown(Key.A) && Velocity.Y < 1.5f) SecondJump();
        if (_hero.IsGrounded && !_pad.IsDown(Key.A) && _jumpHeld >= JumpHoldDecisions && Velocity.Y <= 0.5f) _jumps = 0;
    }

    // Runs to x, jumps there (and again at the top), and is done on landing.
    private bool JumpAt(float x, bool twice)
    {
        var d = Math.Sign(x - Pos.X);
        if (_phase == 0)
        {
            JumpKey();
            // At the column, or sooner at an edge that comes first: a fast run must not carry him over it.
            var atEdge = _hero.IsGrounded && d != 0 && FloorBelow(Pos.X + d * EdgeLook, 2.5f) is null;
            if (d != 0 && Math.Abs(x - Pos.X) > 0.5f && !atEdge || _jumps != 0)
            {
                // On the way there, what is on the way is cleared as on any run.
                _pad.Steer(d);
                ClearAhead(d);
                return false;
            }
            if (!_hero.IsGrounded) return false;
            _phase = 1;
            _side = d == 0 ? (_hero.PlayerLooksRight ? 1 : -1) : d;
            StartJump(twice);
            _pad.Steer(_side);
            return false;
        }
        _pad.Steer(_side);
        JumpKey();
        if (_hero.IsGrounded && _jumps == 0 && Now - _stepStart > 0.3f) return true;
        return false;
    }

    // ---- Scrolls ----

    // Goes under the nearest scroll still lying about and jumps for it when it is overhead.
    private bool GoForScroll()
    {
        if (_hub.newScroll > _scrollsAtStart) return true;
        var target = NearestScroll();
        if (target is null) return true;
        var p = target.Position;
        var dx = p.X - Pos.X;
        JumpKey();
        var d = Math.Abs(dx) < 0.4f ? 0 : Math.Sign(dx);
        if (Math.Abs(dx) > 3f)
        {
            _pad.Steer(d);
            ClearAhead(d);
            return false;
        }
        _pad.Steer(d);
        var above = p.Y - Pos.Y;
        if (_hero.IsGrounded && _jumps == 0 && above > 1f) StartJump(twice: above > 3.2f);
        return false;
    }

    private Node? NearestScroll()
    {
        Node? best = null;
        var bestD = float.MaxValue;
        foreach (var n in _world.Nodes)
        {
            if (n.Tag != LootTags.Scroll || !n.Exists || !n.Active) continue;
            var dist = Vector2.DistanceSquared(n.Position, Pos);
            if (dist < bestD)
            {
                bestD = dist;
                best = n;
            }
        }
        return best;
    }

    // ---- Climbing, striking, riding ----

    // Wall jumps up a chimney or a wall until the feet are over the given height.
    private bool Climb(float top)
    {
        if (Feet > top + 0.2f) return true;
        JumpKey();
        var facing = _hero.PlayerLooksRight ? 1 : -1;
        if (_hero.IsGrounded && _jumps == 0)
        {
            _pad.Steer(facing);
            StartJump(twice: false);
            return false;
        }
        if (_hero.WallTouch && !_pad.IsDown(Key.A))
        {
            _pad.Steer(0);
            StartJump(twice: false);
            return false;
        }
        _pad.Steer(facing);
        return false;
    }

    // Faces a side and strikes while something solid stands close there; one strike when nothing does (a lever).
    private bool Strike(int side)
    {
        var facing = _hero.PlayerLooksRight ? 1 : -1;
        if (side != 0 && facing != side)
        {
            // Against a wall he does not turn: a few steps off it first, then back.
            if (_hero.WallTouch) _turnAway = 2;
            _pad.Steer(_turnAway-- > 0 ? -side : side);
            return false;
        }
        _pad.Steer(0);
        if (Now - _lastStrike < 0.5f) return false;
        var d = side == 0 ? facing : side;
        var solid = _world.Physics.Raycast(new Vector2(Pos.X, Feet + 1f), new Vector2(d, 0), 2.5f, GroundMask);
        if (_phase > 0 && (solid is null || _phase > 8)) return true;
        _pad.Tap(Key.S);
        _lastStrike = Now;
        _phase++;
        return false;
    }

    // Waits at the ledge for the platform nearest x to come to its near end, boards it, and rides it to the other end
    // (the end that lies the way asked, if a way is given).
    private bool Ride(float x, int toward)
    {
        JumpKey();
        _platform ??= NearestPlatform(x);
        if (_platform is null) return true;
        var at = _platform.Node.Position;
        var start = new Vector2(_platform.StartPosition.X, _platform.StartPosition.Y);
        var end = new Vector2(_platform.EndPosition.X, _platform.EndPosition.Y);
        var nearEnd = toward switch
        {
            1 => start.X < end.X ? start : end,
            -1 => start.X > end.X ? start : end,
            2 => start.Y < end.Y ? start : end,
            -2 => start.Y > end.Y ? start : end,
            _ => Vector2.DistanceSquared(start, Pos) < Vector2.DistanceSquared(end, Pos) ? start : end,
        };
        var farEnd = nearEnd == start ? end : start;
        switch (_phase)
        {
            case 0:
                // To the ledge beside the near end.
                var s = Math.Sign(nearEnd.X - Pos.X);
                var half = (_platform.Node.Get<BoxCollider>()?.Size.X ?? CellSize) / 2;
                if (s == 0 || Travel(nearEnd.X - s * (half + 1.2f), clear: true)) _phase = 1;
                return false;
            case 1:
                _pad.Steer(0);
                if (Vector2.Distance(at, nearEnd) < 0.6f) _phase = 2;
                return false;
            case 2:
                var dx = at.X - Pos.X;
                if (Math.Abs(dx) < 0.8f && _hero.IsGrounded && Feet > at.Y - 0.6f)
                {
                    _pad.Steer(0);
                    _phase = 3;
                    _farEnd = farEnd;
                    return false;
                }
                _pad.Steer(Math.Sign(dx));
                if (Math.Abs(dx) > 0.8f) ClearAhead(Math.Sign(dx));
                // Missed it: wait for the next time round.
                if (Vector2.Distance(at, nearEnd) > 3f && _hero.IsGrounded && Feet < at.Y - 1.5f) _phase = 0;
                return false;
            default:
                var fx = at.X - Pos.X;
                _pad.Steer(Math.Abs(fx) > 0.8f ? Math.Sign(fx) : 0);
                return Vector2.Distance(at, _farEnd) < 0.6f;
        }
    }

    // Every moving platform is well off the column, or going away from it.
    private bool PlatformsAway(float x)
    {
        foreach (var p in _world.FindAll<MovingPlatform>())
        {
            var off = p.Node.Position.X - x;
            var heading = p.OnTheMove ? p.StartPosition.X : p.EndPosition.X;
            var away = (heading - p.Node.Position.X) * off > 0f;
            if (MathF.Abs(off) < (away ? 4f : 8f)) return false;
        }
        return true;
    }

    private MovingPlatform? NearestPlatform(float x)
    {
        MovingPlatform? best = null;
        var bestD = float.MaxValue;
        foreach (var p in _world.FindAll<MovingPlatform>())
        {
            var d = MathF.Min(MathF.Abs(p.StartPosition.X - x), MathF.Abs(p.EndPosition.X - x));
            if (d < bestD)
            {
                bestD = d;
                best = p;
            }
        }
        return best;
    }
}
