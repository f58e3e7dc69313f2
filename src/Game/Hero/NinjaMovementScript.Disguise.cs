using System.Numerics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Hero;

/// <summary>The hero's disguise (a few seconds as the equipped disguise shape, ignored by soldiers) and the shield it may bring.</summary>
public sealed partial class NinjaMovementScript
{
    /// <summary>A disguise started while clinging pushes him off the wall this hard toward the facing side.</summary>
    private const float WallPushOff = 1000f;

    private const float ShortShield = 0.8f;
    private const float MiddleShield = 1.2f;
    private const float LongShield = 1.6f;

    /// <summary>The hero's normal look, hidden while disguised.</summary>
    public Node? ninjaroot;

    /// <summary>The hero's trail, hidden while disguised.</summary>
    public Node? trainLine;

    /// <summary>Upward push when a disguise ends inside an updraft.</summary>
    public float forceUp;

    partial void DisguisePressed()
    {
        if (isTransing)
        {
            bienhinhnguoc();
            return;
        }
        if (Freezz || Checking || Swimming || Praying || Sitting || isHurt || duing) return;
        bienhinhxuoi();
    }

    /// <summary>Starts a disguise when the cooldown allows: the shape shows, the speed and layer change, and the upgrades may give a short shield.</summary>
    public void bienhinhxuoi()
    {
        if (timeToTrans > Now) return;
        PlaySnowPuff(Node.Position);
        PlayerSpeed = PlayerSpeedTrans;
        var shield = DisguiseShield();
        if (shield > 0f && tgbv < Now + shield)
        {
            tgbv = Now + shield;
            ShowShieldRing(shield);
        }
        Transformer?.SetActive(true);
        ninjaroot?.SetActive(false);
        trainLine?.SetActive(false);
        if (WallTouch) rb.AddForce(new Vector2(PlayerLooksRight ? WallPushOff : -WallPushOff, 0f));
        Node.Layer = Layers.Dashing;
        isTransing = true;
        tgtrans = Now + timeTrans;
        var hub = MainEventsLog_script;
        if (hub is null) return;
        hub.BienHinh(true);
        hub.isTrans2Fill = true;
        hub.t2time = timeTrans;
        hub.timeTrans2Fill = Now + timeTrans;
    }

    /// <summary>Ends a disguise: the cooldown starts, the normal look and speed come back, and in an updraft the umbrella opens.</summary>
    partial void bienhinhnguoc()
    {
        timeToTrans = Now + TransCoolDown;
        PlaySnowPuff(Node.Position);
        PlayerSpeed = Swimming ? swimSpeed : Flying ? flySpeed : isHurt ? hurtSpeed : Praying ? praySpeed : PlayerSpeedtg;
        Transformer?.SetActive(false);
        ninjaroot?.SetActive(true);
        trainLine?.SetActive(true);
        if (Flying && !Freezz && !Checking)
        {
            rb.AddForce(new Vector2(0f, forceUp));
            OpenUmbrella();
        }
        Node.Layer = Layers.Hero;
        isTransing = false;
        var hub = MainEventsLog_script;
        if (hub is null) return;
        hub.BienHinh(false);
        hub.isTransFill = true;
        hub.ttime = TransCoolDown;
        hub.timeTransFill = Now + TransCoolDown;
    }

    // The top disguise level and the sixth artifact each give a short shield; together, or with the top health level, a longer one.
    private float DisguiseShield()
    {
        var hub = MainEventsLog_script;
        if (hub is null) return 0f;
        var top = hub.t10VoDich;
        var artifact = hub.A6;
        var health = hub.h10VoDichUp;
        if (!top && !artifact) return 0f;
        if (top && artifact) return health ? LongShield : MiddleShield;
        return health ? MiddleShield : ShortShield;
    }

    // The effect service shows the ring, with its sound, through its reference to it; a stage without the service still shows its ring.
    partial void ShowShieldRing(float seconds)
    {
        if (Effects is { } fx) fx.BV(seconds);
        else World.Single<VongBaoVe>()?.BV(seconds);
    }

    /// <summary>The snow puff of a disguise starting or ending.</summary>
    partial void PlaySnowPuff(Vector2 at);
}
