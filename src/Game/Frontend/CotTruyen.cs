using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Engine.Storage;

namespace Lanternfall.Game.Frontend;

/// <summary>The older story director: numbered sound cues from its animation, and at its end the older generation's first stage.</summary>
public sealed class CotTruyen : Component
{
    /// <summary>The older generation's first stage.</summary>
    public const string FirstOlderStage = "truc1";

    /// <summary>The older generation's first disguise, worn when a save has none.</summary>
    public const string OlderDisguise = "bienhinh_goccay";

    /// <summary>Shown while a scene loads.</summary>
    public Node? loadingPanel;

    /// <summary>Sound cues 1 to 5, and 6 for any other number.</summary>
    public SoundSource? sound1, sound2, sound3, sound4, sound5, sound6;

    /// <summary>A save without a disguise gets the older generation's first one, owned.</summary>
    protected override void Start()
    {
        var store = World.GetService<PreferenceStore>();
        if (store is null || store.HasKey(Stage.SaveKeys.TransInUse)) return;
        store.SetString(Stage.SaveKeys.TransInUse, OlderDisguise);
        store.SetInt(OlderDisguise, 1);
        store.Save();
    }

    /// <summary>Plays sound cue i.</summary>
    public void PlayS(int i)
    {
        var source = i switch
        {
            1 => sound1,
            2 => sound2,
            3 => sound3,
            4 => sound4,
            5 => sound5,
            _ => sound6,
        };
        source?.Play();
    }

    /// <summary>The end of the story: the loading panel, and the older first stage.</summary>
    public void FinishStoryAnimation()
    {
        loadingPanel?.SetActive(true);
        World.LoadScene(FirstOlderStage);
    }
}
