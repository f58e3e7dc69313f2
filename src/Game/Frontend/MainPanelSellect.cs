using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Engine.Storage;
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Frontend;

/// <summary>The menu's music and its switch.</summary>
public sealed class MainPanelSellect : Component
{
    /// <summary>Music is on.</summary>
    public bool musicOn;

    /// <summary>Switch picture: on.</summary>
    public Sprite? mOn;

    /// <summary>Switch picture: off.</summary>
    public Sprite? mOff;

    /// <summary>The switch's picture.</summary>
    public UiImage? musicOnOffImage;

    /// <summary>The menu music.</summary>
    public SoundSource? MusicTheme;

    private bool _musicWaiting;

    private PreferenceStore Store =>
        World.GetService<PreferenceStore>() ?? throw new InvalidOperationException("the menu needs the preference store as a world service");

    /// <summary>Reads the switch and starts the music at its volume.</summary>
    protected override void Start()
    {
        var store = Store;
        if (!store.HasKey(SaveKeys.MusicOn))
        {
            store.SetInt(SaveKeys.MusicOn, 1);
            store.Save();
        }
        musicOn = store.GetInt(SaveKeys.MusicOn) == 1;
        Show();
        if (MusicTheme is null) return;
        MusicTheme.Volume = musicOn ? 1f : 0f;
        if (MusicTheme.Clip is { IsReady: true }) MusicTheme.Play();
        else _musicWaiting = true;
    }

    /// <summary>Starts the music once its clip is made.</summary>
    protected override void Frame()
    {
        if (!_musicWaiting || MusicTheme?.Clip is not { IsReady: true }) return;
        _musicWaiting = false;
        MusicTheme.Play();
    }

    /// <summary>The switch: flips the music and every sound with it, and remembers it.</summary>
    public void MusicOnOff()
    {
        musicOn = !musicOn;
        Show();
        var bus = World.GetService<SoundBus>();
        if (bus is not null) bus.MasterVolume = musicOn ? 1f : 0f;
        if (MusicTheme is not null) MusicTheme.Volume = musicOn ? 1f : 0f;
        var store = Store;
        store.SetInt(SaveKeys.MusicOn, musicOn ? 1 : 0);
        store.Save();
    }

    private void Show()
    {
        if (musicOnOffImage is not null) musicOnOffImage.Sprite = musicOn ? mOn : mOff;
    }
}
