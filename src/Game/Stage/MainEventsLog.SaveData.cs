using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Stage;

/// <summary>The stage hub's save data: first-run defaults, the numbers derived from skills and artifacts, and the stage result.</summary>
public sealed partial class MainEventsLog
{
    /// <summary>Dash cooldown in seconds, derived from the save.</summary>
    public float dashCoolDown = 14f;

    /// <summary>Slash cooldown in seconds.</summary>
    public float chemCoolDown = 0.3f;

    /// <summary>Disguise cooldown in seconds.</summary>
    public float transCoolDown = 11f;

    /// <summary>Disguise length in seconds.</summary>
    public float transTime = 4f;

    /// <summary>Shield length in seconds.</summary>
    public float timeBV = 8f;

    /// <summary>Lives left.</summary>
    public int Life;

    /// <summary>Critical chance in percent.</summary>
    public int crit;

    /// <summary>Money-bag chance in percent for a kill by a throw.</summary>
    public float tiLeDropFi;

    /// <summary>Money-bag chance in percent for a blade kill outside a dash.</summary>
    public float tiLeDropChem;

    /// <summary>Attack level-5 perk.</summary>
    public bool a5CritBoss;

    /// <summary>Attack level-10 perk: shields no longer throw the hero back.</summary>
    public bool a10MienBatRa;

    /// <summary>Dash level-5 perk: dashed soldiers stay confused longer.</summary>
    public bool d5LossTarget;

    /// <summary>Dash level-5 perk: every dash kill drops a money bag.</summary>
    public bool d5DropByDash;

    /// <summary>Disguise level-5 perk: faster while disguised.</summary>
    public bool t5SpeedTrans;

    /// <summary>Disguise level-10 perk: a disguise also shields.</summary>
    public bool t10VoDich;

    /// <summary>Health level-10 perk: longer disguise shields.</summary>
    public bool h10VoDichUp;

    /// <summary>Resistance level-9 perk: stronger push.</summary>
    public bool k9DayManh;

    /// <summary>Resistance level-10 perk: faster swimming.</summary>
    public bool k10BoiNhanh;

    /// <summary>Artifact 1 collected: the homing knife.</summary>
    public bool A1;

    /// <summary>Artifact 2 collected: one more life.</summary>
    public bool A2;

    /// <summary>Artifact 3 collected: the artifact warning.</summary>
    public bool A3;

    /// <summary>Artifact 4 collected: a higher critical chance.</summary>
    public bool A4;

    /// <summary>Artifact 5 collected: a shorter dash cooldown.</summary>
    public bool A5;

    /// <summary>Artifact 6 collected: a disguise also shields.</summary>
    public bool A6;

    /// <summary>Artifact 7 collected: a shorter disguise cooldown.</summary>
    public bool A7;

    private const int ArtifactCount = 7;
    private const float SlashCooldown = 0.3f;
    private const float HomingKnifeChance = 25f;
    private const int CritArtifactBonus = 10;
    private const float CooldownArtifactFactor = 0.8f;

    /// <summary>Writes the skill and balance defaults of a fresh save, each group only when its first key is missing.</summary>
    public void KhoiTao()
    {
        var store = Store;
        SaveKeys.WriteSkillDefaults(store);
        if (!store.HasKey(SaveKeys.Gold))
        {
            store.SetInt(SaveKeys.Gold, 0);
            store.SetInt(SaveKeys.Diamonds, 0);
            store.SetInt(SaveKeys.Deaths, 0);
            store.SetInt(SaveKeys.MusicOn, 1);
            store.Save();
        }
    }

    /// <summary>Reads which of the first seven artifacts are collected.</summary>
    public void GetInfoAtf()
    {
        var store = Store;
        Span<bool> found = stackalloc bool[ArtifactCount + 1];
        for (var n = 1; n <= ArtifactCount; n++) found[n] = store.GetInt(SaveKeys.ArtifactCollected(n)) == 1;
        A1 = found[1];
        A2 = found[2];
        A3 = found[3];
        A4 = found[4];
        A5 = found[5];
        A6 = found[6];
        A7 = found[7];
    }

    /// <summary>Turns the five skill levels and the artifacts into the stage's numbers and perks, writes the hero's two, then the disguise and mask defaults.</summary>
    public void GetInfoUpgrage()
    {
        var store = Store;
        var att = Level(SaveKeys.LvAtt);
        var dash = Level(SaveKeys.LvDash);
        var hp = Level(SaveKeys.LvHP);
        var trans = Level(SaveKeys.LvTrans);
        var khang = Level(SaveKeys.LvKhang);

        crit = UpgradeTable.Crit[att];
        tiLeDropFi = UpgradeTable.DropByThrow[att];
        tiLeDropChem = UpgradeTable.DropByBlade[att];
        chemCoolDown = SlashCooldown;
        if (att >= UpgradeTable.PerkLevel) a5CritBoss = true;
        if (att >= UpgradeTable.MaxLevel) a10MienBatRa = true;

        dashCoolDown = UpgradeTable.DashCooldown[dash];
        if (dash >= UpgradeTable.PerkLevel) d5LossTarget = d5DropByDash = true;
        if (NinjaMovScript is { } hero) hero.MaxSkillDash = dash >= UpgradeTable.MaxLevel;

        transCoolDown = UpgradeTable.DisguiseCooldown[trans];
        transTime = UpgradeTable.DisguiseTime[trans];
        if (trans >= UpgradeTable.PerkLevel) t5SpeedTrans = true;
        if (trans >= UpgradeTable.MaxLevel) t10VoDich = true;

        Life = UpgradeTable.Lives[hp];
        timeBV = UpgradeTable.ShieldTime[hp];
        if (hp >= UpgradeTable.PerkLevel && lvBoss) Life++;
        if (hp >= UpgradeTable.MaxLevel) h10VoDichUp = true;

        if (khang >= UpgradeTable.ResistancePushLevel) k9DayManh = true;
        if (khang >= UpgradeTable.MaxLevel) k10BoiNhanh = true;

        if (NinjaMovementScript.Instance(World) is { } singleton) singleton.fidaoRate = A1 ? HomingKnifeChance : 0f;
        if (A2) Life++;
        if (A4) crit += CritArtifactBonus;
        if (A5) dashCoolDown *= CooldownArtifactFactor;
        if (A7) transCoolDown *= CooldownArtifactFactor;

        if (!store.HasKey(SaveKeys.TransInUse))
        {
            store.SetString(SaveKeys.TransInUse, SaveKeys.FirstDisguise);
            store.SetInt(SaveKeys.FirstDisguiseOwned, 1);
            store.Save();
        }
        if (!store.HasKey(SaveKeys.MaskInUse))
        {
            store.SetString(SaveKeys.MaskInUse, SaveKeys.NoMask);
            store.Save();
        }
    }

    /// <summary>Stores a won stage: the next stage opens, a better scroll count is kept, and the balances are saved.</summary>
    public void SaveResuil()
    {
        var store = Store;
        if (!store.HasKey(nextLevel))
        {
            store.SetInt(nextLevel, 0);
            store.Save();
        }
        if (store.GetInt(nextLevel) < 0)
        {
            store.SetInt(nextLevel, 0);
            store.Save();
        }
        if (newScroll > oldScroll)
        {
            store.SetInt(currentLevel, newScroll);
            store.Save();
        }
        store.SetInt(SaveKeys.Gold, coin);
        store.SetInt(SaveKeys.Diamonds, dM);
        store.Save();
    }

    // A level outside the table would index past it; the menu never stores one, but a damaged save might.
    private int Level(string key) => Math.Clamp(Store.GetInt(key), 0, UpgradeTable.MaxLevel);
}
