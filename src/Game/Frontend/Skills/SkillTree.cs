using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Storage;
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Frontend.Skills;

/// <summary>One skill's tree of ten levels bought with gold, kept as one saved level: it shows which are owned, what each gives and costs, and buys the next.</summary>
public sealed class SkillTree : Component
{
    /// <summary>Levels in a tree.</summary>
    public const int Levels = UpgradeTable.MaxLevel;

    /// <summary>Message to a level button: draw its icon for the owned level again.</summary>
    public const string RefreshMessage = "Refresh";

    /// <summary>Message to a level button: its selection frame away.</summary>
    public const string DeselectMessage = "Deselect";

    /// <summary>Message to a level button: selected, without the sound.</summary>
    public const string SelectQuietly = "SelectNoS";

    /// <summary>The skill's saved key.</summary>
    public string skillName = "";

    /// <summary>Owned level, read again from the key before every use.</summary>
    public int levelSkill;

    /// <summary>The menu's hub.</summary>
    public MainCanvas? mainCanvas;

    /// <summary>The tree's buy button.</summary>
    public UpgradeBtn? upgradeBtn;

    /// <summary>The level buttons, by level less one.</summary>
    public Node?[] skillBtn = new Node?[Levels];

    /// <summary>The progress segments, by level less one.</summary>
    public Node?[] skillBar = new Node?[Levels];

    /// <summary>The levels' info panels, by level less one.</summary>
    public Node?[] skillInfo = new Node?[Levels];

    /// <summary>The levels' price tags, by level less one.</summary>
    public Node?[] skillPointImg = new Node?[Levels];

    /// <summary>The levels' price texts, by level less one.</summary>
    public UiText?[] skillPointTxt = new UiText?[Levels];

    /// <summary>Gold price of levels 1 to 10.</summary>
    public int[] skillCost = new int[Levels];

    /// <summary>The buy picture when affordable.</summary>
    public Sprite? upVang;

    /// <summary>The buy picture when not.</summary>
    public Sprite? upXam;

    /// <summary>Takes one of the two buy pictures.</summary>
    public UiImage? upImg;

    /// <summary>Shown for an owned level.</summary>
    public Node? UpgradedTxt;

    private PreferenceStore Store =>
        World.GetService<PreferenceStore>() ?? throw new InvalidOperationException("a skill tree needs the preference store as a world service");

    /// <summary>Opening: the key made if missing, the prices written, and the next level selected.</summary>
    protected override void OnEnable()
    {
        var store = Store;
        if (!store.HasKey(skillName))
        {
            store.SetInt(skillName, 0);
            store.Save();
        }
        for (var i = 0; i < Levels; i++)
            if (skillPointTxt[i] is { } t) t.Text = skillCost[i].ToString(System.Globalization.CultureInfo.InvariantCulture);
        UpgradedTxt?.SetActive(false);
        DeselectAll();
        ClearInfo();
        UpdateTree();
        UpdateSelectBtn();
    }

    // A damaged save could hold a level outside the tree.
    private int ReadLevel() => Math.Clamp(Store.GetInt(skillName), 0, Levels);

    /// <summary>Every level button's frame away.</summary>
    public void DeselectAll()
    {
        foreach (var b in skillBtn) b?.Send(DeselectMessage);
    }

    /// <summary>Every info panel and price tag hidden, the buttons drawn again, the buy button away.</summary>
    public void ClearInfo()
    {
        levelSkill = ReadLevel();
        foreach (var n in skillInfo) n?.SetActive(false);
        foreach (var n in skillPointImg) n?.SetActive(false);
        foreach (var b in skillBtn) b?.Send(RefreshMessage);
        upgradeBtn?.Node.SetActive(false);
    }

    /// <summary>One segment shown for each owned level.</summary>
    public void UpdateTree()
    {
        levelSkill = ReadLevel();
        for (var i = 0; i < Levels; i++) skillBar[i]?.SetActive(i < levelSkill);
    }

    /// <summary>Selects the next level's button, quietly; a full tree selects nothing.</summary>
    public void UpdateSelectBtn()
    {
        levelSkill = ReadLevel();
        if (levelSkill is >= 0 and < Levels) skillBtn[levelSkill]?.Send(SelectQuietly);
    }

    /// <summary>Shows a level: its info, its price or that it is owned, and for the next level the buy button, gold or grey.</summary>
    public void SelectBtn(int lv)
    {
        ClearInfo();
        if (lv < 1 || lv > Levels) return;
        skillInfo[lv - 1]?.SetActive(true);
        levelSkill = ReadLevel();
        var owned = levelSkill >= lv;
        skillPointImg[lv - 1]?.SetActive(!owned);
        UpgradedTxt?.SetActive(owned);
        if (lv != levelSkill + 1 || upgradeBtn is null) return;
        upgradeBtn.Node.SetActive(true);
        var affordable = mainCanvas is not null && mainCanvas.gold >= skillCost[lv - 1];
        if (upImg is not null) upImg.Sprite = affordable ? upVang : upXam;
        if (affordable) upgradeBtn.DuUp(Node);
        else upgradeBtn.KhongDuUp(Node);
    }

    /// <summary>Buys the next level: price and level are stored in one save, then the tree shows the level after it. A full tree or too little gold, as it stands now, buys nothing.</summary>
    public void Upgrade()
    {
        var l = ReadLevel();
        if (mainCanvas is null || l >= Levels || mainCanvas.gold < skillCost[l])
        {
            mainCanvas?.Play_Au_Click_Failse();
            return;
        }
        mainCanvas.gold -= skillCost[l];
        levelSkill = l + 1;
        // The level and the gold it cost go to the store together, so no stop between two saves can lose one of them.
        Store.SetInt(skillName, levelSkill);
        mainCanvas.SaveProcess();
        mainCanvas.UpdateText();
        DeselectAll();
        ClearInfo();
        UpdateTree();
        UpdateSelectBtn();
    }

    /// <summary>A refused purchase: nothing changes.</summary>
    public void UpgradeHut() { }
}
