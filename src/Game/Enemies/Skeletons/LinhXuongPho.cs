using System.Collections;
using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Scheduling;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Enemies.Skeletons;

/// <summary>Riser: a sword skeleton that lies in the ground without a working collider until the hero wakes it, climbs out in a burst of earth, and then fights at any distance with several attack styles (a strike and an axe slam); a dash through it does not confuse it.</summary>
public sealed class LinhXuongPho : BoneSwordsman
{
    /// <summary>The slam's dust rises from where the axe strikes the ground.</summary>
    private static readonly Vector2 BelowFeet = new(0f, -1f);

    /// <summary>Reach per attack style.</summary>
    public new float[] attackDistance = [];

    /// <summary>Attack lock per attack style, seconds.</summary>
    public new float[] attackingTime = [];

    /// <summary>Current attack style, an index into both arrays.</summary>
    public int attStyle;

    /// <summary>Has risen; until then it does nothing.</summary>
    public bool awake;

    /// <summary>Every collider of its own, all off until it has risen.</summary>
    public Collider[] col2 = [];

    /// <summary>Seconds from the start of the rising until it fights.</summary>
    public float timeToNgoi;

    /// <summary>The axe head, where the slam throws up earth.</summary>
    [Required] public Node dauBua = null!;

    /// <inheritdoc />
    protected override bool HasActivityWindow => false;

    /// <inheritdoc />
    protected override bool KnockBackEndsByClock => false;

    /// <inheritdoc />
    protected override float Reach => attackDistance[attStyle];

    /// <inheritdoc />
    protected override float AttackLock => attackingTime[attStyle];

    /// <inheritdoc />
    protected override void Start()
    {
        base.Start();
        rb.Kind = BodyKind.Kinematic;
        var own = new List<Collider>();
        foreach (var c in Node.Components)
            if (c is Collider col) own.Add(col);
        col2 = own.ToArray();
        foreach (var c in col2) c.Enabled = false;
    }

    private bool _rising;

    /// <summary>Risen, the sword skeleton's step at any distance; buried, nothing, and its animator rests on the buried pose.</summary>
    protected override void Step()
    {
        if (awake) base.Step();
        else if (!_rising) anim.Enabled = false;
    }

    /// <summary>Starts the rising.</summary>
    public void Len() => StartRoutine(NgoiLen());

    /// <summary>The rising: it turns to the hero, sits up and climbs out in a burst of earth, and after a while fights.</summary>
    public IEnumerator NgoiLen()
    {
        _rising = true;
        anim.Enabled = true;
        FaceHero();
        anim.SetTrigger(SkeletonParams.Len);
        EffectController.Instance(World)?.ToeDat(Node.Position + BelowFeet);
        yield return new WaitSeconds(timeToNgoi);
        awake = true;
        foreach (var c in col2) c.Enabled = true;
        rb.Kind = BodyKind.Dynamic;
        FaceHero();
    }

    private void FaceHero()
    {
        target = player;
        if (target is not null) FaceTarget();
    }

    /// <summary>A dash through it does not confuse it.</summary>
    public override void MatHut(Vector2 bdPos) { }

    /// <inheritdoc />
    protected override void OnAttack()
    {
        anim.SetInt(SkeletonParams.Style, World.Random.Next(1, 100) > 50 ? 1 : 0);
        anim.SetInt(SkeletonParams.AttStyle, attStyle);
    }

    /// <summary>The next attack's style is drawn as the lock ends, so the next approach already uses its reach.</summary>
    protected override void OnAttackLockEnd() => attStyle = World.Random.Next(0, attackDistance.Length);

    /// <summary>The axe slam: earth thrown up at the axe head, and the strike ray without the slash's shout.</summary>
    public void Bo()
    {
        EffectController.Instance(World)?.ToeDat(dauBua.Position);
        StrikeRay();
    }
}
