using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Frontend.Tutorial;

/// <summary>A hint that the hero passes: it hides one set of objects and shows another, now or from the next visit on, and stays passed under its saved key.</summary>
public sealed class TriggerGuild : PromptZone
{
    /// <summary>The saved key: 0 created, 1 once passed.</summary>
    public string saveString = "";

    /// <summary>Hidden once passed.</summary>
    public List<Node?> AnOBJ = new();

    /// <summary>Shown once passed.</summary>
    public List<Node?> HienOBJ = new();

    /// <summary>The switch waits for the next visit.</summary>
    public bool AnSau;

    /// <summary>Seconds of game time between passing and the switch.</summary>
    public float Delay;

    /// <summary>Passed on an earlier visit.</summary>
    public bool passed;

    /// <inheritdoc />
    protected override void Start()
    {
        CreateKey(saveString, 0);
        passed = (Store?.GetInt(saveString) ?? 0) != 0;
        if (passed) AnHien();
    }

    /// <inheritdoc />
    protected override void TriggerStart(Collider other)
    {
        if (!IsHero(other)) return;
        CloseZone();
        if (!AnSau) Invoke(nameof(AnHien), Delay);
        WriteKey(saveString, 1);
    }

    /// <summary>The switch: hides and shows the lists, and the hint is done with.</summary>
    public void AnHien()
    {
        SetAll(AnOBJ, false);
        SetAll(HienOBJ, true);
        Destroy(Node);
    }
}
