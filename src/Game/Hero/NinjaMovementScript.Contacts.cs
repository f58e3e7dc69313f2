using System.Collections;
using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Scheduling;

namespace Lanternfall.Game.Hero;

/// <summary>The hero's contacts: ground, walls, ceilings, platforms, seats and pushing, all from the physics reports.</summary>
public sealed partial class NinjaMovementScript
{
    private const float CeilingMaxY = 0.1f;
    private const float CeilingMaxXSquared = 0.7225f;
    private const float LandingPress = 100f;
    private const float SteepPush = 100f;
    private const float SlopeTorque = 1000f;
    private const float GroundProbeLength = 0.5f;
    private const float SlopePress = 300f;
    private const float WallHold = 100f;
    private const float WallProbeLength = 1f;
    private const float WallTiltTorque = 450f;

    /// <summary>Turn in radians from the hero's up to the normal of the wall he clings to.</summary>
    private const float WallTilt = 1.35f;

    private const int StaysBeforeSettling = 5;
    private const float PushProbeLength = 0.7f;

    /// <summary>A seated hero stands up only when the seat contact ends this long after he sat (or jumped).</summary>
    private const float StandUpDelay = 0.2f;

    /// <summary>The last ground probe.</summary>
    public RayHit? hitdown;

    /// <summary>The last wall probe.</summary>
    public RayHit? hitAround;

    /// <summary>The seat point of the seat last touched.</summary>
    public Node? SitPos;

    /// <inheritdoc />
    protected override void ContactStart(Contact contact)
    {
        var o = contact.OtherNode;
        if (o.Tag == "Trap") TouchTrap();
        if (o.Tag == "PL" && IsGrounded)
        {
            var d = PushPos.Position - Node.Position;
            if (World.Physics.Raycast(Node.Position, d, d.X, dashLayer) is { } hit && hit.Node.Tag == "PL")
            {
                Pushing = true;
                SetAnimatorBool("Pushing", true);
            }
        }
        if (o.Tag == "SitAble" && !WallTouch && !dashing) TouchSeat(o);
        if (o.Tag == "Water" && !Swimming) EnterWater(o);
        if (!IsGrounded)
        {
            var v = rb.Velocity;
            rb.Velocity = new Vector2(Btn_Left_bool || Btn_Right_bool ? v.X : v.X / 4f, -0.01f);
        }
        OnCollisionStayCounter++;
        OnCollisionBugThreshold = 0;
        UpInTheAir_Counter = 0;
        SetAnimatorBool("Jumping", false);
        if (DJing) StartRoutine(ResetDJ());

        foreach (var point in contact.Points)
        {
            var n = point.Normal;
            var c = point.Collider.Node;
            if (IsCeiling(n))
            {
                JumpForceCount = 0f;
                continue;
            }
            if (IsGroundLike(n))
            {
                if (GroundedToObjectsList.Contains(c)) continue;
                Land(c, n);
                continue;
            }
            // Any side contact while falling stops him.
            if (rb.Velocity.Y < 0f && !IsGrounded) rb.Velocity = Vector2.Zero;
            if (WalledToObjectsList.Contains(c)) continue;
            if (CanGrip(o, point.Point)) Grip(c, n);
        }
    }

    /// <inheritdoc />
    protected override void ContactStay(Contact contact)
    {
        var o = contact.OtherNode;
        OnCollisionStayCounter++;
        UpInTheAir_Counter = 0;
        if (IsGrounded) KeepToSlope(contact);
        else if (WallTouch) KeepToWall(contact);
        else SettleWhileAirborne(contact, o);
        if (o.Tag == "PL") PushBlock();
    }

    /// <inheritdoc />
    protected override void ContactEnd(Contact contact)
    {
        var o = contact.OtherNode;
        OnCollisionStayCounter = 0;
        if (GroundedToObjectsList.Remove(o) && GroundedToObjectsList.Count == 0)
        {
            DJ_available = true;
            IsGrounded = false;
            Node.SetParent(null);
            FixStateTimer = 0;
        }
        if (WalledToObjectsList.Remove(o) && WalledToObjectsList.Count == 0)
        {
            if (!NoNeedForSafeJump_bool) walljump_count = WallJumpGrace;
            NoNeedForSafeJump_bool = false;
            DJ_available = true;
            Node.SetParent(null);
            WallTouch = false;
            SetWallGripDust(0);
            FixStateTimer = 0;
        }
        if (o.Tag == "Water") LeaveWater(o);
        if (o.Tag == "PL")
        {
            Pushing = false;
            SetAnimatorBool("Pushing", false);
        }
        if (o.Tag == "SitAble" && Now > timeNgoi + StandUpDelay)
        {
            SetAnimatorBool("Ngoi", false);
            Sitting = false;
            Btn_Left_bool = BtnLeftTG;
            Btn_Right_bool = BtnRightTG;
        }
    }

    /// <summary>A timed routine started on touching a seat: a moment later the hero stands still on it.</summary>
    public IEnumerator SitHere()
    {
        yield return new WaitSeconds(0.02f);
        rb.Velocity = Vector2.Zero;
    }

    /// <summary>A timed routine started on a contact during the flip: a moment later the flip ends.</summary>
    public IEnumerator ResetDJ()
    {
        yield return new WaitSeconds(0.02f);
        DJing = false;
        SetAnimatorBool("DJ", false);
    }

    private static bool IsCeiling(Vector2 n) => n.Y < CeilingMaxY && n.X * n.X < CeilingMaxXSquared;

    private bool IsGroundLike(Vector2 n) => InX(n.X) && InY(n.Y);

    private bool InX(float x) => Ground_X_MIN <= x && x <= Ground_X_MAX;

    private bool InY(float y) => Ground_Y_MIN <= y && y <= Ground_Y_MAX;

    private bool InWallBand(Vector2 p) => wallCheckDownPos.Position.Y < p.Y && p.Y < wallCheckUpPos.Position.Y;

    private static bool NeverGripped(Node o) =>
        o.Tag is "TuongReu" or "SitAble" or "PL" or "DaCanDuong" or "KhienSat";

    private bool CanGrip(Node o, Vector2 point) =>
        InWallBand(point) && !NeverGripped(o) && !Flying && !Swimming && !Praying && !isHurt && !isTransing && !chemming && !dashing;

    /// <summary>Held away from the wall: held right while facing right or left while facing left.</summary>
    private bool HeldAwayFromWall => PlayerLooksRight ? Btn_Right_bool : Btn_Left_bool;

    private void Land(Node c, Vector2 n)
    {
        DJ_available = false;
        GroundedToObjectsList.Add(c);
        RootTo(c);
        IsGrounded = true;
        walljump_count = 0f;
        timeTiepDat = Now;
        j2 = 2;
        rb.AddForce(n * -LandingPress);
        if (WallTouch)
        {
            SetWallGripDust(0);
            FixStateTimer = 0;
        }
    }

    private void Grip(Node c, Vector2 n)
    {
        DJ_available = false;
        WalledToObjectsList.Add(c);
        RootTo(c);
        WallTouch = true;
        if (!duing)
        {
            if (n.X > 0f) TurnRight();
            else TurnLeft();
        }
        SetWallGripDust(WallGripEmissionRate);
    }

    // Parents the hero to the platform root, which follows what he stands on or clings to.
    private void RootTo(Node o)
    {
        Node.SetParent(null);
        var root = NinjaPlatformRoot;
        if (root is null) return;
        root.Node.Position = o.Position;
        root.RootedTo = o;
        Node.SetParent(root.Node);
    }

    private void TouchSeat(Node seat)
    {
        Btn_Left_bool = Btn_Right_bool = false;
        rb.Velocity = Vector2.Zero;
        var isSeat = false;
        Node? point = null;
        FindSeatPoint(seat, ref isSeat, ref point);
        if (isSeat)
        {
            SitPos = point;
            if (SitPos is not null) Node.Position = new Vector2(SitPos.Position.X, Node.Position.Y);
            if (!Sitting)
            {
                SetAnimatorBool("Ngoi", true);
                SetAnimatorTrigger("NgoiXuong");
                PlaySitDown();
                Sitting = true;
                timeNgoi = Now;
                rb.Velocity = new Vector2(0f, rb.Velocity.Y);
                if (isTransing) bienhinhnguoc();
            }
        }
        StartRoutine(SitHere());
    }

    // Keeps him aligned with and pressed onto the ground, or pushes him off a too steep one.
    private void KeepToSlope(Contact contact)
    {
        var a = Vector2.Zero;
        foreach (var point in contact.Points)
        {
            var k = CountOf(GroundedToObjectsList, point.Collider.Node);
            a += point.Normal * k;
            if (k == 0) continue;
            a /= k;
            if (!InX(a.X) && !InY(a.Y))
            {
                rb.AddForce(a * SteepPush);
                continue;
            }
            var up = Node.Up;
            var angle = UnsignedAngle(a, up);
            var au = Unit(a);
            if (au.X > up.X) angle = -angle;
            if (up.Y < -au.Y) angle = -angle;
            rb.AddTorque(angle * SlopeTorque * StepTime);
            hitdown = World.Physics.Raycast(groundCheckPos.Position, -Vector2.UnitY, GroundProbeLength, dashLayer);
            if (hitdown is not null) rb.AddForce(a * -SlopePress);
        }
    }

    // Holds him on his wall and tilts him to its slope.
    private void KeepToWall(Contact contact)
    {
        foreach (var point in contact.Points)
        {
            var k = CountOf(WalledToObjectsList, point.Collider.Node);
            if (k == 0) continue;
            // The normal averaged over his entries for this object is the normal itself.
            var a = point.Normal;
            if (!InX(a.X) && !InY(a.Y))
            {
                if (!HeldAwayFromWall) rb.AddForce(a * -WallHold);
                var towardWall = PlayerLooksRight ? -Vector2.UnitX : Vector2.UnitX;
                hitAround = World.Physics.Raycast(wallCheckBottomPos.Position, towardWall, WallProbeLength, dashLayer);
                if (hitAround is null) continue;
                var up = Node.Up;
                var t = Rotate(up, PlayerLooksRight ? -WallTilt : WallTilt);
                var angle = UnsignedAngle(a, t);
                if (point.Normal.X > t.X) angle = -angle;
                if (t.Y < -point.Normal.Y) angle = -angle;
                rb.AddTorque(angle * WallTiltTorque * StepTime);
            }
            else if (!HeldAwayFromWall)
            {
                rb.AddForce(a * WallHold);
            }
        }
    }

    // Five stay reports in a row while neither grounded nor walled settle him on what he touches.
    private void SettleWhileAirborne(Contact contact, Node o)
    {
        FixStateTimer++;
        if (FixStateTimer < StaysBeforeSettling) return;
        foreach (var point in contact.Points)
        {
            var n = point.Normal;
            var c = point.Collider.Node;
            if (IsCeiling(n))
            {
                JumpForceCount = 0f;
            }
            else if (IsGroundLike(n))
            {
                FixStateTimer = 0;
                DJ_available = false;
                GroundedToObjectsList.Add(c);
                IsGrounded = true;
                walljump_count = 0f;
            }
            else if (rb.Velocity.Y < 0f)
            {
                if (Flying) Node.SetParent(null);
                else if (CanGrip(o, point.Point))
                {
                    Grip(c, n);
                    FixStateTimer = 0;
                    j2 = 2;
                }
            }
        }
    }

    private void PushBlock()
    {
        if (IsGrounded && !Swimming && !Praying && !isHurt
            && World.Physics.Raycast(Node.Position, PushPos.Position - Node.Position, PushProbeLength, dashLayer) is { } hit
            && hit.Node.Tag == "PL")
        {
            Pushing = true;
            SetAnimatorBool("Pushing", true);
            var block = hit.Node.Get<Body>();
            if (block is not null && !isTransing)
            {
                if (PlayerLooksRight && Btn_Right_bool) block.AddForce(new Vector2(pushForce, 0f), hit.Point);
                else if (!PlayerLooksRight && Btn_Left_bool) block.AddForce(new Vector2(-pushForce, 0f), hit.Point);
            }
            return;
        }
        Pushing = false;
        SetAnimatorBool("Pushing", false);
    }

    private static int CountOf(List<Node> list, Node node)
    {
        var k = 0;
        foreach (var n in list)
            if (n == node) k++;
        return k;
    }

    private static Vector2 Rotate(Vector2 v, float radians)
    {
        var (s, c) = MathF.SinCos(radians);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }

    /// <summary>Touching something tagged as a trap.</summary>
    partial void TouchTrap();

    /// <summary>Touching the solid floor of a water body while not yet swimming.</summary>
    partial void EnterWater(Node water);

    /// <summary>Leaving the solid floor of a water body: swimming ends.</summary>
    partial void LeaveWater(Node water);

    /// <summary>Whether a seat object is a real seat, and its seat point if it has one.</summary>
    partial void FindSeatPoint(Node seat, ref bool isSeat, ref Node? point);

    /// <summary>The sit-down sound.</summary>
    partial void PlaySitDown();
}
