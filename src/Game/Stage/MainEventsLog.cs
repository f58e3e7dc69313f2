using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Engine.Storage;
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Stage;

/// <summary>The on-screen buttons whose keys the hero honours only while they are shown.</summary>
public enum HeroButton
{
    /// <summary>Left and right.</summary>
    Move,
    /// <summary>Jump.</summary>
    Jump,
    /// <summary>Attack, and the context action buttons that stand in its place.</summary>
    Attack,
    /// <summary>Dash.</summary>
    Dash,
    /// <summary>Disguise, and the running-disguise panel.</summary>
    Disguise,
    /// <summary>Throw.</summary>
    Throw,
}

/// <summary>The stage hub: lives, balances, keys and scrolls, the HUD, boards, controls and the save data of a stage.</summary>
public sealed partial class MainEventsLog : Component
{
    /// <summary>The hub of the current stage (cached by the world, found again when gone).</summary>
    public static MainEventsLog? Instance(World world) => world.Single<MainEventsLog>();

    /// <summary>The hero.</summary>
    public NinjaMovementScript? NinjaMovScript { get; set; }

    /// <summary>Set by the pause board's animation and by tutorial prompts; the hub itself does not read it.</summary>
    public bool pausing;

    /// <summary>Stage key of this stage, such as "1".</summary>
    public string currentLevel = "";

    /// <summary>Stage key of the stage that this one opens ("61" after the last).</summary>
    public string nextLevel = "";

    /// <summary>Best scroll count stored for this stage when the hub started.</summary>
    public int oldScroll;

    /// <summary>Scrolls picked up in this stage so far.</summary>
    public int newScroll;

    /// <summary>Diamond balance during the stage.</summary>
    public int dM;

    /// <summary>Coin balance during the stage.</summary>
    public int coin;

    /// <summary>Deaths over all play.</summary>
    public int chet;

    /// <summary>Keys held.</summary>
    public int key;

    /// <summary>A boss stage: one more life at health level 5, and no revive board.</summary>
    public bool lvBoss;

    /// <summary>Knock-down radius of explosions, read by enemies and level objects.</summary>
    public float explorRadiusContact;

    /// <summary>Percent of soldiers that take a berserk voice.</summary>
    public int ThanKinhRate = 30;

    /// <summary>Percent chance of a death cry for a dash kill.</summary>
    public int DashChetRateKeu = 100;

    /// <summary>Template of the cross-eyed emote shown over confused enemies.</summary>
    public Template? MatCheo;

    /// <summary>Earliest game time of the next impaled soldier's cry.</summary>
    public float timeToEnemyXien;

    /// <summary>A snow stage, with the cold gauge.</summary>
    public bool freezzLevel;

    /// <summary>The hero is away from warmth.</summary>
    public bool freezzing;

    /// <summary>Mirror of the hero's shield state, written every physics step.</summary>
    public bool freezzPause = true;

    /// <summary>Seconds that a full cold gauge lasts.</summary>
    public float freezzTimeTo;

    /// <summary>Level of the cold gauge in seconds.</summary>
    public float freezzControl;

    /// <summary>The snow effect of a snow stage.</summary>
    public Node? SnowObj;

    /// <summary>The cold border of a snow stage.</summary>
    public UiImage? freezzBorder;

    /// <summary>The cold gauge.</summary>
    public UiImage? freezzSlide;

    /// <summary>The stage's scroll marks.</summary>
    public StarUI? starUI;

    /// <summary>Sounds the out-of-lives clip.</summary>
    public SoundSource? AudioSource_Event;

    /// <summary>Sounds the revive payment.</summary>
    public SoundSource? AudioSource_Ting;

    /// <summary>Sounds the electric traps' crackle.</summary>
    public SoundSource? AudioSource_SetGiat;

    /// <summary>Sounds impaled soldiers' cries.</summary>
    public SoundSource? AudioSource_EnemyXien;

    /// <summary>Sounds soldiers' slash shouts.</summary>
    public SoundSource? AudioSource_EnemyChem;

    /// <summary>Sounds the click of the boards and buttons.</summary>
    public SoundSource? AudioSource_Click;

    /// <summary>Sounds a refused click.</summary>
    public SoundSource? AudioSource_Click_Failse;

    /// <summary>Sounds keys taken and doors that want one.</summary>
    public SoundSource? AudioSource_Key;

    /// <summary>Sounds a kicked lever.</summary>
    public SoundSource? AudioSource_CanGat;

    /// <summary>Impaled soldiers' cries, one picked at random.</summary>
    public SoundClip[] AudioClip_EnemyXienkk = [];

    /// <summary>Soldiers' slash shouts, one picked at random.</summary>
    public SoundClip[] AudioClip_EnemyChemK = [];

    /// <summary>A key taken.</summary>
    public SoundClip? AudioClip_AnKey;

    /// <summary>A locked door and no key.</summary>
    public SoundClip? AudioClip_NoKey;

    private PreferenceStore Store =>
        World.GetService<PreferenceStore>() ?? throw new InvalidOperationException("a stage needs the preference store as a world service");

    private NinjaMovementScript? HeroScript => NinjaMovScript ?? NinjaMovementScript.Instance(World);

    /// <summary>Creation: first-run defaults, then the artifacts and skill levels turned into the stage's numbers, before anything else starts.</summary>
    protected override void Awake()
    {
        KhoiTao();
        GetInfoAtf();
        GetInfoUpgrage();
    }

    /// <summary>Start: clears the stage state, loads the balances, writes the counters, hides the boards and schedules the coin handout.</summary>
    protected override void Start()
    {
        acting = false;
        key = 0;
        pausing = false;
        isDashFill = isFiFill = isTransFill = isTrans2Fill = false;

        timeToEnemyXien = Time.Now;
        BlackSceneAnim = BlackScene?.Get<Animator>();

        if (freezzLevel)
        {
            freezzBorder?.Node.SetActive(true);
            SnowObj?.SetActive(true);
            freezzing = true;
            freezzControl = freezzTimeTo;
        }
        else SnowObj?.SetActive(false);

        var store = Store;
        oldScroll = store.HasKey(currentLevel) ? store.GetInt(currentLevel) : 0;
        newScroll = 0;

        if (!store.HasKey(SaveKeys.Deaths))
        {
            store.SetInt(SaveKeys.Deaths, 0);
            store.Save();
        }
        coin = store.GetInt(SaveKeys.Gold);
        dM = store.GetInt(SaveKeys.Diamonds);
        chet = store.GetInt(SaveKeys.Deaths);

        ShowCoins();
        ShowDiamonds();
        ShowLives();

        PauseCanvas?.SetActive(false);
        HoiSinhCanvas?.SetActive(false);
        FinishCavas?.SetActive(false);
        ShowUI?.SetActive(false);
        Trans1CoolDown?.Node.SetActive(false);

        Invoke(nameof(BeginCoinHandout), CoinHandoutDelay);
    }

    /// <summary>Every frame: the cold gauge, then the skill gauges.</summary>
    protected override void Frame()
    {
        ColdGaugeFrame();
        RunGauges();
    }

    private const float CoinHandoutDelay = 1f;

    private void BeginCoinHandout() => XuLiBinh();

    /// <summary>Hides gold among the registered jars and crates.</summary>
    partial void XuLiBinh();

    /// <summary>Drains or refills the cold gauge of a snow stage.</summary>
    partial void ColdGaugeFrame();
}
