using System.Numerics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Storage;
using Lanternfall.Engine.Ui;

namespace Lanternfall.Game.Frontend;

/// <summary>Writes the scroll and artifact totals of the menu's hub into two texts whenever it is shown.</summary>
public sealed class ShowStarAndAtf : Component
{
    /// <summary>The menu's hub.</summary>
    public MainCanvas? mainCanvas;

    /// <summary>Shows the scroll total.</summary>
    public UiText? starText;

    /// <summary>Shows the artifact total.</summary>
    public UiText? atfText;

    /// <summary>Writes the totals.</summary>
    protected override void OnEnable()
    {
        if (mainCanvas is null) return;
        if (starText is not null) starText.Text = mainCanvas.tongsao + "/" + FrontendKeys.StageCount * FrontendKeys.MaxScrolls;
        if (atfText is not null) atfText.Text = mainCanvas.tongAtf + "/" + FrontendKeys.ArtifactCount;
    }
}

/// <summary>Shows one picture of the story map: the farther the player has come, the later the picture.</summary>
public sealed class StoryCanvas : Component
{
    /// <summary>The first land.</summary>
    public Node? map1;

    /// <summary>The second land reached.</summary>
    public Node? map2;

    /// <summary>The third land reached.</summary>
    public Node? map3;

    /// <summary>The journey done.</summary>
    public Node? map4;

    /// <summary>Shows exactly one picture.</summary>
    protected override void OnEnable()
    {
        var store = World.GetService<PreferenceStore>();
        bool Reached(int n) => store is not null && store.HasKey(LevelKeys.Of(n)) && store.GetInt(LevelKeys.Of(n)) >= 0;
        var pick = Reached(61) ? map4 : Reached(41) ? map3 : Reached(21) ? map2 : map1;
        foreach (var m in (ReadOnlySpan<Node?>)[map1, map2, map3, map4]) m?.SetActive(m == pick);
    }
}

/// <summary>Three info panels of which at most one is shown.</summary>
public sealed class TogglePanel : Component
{
    /// <summary>The scroll panel.</summary>
    public Node? toggleStar;

    /// <summary>The skill point panel.</summary>
    public Node? toggleSkillPoint;

    /// <summary>The artifact panel.</summary>
    public Node? toggleAtf;

    /// <summary>Hides all three.</summary>
    public void HireAll()
    {
        toggleStar?.SetActive(false);
        toggleSkillPoint?.SetActive(false);
        toggleAtf?.SetActive(false);
    }

    /// <summary>Shows the scroll panel alone.</summary>
    public void ShowToggleStar()
    {
        HireAll();
        toggleStar?.SetActive(true);
    }

    /// <summary>Shows the skill point panel alone.</summary>
    public void ShowToggleSkillPoint()
    {
        HireAll();
        toggleSkillPoint?.SetActive(true);
    }

    /// <summary>Shows the artifact panel alone.</summary>
    public void ShowToggleATF()
    {
        HireAll();
        toggleAtf?.SetActive(true);
    }
}

/// <summary>A menu button that shows some objects and hides others.</summary>
public sealed class MainBtn : Component
{
    /// <summary>Shown by the button.</summary>
    public Node?[] ShowItem = [];

    /// <summary>Hidden by the button.</summary>
    public Node?[] HireItems = [];

    /// <summary>Shows and hides; empty entries are skipped.</summary>
    public void HireAndShow()
    {
        foreach (var n in ShowItem) n?.SetActive(true);
        foreach (var n in HireItems) n?.SetActive(false);
    }
}

/// <summary>Narrows the menu's Play button on wide screens, by the screen's shape.</summary>
public sealed class PlayButtonRatioFix : Component
{
    /// <summary>The Play button's rectangle.</summary>
    public UiRect? playButtonMain;

    private float _baseWidth = -1f;

    /// <summary>Fits the button at the start.</summary>
    protected override void Start() => FixNow();

    /// <summary>Fits the button to the current screen.</summary>
    public void FixNow()
    {
        var screen = World.Input.ScreenSize;
        FixUI(InsetFor(screen.X / MathF.Max(1f, screen.Y)));
    }

    /// <summary>The inset on each side for a screen's width over its height.</summary>
    public static float InsetFor(float aspect) => aspect switch
    {
        <= 1.78f => 0f,
        <= 1.91f => 20f,
        <= 2.057f => 30f,
        <= 2.12f => 35f,
        <= 2.17f => 40f,
        _ => 42f,
    };

    /// <summary>Insets the button by t on the left and on the right.</summary>
    public void FixUI(float t)
    {
        if (playButtonMain is null) return;
        if (_baseWidth < 0f) _baseWidth = playButtonMain.Size.X;
        playButtonMain.Size = new Vector2(MathF.Max(0f, _baseWidth - 2f * t), playButtonMain.Size.Y);
    }
}

/// <summary>A marker a menu scene may carry; it does nothing.</summary>
public sealed class UnlockAll : Component;
