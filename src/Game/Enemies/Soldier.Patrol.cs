using System.Numerics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Scheduling;

namespace Lanternfall.Game.Enemies;

/// <summary>The patrol: walking between the inner borders in work phases, standing in idle phases, the facing rule and the re-centring of the segment.</summary>
public abstract partial class Soldier
{
    /// <summary>How far inside an outer border the segment and the knock-back stop.</summary>
    protected const float BorderMargin = 0.5f;

    /// <summary>How far inside an outer border a segment pushed back from it ends.</summary>
    protected virtual float BorderRetreat => 1.5f;

    /// <summary>How far inside the outer borders a segment too wide to fit between them ends.</summary>
    protected virtual float BorderSqueeze => BorderMargin;

    /// <summary>Whether an attack under way holds the patrol still.</summary>
    protected virtual bool StandsWhileAttacking => true;

    /// <summary>The patrol step: stands in the idle phase or while attacking, else walks to its border, turns at it and ends the work phase when due.</summary>
    public virtual void DiTuan()
    {
        if (!working || (attacking && StandsWhileAttacking))
        {
            if (Now > timeMaster)
            {
                // A shooter that watched through its attack lock walks again after its short rest, not a whole work phase.
                var rest = working && Shoots;
                StartWork();
                if (rest) timeMaster = Now + ShooterRest;
            }
            return;
        }
        Pace(speed, boderInL, boderInR);
        if (Now > timeMaster)
        {
            working = false;
            timeMaster = Now + (Shoots ? ShooterRest : timeIdle);
            anim.SetBool(SoldierParams.Idle, true);
        }
    }

    /// <summary>One step of pacing between two borders: walk toward the target, turn about at the border reached (a target that is neither, such as the hero after a chase, gives way to the border ahead), and face the target.</summary>
    protected void Pace(float pace, Node left, Node right)
    {
        var p = Node.Position;
        Node.Position = p with { X = MoveToward(p.X, target!.Position.X, pace * GameClock.StepLength) };
        var x = Node.Position.X;
        if (target == left && x <= left.Position.X) target = right;
        else if (target == right && x >= right.Position.X) target = left;
        else if (target != left && target != right)
            target = x <= left.Position.X || (x < right.Position.X && FacesRight) ? right : left;
        FaceTarget();
    }

    /// <summary>Forces the work phase, as a chase step, a hit and a flinch do.</summary>
    protected void StartWork()
    {
        working = true;
        timeMaster = Now + timeWork;
        anim.SetBool(SoldierParams.Idle, false);
    }

    /// <summary>Centres the patrol segment on a node's x and pushes it back inside the outer borders; the target is left as it is.</summary>
    public void SetupTarget(Node t)
    {
        if (Shoots) return;
        var outL = boderOutL.Position.X;
        var outR = boderOutR.Position.X;
        var inL = t.Position.X - khoangCach * 0.5f;
        var inR = t.Position.X + khoangCach * 0.5f;
        if (inL <= outL + BorderMargin)
        {
            inL = outL + BorderRetreat;
            inR = inL + khoangCach;
            if (inR >= outR - BorderMargin) (inL, inR) = (outL + BorderSqueeze, outR - BorderSqueeze);
        }
        if (inR >= outR - BorderMargin)
        {
            inR = outR - BorderRetreat;
            inL = inR - khoangCach;
            if (inL <= outL + BorderMargin) (inL, inR) = (outL + BorderSqueeze, outR - BorderSqueeze);
        }
        SetX(boderInL, inL);
        SetX(boderInR, inR);
    }

    /// <summary>The facing rule shared by the patrol, the chase and the messages: turn toward the target.</summary>
    protected void FaceTarget()
    {
        var x = Node.Position.X;
        var tx = target!.Position.X;
        if (FacesRight && x > tx) TurnLeft();
        if (!FacesRight && x < tx) TurnRight();
    }

    /// <summary>Faces left.</summary>
    protected void TurnLeft()
    {
        MySpriteOBJ.LocalScale = new Vector2(-MySpriteOriginalScale.X, MySpriteOBJ.LocalScale.Y);
        dir = -Vector2.UnitX;
    }

    /// <summary>Faces right.</summary>
    protected void TurnRight()
    {
        MySpriteOBJ.LocalScale = new Vector2(MySpriteOriginalScale.X, MySpriteOBJ.LocalScale.Y);
        dir = Vector2.UnitX;
    }

    /// <summary>The target becomes the inner border on the hero's side, and the soldier turns that way.</summary>
    protected void TurnToHeroSide()
    {
        target = player!.Position.X > Node.Position.X ? boderInR : boderInL;
        FaceTarget();
    }

    private static void SetX(Node n, float x) => n.Position = n.Position with { X = x };

    private static float MoveToward(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;
}
