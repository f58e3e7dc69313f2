using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Engine.Storage;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Frontend;

/// <summary>The start-up scene: writes a fresh save's defaults, sets the volume, plays the title music and sends the player on to the story or the menu.</summary>
public sealed class FirstScene : Component
{
    /// <summary>Seconds after the start at which the scene moves on by itself, once.</summary>
    public const float AutoAdvanceDelay = 15f;

    /// <summary>Click of the Play button.</summary>
    public SoundSource? click;

    /// <summary>The title music.</summary>
    public SoundSource? themeMusic;

    /// <summary>Game time at which the scene started.</summary>
    public float t;

    /// <summary>The automatic advance has been tried.</summary>
    public bool ok;

    /// <summary>The start animation has signalled that it is ready.</summary>
    public bool ready;

    // The title music asked to play while its clip was still being made starts as soon as the clip is there.
    private bool _musicWaiting;

    private PreferenceStore Store =>
        World.GetService<PreferenceStore>() ?? throw new InvalidOperationException("the start-up scene needs the preference store as a world service");

    /// <summary>The fresh save's defaults, the master volume and the title music.</summary>
    protected override void Start()
    {
        WriteDefaults(Store);
        var bus = World.GetService<SoundBus>();
        if (bus is not null) bus.MasterVolume = Store.GetFloat(FrontendKeys.AudioValue);
        if (Store.GetInt(SaveKeys.MusicOn) == 1) PlayMusic();
        t = Time.Now;
    }

    /// <summary>Writes each group of first-run values whose first key is missing, saving each group at once.</summary>
    public static void WriteDefaults(PreferenceStore store)
    {
        if (!store.HasKey(FrontendKeys.AudioValue))
        {
            store.SetFloat(FrontendKeys.AudioValue, 1f);
            store.SetInt(SaveKeys.MusicOn, 1);
            store.SetInt(ThemeController.ThemeKey, 0);
            store.Save();
        }
        SaveKeys.WriteSkillDefaults(store);
        if (!store.HasKey(SaveKeys.Gold))
        {
            store.SetInt(SaveKeys.Gold, 0);
            store.SetInt(SaveKeys.Diamonds, 0);
            store.SetInt(FrontendKeys.SkillPoint, 0);
            store.SetInt(SaveKeys.Deaths, 0);
            store.SetInt(SaveKeys.MusicOn, 1);
            store.Save();
        }
        if (!store.HasKey(SaveKeys.TransInUse))
        {
            store.SetString(SaveKeys.TransInUse, SaveKeys.FirstDisguise);
            store.SetInt(SaveKeys.FirstDisguiseOwned, 1);
            store.Save();
        }
        if (!store.HasKey(SaveKeys.MaskInUse))
        {
            store.SetString(SaveKeys.MaskInUse, SaveKeys.NoMask);
            store.SetInt(FrontendKeys.FirstMaskOwned, 1);
            store.Save();
        }
    }

    /// <summary>Every frame: starts music whose clip arrived, and tries the automatic advance once.</summary>
    protected override void Frame()
    {
        if (_musicWaiting && themeMusic?.Clip is { IsReady: true })
        {
            _musicWaiting = false;
            themeMusic.Play();
        }
        if (ok || Time.Now <= t + AutoAdvanceDelay) return;
        ok = true;
        Play();
    }

    /// <summary>The start animation's event: the Play button may now be used.</summary>
    public void Ready() => ready = true;

    /// <summary>The Play button: on to the story while the gate is shut, otherwise to the menu.</summary>
    public void Play()
    {
        if (!ready) return;
        click?.Play();
        var store = Store;
        if (!store.HasKey(FrontendKeys.StoryGate))
        {
            store.SetInt(FrontendKeys.StoryGate, 0);
            store.Save();
            World.LoadScene(FrontendKeys.StoryScene);
        }
        else if (store.GetInt(FrontendKeys.StoryGate) != 0) World.LoadScene(FrontendKeys.MenuScene);
        else World.LoadScene(FrontendKeys.StoryScene);
    }

    private void PlayMusic()
    {
        if (themeMusic?.Clip is null) return;
        if (themeMusic.Clip.IsReady) themeMusic.Play();
        else _musicWaiting = true;
    }
}
