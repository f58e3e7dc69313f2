using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Frontend.Tutorial;

/// <summary>A guide that freezes the game when the hero walks in; it can be resumed only after a least time of real time, and once done it never comes back.</summary>
public sealed class GuideTrigger : PromptZone
{
    /// <summary>The saved key: 0 created, 1 once resumed.</summary>
    public string G = "";

    /// <summary>Shown when the guide starts.</summary>
    public List<Node?> ShowObj = new();

    /// <summary>Hidden when the player resumes.</summary>
    public List<Node?> HideObj = new();

    /// <summary>The stage's pause button, hidden while the guide is up.</summary>
    public Node? pauseButton;

    /// <summary>Shown when the guide starts, and on every visit after it was done.</summary>
    public Node? mainBtn;

    /// <summary>Least seconds of real time before resuming is allowed.</summary>
    public float timeFreeze;

    /// <summary>The guide has started, or was done before.</summary>
    public bool action;

    /// <summary>The guide is finished.</summary>
    public bool imdone;

    /// <summary>The least time has passed.</summary>
    public bool canresume;

    /// <summary>Real time from which resuming is allowed.</summary>
    public float timeToResume;

    /// <inheritdoc />
    protected override void Start()
    {
        pauseButton ??= MainEventsLog.Instance(World)?.buttonPause;
        action = imdone = canresume = false;
        CreateKey(G, 0);
        if ((Store?.GetInt(G) ?? 0) != 1) return;
        action = imdone = true;
        mainBtn?.SetActive(true);
    }

    /// <inheritdoc />
    protected override void Frame()
    {
        if (action && !imdone && !canresume && Time.RealNow > timeToResume) canresume = true;
    }

    /// <inheritdoc />
    protected override void TriggerStart(Collider other)
    {
        if (action || !IsHero(other)) return;
        SetAll(ShowObj, true);
        mainBtn?.SetActive(true);
        pauseButton?.SetActive(false);
        action = true;
        Time.Scale = 0f;
        timeToResume = Time.RealNow + timeFreeze;
    }

    /// <summary>The guide's button: after the least time, the guide goes, the clock runs and the guide is done for good.</summary>
    public void Resume()
    {
        if (!canresume || imdone) return;
        SetAll(HideObj, false);
        pauseButton?.SetActive(true);
        imdone = true;
        Time.Scale = 1f;
        WriteKey(G, 1);
    }
}
