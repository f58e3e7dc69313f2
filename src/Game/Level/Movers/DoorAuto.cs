using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Level;

/// <summary>One of a gate's two triggers: passing it opens the gate or shuts it behind the hero, and arms the other trigger.</summary>
public sealed class DoorAuto : Component
{
    /// <summary>What a trigger does.</summary>
    public enum KieuTrigger
    {
        /// <summary>Opens the gate.</summary>
        MoCua = 0,
        /// <summary>Shuts the gate.</summary>
        DongCua = 1,
    }

    /// <summary>What this trigger does.</summary>
    public KieuTrigger Key;

    /// <summary>This trigger's zone; off once it fires.</summary>
    [Required]
    public Collider? ThisKeyCol;

    /// <summary>The partner trigger's zone; armed after this trigger's action.</summary>
    public Collider? OtherKeyCol;

    /// <summary>The gate's solid collider.</summary>
    [Required]
    public Collider? GateCol;

    /// <summary>Seconds from the gate's animation start to the change of its collider.</summary>
    public float DelayAction = 0.6f;

    /// <summary>The gate's animator, with the triggers "Open" and "Close".</summary>
    [Required]
    public Animator? anim;

    private const float RumbleAfter = 0.25f;
    private const float RumbleFor = 1.2f;
    private const float SlamAfter = 0.2f;

    /// <summary>The hero passes: the trigger fires.</summary>
    protected override void TriggerStart(Collider other)
    {
        if (other.Node.Tag == LevelMessages.PlayerTag) DoitNow();
    }

    /// <summary>Disarms itself and starts the gate opening or shutting.</summary>
    public void DoitNow()
    {
        if (ThisKeyCol is not null) ThisKeyCol.Enabled = false;
        if (Key != KieuTrigger.MoCua)
        {
            anim?.SetTrigger(LevelMessages.Close);
            Invoke(nameof(DongCua), DelayAction);
            return;
        }
        anim?.SetTrigger(LevelMessages.Open);
        Invoke(nameof(Keu), RumbleAfter);
        Invoke(nameof(MoCua), DelayAction);
    }

    /// <summary>The gate is up: its collider goes, the partner is armed, the rumble ends a moment later.</summary>
    public void MoCua()
    {
        if (GateCol is not null) GateCol.Enabled = false;
        if (OtherKeyCol is not null) OtherKeyCol.Enabled = true;
        Invoke(nameof(Im), RumbleFor);
    }

    /// <summary>The gate is down: its collider is back, the partner is armed, the slam follows.</summary>
    public void DongCua()
    {
        if (GateCol is not null) GateCol.Enabled = true;
        if (OtherKeyCol is not null) OtherKeyCol.Enabled = true;
        Invoke(nameof(Am), SlamAfter);
    }

    /// <summary>The rumble of the rising gate starts.</summary>
    public void Keu() => LevelFx.Sounds(World)?.SapNha();

    /// <summary>The rumble stops.</summary>
    public void Im() => LevelFx.Sounds(World)?.SapXong();

    /// <summary>The slam of the gate, and the ground shakes.</summary>
    public void Am()
    {
        LevelFx.Sounds(World)?.CuaAutoSap(Node.Position);
        LevelFx.Shake(World, LevelMessages.DoorShake);
    }
}

/// <summary>Rides on a gate's picture: its animation's events sound the gate and shake the ground.</summary>
public sealed class DoorAutoAnimation : Component
{
    /// <summary>The gate starts rising.</summary>
    public void MoCua() => LevelFx.DoorRises(World, Node.Position);

    /// <summary>The gate is up.</summary>
    public void MoXong() => LevelFx.DoorRisen(World);

    /// <summary>The gate slams down.</summary>
    public void DongSap() => LevelFx.Shake(World, LevelMessages.DoorShake);
}
