using System.Collections;
using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Scheduling;
using Lanternfall.Engine.Sound;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Stage;

/// <summary>The stage hub's economy and weather: gold hidden in jars and crates, money bags from fallen soldiers, the cold gauge of snow stages, and small requests of level objects.</summary>
public sealed partial class MainEventsLog
{
    /// <summary>Sent to a jar or crate chosen by the handout, with the coins it now holds.</summary>
    public const string CapTien = "CapTien";

    /// <summary>The hero's lethal freezing, asked for whenever the cold gauge is empty; he ignores it while dying or shielded.</summary>
    public const string FreezeToDeath = "NinjaBiDongBang";

    private const int HandoutPasses = 3;
    private const int GiftChance = 34;
    private const int GiftMin = 130;
    private const int GiftMaxExclusive = 170;

    private const float BagDelay = 0.4f;
    private const float BagDrop = 0.5f;
    private const float BagSpread = 0.35f;
    private const float BagPush = 1300f;

    private const float WarmthRefill = 3f;

    /// <summary>Jars and crates that may hide gold, in the order they registered.</summary>
    public List<Node> binhList = new();

    /// <summary>The handout stops once it has hidden more than this.</summary>
    public int maxGold;

    /// <summary>The money bag a fallen soldier may drop; it carries a body.</summary>
    public Template? tuiTienBeObj;

    /// <summary>The bomb a bursting crate or jar throws out.</summary>
    public Template? QuaBoomObj;

    /// <summary>The money bag a bursting crate or jar throws out.</summary>
    public Template? TuiTienObj;

    /// <summary>Crackles of the electric traps, one picked at random.</summary>
    public SoundClip[] AudioClip_Set = [];

    /// <summary>The warning that an artifact lies in this stage.</summary>
    public Node? AtfWarning;

    /// <summary>The artifact warning shows also for an artifact already collected.</summary>
    public bool ReoWhenCollected;

    /// <summary>A jar or crate asks to take part in the handout.</summary>
    public void BinhRegester(Node binh) => binhList.Add(binh);

    /// <summary>A soldier fell at Postr: maybe a money bag, by the blade-kill rules when chetdash, else by the throw chance.</summary>
    public void RoiTuiTien(Vector3 Postr, bool chetdash)
    {
        var r = World.Random.Next(1, 100);
        var at = new Vector2(Postr.X, Postr.Y - BagDrop);
        bool drop;
        if (!chetdash) drop = tiLeDropFi > r;
        else
        {
            var byDash = HeroScript?.DropingByDash == true;
            // A dash kill drops a bag exactly when the dash perk is owned; no roll.
            drop = byDash ? d5DropByDash : tiLeDropChem > r;
        }
        if (drop) StartRoutine(DropBag(at));
    }

    /// <summary>On a snow stage the hero is at warmth: the gauge refills.</summary>
    public void SuoiAmIn()
    {
        if (freezzLevel) freezzing = false;
    }

    /// <summary>On a snow stage the hero has left warmth: the gauge drains, and the music comes back from the fire's hush.</summary>
    public void SuoiAmOut()
    {
        if (!freezzLevel) return;
        freezzing = true;
        if (HeroScript is { isDieing: true }) return;
        ThemeController.Instance(World)?.TangAm();
    }

    /// <summary>The hero reaches a fire: the music hushes to its second source.</summary>
    public void TiengLua() => ThemeController.Instance(World)?.GiamAm();

    /// <summary>Fills the cold gauge.</summary>
    public void BDLanh() => freezzControl = freezzTimeTo;

    /// <summary>An electric trap strikes at p: a crackle there.</summary>
    public void SetGiat(Vector3 p)
    {
        var source = AudioSource_SetGiat;
        if (source is null || AudioClip_Set.Length == 0) return;
        source.Node.Position = new Vector2(p.X, p.Y);
        source.Clip = AudioClip_Set[World.LooksRandom.Next(AudioClip_Set.Length)];
        source.Play();
    }

    /// <summary>Shows the artifact warning, for those who found the artifact that reveals the others.</summary>
    public void HienAtfWarning()
    {
        if (A3) AtfWarning?.SetActive(true);
    }

    partial void XuLiBinh()
    {
        var chosen = new bool[binhList.Count];
        var total = 0;
        for (var pass = 0; pass < HandoutPasses; pass++)
        {
            for (var i = 0; i < binhList.Count; i++)
            {
                var binh = binhList[i];
                // One broken in the stage's first second has nowhere to keep gold; it takes no roll either.
                if (chosen[i] || !binh.Exists) continue;
                if (World.Random.Next(0, 100) >= GiftChance) continue;
                var gold = World.Random.Next(GiftMin, GiftMaxExclusive);
                binh.Send(CapTien, gold);
                chosen[i] = true;
                total += gold;
                if (total > maxGold) return;
            }
            if (total > maxGold) return;
        }
    }

    partial void ColdGaugeFrame()
    {
        if (!freezzLevel) return;
        if (!freezzing)
        {
            freezzControl = MathF.Min(freezzControl + WarmthRefill * Time.FrameDelta, freezzTimeTo);
            ShowColdGauge();
        }
        else if (!freezzPause)
        {
            freezzControl -= Time.FrameDelta;
            ShowColdGauge();
        }
        if (freezzControl <= 0f) HeroScript?.Node.Send(FreezeToDeath);
    }

    private void ShowColdGauge()
    {
        if (freezzSlide is not null && freezzTimeTo > 0f) freezzSlide.FillAmount = Math.Clamp(freezzControl / freezzTimeTo, 0f, 1f);
    }

    private IEnumerator DropBag(Vector2 at)
    {
        yield return new WaitSeconds(BagDelay);
        var x = BagSpread * (2f * (float)World.Random.NextDouble() - 1f);
        var direction = Vector2.Normalize(new Vector2(x, 1f));
        if (tuiTienBeObj is null) yield break;
        var bag = tuiTienBeObj.Spawn(World, at);
        bag.Get<Body>()?.AddForce(direction * BagPush);
        EffectController.Instance(World)?.RoiTien();
    }
}
