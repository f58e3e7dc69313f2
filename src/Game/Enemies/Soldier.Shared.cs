using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Level;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Enemies;

/// <summary>What every kind takes from the design besides the usual step: the start-up, the cross-eyed emote, and the flesh reactions that several kinds share under names that are not messages (a blade's cut, a blast, the golden knife).</summary>
public abstract partial class Soldier
{
    /// <summary>Least time between two neck cuts in the stage.</summary>
    private const float NeckCutGap = 0.5f;

    /// <summary>Length of the golden knife's chain ray.</summary>
    private const float ChainRay = 20f;

    /// <summary>The critical roll draws from 0 to 98.</summary>
    protected const int CritRollTop = 99;

    private readonly List<Collider> _own = new();

    /// <summary>Takes the hub, the hero and the critical chance, makes the first target the left inner border, and faces right as authored.</summary>
    protected void TakeHeroAndFaceRight(MainEventsLog? hub)
    {
        mainEvent = hub;
        PlayerScript = hub?.NinjaMovScript ?? NinjaMovementScript.Instance(World);
        player = PlayerScript?.Node;
        crit = hub?.crit ?? 0;
        target = boderInL;
        var s = MySpriteOBJ.LocalScale;
        MySpriteOriginalScale = new Vector3(s.X, s.Y, 1f);
        MySpriteOBJ.LocalScale = new Vector2(MySpriteOriginalScale.X, s.Y);
        dir = Vector2.UnitX;
    }

    /// <summary>The hub as the older kinds find it: by the tag of its object.</summary>
    protected MainEventsLog? HubByTag() => World.FindWithTag(LevelMessages.HubTag)?.Get<MainEventsLog>();

    /// <summary>Makes the cross-eyed emote over the head, hidden.</summary>
    protected void MakeCrossEyed()
    {
        if (ShowsCrossEyes && mainEvent?.MatCheo is { } emote)
        {
            matCheo = emote.Spawn(World, BieuCam.Position, 0f, BieuCam);
            matCheo.SetActive(false);
        }
        matcheohien = false;
    }

    /// <summary>Shows or hides the cross-eyed emote, if it is not so already.</summary>
    protected void CrossEyed(bool shown)
    {
        if (matcheohien == shown) return;
        matCheo?.SetActive(shown);
        matcheohien = shown;
    }

    /// <summary>Switches off every collider on the soldier's own object.</summary>
    protected void DisableOwnColliders()
    {
        _own.Clear();
        foreach (var c in Node.Components)
            if (c is Collider col) _own.Add(col);
        foreach (var c in _own) c.Enabled = false;
    }

    /// <summary>Cut down by the hero's blade, unless dead or protected: the neck cut (at most one in the stage each half second) or plain blood, and death as a blade kill; a kind whose kills count for the dash tells the hero.</summary>
    protected void CutDown(bool countsForDash)
    {
        if (EnemyDead || BVed) return;
        if (countsForDash) PlayerScript?.ResetDashCoolDown();
        EnemyDead = true;
        var fx = EffectController.Instance(World);
        if (fx is not null && Now > fx.timeToeMauChem + NeckCutGap)
        {
            if (neck is not null) fx.ToeMauChem(neck);
            head?.SetActive(false);
        }
        else fx?.ToeMau(Node.Position);
        chetdash = countsForDash;
        iDied();
    }

    /// <summary>A blast: a corpse bursts into flesh and goes, a living unprotected soldier is blown to pieces.</summary>
    protected void BlowUp()
    {
        if (EnemyDead)
        {
            if (ChetNo) return;
            EffectController.Instance(World)?.ToeThit(Body?.Position ?? Node.Position - Vector2.UnitY);
            Destroy(Node);
            return;
        }
        if (BVed) return;
        EnemyDead = true;
        ChetNo = true;
        EffectController.Instance(World)?.ToeMau(Node.Position);
        iDied();
    }

    /// <summary>Hands the soldier, its head and its body to the hero's golden knife.</summary>
    protected void OfferToKnife()
    {
        if (PlayerScript is null) return;
        PlayerScript.DauBonEmDay(Node, head ?? Node, Body ?? Node, dir.X > 0);
    }

    /// <summary>Switches the colliders that would stop the soldier's own knife-chain ray.</summary>
    protected virtual void ChainRayColliders(bool on)
    {
        if (boxColl is not null) boxColl.Enabled = on;
        if (circleColl is not null) circleColl.Enabled = on;
    }

    /// <summary>The knife chain: a ray away from the hero through this soldier finds the next enemy or corpse, which the knife may take too.</summary>
    protected void XuyenTamTien()
    {
        var hero = PlayerScript;
        if (hero is null) return;
        ChainRayColliders(false);
        var away = hero.Node.Position.X < Node.Position.X ? Vector2.UnitX : -Vector2.UnitX;
        if (World.Physics.Raycast(Node.Position, away, ChainRay, hero.fiDaoLayer) is { } hit
            && hit.Node.Tag is SoldierTags.Enemy or SoldierTags.Thit
            && hero.XuyenRate > World.Random.Next(0, 100)
            && Vector2.Distance(hero.Node.Position, hit.Node.Position) < ChainRay)
            hit.Node.Send(EnemyMessages.DuaDauRaDay2);
        ChainRayColliders(true);
    }
}
