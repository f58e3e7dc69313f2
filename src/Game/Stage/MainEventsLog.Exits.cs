namespace Lanternfall.Game.Stage;

/// <summary>The stage hub's ways out of a stage from its boards.</summary>
public sealed partial class MainEventsLog
{
    /// <summary>The menu scene.</summary>
    public const string MenuScene = "Select";

    /// <summary>Plays this stage again from its start.</summary>
    public void Restart() => Leave(World.SceneName, mustShowAd: false);

    /// <summary>Back to the menu.</summary>
    public void BackToMain() => Leave(MenuScene, mustShowAd: false);

    private void Leave(string scene, bool mustShowAd)
    {
        // The pause board or a tutorial may have stopped the clock; the next scene must not start stopped.
        Time.Scale = 1f;
        Click_Sound_Play();
        LoadingPanel?.SetActive(true);
        RequestInterstitial(mustShowAd);
        World.LoadScene(scene);
    }

    /// <summary>Asks the advertising wrapper for an interstitial on the way out.</summary>
    partial void RequestInterstitial(bool mustShow);
}
