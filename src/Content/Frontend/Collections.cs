using Lanternfall.Game.Frontend.Artifacts;
using Lanternfall.Game.Frontend.Shop;

namespace Lanternfall.Content.Frontend;

/// <summary>A disguise the shop sells.</summary>
/// <param name="Id">Its id, "T0" to "T11".</param>
/// <param name="Name">Its name.</param>
/// <param name="Currency">What it is paid with.</param>
/// <param name="Price">Its price; the first is owned from the start.</param>
public sealed record DisguiseSheet(string Id, string Name, ItemBtn.Tien Currency, int Price);

/// <summary>An artifact: its name, what it does, and the stages it may be hidden in.</summary>
/// <param name="Key">Its key, "A1" to "A8".</param>
/// <param name="Name">Its name.</param>
/// <param name="Gives">What it does once found.</param>
/// <param name="Stages">The stages that may hold it; one of them is drawn when a game begins.</param>
public sealed record ArtifactSheet(string Key, string Name, string Gives, string[] Stages);

/// <summary>The disguises of the shop, the artifacts hidden on the road, and the mask one of them is.</summary>
public static class Collections
{
    /// <summary>The value saved while the oni mask is worn.</summary>
    public const string OniMask = "M1";

    /// <summary>The twelve disguises, in the shop's order.</summary>
    public static IReadOnlyList<DisguiseSheet> Disguises { get; } =
    [
        new("T0", "Stump", ItemBtn.Tien.Vang, 0),
        new("T1", "Pumpkin", ItemBtn.Tien.Vang, 600),
        new("T2", "Bush", ItemBtn.Tien.Vang, 900),
        new("T3", "Barrel", ItemBtn.Tien.Vang, 1300),
        new("T4", "Haystack", ItemBtn.Tien.Vang, 1800),
        new("T5", "Rock", ItemBtn.Tien.Vang, 2400),
        new("T6", "Jar", ItemBtn.Tien.Vang, 3000),
        new("T7", "Crate", ItemBtn.Tien.Vang, 3800),
        new("T8", "Stone lantern", ItemBtn.Tien.Vang, 4800),
        new("T9", "Bamboo", ItemBtn.Tien.KimCuong, 25),
        new("T10", "Straw cape", ItemBtn.Tien.KimCuong, 40),
        new("T11", "Snowman", ItemBtn.Tien.KimCuong, 60),
    ];

    /// <summary>The eight artifacts; each may lie in any of three or more stages.</summary>
    public static IReadOnlyList<ArtifactSheet> Artifacts { get; } =
    [
        new("A1", "Seeking Kunai", "One throw in four may turn into a golden knife that seeks its foe.", ["3", "6", "9", "13"]),
        new("A2", "Jade Heart", "One more life in every stage.", ["4", "8", "12", "16"]),
        new("A3", "Lantern Eye", "A stage tells you when an artifact lies in it, and the map marks where they wait.", ["2", "5", "7"]),
        new("A4", "Tiger Eye", "Critical hits are ten in a hundred more likely.", ["11", "14", "18", "22"]),
        new("A5", "Crane Feather", "Your dash is ready a fifth sooner.", ["15", "17", "19", "23"]),
        new("A6", "Paper Ward", "Every disguise starts with a moment's shield.", ["24", "26", "28", "31"]),
        new("A7", "Fox Tail", "Your disguise is ready a fifth sooner.", ["25", "27", "29", "33"]),
        new("A8", "Oni Mask", "Does nothing in a stage, but the hero can wear it.", ["36", "44", "52", "57"]),
    ];

    /// <summary>The artifact that is a mask.</summary>
    public const int MaskArtifact = 8;

    /// <summary>Gives the artifacts' hider its eight lists of stages.</summary>
    public static void HideArtifacts(AtfManager hider)
    {
        var lists = Artifacts.Select(a => a.Stages).ToArray();
        (hider.A1, hider.A2, hider.A3, hider.A4, hider.A5, hider.A6, hider.A7, hider.A8) =
            (lists[0], lists[1], lists[2], lists[3], lists[4], lists[5], lists[6], lists[7]);
    }
}
