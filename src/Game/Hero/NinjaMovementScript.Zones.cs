using System.Collections;
using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Scheduling;

namespace Lanternfall.Game.Hero;

/// <summary>The hero's zones: what a tagged trigger or tagged solid does to him (hazards, water, updrafts, warm springs, shrines, jump-outs, fixed camera).</summary>
public sealed partial class NinjaMovementScript
{
    /// <summary>Tags of the zones and tagged solids the hero reacts to.</summary>
    public static class ZoneTags
    {
        /// <summary>A poison trap.</summary>
        public const string Poison = "TrapDoc";
        /// <summary>A bee: poisons like a poison trap.</summary>
        public const string Bee = "Ong";
        /// <summary>A fire trap.</summary>
        public const string Fire = "TrapLua";
        /// <summary>An electric trap.</summary>
        public const string Electric = "TrapSet";
        /// <summary>A zone that slows him.</summary>
        public const string Hurt = "Hurt";
        /// <summary>A trap that a shield turns into sparks and a dash or a disguise passes unharmed.</summary>
        public const string ShieldableTrap = "TrapTranhBv";
        /// <summary>A trap zone that always pierces.</summary>
        public const string Trap2 = "Trap2";
        /// <summary>A solid trap that pierces.</summary>
        public const string Trap = "Trap";
        /// <summary>An updraft.</summary>
        public const string Wind = "Wind";
        /// <summary>A bank of water where he may jump out.</summary>
        public const string JumpAble = "JumpAble";
        /// <summary>A warm spring.</summary>
        public const string WarmSpring = "HoiAm";
        /// <summary>Water: a zone up to the surface and the solid floor under it.</summary>
        public const string Water = "Water";
        /// <summary>A shrine.</summary>
        public const string Shrine = "Mieu";
        /// <summary>The zone at a shrine where the guide talks.</summary>
        public const string GuideTalk = "NhucBoDoan";
        /// <summary>A fixed-camera zone.</summary>
        public const string FixedCamera = "FixC";
    }

    /// <summary>Messages sent to the shrine zone's object during the guide talk.</summary>
    public static class ShrineMessages
    {
        /// <summary>The guide shows his first words.</summary>
        public const string StartTalk = "StartTalk";
        /// <summary>The guide leads the way.</summary>
        public const string DanDuong = "DanDuong";
    }

    /// <summary>Triggers of the umbrella's animator.</summary>
    public static class UmbrellaTriggers
    {
        /// <summary>Opens the umbrella.</summary>
        public const string Open = "open";
        /// <summary>Closes the umbrella.</summary>
        public const string Close = "close";
    }

    private const float WindEnterLift = 100f;
    private const float WindGroundLift = 200f;
    private const float WindStayLift = 40f;
    private const float WindGroundStayLift = 100f;
    private const float WindExitPush = 100f;
    private const float WindRelift = 0.3f;
    private const float JumpOutDelay = 1f;
    private const float SparkScatter = 1.2f;
    private const float GuideWait = 1f;

    /// <summary>Far enough up that a shrine zone moved there is gone for the rest of the stage.</summary>
    private const float ShrineGone = 3000f;

    /// <summary>The umbrella's animator, opened while flying in an updraft.</summary>
    public Animator? umbrella;

    /// <summary>The shrine zone the hero prays at.</summary>
    public Node? MieuCol;

    /// <summary>Time from which a swimmer in a jump-out zone may jump.</summary>
    public float TimeToNhaySwim;

    /// <summary>Time from which an updraft lifts again after one was left.</summary>
    public float timeToWindUp;

    /// <summary>Length of the guide's talk, written by the guide figure when it starts.</summary>
    public float talkTime;

    /// <summary>The guide's talk style for the praying clip (0 or 1), written by the guide figure.</summary>
    public int talkStyle;

    /// <inheritdoc />
    protected override void TriggerStart(Collider other)
    {
        var zone = other.Node;
        var t = zone.Tag;
        switch (t)
        {
            case ZoneTags.Poison or ZoneTags.Bee: CallNinjaBiDinhDoc(); break;
            case ZoneTags.Fire: CallNinjaBiChay(); break;
            case ZoneTags.Electric: CallNinjaBiSetGiat(); break;
            case ZoneTags.Hurt:
                if (!isDieing) CallNinjaHurt();
                break;
            case ZoneTags.ShieldableTrap:
                if (BVed) PlayFireSparks(Node.Position + Scatter());
                else if (!isTransing && !dashing) CallNinjaBiTrapDam();
                break;
            case ZoneTags.Trap2: CallNinjaBiTrapDam(); break;
            case ZoneTags.Wind: StartFlying(); break;
            case ZoneTags.JumpAble: AllowJumpOut(); break;
            case ZoneTags.WarmSpring: CallTiengLua(); break;
        }

        if (t == ZoneTags.Water && !Swimming) StartSwimming(loud: true);
        if (t == ZoneTags.Shrine && !Praying) StartPraying(zone);
        if (t == ZoneTags.GuideTalk)
        {
            other.Enabled = false;
            rb.Velocity = Vector2.Zero;
            if (dashing) dashing = false;
            StartRoutine(TalkToNPC());
        }
        if (t == ZoneTags.FixedCamera) camfixed = true;
    }

    /// <inheritdoc />
    protected override void TriggerStay(Collider other)
    {
        switch (other.Node.Tag)
        {
            case ZoneTags.Wind:
                if (Now <= timeToWindUp) break;
                if (!isTransing)
                {
                    rb.AddForce(new Vector2(0f, WindStayLift));
                    if (!bungO) OpenUmbrella();
                    if (IsGrounded) rb.AddForce(new Vector2(0f, WindGroundStayLift));
                }
                isInWind = true;
                break;
            case ZoneTags.JumpAble: AllowJumpOut(); break;
            case ZoneTags.WarmSpring or ZoneTags.Shrine:
                if (MainEventsLog_script is { freezzLevel: true } hub) hub.freezzing = false;
                break;
        }
    }

    /// <inheritdoc />
    protected override void TriggerEnd(Collider other)
    {
        var t = other.Node.Tag;
        if (t == ZoneTags.Wind) StopFlying();
        if (t == ZoneTags.JumpAble && Swimming)
        {
            allowToJump = false;
            MainEventsLog_script?.RemoveSkillsButton();
        }
        if (t == ZoneTags.WarmSpring) CallSuoiAmOut();
        if (t == ZoneTags.FixedCamera) camfixed = false;
        if (t == ZoneTags.Shrine)
        {
            Praying = false;
            PlayerSpeed = PlayerSpeedtg;
            canFi = true;
            SetAnimatorBool("Praying", false);
            // Leaving a shrine does not start the cold gauge again.
            MainEventsLog_script?.GetSkillsButton();
        }
        if (t == ZoneTags.Water)
        {
            PlaySplash(Node.Position);
            World.Log("Toe 2");
        }
    }

    /// <summary>The timed routine of the guide talk: controls away, the guide talks and leads, the shrine goes, controls back.</summary>
    public IEnumerator TalkToNPC()
    {
        MainEventsLog_script?.RemoveControl();
        Btn_Left_bool = false;
        Btn_Right_bool = false;
        yield return new WaitSeconds(GuideWait);
        MieuCol?.Send(ShrineMessages.StartTalk);
        yield return new WaitSeconds(talkTime);
        MieuCol?.Send(ShrineMessages.DanDuong);
        yield return new WaitSeconds(GuideWait);
        if (MieuCol is not null) MieuCol.Position += new Vector2(0f, ShrineGone);
        MainEventsLog_script?.GetControl();
    }

    partial void TouchTrap() => CallNinjaBiTrapDam();

    partial void EnterWater(Node water) => StartSwimming(loud: false);

    partial void LeaveWater(Node water)
    {
        Swimming = false;
        World.Log("Toe 3");
        PlayLeaveWater();
        PlayerSpeed = PlayerSpeedtg;
        canFi = true;
        rb.FreezeRotation = false;
        SetAnimatorBool("Swim", false);
        MainEventsLog_script?.GetSkillsButton();
    }

    private Vector2 Scatter()
    {
        var r = World.LooksRandom;
        return new Vector2(((float)r.NextDouble() * 2f - 1f) * SparkScatter, ((float)r.NextDouble() * 2f - 1f) * SparkScatter);
    }

    private void AllowJumpOut()
    {
        if (Now <= TimeToNhaySwim) return;
        allowToJump = true;
        MainEventsLog_script?.GetSkillsButton();
    }

    private void StartFlying()
    {
        Flying = true;
        PlayerSpeed = flySpeed;
        rb.FreezeRotation = true;
        SetAnimatorBool("Flying", true);
        SetAnimatorTrigger("GoFly");
        if (!bungO && !isTransing) OpenUmbrella();
        j2 = 2;
        SetAnimatorBool("DJ", false);
        if (isTransing) return;
        if (IsGrounded) rb.AddForce(new Vector2(0f, WindGroundLift));
        rb.AddForce(new Vector2(0f, WindEnterLift));
    }

    private void StopFlying()
    {
        rb.AddForce(new Vector2(0f, WindExitPush));
        SetAnimatorBool("Flying", false);
        if (bungO)
        {
            umbrella?.SetTrigger(UmbrellaTriggers.Close);
            bungO = false;
        }
        Flying = false;
        if (!isTransing) PlayerSpeed = PlayerSpeedtg;
        timeToWindUp = Now + WindRelift;
        rb.FreezeRotation = false;
        isInWind = false;
    }

    private void OpenUmbrella()
    {
        umbrella?.SetTrigger(UmbrellaTriggers.Open);
        bungO = true;
    }

    private void StartSwimming(bool loud)
    {
        Swimming = true;
        canFi = false;
        if (isTransing) bienhinhnguoc();
        PlayerSpeed = swimSpeed;
        allowToJump = false;
        MainEventsLog_script?.RemoveSkillsButton();
        PlaySplash(Node.Position);
        if (loud)
        {
            PlayIntoWater();
            World.Log("Toe 1");
        }
        Node.Rotation = 0f;
        SetAnimatorBool("Swim", true);
        SetAnimatorTrigger("GoSwim");
        TimeToNhaySwim = Now + JumpOutDelay;
    }

    private void StartPraying(Node zone)
    {
        Praying = true;
        canFi = false;
        if (isTransing) bienhinhnguoc();
        MieuCol = zone;
        PlayerSpeed = praySpeed;
        allowToJump = false;
        AnimatorController?.SetInt("TalkStyle", talkStyle);
        MainEventsLog_script?.RemoveSkillsButton();
        SetAnimatorBool("Praying", true);
        SetAnimatorTrigger("GoPray");
    }

    /// <summary>Poisoned: the hurt and death entry NinjaBiDinhDoc.</summary>
    partial void CallNinjaBiDinhDoc();

    /// <summary>Burnt: the hurt and death entry NinjaBiChay.</summary>
    partial void CallNinjaBiChay();

    /// <summary>Electrocuted: the hurt and death entry NinjaBiSetGiat.</summary>
    partial void CallNinjaBiSetGiat();

    /// <summary>Slowed: the hurt entry NinjaHurt.</summary>
    partial void CallNinjaHurt();

    /// <summary>Pierced by a trap: the hurt and death entry NinjaBiTrapDam.</summary>
    partial void CallNinjaBiTrapDam();

    /// <summary>A warm spring is entered: the hub's TiengLua.</summary>
    partial void CallTiengLua();

    /// <summary>A warm spring is left: the hub's SuoiAmOut.</summary>
    partial void CallSuoiAmOut();

    /// <summary>A splash of water at a point.</summary>
    partial void PlaySplash(Vector2 at);

    /// <summary>Fire sparks at a point.</summary>
    partial void PlayFireSparks(Vector2 at);

    /// <summary>The sound of jumping into water.</summary>
    partial void PlayIntoWater();

    /// <summary>The sound of climbing out of water.</summary>
    partial void PlayLeaveWater();
}
