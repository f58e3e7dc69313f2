using System.Numerics;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Scheduling;
using Lanternfall.Engine.Services;
using Lanternfall.Engine.Storage;
using Lanternfall.Engine.Ui;

namespace Lanternfall.Game.Frontend;

/// <summary>The painted level map: its buttons, the slide to the newest open stage, dragging by the pointer and choosing by the keys.</summary>
public sealed class MapManager : Component
{
    /// <summary>Length of the slide in seconds.</summary>
    public const float SlideLength = 1f;

    // A press that moves further than this, in screen pixels, drags the map instead of tapping a stage.
    private const float DragThreshold = 12f;

    /// <summary>The menu's hub.</summary>
    public MainCanvas? mainCanvas;

    /// <summary>The level buttons of this page.</summary>
    public LevelBtn[] level = [];

    /// <summary>Scroll pictures for no, one, two and three scrolls.</summary>
    public Sprite? star0, star1, star2, star3;

    /// <summary>The button that enters the selected stage.</summary>
    public EnterBtn? enterBtn;

    /// <summary>Shown while a stage loads.</summary>
    public Node? LoadingPanel;

    /// <summary>The scrolling strip of the map.</summary>
    public UiRect? content;

    /// <summary>Shows the scroll total.</summary>
    public UiText? starText;

    /// <summary>Shows the artifact total.</summary>
    public UiText? atfText;

    /// <summary>First level key of this page.</summary>
    public int lvMin = 1;

    /// <summary>Last level key of this page.</summary>
    public int lvMax = FrontendKeys.StageCount;

    /// <summary>The strip's x that brings the n-th open level into view, in reference pixels.</summary>
    public float[] target = [];

    /// <summary>Index of the newest open level on this page.</summary>
    public int maxedLevel;

    /// <summary>End x of the slide.</summary>
    public float target1;

    /// <summary>Elapsed share of the slide, 0 to 1.</summary>
    public float fr = 1f;

    /// <summary>Start x of the slide (x), and its end (y).</summary>
    public Vector2 fr1;

    /// <summary>Width of the strip in reference pixels, for keeping it on screen.</summary>
    public float ContentWidth;

    /// <summary>The pointer is dragging the map; taps on stages are ignored meanwhile.</summary>
    public bool Dragging { get; private set; }

    private bool _pressing;
    private float _pressX, _pressContentX;
    private int _keySelection = -1;

    private PreferenceStore Store =>
        World.GetService<PreferenceStore>() ?? throw new InvalidOperationException("the level map needs the preference store as a world service");

    /// <summary>Opening: nothing selected, the newest open stage counted and slid to, and the totals written.</summary>
    protected override void OnEnable()
    {
        foreach (var b in level) b.Deselected();
        enterBtn?.Node.SetActive(false);
        var store = Store;
        var count = 0;
        for (var n = lvMin; n <= lvMax; n++)
        {
            var key = LevelKeys.Of(n);
            if (store.HasKey(key) && store.GetInt(key) >= 0) count++;
        }
        maxedLevel = count > 0 ? count - 1 : 0;
        _keySelection = -1;
        DiChuyenSlide(maxedLevel);
        if (mainCanvas is not null)
        {
            if (starText is not null) starText.Text = mainCanvas.tongsao + "/" + FrontendKeys.StageCount * FrontendKeys.MaxScrolls;
            if (atfText is not null) atfText.Text = mainCanvas.tongAtf + "/" + FrontendKeys.ArtifactCount;
        }
    }

    /// <summary>Deselects every stage and offers the enter button for this one.</summary>
    public void LevelSelected(string lvName)
    {
        foreach (var b in level) b.Deselected();
        if (enterBtn is null) return;
        enterBtn.Node.SetActive(true);
        enterBtn.ConfirmLv(lvName);
    }

    /// <summary>Deselects every stage and hides the enter button.</summary>
    public void LockLevelSelected()
    {
        foreach (var b in level) b.Deselected();
        enterBtn?.Node.SetActive(false);
    }

    /// <summary>Slides the strip to entry i of the targets, easing out over a second.</summary>
    public void DiChuyenSlide(int i)
    {
        if (target.Length == 0) return;
        target1 = target[Math.Clamp(i, 0, target.Length - 1)];
        fr1 = new Vector2(content?.Offset.X ?? 0f, target1);
        fr = 0f;
    }

    /// <summary>Sets the strip's x, kept so that the map always fills the screen.</summary>
    public void SlideLevel(float x)
    {
        if (content is null) return;
        content.Offset = new Vector2(Clamp(x), content.Offset.Y);
    }

    /// <summary>Every frame: the slide, the drag and the keys.</summary>
    protected override void Frame()
    {
        RunSlide();
        RunDrag();
        RunKeys();
    }

    private void RunSlide()
    {
        if (fr >= 1f) return;
        fr = MathF.Min(1f, fr + GameClock.FrameLength / SlideLength);
        var eased = 1f - (1f - fr) * (1f - fr);
        SlideLevel(fr1.X + (fr1.Y - fr1.X) * eased);
    }

    private void RunDrag()
    {
        var input = World.Input;
        if (input.PointerDown)
        {
            _pressing = true;
            _pressX = input.Pointer.X;
            _pressContentX = content?.Offset.X ?? 0f;
        }
        if (!input.PointerHeld)
        {
            _pressing = false;
            Dragging = false;
            return;
        }
        if (!_pressing) return;
        var dx = input.Pointer.X - _pressX;
        if (!Dragging && MathF.Abs(dx) > DragThreshold) Dragging = true;
        if (!Dragging) return;
        fr = 1f;
        SlideLevel(_pressContentX + dx / MathF.Max(1e-3f, World.Ui.Scale));
    }

    // Left and right walk the open stages, Enter picks: a first press selects the newest open stage, the next enters it.
    private void RunKeys()
    {
        var input = World.Input;
        var step = input.WentDown(Key.Right) ? 1 : input.WentDown(Key.Left) ? -1 : 0;
        if (step != 0 && level.Length > 0)
        {
            var from = _keySelection < 0 ? maxedLevel : _keySelection + step;
            var pick = Math.Clamp(from, 0, Math.Min(maxedLevel, level.Length - 1));
            if (level[pick].Clicking) return;
            _keySelection = pick;
            level[pick].Click();
            DiChuyenSlide(pick);
            return;
        }
        if (!input.WentDown(Key.Enter) && !input.WentDown(Key.Space)) return;
        if (level.Length == 0) return;
        var selected = Array.FindIndex(level, b => b.Clicking);
        _keySelection = selected >= 0 ? selected : Math.Min(maxedLevel, level.Length - 1);
        level[_keySelection].Click();
    }

    private float Clamp(float x)
    {
        // The strip's left edge, in reference pixels from the screen's left, is where its anchor and pivot put it plus x.
        var view = World.Input.ScreenSize.X / MathF.Max(1e-3f, World.Ui.Scale);
        var edge = content is null ? 0f : content.Anchor.X * view - content.Pivot.X * ContentWidth;
        var max = -edge;
        var min = MathF.Min(max, view - ContentWidth - edge);
        return Math.Clamp(x, min, max);
    }
}
