using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Engine.Storage;

namespace Lanternfall.Game.Frontend;

/// <summary>Director of the ending: its timeline changes the music twice, and its button goes back to the menu.</summary>
/// <remarks><see cref="ResetAllLevels"/> clears only the older generation's level keys; it is no reset of the current game, and the ending does not offer it.</remarks>
public sealed class CotTruyenEnd : Component
{
    /// <summary>The ending's scene.</summary>
    public const string SceneName = "cotend";

    /// <summary>Worlds of the older generation whose level keys the reset clears.</summary>
    public static readonly string[] OlderWorlds = ["Truc", "Rung", "Nui"];

    /// <summary>Levels in each older world.</summary>
    public const int OlderLevels = 15;

    /// <summary>The older generation's key of the boss world.</summary>
    public const string OlderBossKey = "Boss1";

    /// <summary>The music source.</summary>
    public SoundSource? themeAudioSource;

    /// <summary>The second tune.</summary>
    public SoundClip? theme2;

    /// <summary>The third tune.</summary>
    public SoundClip? theme3;

    /// <summary>Shown while the menu loads.</summary>
    public Node? loadingPanel;

    private bool _waiting;

    /// <summary>The second tune.</summary>
    public void ChangeTheme() => PlayTune(theme2);

    /// <summary>The third tune.</summary>
    public void ChangeTheme2() => PlayTune(theme3);

    /// <summary>Back to the menu.</summary>
    public void BackToMain()
    {
        loadingPanel?.SetActive(true);
        World.LoadScene(FrontendKeys.MenuScene);
    }

    /// <summary>Clears the older generation's level and scroll keys (its first level keeps its value), saves, and goes to the menu; the current game's keys stay as they are.</summary>
    public void ResetAllLevels()
    {
        var store = World.GetService<PreferenceStore>() ?? throw new InvalidOperationException("the ending needs the preference store as a world service");
        for (var i = 1; i <= OlderLevels; i++)
        {
            foreach (var w in OlderWorlds)
            {
                if (i > 1 || w != OlderWorlds[0]) store.SetInt(w + i, 0);
                store.SetInt(w + i + "Scroll", 0);
            }
            store.SetInt(OlderBossKey, 0);
        }
        store.Save();
        BackToMain();
    }

    /// <summary>Starts a tune whose clip arrived late.</summary>
    protected override void Frame()
    {
        if (!_waiting || themeAudioSource?.Clip is not { IsReady: true }) return;
        _waiting = false;
        themeAudioSource.Play();
    }

    private void PlayTune(SoundClip? clip)
    {
        if (themeAudioSource is null) return;
        themeAudioSource.Clip = clip;
        if (clip is { IsReady: true }) themeAudioSource.Play();
        else _waiting = clip is not null;
    }
}
