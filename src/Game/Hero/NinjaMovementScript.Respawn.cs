using System.Numerics;

namespace Lanternfall.Game.Hero;

/// <summary>The hero's way back: checkpoints, the two steps of a respawn, the hand-back of the controls and the revive.</summary>
public sealed partial class NinjaMovementScript
{
    /// <summary>After a death with lives left, the camera and the revive effect go to the checkpoint this long after it.</summary>
    public const float BackToCheckpointDelay = 2f;

    /// <summary>After a death with lives left, the hero is reborn this long after it.</summary>
    public const float RebirthDelay = 3.2f;

    /// <summary>After a revive, the hero is reborn this long after it.</summary>
    public const float ReviveRebirthDelay = 1.2f;

    /// <summary>The controls come back this long after a rebirth.</summary>
    public const float ControlsBackDelay = 1.5f;

    /// <summary>Shield of a rebirth.</summary>
    public const float RebirthShield = 2f;

    /// <summary>When the checkpoint is not below the death point, the camera waits this far above it.</summary>
    private const float CameraAboveCheckpoint = 5f;

    /// <summary>A checkpoint marker was touched: the hero comes back here from now on.</summary>
    public void EnterCheckPoint(Vector3 p)
    {
        ActiveCheckpoint = p;
        PlayCheckpointSound();
    }

    /// <summary>First step of the way back: the revive effect and the camera go to the checkpoint, and the parked hero moves above it.</summary>
    public void BackToCP()
    {
        var cp = new Vector2(ActiveCheckpoint.X, ActiveCheckpoint.Y);
        PlayReviveEffect(cp);
        diePos = cp.Y >= diePos.Y ? cp + new Vector2(0f, CameraAboveCheckpoint) : cp;
        Btn_Left_bool = Btn_Right_bool = false;
        Node.Position = new Vector2(cp.X, Node.Position.Y);
    }

    /// <summary>Second step: the hero stands at the checkpoint with every skill ready, shielded for a moment, and the corpse goes.</summary>
    public void iReborn()
    {
        timeToDash = timeToChem = timeToTrans = Now;
        hurtTime = Now;
        isHurt = false;
        SetAnimatorBool("Hurt", false);
        PlayerSpeed = PlayerSpeedtg;

        Node.Layer = Layers.Hero;
        isTransing = false;
        Transformer?.SetActive(false);
        ShowFigureAndTrail();

        var cp = new Vector2(ActiveCheckpoint.X, ActiveCheckpoint.Y);
        Node.SetParent(null);
        Node.Position = cp;
        Node.Rotation = 0f;
        diePos = cp;
        camTarget.Position = cp;

        canFi = true;
        isDieing = false;
        tgbv = Now + RebirthShield;
        Invoke(nameof(getct), ControlsBackDelay);

        caiXac?.HideNow();
        MainEventsLog_script?.ComeBackCP();
        PlayRebirthSound();

        rb.Velocity = Vector2.Zero;
        rb.AngularVelocity = 0f;
        Btn_Left_bool = Btn_Right_bool = false;
    }

    /// <summary>The controls come back.</summary>
    public void getct() => MainEventsLog_script?.GetControl();

    /// <summary>No life left: the hub's out-of-lives step.</summary>
    public void iHetMang() => MainEventsLog_script?.HetMang();

    /// <summary>A revive was bought: back to the checkpoint at once and reborn a moment later.</summary>
    public void HoiSinhLuon()
    {
        BackToCP();
        Invoke(nameof(iReborn), ReviveRebirthDelay);
    }

    /// <summary>The effect service's checkpoint sound.</summary>
    partial void PlayCheckpointSound();

    /// <summary>The effect service's revive effect at a point.</summary>
    partial void PlayReviveEffect(Vector2 at);

    /// <summary>The hero's sound bank's cry of coming back.</summary>
    partial void PlayRebirthSound();

    /// <summary>The normal figure and the trail show again after a death.</summary>
    partial void ShowFigureAndTrail();
}
