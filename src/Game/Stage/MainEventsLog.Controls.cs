using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Ui;

namespace Lanternfall.Game.Stage;

/// <summary>The stage hub's controls: showing and hiding the on-screen buttons, pause, and the opening fade.</summary>
public sealed partial class MainEventsLog
{
    /// <summary>The on-screen controls.</summary>
    public Node? PlayCanvas;

    /// <summary>The skill buttons, hidden while disguised.</summary>
    public Node? PlaySkillsCanvas;

    /// <summary>Every skill button, hidden while swimming or praying.</summary>
    public Node? PlayAllSkills;

    /// <summary>The pause board.</summary>
    public Node? PauseCanvas;

    /// <summary>The button that brings the controls back while they are put away.</summary>
    public Node? ShowUI;

    /// <summary>The revive board.</summary>
    public Node? HoiSinhCanvas;

    /// <summary>The board of a lost boss stage.</summary>
    public Node? GameOverCanvas;

    /// <summary>The finish board.</summary>
    public Node? FinishCavas;

    /// <summary>The full-screen black overlay with its animator.</summary>
    public Node? BlackScene;

    /// <summary>The panel shown while a scene loads.</summary>
    public Node? LoadingPanel;

    /// <summary>The animator of the black overlay.</summary>
    public Animator? BlackSceneAnim;

    /// <summary>The running-disguise panel, which stands in for the skill buttons while disguised.</summary>
    public UiImage? Trans1CoolDown;

    /// <summary>The left button.</summary>
    public Node? buttonLeft;

    /// <summary>The right button.</summary>
    public Node? buttonRight;

    /// <summary>The jump button.</summary>
    public Node? buttonJump;

    /// <summary>The dash button.</summary>
    public Node? buttonDash;

    /// <summary>The disguise button.</summary>
    public Node? buttonTrans;

    /// <summary>The throw button.</summary>
    public Node? buttonFi;

    /// <summary>The pause button, which a tutorial guide puts away while it is up.</summary>
    public Node? buttonPause;

    private bool _paused;

    /// <summary>Controls back: the cold gauge refills on a snow stage, the buttons show.</summary>
    public void GetControl()
    {
        if (freezzLevel)
        {
            freezzControl = freezzTimeTo;
            if (freezzSlide is not null) freezzSlide.FillAmount = 1f;
        }
        PlayCanvas?.SetActive(true);
        ShowUI?.SetActive(false);
    }

    /// <summary>Controls away: the buttons and the show-controls button hide.</summary>
    public void RemoveControl()
    {
        PlayCanvas?.SetActive(false);
        ShowUI?.SetActive(false);
    }

    /// <summary>The player puts the buttons away; a button to bring them back shows.</summary>
    public void HideUI()
    {
        PlayCanvas?.SetActive(false);
        ShowUI?.SetActive(true);
    }

    /// <summary>Lets go of left and right.</summary>
    public void disableMove()
    {
        if (HeroScript is not { } hero) return;
        hero.Btn_Left_bool = false;
        hero.Btn_Right_bool = false;
    }

    /// <summary>Hides every skill button.</summary>
    public void RemoveSkillsButton() => PlayAllSkills?.SetActive(false);

    /// <summary>Shows the skill buttons again.</summary>
    public void GetSkillsButton() => PlayAllSkills?.SetActive(true);

    /// <summary>A disguise starts (true): the skill buttons give way to the running-disguise panel; it ends (false): back again.</summary>
    public void BienHinh(bool xuoi)
    {
        PlaySkillsCanvas?.SetActive(!xuoi);
        Trans1CoolDown?.Node.SetActive(xuoi);
    }

    /// <summary>Whether the on-screen button that a key stands for is shown now.</summary>
    public bool ButtonShown(HeroButton button)
    {
        if (!Shown(PlayCanvas)) return false;
        return button switch
        {
            HeroButton.Move => Shown(buttonLeft) || Shown(buttonRight),
            HeroButton.Jump => Shown(buttonJump),
            HeroButton.Attack => Shown(buttonActack) || Shown(buttonAction) || Shown(buttonActionKey),
            HeroButton.Dash => Shown(buttonDash),
            HeroButton.Disguise => Shown(buttonTrans) || Shown(Trans1CoolDown?.Node),
            HeroButton.Throw => Shown(buttonFi),
            _ => false,
        };
    }

    /// <summary>Whether the stage is being played: controls up, and no board, fade or stopped clock.</summary>
    public bool InPlay =>
        Shown(PlayCanvas) && !Shown(PauseCanvas) && !Shown(HoiSinhCanvas) && !Shown(GameOverCanvas) && !Shown(FinishCavas)
        && !Shown(LoadingPanel) && !Shown(BlackScene) && Time.Scale != 0f;

    /// <summary>The pause button and the back key: pauses while in play, resumes on the pause board, and does nothing otherwise.</summary>
    public void Pause()
    {
        if (_paused)
        {
            Resume();
            return;
        }
        // A death, a fade, a board or a tutorial freeze must not be undone by a pause and the resume after it.
        if (!InPlay) return;
        Click_Sound_Play();
        Time.Scale = 0f;
        _paused = true;
        RemoveControl();
        PauseCanvas?.SetActive(true);
    }

    /// <summary>Back to play from the pause board: the clock runs and the controls return.</summary>
    public void Resume()
    {
        if (!_paused) return;
        _paused = false;
        Time.Scale = 1f;
        GetControl();
        Click_Sound_Play();
        PauseCanvas?.SetActive(false);
    }

    /// <summary>From the pause board to the settings.</summary>
    public void Setting()
    {
        Click_Sound_Play();
        PauseCanvas?.SetActive(false);
    }

    /// <summary>From the settings back to the pause board.</summary>
    public void BackToSetting()
    {
        Click_Sound_Play();
        PauseCanvas?.SetActive(true);
    }

    /// <summary>The click sound.</summary>
    public void Click_Sound_Play() => AudioSource_Click?.Play();

    /// <summary>The opening fade: controls off, black screen fading in.</summary>
    public void FadeIn()
    {
        RemoveControl();
        BlackScene?.SetActive(true);
        BlackSceneAnim ??= BlackScene?.Get<Animator>();
        BlackSceneAnim?.SetTrigger(StageTriggers.FadeIn);
    }

    /// <summary>The fade has ended: the overlay goes, the hero stops his walk-in, the controls come and his checkpoint is where he stands.</summary>
    public void FadeInDone()
    {
        BlackScene?.SetActive(false);
        disableMove();
        GetControl();
        if (HeroScript is { } hero)
        {
            var at = hero.Node.Position;
            hero.ActiveCheckpoint = new Vector3(at, 0f);
        }
    }

    /// <summary>The fade's end as an event with a value; only a non-zero value ends it.</summary>
    public void FadeInDonelv1(int i)
    {
        if (i != 0) FadeInDone();
    }

    private static bool Shown(Node? n) => n is not null && n.Exists && n.Active;
}
