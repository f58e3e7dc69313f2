using System.Numerics;
using Lanternfall.Engine.Camera;

namespace Lanternfall.Game.Hero;

/// <summary>The hero's camera target: a look-ahead on the facing side that rises, drops and centres with his state, and the camera window.</summary>
public sealed partial class NinjaMovementScript
{
    private const float PresetRise = 3f;
    private const float PresetDrop = 5f;
    private const float StandingRate = 2.5f;
    private const float WindowRate = 2f;
    private const float FixedZoneWindow = 0.15f;

    /// <summary>A standing hero's view rises this long after landing.</summary>
    private const float RiseAfterLanding = 0.5f;

    /// <summary>A seated hero's view drops this long after landing.</summary>
    private const float DropAfterLanding = 0.2f;

    /// <summary>The target's place when facing right.</summary>
    public Vector2 camTargetStartPos;

    /// <summary>The target's place when facing right, raised.</summary>
    public Vector2 camTargetStartUpPos;

    /// <summary>The target's place when facing right, lowered.</summary>
    public Vector2 camTargetStartDownPos;

    /// <summary>The target's place when facing left.</summary>
    public Vector2 camTargetStartIventPos;

    /// <summary>The target's place when facing left, raised.</summary>
    public Vector2 camTargetStartIventUpPos;

    /// <summary>The target's place when facing left, lowered.</summary>
    public Vector2 camTargetStartIventDownPos;

    /// <summary>The target's place while swimming or praying facing right.</summary>
    public Vector2 zeroUP;

    /// <summary>The camera whose window the hero narrows and restores.</summary>
    public CameraRig? winCam;

    /// <summary>The camera window's height at start.</summary>
    public float winHOrigin;

    /// <summary>The camera window's y at start.</summary>
    public float winYOrigin;

    /// <summary>The camera's horizontal follow smoothing at start.</summary>
    public float horiOrigin;

    /// <summary>Where the hero died; the target is held there while he is dying.</summary>
    public Vector2 diePos;

    private void SetCameraPresets()
    {
        var p = camTarget.LocalPosition;
        camTargetStartPos = p;
        camTargetStartUpPos = p + new Vector2(0f, PresetRise);
        camTargetStartDownPos = p + new Vector2(0f, -PresetDrop);
        camTargetStartIventPos = new Vector2(-p.X, p.Y);
        camTargetStartIventUpPos = new Vector2(-p.X, p.Y + PresetRise);
        camTargetStartIventDownPos = new Vector2(-p.X, p.Y - PresetDrop);
    }

    private void TakeCameraWindow()
    {
        winCam = proCam;
        if (winCam is not null)
        {
            winHOrigin = winCam.Window.W;
            winYOrigin = winCam.Window.Y;
        }
        zeroUP = new Vector2(0f, PresetRise);
        if (proCam is not null) horiOrigin = proCam.SmoothX;
    }

    // A ground jump snaps the target's height back and restores the window.
    private void SnapCameraOnJump()
    {
        var side = PlayerLooksRight ? camTargetStartPos : camTargetStartIventPos;
        camTarget.LocalPosition = new Vector2(camTarget.LocalPosition.X, side.Y);
        if (!camfixed && winCam is not null) winCam.Window = new Vector4(0f, winYOrigin, 0f, winHOrigin);
    }

    private void MoveCameraTarget()
    {
        if (isDieing)
        {
            camTarget.Position = diePos;
            return;
        }
        var right = PlayerLooksRight;
        var side = right ? camTargetStartPos : camTargetStartIventPos;
        var up = right ? camTargetStartUpPos : camTargetStartIventUpPos;
        var down = right ? camTargetStartDownPos : camTargetStartIventDownPos;
        var rate = timeToMoveTarget * StepTime;
        var standingRate = StandingRate * StepTime;

        if (camfixed)
        {
            MoveTargetToward(side, rate);
            WindowToward(FixedZoneWindow);
        }
        else if (IsGrounded && (Swimming || Praying && right))
        {
            MoveTargetToward(zeroUP, rate);
            WindowToward(0f);
        }
        else if (IsGrounded && Praying)
        {
            MoveTargetToward(Vector2.Zero, rate);
            WindowToward(0f);
        }
        else if (IsGrounded && Sitting)
        {
            MoveTargetToward(Now > timeTiepDat + DropAfterLanding ? down : side, standingRate);
        }
        else if (IsGrounded)
        {
            MoveTargetToward(Now > timeTiepDat + RiseAfterLanding ? up : side, standingRate);
        }
        else if (WallTouch)
        {
            MoveTargetToward(side, rate);
            WindowToward(0f);
        }
        else if (Flying)
        {
            MoveTargetToward(Vector2.Zero, rate);
            WindowToward(0f);
        }
        else
        {
            MoveTargetToward(side, rate);
        }
    }

    private void MoveTargetToward(Vector2 goal, float rate) =>
        camTarget.LocalPosition = Vector2.Lerp(camTarget.LocalPosition, goal, Math.Clamp(rate, 0f, 1f));

    private void WindowToward(float height)
    {
        if (winCam is null) return;
        var w = winCam.Window;
        var k = Math.Clamp(WindowRate * StepTime, 0f, 1f);
        winCam.Window = new Vector4(0f, w.Y + (0f - w.Y) * k, 0f, w.W + (height - w.W) * k);
    }
}
