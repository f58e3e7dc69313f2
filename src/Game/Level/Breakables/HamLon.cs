using System.Collections;
using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Scheduling;

namespace Lanternfall.Game.Level.Breakables;

/// <summary>A cellar hatch whose door turns from green, when blows break it, to red, when nothing does, and back; it blinks before each change. Two green blows break it, even with a red phase between.</summary>
public sealed class HamLon : Component
{
    /// <summary>The colour of the first phase.</summary>
    public enum LoaiCua
    {
        /// <summary>Green first.</summary>
        XanhTruoc = 0,
        /// <summary>Red first.</summary>
        DoTruoc = 1,
    }

    /// <summary>Door bool: green.</summary>
    public const string GreenParam = "Xanh";

    /// <summary>Door bool: blinking before a change.</summary>
    public const string BlinkParam = "NhapNhay";

    /// <summary>Door trigger: the colour changes.</summary>
    public const string ChangeTrigger = "Chuyen";

    /// <summary>Door trigger: it cracks.</summary>
    public const string CrackTrigger = "Vo";

    /// <summary>Hatch trigger: it breaks.</summary>
    public const string BreakTrigger = "Hit";

    /// <summary>The first phase's colour.</summary>
    public LoaiCua loaicua;

    /// <summary>Length of each phase, seconds.</summary>
    public float TimeHold;

    /// <summary>How long the door blinks before each change, seconds.</summary>
    public float TimeNhay;

    /// <summary>The door, with its own animator.</summary>
    public Node? CuaHam;

    /// <summary>Removed when the hatch breaks.</summary>
    public Node? CuaThong;

    /// <summary>Blows left.</summary>
    public int hp;

    /// <summary>The hatch's animator.</summary>
    public Animator? anim;

    /// <summary>The door's animator.</summary>
    public Animator? animCua;

    /// <summary>Green: breakable.</summary>
    public bool xanh;

    /// <inheritdoc />
    protected override void Start()
    {
        hp = 2;
        anim = Node.Get<Animator>();
        animCua = CuaHam?.Get<Animator>();
        xanh = loaicua == LoaiCua.XanhTruoc;
        animCua?.SetBool(GreenParam, xanh);
        StartRoutine(Cycle());
    }

    private IEnumerator Cycle()
    {
        while (true)
        {
            yield return new WaitSeconds(TimeHold - TimeNhay);
            animCua?.SetBool(BlinkParam, true);
            yield return new WaitSeconds(TimeNhay);
            xanh = !xanh;
            animCua?.SetBool(BlinkParam, false);
            animCua?.SetBool(GreenParam, xanh);
            animCua?.SetTrigger(ChangeTrigger);
        }
    }

    /// <summary>A shot: while green, the first cracks it and the second breaks it.</summary>
    public void Hit(Vector2 p)
    {
        if (!xanh) return;
        hp--;
        if (hp == 1) animCua?.SetTrigger(CrackTrigger);
        else Break();
    }

    /// <summary>A blast breaks it while green.</summary>
    public void Exp()
    {
        if (xanh) Break();
    }

    private void Break()
    {
        CuaHam?.SetActive(false);
        if (Node.Get<Collider>() is { } c) c.Enabled = false;
        if (CuaThong is { Exists: true }) Destroy(CuaThong);
        anim?.SetTrigger(BreakTrigger);
    }
}
