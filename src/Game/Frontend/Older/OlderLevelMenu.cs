using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Engine.Storage;
using Lanternfall.Engine.Ui;

namespace Lanternfall.Game.Frontend.Older;

// The older hub keeps its own lower-case name, as its scenes name it.
#pragma warning disable CS8981
/// <summary>The older level menu's hub: loading a scene, its sounds, the rating answers, the pages and the music switch.</summary>
public sealed class mainlv : Component
#pragma warning restore CS8981
{
    /// <summary>Shown while a scene loads.</summary>
    public Node? loading;

    /// <summary>Every level may be chosen.</summary>
    public bool gm;

    /// <summary>The sounds of the menu.</summary>
    public SoundSource? levelSellect, levelSellectFalse, playButton, nomal, buy, win;

    /// <summary>Shows the music switch's state.</summary>
    public UiText? musicText;

    private PreferenceStore Store => World.GetService<PreferenceStore>() ?? throw new InvalidOperationException("the older menu needs the preference store");

    /// <summary>Loads a scene behind the loading object.</summary>
    public void lvLoad(string name)
    {
        loading?.SetActive(true);
        World.LoadScene(name);
    }

    /// <summary>Plays the select sound.</summary>
    public void ClickLevelSellect() => levelSellect?.Play();

    /// <summary>Plays the refused sound.</summary>
    public void ClickLevelSellectFalse() => levelSellectFalse?.Play();

    /// <summary>Plays the play sound.</summary>
    public void ClickPlayButton() => playButton?.Play();

    /// <summary>Plays the plain click.</summary>
    public void ClickNomal() => nomal?.Play();

    /// <summary>Plays the purchase sound.</summary>
    public void ClickBuy() => buy?.Play();

    /// <summary>Plays the win sound.</summary>
    public void ClickWin() => win?.Play();

    /// <summary>Rated: remembered, and the store page opens.</summary>
    public void RateOK()
    {
        SaveRate(100);
        PageLinks.Open(World, PageLinks.Of(World).StorePage);
    }

    /// <summary>Declined to rate.</summary>
    public void RateNo() => SaveRate(30);

    /// <summary>Rate later.</summary>
    public void RateLater() => SaveRate(10);

    /// <summary>Opens the privacy-policy page.</summary>
    public void Policy() => PageLinks.Open(World, PageLinks.Of(World).PrivacyPolicy);

    /// <summary>The music switch: the master volume between full and silent, remembered.</summary>
    public void MusicOnOff()
    {
        var store = Store;
        var on = store.GetFloat(FrontendKeys.AudioValue) == 0f;
        store.SetFloat(FrontendKeys.AudioValue, on ? 1f : 0f);
        if (musicText is not null) musicText.Text = on ? "Music : On" : "Music : Off";
        store.Save();
        var bus = World.GetService<SoundBus>();
        if (bus is not null) bus.MasterVolume = store.GetFloat(FrontendKeys.AudioValue);
    }

    /// <summary>Quits.</summary>
    public void QuitGame() => PageLinks.Quit(World);

    private void SaveRate(int value)
    {
        var store = Store;
        store.SetInt(OlderKeys.RateCountDown, value);
        store.Save();
    }
}

/// <summary>The older level menu's canvas: the balances, and exactly one world panel, the farthest reached.</summary>
public sealed class LevelChoiseCanvas : Component
{
    /// <summary>Show the balances.</summary>
    public UiText? coinText, dmText;

    /// <summary>The play button and the scroll strip, hidden on opening.</summary>
    public Node? playButton, scrollStrip;

    /// <summary>The world panels.</summary>
    public Node? truc, rung, nui, boss;

    /// <summary>Balances and the one panel.</summary>
    protected override void OnEnable()
    {
        var store = World.GetService<PreferenceStore>();
        if (store is null) return;
        var coin = OlderKeys.Ensure(store, OlderKeys.Coin);
        var dm = OlderKeys.Ensure(store, OlderKeys.DM);
        if (coinText is not null) coinText.Text = coin.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (dmText is not null) dmText.Text = dm.ToString(System.Globalization.CultureInfo.InvariantCulture);
        playButton?.SetActive(false);
        scrollStrip?.SetActive(false);
        var pick = store.GetInt(OlderKeys.Boss) == 1 ? boss : store.GetInt("Nui1") == 1 ? nui : store.GetInt("Rung1") == 1 ? rung : truc;
        foreach (var panel in (ReadOnlySpan<Node?>)[truc, rung, nui, boss]) panel?.SetActive(panel == pick);
    }
}

/// <summary>One level of an older world (its key is its object's name): playable when open, a first tap chooses it, a second plays it.</summary>
public sealed class LevelButton : Component
{
    /// <summary>The menu's hub.</summary>
    public mainlv? main;

    /// <summary>The play button.</summary>
    public PlayButton? play;

    /// <summary>The lock icon and the selection glow.</summary>
    public Node? lockIcon, glow;

    /// <summary>The world's requirement locks this level.</summary>
    public bool locked;

    /// <summary>Taps since it was last chosen; the next tap plays at 2.</summary>
    public int tap = 1;

    private string Key => Node.Name;

    /// <summary>Makes a missing key (the very first level open) and shows the lock.</summary>
    protected override void Start()
    {
        var store = World.GetService<PreferenceStore>();
        if (store is null) return;
        if (!store.HasKey(Key))
        {
            if (Key == "Truc1") store.SetInt(Key, 1);
            else
            {
                store.SetInt(Key, 0);
                store.SetInt(Key + OlderKeys.Scroll, 0);
            }
            store.Save();
        }
        lockIcon?.SetActive(!Playable);
    }

    /// <summary>Nothing chosen.</summary>
    protected override void OnEnable() => DeSellect();

    /// <summary>Open and not held back by its world.</summary>
    public bool Playable => !locked && World.GetService<PreferenceStore>()?.GetInt(Key) == 1;

    /// <summary>The world's requirement is not met: locked.</summary>
    public void CheckFirstLevel()
    {
        locked = true;
        lockIcon?.SetActive(true);
    }

    /// <summary>A tap: chooses, then plays; a closed level is refused.</summary>
    public void Sellect()
    {
        if (!Playable && main?.gm != true)
        {
            main?.ClickLevelSellectFalse();
            play?.LevelNotUnlock();
            play?.Node.SetActive(false);
            return;
        }
        if (tap >= 2)
        {
            main?.ClickPlayButton();
            play?.PlayLevelSellected();
            return;
        }
        play?.Node.SetActive(true);
        play?.LevelSellected(this);
        glow?.SetActive(true);
        main?.ClickLevelSellect();
        tap = 2;
    }

    /// <summary>Back to idle.</summary>
    public void DeSellect()
    {
        glow?.SetActive(false);
        tap = 1;
    }
}

/// <summary>The older play button: remembers the chosen level and shows its scrolls.</summary>
public sealed class PlayButton : Component
{
    /// <summary>The scroll strip.</summary>
    public ScrollNumb? ScrollX3;

    /// <summary>Shown while the level loads.</summary>
    public Node? loading;

    /// <summary>The chosen level's name.</summary>
    public string levelName = "";

    private LevelButton? _previous;

    /// <summary>A level was chosen.</summary>
    public void LevelSellected(LevelButton t)
    {
        if (_previous is not null && _previous != t) _previous.DeSellect();
        _previous = t;
        levelName = t.Node.Name;
        ScrollX3?.Node.SetActive(true);
        ScrollX3?.ShowStar(World.GetService<PreferenceStore>()?.GetInt(levelName + OlderKeys.Scroll) ?? 0);
    }

    /// <summary>A closed level was tapped.</summary>
    public void LevelNotUnlock()
    {
        _previous?.DeSellect();
        ScrollX3?.Node.SetActive(false);
    }

    /// <summary>Plays the chosen level.</summary>
    public void PlayLevelSellected()
    {
        loading?.SetActive(true);
        World.LoadScene(levelName);
    }
}

/// <summary>Three scroll pictures, the first so many bright.</summary>
public sealed class ScrollNumb : Component
{
    /// <summary>The pictures.</summary>
    public UiImage[] scrolls = [];

    /// <summary>Won and not won.</summary>
    public Colour colorBright = Colour.White, colorGray = Colour.Hex("#6a6070");

    /// <summary>Lights the first min(n, 3).</summary>
    public void ShowStar(int numb)
    {
        for (var i = 0; i < scrolls.Length; i++) scrolls[i].Tint = i < Math.Min(numb, 3) ? colorBright : colorGray;
    }
}

/// <summary>One older world's page: held back until an earlier world has enough scrolls, slides to its newest open level, shows its scroll total.</summary>
public sealed class MainSlideLevels : Component
{
    /// <summary>The world's key prefix.</summary>
    public string bigLevelName = "Truc";

    /// <summary>Held back by an earlier world.</summary>
    public bool required;

    /// <summary>That world and the scrolls it must hold.</summary>
    public string requiredKey = "";

    /// <summary>Scrolls needed.</summary>
    public int requiredValue;

    /// <summary>The world's first level, locked while held back.</summary>
    public LevelButton? firstLevel;

    /// <summary>Says what is needed.</summary>
    public Node? requiredText;

    /// <summary>Shows the world's scrolls.</summary>
    public UiText? scrollTongText;

    /// <summary>The strip, and its x for each level.</summary>
    public UiRect? content;

    /// <summary>The strip's x that shows level n + 1.</summary>
    public float[] target = [];

    /// <summary>The slide's share done.</summary>
    public float fr = 1f;

    private float _from, _to;

    /// <summary>The requirement.</summary>
    protected override void Awake()
    {
        if (!required) return;
        var store = World.GetService<PreferenceStore>();
        var held = store is not null && OlderKeys.WorldScrolls(store, requiredKey) < requiredValue;
        if (held) firstLevel?.CheckFirstLevel();
        requiredText?.SetActive(held);
    }

    /// <summary>Slides to the newest open level.</summary>
    protected override void OnEnable()
    {
        var store = World.GetService<PreferenceStore>();
        if (store is null || !store.HasKey(bigLevelName + "1") || target.Length == 0) return;
        var newest = 1;
        for (var i = 15; i >= 2; i--)
            if (store.GetInt(bigLevelName + i) == 1) { newest = i; break; }
        _from = content?.Offset.X ?? 0f;
        _to = target[Math.Min(newest - 1, target.Length - 1)];
        fr = 0f;
    }

    /// <summary>The world's scroll total out of 45.</summary>
    protected override void Start()
    {
        var store = World.GetService<PreferenceStore>();
        if (store is not null && scrollTongText is not null) scrollTongText.Text = OlderKeys.WorldScrolls(store, bigLevelName) + "/45";
    }

    /// <summary>The slide: a second, easing out.</summary>
    protected override void Frame()
    {
        if (fr >= 1f || content is null) return;
        fr = MathF.Min(1f, fr + Engine.Scheduling.GameClock.FrameLength);
        var k = 1f - (1f - fr) * (1f - fr);
        SlideLevel(_from + (_to - _from) * k);
    }

    /// <summary>Sets the strip's x.</summary>
    public void SlideLevel(float x)
    {
        if (content is not null) content.Offset = content.Offset with { X = x };
    }
}
