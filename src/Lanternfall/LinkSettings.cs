using System.Text.Json;
using Lanternfall.Game.Frontend;

namespace Lanternfall.Desktop;

/// <summary>The addresses of the game's web pages: from settings.json beside the program, each overridden by its environment variable when that is set.</summary>
internal static class LinkSettings
{
    /// <summary>The settings file's name, looked for in the program's folder.</summary>
    public const string FileName = "settings.json";

    private static readonly (string Json, string Environment)[] Names =
    [
        ("privacyPolicy", "LANTERNFALL_PRIVACY_POLICY_URL"),
        ("storePage", "LANTERNFALL_STORE_PAGE_URL"),
        ("secondStorePage", "LANTERNFALL_SECOND_STORE_PAGE_URL"),
    ];

    /// <summary>Reads the links; a file that cannot be read is reported and left out.</summary>
    public static PageLinks Read(Action<string> warn)
    {
        var values = new string?[Names.Length];
        var file = Path.Combine(AppContext.BaseDirectory, FileName);
        if (File.Exists(file))
        {
            try
            {
                using var doc = JsonDocument.Parse(File.ReadAllText(file));
                for (var i = 0; i < Names.Length; i++)
                    if (doc.RootElement.ValueKind == JsonValueKind.Object && doc.RootElement.TryGetProperty(Names[i].Json, out var v) && v.ValueKind == JsonValueKind.String)
                        values[i] = v.GetString();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
            {
                warn($"could not read {file} ({e.Message}); the web page buttons stay hidden.");
            }
        }
        for (var i = 0; i < Names.Length; i++)
            if (Environment.GetEnvironmentVariable(Names[i].Environment) is { Length: > 0 } env) values[i] = env;
        var links = new PageLinks(values[0], values[1], values[2]);
        for (var i = 0; i < Names.Length; i++)
            if (!string.IsNullOrWhiteSpace(values[i]) && PageLinks.Checked(values[i]) is null)
                warn($"the {Names[i].Json} address is not an http or https page and is left unset.");
        return links;
    }
}
