using System.Numerics;
using Lanternfall.Content.Frontend;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Storage;
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Frontend;

namespace Lanternfall.Content.Tests.Frontend;

/// <summary>Keeps each state the store was saved in, as a restart after that save would find it.</summary>
internal sealed class HistoryBacking : IPreferenceBacking
{
    public List<Dictionary<string, PreferenceValue>> Saves { get; } = new();

    public IReadOnlyList<string> Warnings => [];

    public Dictionary<string, PreferenceValue> Load() => Saves.Count == 0 ? new() : new(Saves[^1]);

    public bool Store(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        Saves.Add(new Dictionary<string, PreferenceValue>(values));
        return true;
    }

    public int Int(int save, string key) => Saves[save].TryGetValue(key, out var v) ? v.IntValue : 0;

    public string Text(int save, string key) => Saves[save].TryGetValue(key, out var v) ? v.TextValue : "";
}

/// <summary>The menu built on its own over a save that remembers every state it was written in, on a 1920 by 1080 screen, driven by clicks.</summary>
internal sealed record MenuWorld(World World, PreferenceStore Store, HistoryBacking Backing, SelectParts Parts)
{
    public MainCanvas Hub => Parts.Hub;

    /// <summary>Builds the menu over a save with this much gold and whatever else <paramref name="save"/> writes; with a board to open, opens it.</summary>
    public static MenuWorld Open(int gold, Action<PreferenceStore>? save = null, Func<SelectParts, UiButton>? board = null)
    {
        var backing = new HistoryBacking();
        var store = new PreferenceStore(backing);
        store.SetInt("_Gold", gold);
        save?.Invoke(store);
        store.Save();
        var world = GameSetup.CreateWorld(store);
        world.StrictFaults = true;
        world.Input.ScreenSize = new Vector2(1920, 1080);
        SelectParts parts;
        using (world.Batch()) parts = SelectScene.Build(world);
        world.Frame();
        var menu = new MenuWorld(world, store, backing, parts);
        menu.Click((board ?? (p => p.Skills.Open))(parts));
        return menu;
    }

    /// <summary>Clicks the middle of a button, laid out first: a board opened by the last click is laid out in the frame after it.</summary>
    public void Click(UiButton button)
    {
        World.Frame();
        FrontendWorld.Click(World, FrontendWorld.Middle(button.Node));
    }
}
