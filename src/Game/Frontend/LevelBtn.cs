using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Storage;
using Lanternfall.Engine.Ui;

namespace Lanternfall.Game.Frontend;

/// <summary>A stage on the level map: shows its number, lock or scrolls; a first tap selects it, a second loads it.</summary>
public sealed class LevelBtn : Component
{
    /// <summary>The stage's level key, "1" to "60".</summary>
    public string LevelName = "";

    /// <summary>The map page it belongs to.</summary>
    public MapManager? manager;

    /// <summary>The selection glow.</summary>
    public Node? VangSang;

    /// <summary>The scroll picture.</summary>
    public Node? ImgStar;

    /// <summary>The lock picture.</summary>
    public Node? Lock;

    /// <summary>Shows the stage number.</summary>
    public UiText? lvlNumb;

    /// <summary>Takes one of the page's scroll pictures.</summary>
    public UiImage? Stars;

    /// <summary>An artifact lies here and is not yet found.</summary>
    public Node? atfOff;

    /// <summary>The artifact that lay here was found.</summary>
    public Node? atfOn;

    /// <summary>A boss stage: no number and no scroll count.</summary>
    public bool BossLevel;

    /// <summary>Selected by a first tap.</summary>
    public bool Clicking;

    /// <summary>The stored value of the level key.</summary>
    public int sao;

    /// <summary>The stored stage of artifact n at index n (1 to 8).</summary>
    public string[] Alist = new string[FrontendKeys.ArtifactCount + 1];

    /// <summary>Copy of the menu's switch that opens every level.</summary>
    public bool Gm;

    private PreferenceStore Store =>
        World.GetService<PreferenceStore>() ?? throw new InvalidOperationException("the level map needs the preference store as a world service");

    /// <summary>Creation: a missing key is made, the first stage open and every other locked.</summary>
    protected override void Awake()
    {
        var store = Store;
        if (store.HasKey(LevelName)) return;
        store.SetInt(LevelName, LevelName == "1" ? 0 : LevelKeys.Locked);
        store.Save();
    }

    /// <summary>The artifact markers, once the artifact that reveals them is found.</summary>
    protected override void OnEnable()
    {
        var store = Store;
        if (store.GetInt(LevelKeys.ArtifactCollected(3)) != 1) return;
        sao = store.GetInt(LevelName);
        if (BossLevel || sao < 0) return;
        for (var n = 1; n <= FrontendKeys.ArtifactCount; n++)
        {
            Alist[n] = store.GetString(LevelKeys.ArtifactStage(n));
            if (Alist[n] != LevelName) continue;
            var found = store.GetInt(LevelKeys.ArtifactCollected(n)) == 1;
            atfOn?.SetActive(found);
            atfOff?.SetActive(!found);
        }
    }

    /// <summary>The look: number, lock or scrolls.</summary>
    protected override void Start()
    {
        Gm = manager?.mainCanvas?.GM ?? false;
        if (!BossLevel && lvlNumb is not null) lvlNumb.Text = LevelName;
        sao = Store.GetInt(LevelName);
        if (sao == LevelKeys.Locked)
        {
            ImgStar?.SetActive(false);
            Lock?.SetActive(true);
            return;
        }
        ImgStar?.SetActive(true);
        Lock?.SetActive(false);
        if (BossLevel || Stars is null || manager is null) return;
        Stars.Sprite = sao switch
        {
            0 => manager.star0,
            1 => manager.star1,
            2 => manager.star2,
            _ => manager.star3,
        };
    }

    /// <summary>A tap: refused on a locked stage, selects on the first tap, loads on the second. A drag of the map is no tap.</summary>
    public void Click()
    {
        if (manager?.Dragging == true) return;
        var hub = manager?.mainCanvas;
        if (!Gm && sao == LevelKeys.Locked)
        {
            hub?.Play_Au_Click_Failse();
            manager?.LockLevelSelected();
            return;
        }
        if (Clicking)
        {
            hub?.Play_Au_Enter();
            VaoChoi();
            return;
        }
        hub?.Play_Au_Select();
        manager?.LevelSelected(LevelName);
        VangSang?.SetActive(true);
        Clicking = true;
    }

    /// <summary>Shows the loading panel and loads the stage.</summary>
    public void VaoChoi()
    {
        // A stage not yet made has no scene; the map stays as it is.
        var scene = FrontendKeys.StagePrefix + LevelName;
        if (!World.Catalog.Has(scene)) return;
        manager?.LoadingPanel?.SetActive(true);
        World.LoadScene(scene);
    }

    /// <summary>Back to idle: no glow.</summary>
    public void Deselected()
    {
        VangSang?.SetActive(false);
        Clicking = false;
    }

}
