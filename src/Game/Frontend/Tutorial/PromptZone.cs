using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Storage;

namespace Lanternfall.Game.Frontend.Tutorial;

/// <summary>What every tutorial prompt shares: a zone that the hero sets off, objects shown and hidden by the list, and the saved key that keeps a prompt passed.</summary>
public abstract class PromptZone : Component
{
    /// <summary>The hero's tag, the only one a prompt answers.</summary>
    public const string HeroTag = "Player";

    /// <summary>The preference store of the game.</summary>
    protected PreferenceStore? Store => World.GetService<PreferenceStore>();

    /// <summary>Sets the key to a value and saves, when the key is missing.</summary>
    protected void CreateKey(string key, int value)
    {
        var store = Store;
        if (store is null || store.HasKey(key)) return;
        store.SetInt(key, value);
        store.Save();
    }

    /// <summary>Sets the key and saves.</summary>
    protected void WriteKey(string key, int value)
    {
        var store = Store;
        if (store is null) return;
        store.SetInt(key, value);
        store.Save();
    }

    /// <summary>Shows or hides each object of a list that is still there.</summary>
    protected static void SetAll(IEnumerable<Node?> nodes, bool shown)
    {
        foreach (var n in nodes)
            if (n is { Exists: true }) n.SetActive(shown);
    }

    /// <summary>Switches off the zone's own collider, so it is set off once.</summary>
    protected void CloseZone()
    {
        if (Node.Get<Collider>() is { } c) c.Enabled = false;
    }

    /// <summary>Whether the collider is the hero's.</summary>
    protected static bool IsHero(Collider other) => other.Node.Tag == HeroTag;
}
