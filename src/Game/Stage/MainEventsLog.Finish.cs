using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Ui;

namespace Lanternfall.Game.Stage;

/// <summary>The stage hub's win: scroll stars on the finish board, the result stored, the screen darkened, the board opened; and the ways on from it.</summary>
public sealed partial class MainEventsLog
{
    /// <summary>Trigger of the black overlay that darkens the screen under the finish board, and of the finish board's opening.</summary>
    public const string WinTrigger = "Hit";

    /// <summary>Trigger of the finish board's opening after a gate that the camera followed, or a portal.</summary>
    public const string GateWinTrigger = "Hit1";

    private const int PortalWin = 2;
    private const float DarkenDelay = 2.5f;
    private const float PortalDarkenDelay = 6f;
    private const float BoardDelay = 1f;
    private const float BossControlsDelay = 2f;
    private const float BossBoardDelay = 5f;

    /// <summary>How the stage was won: 0 the finish or a plain gate, 1 a gate the camera followed, 2 a portal.</summary>
    public int kieucong;

    /// <summary>The finish board's first star.</summary>
    public UiImage? star1;

    /// <summary>The finish board's second star.</summary>
    public UiImage? star2;

    /// <summary>The finish board's third star.</summary>
    public UiImage? star3;

    /// <summary>The picture of a won star.</summary>
    public Sprite? goldStar;

    /// <summary>The stage number on the finish board.</summary>
    public UiText? lvText;

    /// <summary>The stage number's shadow.</summary>
    public UiText? lvTextShadow;

    /// <summary>The stage is won with kind i: stars painted, the result stored, and the board after the darkening.</summary>
    public void Finish(int i)
    {
        kieucong = i;
        // The cold gauge stops with the win.
        freezzLevel = false;
        var level = currentLevel;
        if (lvText is not null) lvText.Text = level;
        if (lvTextShadow is not null) lvTextShadow.Text = level;
        PaintStars(newScroll);
        SaveResuil();
        Invoke(nameof(FinishBusiness), i == PortalWin ? PortalDarkenDelay : DarkenDelay);
    }

    /// <summary>A boss stage is won: the controls go in a moment, and the board opens later if the hero still lives.</summary>
    public void FinishBoss() => Invoke(nameof(BossPhase2), BossControlsDelay);

    /// <summary>Goes on to the next stage.</summary>
    public void NextLevel() => Leave(StageScene(nextLevel), mustShowAd: true);

    /// <summary>Plays this stage again; bound on the boards that show no advertisement of their own.</summary>
    public void RestartNoAd2() => Restart();

    /// <summary>Back to the menu; bound on the boards that show no advertisement of their own.</summary>
    public void BackToMainNoAds() => BackToMain();

    /// <summary>Back to the menu, from the second of those boards.</summary>
    public void BackToMainNoAds2() => BackToMain();

    /// <summary>The scene of a stage key: "b" and the key.</summary>
    public static string StageScene(string level) => "b" + level;

    private void PaintStars(int scrolls)
    {
        // Four or more scrolls paint none: the board has three stars and a count beyond them is no count of them.
        if (scrolls is < 1 or > 3) return;
        PaintStar(star1);
        if (scrolls >= 2) PaintStar(star2);
        if (scrolls == 3) PaintStar(star3);
    }

    private void PaintStar(UiImage? star)
    {
        if (star is null) return;
        star.Sprite = goldStar;
        star.Tint = Colour.White;
    }

    private void FinishBusiness()
    {
        Darken();
        Invoke(nameof(FinishBoard), BoardDelay);
    }

    private void FinishBoard()
    {
        FinishCavas?.SetActive(true);
        FinishBoardAnimator?.SetTrigger(kieucong != 0 ? GateWinTrigger : WinTrigger);
    }

    private void BossPhase2()
    {
        RemoveControl();
        disableMove();
        // The hero fell with the boss: the death's own boards go on instead.
        if (Life <= 0) return;
        PlayCanvas?.SetActive(false);
        Invoke(nameof(BossPhase3), BossBoardDelay);
    }

    private void BossPhase3()
    {
        SaveResuil();
        PlayCanvas?.SetActive(false);
        Darken();
        FinishCavas?.SetActive(true);
        FinishBoardAnimator?.SetTrigger(WinTrigger);
    }

    private void Darken()
    {
        BlackScene?.SetActive(true);
        BlackSceneAnim ??= BlackScene?.Get<Animator>();
        BlackSceneAnim?.SetTrigger(WinTrigger);
    }

    private Animator? FinishBoardAnimator => FinishCavas?.Get<Animator>();
}
