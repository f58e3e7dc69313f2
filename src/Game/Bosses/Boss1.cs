using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Scheduling;
using Lanternfall.Engine.Sound;
using Lanternfall.Game.Enemies;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Bosses;

/// <summary>The sword boss: a slash at middle distance, a kick-dash that knocks the hero down from afar, and a sword spin up close; the only stage boss a blast can kill.</summary>
public sealed class Boss1 : StageBoss
{
    /// <summary>The slash.</summary>
    public const int Slash = 0;

    /// <summary>The kick-dash.</summary>
    public const int KickDash = 1;

    /// <summary>The spin.</summary>
    public const int Spin = 2;

    /// <summary>Beyond this distance along x he kick-dashes when he may.</summary>
    public const float KickDistance = 6f;

    /// <summary>Within this distance along x he spins.</summary>
    public const float SpinDistance = 2f;

    /// <summary>The kick-dash is not chosen again within this long of the last.</summary>
    public const float KickCooldown = 4f;

    private const float SpinSoundDelay = 0.5f;
    private const float KickReach = 0.7f;
    private const float KickKnockGap = 1f;
    private const int BlastDamage = 5;

    // ---- Authored ----

    /// <summary>Length of a kick slide, in physics steps.</summary>
    public int kickFameOrigin = 150;

    /// <summary>Centre of the kick's knock-down circle.</summary>
    [Required] public Node meleePos = null!;

    /// <summary>The point the kick slides toward, read afresh every step.</summary>
    [Required] public Node KickPos = null!;

    /// <summary>Kick slide speed, units a second.</summary>
    public float KickSpeed;

    /// <summary>Slash trail when facing right.</summary>
    public ParticleBurst? ChemFx1;

    /// <summary>Slash trail when facing left.</summary>
    public ParticleBurst? ChemFx2;

    /// <summary>Holder of the slash trails, moved to the boss for each slash.</summary>
    public Node? ChemFxObj;

    /// <summary>Weapon sound sources, used in turn.</summary>
    public SoundSource[] VkAudioSource = [];

    /// <summary>Sword-into-ground sounds.</summary>
    public SoundClip[] ClipKiemCamDat = [];

    /// <summary>Sword-spin sound.</summary>
    public SoundClip? ClipKiemXoay;

    // ---- Set by code ----

    /// <summary>Physics steps of kick slide left.</summary>
    public int kickFame;

    /// <summary>The kick is under way, from the kick clip's event to the end of the attack.</summary>
    public bool kicking;

    /// <summary>Time of the last kick knock-down.</summary>
    public float timeToKickPlayer = float.NegativeInfinity;

    /// <summary>The kick-dash is not chosen before this time.</summary>
    public float att1Cooldown;

    /// <summary>Index of the next weapon sound source.</summary>
    public int attS;

    private readonly List<Collider> _kicked = new();

    /// <summary>The choice by distance: far off the kick-dash when it is due (else the slash), at middle distance the slash, up close the spin; the slash and the kick wait for the hero in their start ray.</summary>
    protected override void ChooseAttack()
    {
        kc = MathF.Abs(player!.Position.X - Node.Position.X);
        var style = PickStyle(kc, Now > att1Cooldown);
        if (style == Spin)
        {
            StartAttack(Spin);
            Invoke(nameof(KiemXoay), SpinSoundDelay);
            return;
        }
        if (!HeroInStartRay(style)) return;
        kickFame = kickFameOrigin;
        if (style == KickDash) att1Cooldown = Now + KickCooldown;
        StartAttack(style);
    }

    /// <summary>The attack style for a distance along x to the hero and whether the kick-dash is due.</summary>
    public static int PickStyle(float distance, bool kickDue) => distance switch
    {
        > KickDistance => kickDue ? KickDash : Slash,
        > SpinDistance => Slash,
        _ => Spin,
    };

    /// <summary>The kick state ends with the attack.</summary>
    protected override void OnAttackLockEnd() => kicking = false;

    /// <summary>The kick slide while the kick runs: toward the kick point, never past the outer border ahead, knocking down a hero in the kick circle at most once a second.</summary>
    protected override void WhileAttacking()
    {
        if (!kicking) return;
        if (kickFame >= 1)
        {
            kickFame--;
            var x = Node.Position.X;
            if (FacesRight ? x <= boderOutR.Position.X : x >= boderOutL.Position.X)
            {
                var p = Node.Position;
                var to = KickPos.Position - p;
                var step = KickSpeed * GameClock.StepLength;
                var d = to.Length();
                Node.Position = d <= step ? KickPos.Position : p + to / d * step;
            }
        }
        if (Now <= timeToKickPlayer + KickKnockGap) return;
        World.Physics.OverlapCircle(meleePos.Position, KickReach, layer, _kicked);
        foreach (var c in _kicked)
        {
            if (c.Node.Tag != "Player") continue;
            c.Node.Get<NinjaMovementScript>()?.NgaNguaManh(Here);
            timeToKickPlayer = Now;
        }
    }

    // ---- Animation events ----

    /// <summary>The kick clip's event: the slide begins.</summary>
    public void Kick() => kicking = true;

    /// <summary>The slash trail, on the side he faces.</summary>
    public void ChemFx()
    {
        if (ChemFxObj is not null) ChemFxObj.Position = Node.Position;
        (FacesRight ? ChemFx1 : ChemFx2)?.Play();
    }

    /// <summary>The sword driven into the ground.</summary>
    public void KiemCamDat() => PlayWeapon(ClipKiemCamDat.Length > 0 ? ClipKiemCamDat[World.LooksRandom.Next(ClipKiemCamDat.Length)] : null);

    /// <summary>The whirr of the spin, a moment after it starts.</summary>
    public void KiemXoay() => PlayWeapon(ClipKiemXoay);

    private void PlayWeapon(SoundClip? clip)
    {
        if (VkAudioSource.Length == 0) return;
        var source = VkAudioSource[attS];
        source.Clip = clip;
        if (clip is not null) source.Play();
        attS = (attS + 1) % VkAudioSource.Length;
    }

    // ---- Messages ----

    /// <summary>A blast: a living unprotected boss is blown apart and the stage ends; his ordinary corpse bursts and goes.</summary>
    public void Exp()
    {
        if (!EnemyDead && !BVed) hp -= BlastDamage;
        BlowUp();
        UpdateHP();
    }
}

/// <summary>The sword boss's animation-event relay on his figure: the sword driven into the ground.</summary>
public sealed class Boss1Animation : Component
{
    /// <summary>The boss it serves.</summary>
    [Required] public Boss1 mainScript = null!;

    /// <summary>The sword meets the ground.</summary>
    public void kiemcam() => mainScript.KiemCamDat();
}

/// <summary>The sword boss's animation events.</summary>
public static class Boss1Events
{
    /// <summary>The blow lands.</summary>
    public const string Chem = "Chem";

    /// <summary>The slash trail.</summary>
    public const string ChemFx = "ChemFx";

    /// <summary>The kick slide begins.</summary>
    public const string Kick = "Kick";

    /// <summary>The sword meets the ground.</summary>
    public const string KiemCam = "kiemcam";
}
