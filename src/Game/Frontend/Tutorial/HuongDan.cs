using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Frontend.Tutorial;

/// <summary>A guide picture shown once, the first time the hero walks in; the hub is paused until the picture is closed.</summary>
public sealed class HuongDan : PromptZone
{
    /// <summary>The stage hub.</summary>
    public MainEventsLog? mainEvenLogScript;

    /// <summary>The guide picture.</summary>
    public Node? guid;

    /// <summary>The saved key: 1 created, 2 once shown.</summary>
    public string nameGuild = "";

    /// <summary>The key's value read at the start; the authored value stands when the key was missing.</summary>
    public int isActive;

    /// <inheritdoc />
    protected override void Start()
    {
        mainEvenLogScript ??= MainEventsLog.Instance(World);
        var store = Store;
        if (store is not null && store.HasKey(nameGuild)) isActive = store.GetInt(nameGuild);
        else CreateKey(nameGuild, 1);
        if (isActive == 2) Destroy(Node);
    }

    /// <inheritdoc />
    protected override void TriggerStart(Collider other)
    {
        if (!IsHero(other)) return;
        guid?.SetActive(true);
        if (mainEvenLogScript is not null) mainEvenLogScript.pausing = true;
        // Kept by the next save of anything in the game.
        Store?.SetInt(nameGuild, 2);
        Destroy(Node);
    }
}
