using System.Collections;
using System.Numerics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Scheduling;
using Lanternfall.Engine.Sound;

namespace Lanternfall.Game.Hero;

/// <summary>The hero's throw: shurikens from the pool, or, when the crit ray finds an enemy and the roll succeeds, the golden knife.</summary>
public sealed partial class NinjaMovementScript
{
    /// <summary>Length of the crit ray.</summary>
    private const float CritRay = 20f;

    /// <summary>A seated hero throws from this much lower.</summary>
    private const float SeatedThrowDrop = 0.5f;

    /// <summary>How long the airborne throw pose holds.</summary>
    private const float ThrowPose = 0.3f;

    /// <summary>Throw cooldown.</summary>
    public float FiCoolDown;

    /// <summary>Layers seen by the crit ray (enemies reuse it for their knife chain).</summary>
    public int fiDaoLayer;

    /// <summary>Least time between two knife rolls that succeeded.</summary>
    public float fiDaoCoolDown;

    /// <summary>Game time from which the crit ray is cast again.</summary>
    public float fiDaoTime;

    /// <summary>This throw launches the golden knife.</summary>
    public bool fidaoOK;

    /// <summary>Chance in percent that a knife kill chains to the next enemy in line.</summary>
    public float XuyenRate;

    /// <summary>Where the knife throw shows a small spark.</summary>
    public Node? baoKiem;

    /// <summary>The shuriken pool.</summary>
    public FiTieuPool? fiPool;

    /// <summary>The left golden knife (the pool's left knife).</summary>
    public FiTieuGolden? FiGL;

    /// <summary>The right golden knife (the pool's right knife).</summary>
    public FiTieuGolden? FiGR;

    /// <summary>Head point last offered by an enemy.</summary>
    public Node? eHead;

    /// <summary>Body point last offered by an enemy.</summary>
    public Node? eBody;

    /// <summary>Kill style of the current knife.</summary>
    public int kstyle;

    /// <summary>Kill style of the previous knife.</summary>
    public int preKstile;

    /// <summary>The throw sound.</summary>
    public SoundSource? AudioSource_Fi;

    /// <summary>The knife sound.</summary>
    public SoundSource? AudioSource_FiDao;

    private bool CanThrow => canFi && !Freezz && !dashing && !chemming && !duing && !Checking && !Pushing && !Swimming && !Praying && !isHurt;

    private Vector2 LaunchPoint
    {
        get
        {
            var p = FiPos?.Position ?? Node.Position;
            return Sitting ? p - new Vector2(0f, SeatedThrowDrop) : p;
        }
    }

    /// <summary>Starts the throw routine.</summary>
    public void Fi() => StartRoutine(ThrowRoutine());

    /// <summary>Starts the throw cooldown.</summary>
    public void FCoolDown() => StartRoutine(ThrowCooldown());

    /// <summary>An enemy that took the knife's aim offers itself, its head and its body; the knife of the facing side takes a kill style.</summary>
    public void DauBonEmDay(Node ene, Node eh, Node eb, bool EnemylockR)
    {
        eHead = eh;
        eBody = eb;
        var knife = PlayerLooksRight ? FiGR : FiGL;
        // Seen from behind: always the head.
        if (PlayerLooksRight == EnemylockR)
        {
            knife?.SetTarget(ene, eh, 1);
            kstyle = preKstile = 1;
            return;
        }
        int style;
        do
        {
            var n = World.Random.Next(1, 100);
            style = n <= 30 ? 1 : n <= 70 ? 2 : 3;
        }
        while (style == preKstile);
        kstyle = preKstile = style;
        knife?.SetTarget(ene, style == 2 ? eb : eh, style);
    }

    /// <summary>An enemy that only offers its body: the knife of the facing side aims there with the second kill style.</summary>
    public void DauBonEmDay2(Node ene, Node eh, Node eb, bool EnemylockR)
    {
        eHead = eh;
        eBody = eb;
        (PlayerLooksRight ? FiGR : FiGL)?.SetTarget(ene, eb, 2);
    }

    partial void ThrowPressed()
    {
        if (CanThrow) StartThrow();
    }

    private void StartThrow()
    {
        MainEventsLog_script?.FiCoolDownFill(FiCoolDown);
        Fi();
        FCoolDown();
    }

    private IEnumerator ThrowRoutine()
    {
        canFi = false;
        SetAnimatorBool("Fing", !IsGrounded);
        SetAnimatorBool("DJ", false);
        SetAnimatorTrigger("Fi");
        fidaoOK = false;
        var from = LaunchPoint;
        if (Now > fiDaoTime
            && World.Physics.Raycast(from, Facing, CritRay, fiDaoLayer) is { } hit
            && hit.Node.Tag is "Enemy" or "Thit"
            && fidaoRate > World.Random.Next(0, 100))
        {
            fidaoOK = true;
            // The enemy answers at once with its aim points, so the knife has its target before it flies.
            hit.Node.Send(HeroMessages.DuaDauRaDay);
            fiDaoTime = Now + fiDaoCoolDown;
        }
        var shot = fidaoOK ? LaunchKnife() : LaunchShuriken();
        if (shot is not null)
        {
            shot.Position = from;
            // A pooled member is drawn from the launch point, not swept from where it last struck.
            shot.Teleported();
            shot.SetActive(true);
        }
        yield return new WaitSeconds(ThrowPose);
        SetAnimatorBool("Fing", false);
    }

    private Node? LaunchKnife()
    {
        AudioSource_FiDao?.Play();
        ShowSmallSpark(PlayerLooksRight, baoKiem?.Position ?? Node.Position);
        return PlayerLooksRight ? fiPool?.CritFiR : fiPool?.CritFiL;
    }

    private Node? LaunchShuriken()
    {
        AudioSource_Fi?.Play();
        return PlayerLooksRight ? fiPool?.GetFiR() : fiPool?.GetFiL();
    }

    private IEnumerator ThrowCooldown()
    {
        yield return new WaitSeconds(FiCoolDown);
        canFi = true;
    }

    /// <summary>The small spark of a knife drawn, toward the facing side.</summary>
    partial void ShowSmallSpark(bool towardRight, Vector2 at);
}
