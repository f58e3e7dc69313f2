using System.Collections;
using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scheduling;

namespace Lanternfall.Game.Hero;

/// <summary>The hero's dash: a short fast run along the facing side through enemies, cutting them (older style) or confusing them (newer style).</summary>
public sealed partial class NinjaMovementScript
{
    /// <summary>Radius around the low point of the newer style's sweep.</summary>
    private const float DashSweepReach = 0.25f;

    /// <summary>Length of the ray that stops the dash short of a wall.</summary>
    private const float DashObstacleRay = 1f;

    /// <summary>Dash length in seconds.</summary>
    public float dashTime;

    /// <summary>Speed of an older-style dash.</summary>
    public float dashSpeed;

    /// <summary>Speed of a newer-style dash on the ground.</summary>
    public float dashSpeedDown;

    /// <summary>Speed of a newer-style dash in the air.</summary>
    public float dashSpeedUp;

    /// <summary>The end of the current dash has been handled.</summary>
    public bool dashXongRoi;

    /// <summary>Where the hero stood when the dash began.</summary>
    public Vector2 dashbdPos;

    /// <summary>Enemies killed by the current dash.</summary>
    public int dashOk;

    /// <summary>Kills count as dash kills for the money-bag roll.</summary>
    public bool DropingByDash;

    private readonly List<Collider> _dashSweep = new();

    // The dash's start, boxed once a dash so that each step's message carries it without a new allocation.
    private object _dashStartValue = Vector2.Zero;

    /// <summary>Starts the dash routine.</summary>
    public void Dash() => StartRoutine(DashRoutine());

    /// <summary>Ends the dash, once: the box collider and the normal layer come back.</summary>
    public void DashXong()
    {
        if (dashXongRoi) return;
        dashXongRoi = true;
        rb.Velocity = new Vector2(0f, rb.Velocity.Y);
        dashing = false;
        if (boxColl is not null) boxColl.Enabled = true;
        Node.Layer = Layers.Hero;
        if (dashOk > 0) PlayDashKillsVoice(dashOk);
        rb.FreezeRotation = false;
        DropingByDash = false;
        SetAnimatorBool("Dashing", false);
    }

    /// <summary>An enemy that this dash killed counts itself; the cooldown is not touched.</summary>
    public void ResetDashCoolDown() => dashOk++;

    partial void DashPressed()
    {
        if (timeToDash > Now || Checking || Freezz || Pushing || Swimming || Flying || Praying
            || chemming || dashing || duing || Sitting || isHurt) return;
        timeToDash = Now + DashCoolDown;
        MainEventsLog_script?.DashCoolDownFill(DashCoolDown);
        Dash();
    }

    private IEnumerator DashRoutine()
    {
        dashbdPos = Node.Position;
        _dashStartValue = dashbdPos;
        Btn_Jump_bool = false;
        dashing = true;
        DropingByDash = true;
        dashOk = 0;
        dashXongRoi = false;
        if (boxColl is not null) boxColl.Enabled = false;
        Node.Layer = Layers.Dashing;
        PlayDashSound();
        rb.FreezeRotation = true;
        rb.Velocity = Vector2.Zero;
        SetAnimatorBool("Dashing", true);
        SetAnimatorBool("Killing", true);
        SetAnimatorTrigger("Dash");
        SetAnimatorBool("DJ", false);
        DJing = false;
        yield return new WaitSeconds(dashTime);
        if (!dashXongRoi) DashXong();
    }

    // One step of a dash: what it passes hears of it, then he moves on unless a wall is close ahead.
    partial void DashStep()
    {
        if (ctrlStyle == ControlStyle.KieuMoi) ConfuseInPassing();
        else CutInReach();
        rb.Velocity = Vector2.Zero;
        var aim = dashPos?.Position ?? Node.Position + Facing;
        var from = IsGrounded && LonPos is not null ? LonPos.Position : Node.Position;
        if (World.Physics.Raycast(from, aim - Node.Position, DashObstacleRay, dashLayer) is not null) return;
        float speed;
        if (ctrlStyle == ControlStyle.KieuMoi) speed = IsGrounded ? dashSpeedDown : dashSpeedUp;
        else if (!isHurt) speed = dashSpeed;
        else return;
        Node.Position = MoveToward(Node.Position, aim, speed * StepTime);
    }

    private void ConfuseInPassing()
    {
        var low = LonPos?.Position ?? Node.Position;
        World.Physics.OverlapCircle(low, DashSweepReach, AllLayers, _dashSweep);
        foreach (var c in _dashSweep)
        {
            if (c.Node.Tag is "Enemy" or "EnemyBV" or "LinhXuong") c.Node.Send(HeroMessages.MatHut, _dashStartValue);
            else c.Node.Send(HeroMessages.DashDown);
        }
    }

    private static Vector2 MoveToward(Vector2 from, Vector2 to, float distance)
    {
        var d = to - from;
        var length = d.Length();
        return length <= distance || length < 1e-6f ? to : from + d / length * distance;
    }

    /// <summary>The dash's rush from the hero's sound bank.</summary>
    partial void PlayDashSound();

    /// <summary>The hero's voice line after a dash that killed, by the number of kills.</summary>
    partial void PlayDashKillsVoice(int kills);
}
