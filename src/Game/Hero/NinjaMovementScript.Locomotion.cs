using System.Collections;
using System.Numerics;
using Lanternfall.Engine.Scheduling;

namespace Lanternfall.Game.Hero;

/// <summary>The hero's locomotion: run, turns, the three jumps and the air-control phases of the physics step.</summary>
public sealed partial class NinjaMovementScript
{
    /// <summary>Every jump rises at full speed for this much sustain, spent at a tenth of the step time (0.2 s).</summary>
    private const float SustainPerJump = 0.02f;

    /// <summary>A wall jump pushes off with this many times the jump speed, for one step.</summary>
    private const float WallJumpPush = 32f;

    /// <summary>Grace in seconds for a wall jump after sliding off a wall; long enough to last until landing.</summary>
    internal const float WallJumpGrace = 10.4f;

    private const float RightingTorquePerDegree = 400f;
    private const int StepsBeforeRighting = 5;
    private const int StepsBeforeWatchdog = 4;
    private const float WallSlideShareOfGravity = 0.01f;

    /// <summary>Disguised, swimming or praying: starts and turns at a third of the speed.</summary>
    private bool SlowMode => isTransing || Swimming || Praying;

    /// <summary>The jump: a ground jump, an air jump of the ground kind, a double jump and a wall jump.</summary>
    public void Button_Jump_press()
    {
        if (!allowToJump && (dashing || chemming || duing || Freezz || Checking || Swimming || Flying || Praying || isHurt)) return;
        JustPressedSpace = 2;
        Btn_Jump_bool = true;
        // A seated hero who jumps stands up as soon as the seat contact ends.
        timeNgoi = Now - 0.3f;

        if (IsGrounded)
        {
            DJ_available = true;
            PlayJump();
            JumpForceCount = SustainPerJump;
            SetAnimatorBool("Jumping", true);
            GroundJumpImpulse();
            walljump_count = 0f;
            SnapCameraOnJump();
        }
        else if (DoubleJump && !WallTouch)
        {
            if (j2 == 2)
            {
                DJ_available = true;
                PlayJump();
                JumpForceCount = SustainPerJump;
                GroundJumpImpulse();
            }
            else if (DJ_available)
            {
                DJ_available = false;
                PlayJump();
                JumpForceCount = SustainPerJump;
                var c = World.Random.Next(1, 100);
                if (c <= tiLeLon)
                {
                    SetAnimatorBool("DJ", true);
                    DJing = true;
                }
                rb.Velocity = new Vector2(rb.Velocity.X, JumpForce);
                JumpParticles_doublejump?.Emit(5);
            }
        }

        if (!IsGrounded && (WallTouch || walljump_count > 0f)) WallJump();
    }

    private void GroundJumpImpulse()
    {
        SetAnimatorBool("DJ", false);
        DJing = false;
        rb.Velocity = new Vector2(rb.Velocity.X, 0f) + NinjaVisualRoot.Up * JumpForce;
        JumpParticles_floor?.Emit(5);
        j2 = 0;
    }

    private void WallJump()
    {
        if (walljump_count <= 0f) NoNeedForSafeJump_bool = true;
        SetAnimatorBool("DJ", false);
        DJing = false;
        j2 = 0;
        walljump_count = 0f;
        DJ_available = true;
        PlayJump();
        WallTouch = false;
        JumpForceCount = SustainPerJump;
        JumpParticles_wall?.Emit(7);
        // He faces away from his wall, so the push takes him off it; the rise comes from the sustain.
        rb.Velocity = Vector2.Zero;
        rb.AddForce(new Vector2(PlayerLooksRight ? WallJumpPush * JumpForce : -WallJumpPush * JumpForce, 0f));
    }

    /// <summary>Faces left.</summary>
    public void TurnLeft()
    {
        PlayerLooksRight = false;
        MySpriteOBJ.LocalScale = new Vector2(-MySpriteOriginalScale.X, MySpriteOriginalScale.Y);
    }

    /// <summary>Faces right.</summary>
    public void TurnRight()
    {
        PlayerLooksRight = true;
        MySpriteOBJ.LocalScale = MySpriteOriginalScale;
    }

    /// <summary>A timed routine: after t seconds throwing is allowed again and the hero moves again.</summary>
    public IEnumerator Free(float t)
    {
        yield return new WaitSeconds(t);
        canFi = true;
        Freezz = false;
    }

    private void RunInput()
    {
        var left = Btn_Left_bool;
        var right = Btn_Right_bool;
        if (left && right) return;
        var s = SlowMode ? maxVelocity / 3f : maxVelocity;
        var axis = NinjaVisualRoot.Right;
        if (left)
        {
            if (PlayerLooksRight && !WallTouch)
            {
                TurnLeft();
                rb.Velocity = new Vector2(-s, rb.Velocity.Y);
            }
            if (stoping && !WallTouch)
            {
                stoping = false;
                rb.Velocity = new Vector2(-s, rb.Velocity.Y);
            }
            // No top speed of its own: the body's drag and the contacts limit the run.
            rb.AddForce(axis * (-PlayerSpeed * StepTime));
        }
        else if (right)
        {
            if (!PlayerLooksRight && !WallTouch)
            {
                TurnRight();
                rb.Velocity = new Vector2(s, rb.Velocity.Y);
            }
            if (stoping && !WallTouch)
            {
                stoping = false;
                rb.Velocity = new Vector2(s, rb.Velocity.Y);
            }
            rb.AddForce(axis * (PlayerSpeed * StepTime));
        }
        else
        {
            rb.Velocity = new Vector2(0f, rb.Velocity.Y);
            stoping = true;
        }
    }

    private void SeatedTurnAndStop()
    {
        var left = Btn_Left_bool;
        var right = Btn_Right_bool;
        if (left && !right && PlayerLooksRight && !WallTouch) TurnLeft();
        else if (right && !left && !PlayerLooksRight && !WallTouch) TurnRight();
        else if (!left && !right)
        {
            rb.Velocity = new Vector2(0f, rb.Velocity.Y);
            stoping = true;
        }
    }

    // On the ground he has no gravity, so he does not slide down slopes.
    private void GravitySwitch()
    {
        var scale = dashing || chemming || duing || IsGrounded && !WallTouch ? 0f : gravityScalef;
        if (rb.GravityScale != scale) rb.GravityScale = scale;
    }

    private void WallSlide()
    {
        if (!IsGrounded && WallTouch) rb.Velocity = new Vector2(rb.Velocity.X, WallSlideShareOfGravity * World.Physics.Gravity.Y);
    }

    private void RightingTorque()
    {
        UpInTheAir_Counter++;
        if (UpInTheAir_Counter <= StepsBeforeRighting || IsGrounded || WallTouch) return;
        var up = Node.Up;
        var a = UnsignedAngle(Vector2.UnitY, up);
        if (0f > up.X) a = -a;
        rb.AddTorque(a * RightingTorquePerDegree * StepTime);
    }

    private void JumpSustain()
    {
        if (!Btn_Jump_bool || JumpForceCount <= 0f) return;
        rb.Velocity = new Vector2(rb.Velocity.X, JumpForce);
        JumpForceCount -= 0.1f * StepTime;
    }

    // A hero flagged as grounded or walled with no contact reported for five steps is made airborne.
    private void ContactWatchdog()
    {
        int n;
        if (OnCollisionStayCounter != 0)
        {
            OnCollisionStayCounter = 0;
            n = OnCollisionBugThreshold;
        }
        else
        {
            n = ++OnCollisionBugThreshold;
        }
        if (n <= StepsBeforeWatchdog || !(IsGrounded || WallTouch)) return;
        DJ_available = true;
        IsGrounded = false;
        WallTouch = false;
        Node.SetParent(null);
        GroundedToObjectsList.Clear();
        WalledToObjectsList.Clear();
        SetWallGripDust(0);
        FixStateTimer = 0;
        OnCollisionStayCounter = 1;
        OnCollisionBugThreshold = 0;
    }

    /// <summary>Unsigned angle in degrees between two directions.</summary>
    private static float UnsignedAngle(Vector2 a, Vector2 b)
    {
        var la = a.Length();
        var lb = b.Length();
        if (la < 1e-6f || lb < 1e-6f) return 0f;
        var cos = Math.Clamp(Vector2.Dot(a, b) / (la * lb), -1f, 1f);
        return MathF.Acos(cos) * 180f / MathF.PI;
    }

    private static Vector2 Unit(Vector2 v)
    {
        var l = v.Length();
        return l < 1e-6f ? Vector2.Zero : v / l;
    }

    /// <summary>The jump sound.</summary>
    partial void PlayJump();
}
