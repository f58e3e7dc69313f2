using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Engine.Storage;
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Fx;

/// <summary>
/// The stage's music: a theme that rotates from stage to stage, two sources cross-faded when the mood changes, a fire loop
/// by warm springs on snow stages, and the sound switch.
/// </summary>
public sealed class ThemeController : Component
{
    /// <summary>Saved index of the theme the next stage plays.</summary>
    public const string ThemeKey = "Theme";

    private const float RotationDelay = 2f;
    private const float ThemeChangeGap = 1f;
    private const float SnowFadePerFrame = 0.005f;

    /// <summary>The music of the current stage.</summary>
    public static ThemeController? Instance(World world) => world.Single<ThemeController>();

    /// <summary>The main music source.</summary>
    public SoundSource? AudioSource_Music_Main;

    /// <summary>The second music source, faded in when the mood changes.</summary>
    public SoundSource? AudioSource_Music_Phu;

    /// <summary>The crackling-fire loop of warm springs on snow stages.</summary>
    public SoundSource? AudioSource_Music_Lua;

    /// <summary>The rotating stage themes.</summary>
    public SoundClip[] themeMusicClip = [];

    /// <summary>Blizzard music outside.</summary>
    public SoundClip? BaoTuyetOutsiteClip;

    /// <summary>Blizzard music in shelter.</summary>
    public SoundClip? BaoTuyetInsiteClip;

    /// <summary>Sound on.</summary>
    public bool musicOn;

    /// <summary>The sound button's icon.</summary>
    public UiImage? musicOnOffImage;

    /// <summary>Icon of sound on.</summary>
    public Sprite? mOn;

    /// <summary>Icon of sound off.</summary>
    public Sprite? mOff;

    /// <summary>A fade toward the main source is running.</summary>
    public bool Tanging;

    /// <summary>A fade toward the second source is running.</summary>
    public bool Giaming;

    /// <summary>This is a snow stage.</summary>
    public bool BaoTuyet;

    /// <summary>Length of a timed cross-fade in seconds.</summary>
    public float ChangeDuration = 2f;

    /// <summary>The main source is the one that should be heard.</summary>
    public bool MainPlaying = true;

    /// <summary>Index of this stage's theme.</summary>
    public int theme;

    /// <summary>A trigger has changed this stage's music.</summary>
    public bool chuyennhacroi;

    /// <summary>Full volume of ordinary stages.</summary>
    public float maxVol = 0.7f;

    /// <summary>Full volume of the snow music.</summary>
    public float BaoVol = 0.7f;

    /// <summary>Full volume of the fire loop.</summary>
    public float LuaVol = 0.5f;

    /// <summary>Weight of the main source, 0 to 1.</summary>
    public float vol1 = 1f;

    /// <summary>Weight of the second source, 0 to 1.</summary>
    public float vol2;

    /// <summary>End time of a timed cross-fade.</summary>
    public float timeFill;

    /// <summary>Earliest time of the next theme change.</summary>
    public float ti = -1f;

    // A source asked to play while its clip was still being made starts as soon as the clip is there.
    private SoundSource? _waitingMain, _waitingSecond, _waitingFire;

    private PreferenceStore? Store => World.GetService<PreferenceStore>();

    private SoundBus? Bus => World.GetService<SoundBus>();

    private float Now => Time.Now;

    /// <inheritdoc />
    protected override void Start()
    {
        var store = Store;
        if (store is not null && !store.HasKey(SaveKeys.MusicOn))
        {
            store.SetInt(SaveKeys.MusicOn, 1);
            store.Save();
        }
        var on = (store?.GetInt(SaveKeys.MusicOn, 1) ?? 1) == 1;
        SetSwitch(on);
        // The fire is only heard by a warm spring, faded in from nothing.
        SetVolume(AudioSource_Music_Lua, 0f);

        if (MainEventsLog.Instance(World)?.freezzLevel == true)
        {
            BaoTuyet = true;
            SetClip(AudioSource_Music_Main, BaoTuyetOutsiteClip);
            SetClip(AudioSource_Music_Phu, BaoTuyetInsiteClip);
            SetVolume(AudioSource_Music_Main, BaoVol);
            SetVolume(AudioSource_Music_Phu, 0f);
            if (on) Play(AudioSource_Music_Main);
            return;
        }

        theme = StoredTheme();
        SetClip(AudioSource_Music_Main, themeMusicClip.Length > 0 ? themeMusicClip[theme] : null);
        SetVolume(AudioSource_Music_Main, maxVol);
        SetVolume(AudioSource_Music_Phu, 0f);
        Invoke(nameof(SaveThemeToNext), RotationDelay);
        if (on) Play(AudioSource_Music_Main);
        else Stop(AudioSource_Music_Main);
    }

    /// <summary>Stores the next theme for the next stage, unless a trigger already changed the music.</summary>
    public void SaveThemeToNext()
    {
        if (chuyennhacroi) return;
        StoreNextTheme();
    }

    /// <summary>The sound switch: mutes or unmutes everything and remembers it.</summary>
    public void MusicOnOff()
    {
        var store = Store;
        if (musicOn)
        {
            SetSwitch(false);
            store?.SetInt(SaveKeys.MusicOn, 0);
        }
        else
        {
            SetSwitch(true);
            Play(AudioSource_Music_Main);
            MainEventsLog.Instance(World)?.AudioSource_Click?.Play();
            store?.SetInt(SaveKeys.MusicOn, 1);
        }
        store?.Save();
    }

    /// <summary>Fades to the main source.</summary>
    public void TangAm()
    {
        if (Tanging) return;
        Play(AudioSource_Music_Main);
        Tanging = true;
        Giaming = false;
        timeFill = Now + ChangeDuration;
    }

    /// <summary>Fades to the second source (and, on snow stages, the fire).</summary>
    public void GiamAm()
    {
        if (Giaming) return;
        Play(AudioSource_Music_Phu);
        if (BaoTuyet) Play(AudioSource_Music_Lua);
        Tanging = false;
        Giaming = true;
        timeFill = Now + ChangeDuration;
    }

    /// <summary>Switches the music to a clip with a cross-fade; successive changes alternate between the two sources.</summary>
    public void ChuyenNhac(SoundClip? clip)
    {
        if (clip is null) return;
        if (MainPlaying)
        {
            SetClip(AudioSource_Music_Phu, clip);
            GiamAm();
            MainPlaying = false;
        }
        else
        {
            SetClip(AudioSource_Music_Main, clip);
            TangAm();
            MainPlaying = true;
        }
    }

    /// <summary>A trigger's own music (not on snow stages).</summary>
    public void ThemeChangeClipRieng(SoundClip? clip)
    {
        if (BaoTuyet) return;
        ChuyenNhac(clip);
        chuyennhacroi = true;
    }

    /// <summary>A trigger moves the music on to the next stored theme, at most once a second.</summary>
    public void ThemeChange()
    {
        if (Now <= ti) return;
        ti = Now + ThemeChangeGap;
        if (BaoTuyet || themeMusicClip.Length == 0) return;
        theme = StoredTheme();
        ChuyenNhac(themeMusicClip[theme]);
        StoreNextTheme();
        chuyennhacroi = true;
    }

    /// <inheritdoc />
    protected override void Frame()
    {
        StartWaiting(ref _waitingMain);
        StartWaiting(ref _waitingSecond);
        StartWaiting(ref _waitingFire);
        if (!musicOn || !(Tanging || Giaming)) return;
        if (BaoTuyet) SnowFade();
        else TimedFade();
    }

    private void TimedFade()
    {
        // Clamped: a fade restarted late, or a frame past its end, never pushes a volume beyond its bounds.
        var a = Math.Clamp((timeFill - Now) / MathF.Max(1e-4f, ChangeDuration), 0f, 1f);
        if (Giaming)
        {
            vol1 = a;
            vol2 = 1f - a;
            SetVolume(AudioSource_Music_Main, vol1 * maxVol);
            SetVolume(AudioSource_Music_Phu, vol2 * maxVol);
            if (a <= 0f)
            {
                SetVolume(AudioSource_Music_Main, 0f);
                Stop(AudioSource_Music_Main);
                Giaming = false;
            }
        }
        else
        {
            vol1 = 1f - a;
            vol2 = a;
            SetVolume(AudioSource_Music_Main, vol1 * maxVol);
            if (a > 0f) SetVolume(AudioSource_Music_Phu, vol2 * maxVol);
            else
            {
                SetVolume(AudioSource_Music_Phu, 0f);
                Tanging = false;
                Stop(AudioSource_Music_Phu);
                Stop(AudioSource_Music_Lua);
            }
        }
    }

    private void SnowFade()
    {
        if (Giaming)
        {
            vol1 = Math.Clamp(vol1 - SnowFadePerFrame, 0f, 1f);
            vol2 = 1f - vol1;
            SetVolume(AudioSource_Music_Main, vol1 * BaoVol);
            SetVolume(AudioSource_Music_Phu, vol2 * BaoVol);
            SetVolume(AudioSource_Music_Lua, vol2 * LuaVol);
            if (vol1 <= 0f)
            {
                Stop(AudioSource_Music_Main);
                Giaming = false;
            }
        }
        else
        {
            vol2 = Math.Clamp(vol2 - SnowFadePerFrame, 0f, 1f);
            vol1 = 1f - vol2;
            SetVolume(AudioSource_Music_Main, vol1 * BaoVol);
            SetVolume(AudioSource_Music_Phu, vol2 * BaoVol);
            SetVolume(AudioSource_Music_Lua, vol2 * LuaVol);
            if (vol2 <= 0f)
            {
                Tanging = false;
                Stop(AudioSource_Music_Phu);
                Stop(AudioSource_Music_Lua);
            }
        }
    }

    private int StoredTheme()
    {
        var t = Store?.GetInt(ThemeKey) ?? 0;
        return t < 0 || t >= themeMusicClip.Length ? 0 : t;
    }

    private void StoreNextTheme()
    {
        var store = Store;
        if (store is null) return;
        var next = theme + 1;
        if (next >= themeMusicClip.Length) next = 0;
        store.SetInt(ThemeKey, next);
        store.Save();
    }

    private void SetSwitch(bool on)
    {
        musicOn = on;
        var bus = Bus;
        if (bus is not null) bus.MasterVolume = on ? 1f : 0f;
        if (musicOnOffImage is not null) musicOnOffImage.Sprite = on ? mOn : mOff;
    }

    private void Play(SoundSource? source)
    {
        if (source?.Clip is null) return;
        if (source.Clip.IsReady) source.Play();
        else if (source == AudioSource_Music_Main) _waitingMain = source;
        else if (source == AudioSource_Music_Phu) _waitingSecond = source;
        else _waitingFire = source;
    }

    private void Stop(SoundSource? source)
    {
        if (source is null) return;
        if (source == _waitingMain) _waitingMain = null;
        if (source == _waitingSecond) _waitingSecond = null;
        if (source == _waitingFire) _waitingFire = null;
        source.Stop();
    }

    private static void StartWaiting(ref SoundSource? waiting)
    {
        if (waiting?.Clip is not { IsReady: true }) return;
        waiting.Play();
        waiting = null;
    }

    private static void SetClip(SoundSource? source, SoundClip? clip)
    {
        if (source is not null) source.Clip = clip;
    }

    private static void SetVolume(SoundSource? source, float volume)
    {
        if (source is not null && source.Volume != volume) source.Volume = volume;
    }
}
