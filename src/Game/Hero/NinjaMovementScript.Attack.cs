using System.Collections;
using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Scheduling;

namespace Lanternfall.Game.Hero;

/// <summary>The hero's close fighting: the attack button, the three-blow slash, the shield recoil and stuns, and the kick of doors and levers.</summary>
public sealed partial class NinjaMovementScript
{
    /// <summary>Radius around the melee point of every reach test.</summary>
    public const float MeleeReach = 1.4f;

    /// <summary>A slash started within this many seconds of the last one counts on in the combo.</summary>
    private const float ComboWindow = 1f;

    private const int ComboBlows = 3;

    /// <summary>The slash tells a flying hook this long after it starts.</summary>
    private const float FlyingHookDelay = 0.1f;

    /// <summary>Length of the shield-check ray from the hero toward the melee point.</summary>
    private const float ShieldRay = 1f;

    /// <summary>With the top attack perk a shield pushes back this many times less.</summary>
    private const float PerkRecoilDivisor = 2.5f;

    /// <summary>A kick refuses another for this long.</summary>
    private const float KickGap = 1f;

    /// <summary>A kick holds the hero still for this long.</summary>
    private const float KickHold = 1.2f;

    /// <summary>Every layer: the reach tests see whatever lies there.</summary>
    private const int AllLayers = -1;

    /// <summary>Obstacle layers that block a blow (walls and iron shields).</summary>
    public int chemLayer;

    /// <summary>Strength of the slash's lunge.</summary>
    public float chemForce;

    /// <summary>Length of one slash in seconds.</summary>
    public float chemTime;

    /// <summary>Game time of the last slash start.</summary>
    public float comboTime;

    /// <summary>Blow number of the combo, 0 to 2.</summary>
    public int att;

    /// <summary>The target found was a flying hook.</summary>
    public bool isHaveMocBay;

    /// <summary>The current slash has already recoiled from a shield.</summary>
    public bool batRaed;

    /// <summary>Strength of the shield recoil and of a knock-down.</summary>
    public float BatRaForce;

    /// <summary>Stun length after a shield recoil.</summary>
    public float tgbthuong;

    /// <summary>Length of a knock-down.</summary>
    public float tgbthuongNgaNgua;

    /// <summary>The object being kicked.</summary>
    public Node? targetDap;

    /// <summary>Game time before which a new kick is refused.</summary>
    public float timeDap;

    private readonly List<Collider> _sweep = new();
    private readonly List<Collider> _shieldReach = new();
    private readonly List<Collider> _recoilReach = new();

    private Vector2 MeleePoint => meleePos?.Position ?? Node.Position;

    private Vector2 Facing => PlayerLooksRight ? Vector2.UnitX : -Vector2.UnitX;

    /// <summary>A slash button that skips the target test, keeping the lunge and flying-hook flags of the last one.</summary>
    public void Button_Chem_press()
    {
        if (timeToChem > Now || Checking || Pushing || Swimming || Flying || Praying || dashing || chemming || duing) return;
        BeginSlash();
    }

    /// <summary>Whether something that can be slashed lies within reach of the melee point; sets the lunge and flying-hook flags from the last one found.</summary>
    public bool isEnemyFoward()
    {
        World.Physics.OverlapCircle(MeleePoint, MeleeReach, AllLayers, _sweep);
        var found = false;
        foreach (var c in _sweep)
        {
            switch (c.Node.Tag)
            {
                case "DaCanDuong" or "MocBay":
                    chemVangRa = false;
                    isHaveMocBay = c.Node.Tag == "MocBay";
                    mocObj = isHaveMocBay ? c.Node : mocObj;
                    found = true;
                    break;
                case "Enemy" or "LinhXuong" or "MocDay" or "EnemyBV":
                    chemVangRa = !Sitting;
                    isHaveMocBay = false;
                    found = true;
                    break;
            }
        }
        return found;
    }

    /// <summary>Starts the slash routine.</summary>
    public void Chem() => StartRoutine(SlashRoutine());

    /// <summary>The recoil from an iron shield: pushed back, and without the top attack perk stunned for a moment.</summary>
    public void BatRa()
    {
        if (batRaed) return;
        batRaed = true;
        rb.Velocity = Vector2.Zero;
        var back = PlayerLooksRight ? -1f : 1f;
        var push = (IsGrounded ? new Vector2(back, 0f) : new Vector2(back, -1f)) * BatRaForce;
        if (MainEventsLog_script is { a10MienBatRa: true })
        {
            rb.AddForce(push / PerkRecoilDivisor);
            SendToReach(_recoilReach, HeroMessages.BatRa);
            return;
        }
        if (PlayerLooksRight) Btn_Right_bool = true;
        else Btn_Left_bool = true;
        rb.AddForce(push);
        SetAnimatorTrigger("Block");
        Checking = true;
        SendToReach(_recoilReach, HeroMessages.BatRa);
        Bthuong();
    }

    /// <summary>Starts the end of a shield stun.</summary>
    public void Bthuong() => StartRoutine(StunEnds());

    /// <summary>Starts the end of a knock-down.</summary>
    public void BthuongNN() => StartRoutine(KnockDownEnds());

    /// <summary>A door or lever starts the kick; at most one a second.</summary>
    public void DapCua(Node target)
    {
        if (Now <= timeDap) return;
        timeDap = Now + KickGap;
        if (isTransing) bienhinhnguoc();
        canFi = false;
        Freezz = true;
        rb.Velocity = Vector2.Zero;
        targetDap = target;
        SetAnimatorTrigger("DapCua");
        StartRoutine(Free(KickHold));
    }

    /// <summary>A dying enemy reports its death here; nothing follows.</summary>
    public void NinjaKilledEnemy(Vector3 p) { }

    /// <summary>A dying enemy that yields no reward reports its death here; nothing follows.</summary>
    public void NinjaKilledEnemyNoRw(Vector3 p) { }

    /// <summary>The effect service's critical display.</summary>
    public void CritEnemy() => ShowCritical();

    /// <summary>The effect service's critical display for skeletons.</summary>
    public void CritEnemyX() => ShowSkeletonCritical();

    partial void AttackPressed()
    {
        var hub = MainEventsLog_script;
        if (hub is { acting: true })
        {
            if (Freezz || dashing || chemming || duing) return;
            if (!Checking && !Pushing && !isHurt) hub.ActiveThisTarget();
            return;
        }
        // The target test comes last: it only runs, and sets its flags, when nothing else forbids the slash.
        if (timeToChem <= Now && !Freezz && !Checking && !Pushing && !Swimming && !Flying && !Praying
            && !dashing && !chemming && !duing && !isHurt && !WallTouch && isEnemyFoward())
        {
            BeginSlash();
            return;
        }
        if (CanThrow) StartThrow();
    }

    private void BeginSlash()
    {
        timeToChem = Now + ChemCoolDown;
        MainEventsLog_script?.ChemCoolDownFill(ChemCoolDown);
        Chem();
    }

    private IEnumerator SlashRoutine()
    {
        Btn_Jump_bool = false;
        batRaed = false;
        if (Now > comboTime + ComboWindow) att = World.Random.Next(0, ComboBlows);
        else att = (att + 1) % ComboBlows;
        comboTime = Now;
        DJing = false;
        SetAnimatorBool("DJ", false);
        SetAnimatorBool("Chemming", true);
        AnimatorController?.SetInt("NumAtt", att);
        SetAnimatorTrigger("Chem");
        chemming = true;
        j2 = 2;
        rb.Velocity = Vector2.Zero;
        if (chemVangRa && !Freezz && !Sitting && !isHurt) rb.AddForce(Facing * chemForce);
        PlaySlashSound();
        yield return new WaitSeconds(FlyingHookDelay);
        if (isHaveMocBay && mocObj is { Exists: true }) mocObj.Send(HeroMessages.Chem1Hit);
        yield return new WaitSeconds(chemTime - FlyingHookDelay);
        if (chemming)
        {
            rb.Velocity = new Vector2(0f, rb.Velocity.Y);
            chemming = false;
        }
        SetAnimatorBool("Chemming", false);
    }

    // Every step of a slash cuts everything in reach that no wall screens; receivers judge repeats.
    partial void SlashHits() => CutInReach();

    private void CutInReach()
    {
        World.Physics.OverlapCircle(MeleePoint, MeleeReach, AllLayers, _sweep);
        var from = Node.Position;
        foreach (var c in _sweep)
        {
            // The line runs to the middle of the shape; a solid thing (a road stone, a crate) is not screened by itself.
            var to = Vector2.Transform(c.Offset, c.Node.WorldMatrix);
            if (World.Physics.Linecast(from, to, chemLayer) is not { } screen || screen.Collider == c) c.Node.Send(HeroMessages.DashOver);
        }
    }

    partial void CheckShieldOnBlow()
    {
        World.Physics.OverlapCircle(MeleePoint, MeleeReach, AllLayers, _shieldReach);
        var from = Node.Position;
        foreach (var c in _shieldReach)
        {
            if (c.Node.Tag is not ("Enemy" or "LinhXuong")) continue;
            if (World.Physics.Linecast(from, c.Node.Position, chemLayer) is null) continue;
            if (World.Physics.Raycast(from, MeleePoint - from, ShieldRay, chemLayer) is not { } hit || hit.Node.Tag != "KhienSat") continue;
            ShowSparks(hit.Point);
            BatRa();
        }
    }

    partial void KickLands()
    {
        if (targetDap is { Exists: true }) targetDap.Send(HeroMessages.DoIt);
    }

    private void SendToReach(List<Collider> into, string message)
    {
        World.Physics.OverlapCircle(MeleePoint, MeleeReach, AllLayers, into);
        foreach (var c in into) c.Node.Send(message);
    }

    private IEnumerator StunEnds()
    {
        yield return new WaitSeconds(tgbthuong);
        Btn_Left_bool = BtnLeftTG;
        Btn_Right_bool = BtnRightTG;
        Checking = false;
    }

    private IEnumerator KnockDownEnds()
    {
        yield return new WaitSeconds(tgbthuongNgaNgua);
        SetAnimatorBool("NgaNgua", false);
        Btn_Left_bool = BtnLeftTG;
        Btn_Right_bool = BtnRightTG;
        Checking = false;
        ngaNgua = false;
    }

    /// <summary>The slash's swish from the hero's sound bank.</summary>
    partial void PlaySlashSound();


    /// <summary>Sparks where a blow met iron.</summary>
    partial void ShowSparks(Vector2 at);

    /// <summary>The effect service's critical display.</summary>
    partial void ShowCritical();

    /// <summary>The effect service's critical display for skeletons.</summary>
    partial void ShowSkeletonCritical();
}
