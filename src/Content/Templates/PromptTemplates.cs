using System.Numerics;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Services;
using Lanternfall.Engine.Ui;
using Lanternfall.Game;
using Lanternfall.Game.Frontend.Tutorial;

namespace Lanternfall.Content.Templates;

/// <summary>What a tutorial prompt teaches: a word, the keys, and a line that says how.</summary>
/// <param name="Title">The word on the sign and the card, like "Jump".</param>
/// <param name="Keys">The keys it names; a card that stops the game goes on at any of them.</param>
/// <param name="Line">The card's line of advice.</param>
public sealed record Lesson(string Title, Key[] Keys, string Line);

/// <summary>The tutorial prompts' looks: a paper sign on bamboo posts in the stage, and a paper card on the screen that a key or a click sends away.</summary>
public static class PromptTemplates
{
    /// <summary>The card's place among the interface's layers: over the controls, under the boards.</summary>
    public const int CardOrder = 30;

    private static readonly Vector2 SignSize = new(4.25f, 3.5f);
    private const float SignKey = 0.7f;
    private static readonly Colour Ink = Colour.Hex("#2a1a22");
    private static readonly Colour Cream = Colour.Hex("#fbf3e2");
    private static readonly Colour Faint = Colour.Hex("#7a5a4a");
    private static readonly Vector2 CardSize = new(1000, 320);
    private const float CardKey = 84f;
    private const float LineSize = 34f;

    /// <summary>The body font's mean letter width over its size, for breaking the card's line.</summary>
    private const float LetterWidth = 0.5f;

    /// <summary>The paper sign standing at a point on the floor: the word, and the keys beneath it.</summary>
    public static Node Sign(World world, Vector2 feet, Lesson lesson)
    {
        var sprites = world.GetService<SpriteLibrary>();
        var root = world.CreateNode("Prompt sign");
        root.Position = feet;
        var board = root.Add<SpriteRenderer>();
        board.Sprite = sprites?.TryGet("common/prompt_board");
        board.Size = SignSize;
        board.Band = DrawBands.BackProps;
        board.Order = 5;

        var title = world.CreateNode("Title", root);
        title.LocalPosition = new Vector2(0, 2.62f);
        var t = title.Add<WorldText>();
        t.Text = lesson.Title;
        t.Size = 0.46f;
        t.Colour = Ink;
        t.Font = 1;
        t.Band = DrawBands.BackProps;
        t.Order = 7;

        var keys = lesson.Keys;
        var gap = SignKey + 0.08f;
        for (var i = 0; i < keys.Length; i++)
        {
            var cap = world.CreateNode("Key " + keys[i], root);
            cap.LocalPosition = new Vector2((i - (keys.Length - 1) / 2f) * gap, 1.78f);
            var sr = cap.Add<SpriteRenderer>();
            sr.Sprite = sprites?.TryGet(KeycapArt(keys[i]));
            sr.Size = new Vector2(SignKey, SignKey);
            sr.Band = DrawBands.BackProps;
            sr.Order = 6;
            if (Label(keys[i]) is not { } label) continue;
            var text = world.CreateNode("Label", cap);
            text.LocalPosition = new Vector2(0, 0.08f);
            var lt = text.Add<WorldText>();
            lt.Text = label;
            lt.Size = 0.36f;
            lt.Colour = Cream;
            lt.Font = 1;
            lt.Band = DrawBands.BackProps;
            lt.Order = 7;
        }
        return root;
    }

    /// <summary>The card on the screen, hidden: the word, the keys and the line, and how to go on. A click anywhere on it, or one of its keys, sends the message to the target, or to the card itself when there is none.</summary>
    public static Node Card(World world, string name, Lesson lesson, Node? target, string message)
    {
        var ui = new StageHud.Builder(world, world.GetService<SpriteLibrary>());
        var canvas = ui.Canvas(name, CardOrder);
        target ??= canvas;
        var card = ui.Rect("Card", canvas, new(0.5f, 0f), new(0.5f, 0f), new(0, 120), CardSize);
        ui.Image(card, "ui/prompt_card");
        ui.Button(card, target, message);

        ui.Text(ui.Rect("Title", card, new(0.5f, 0f), new(0.5f, 0.5f), new(0, 92), new(860, 72)), lesson.Title, 60, Ink, font: 1);
        var keys = lesson.Keys;
        var keysWidth = keys.Length * (CardKey + 12) - 12;
        var lineLeft = 90 + keysWidth + 36;
        for (var i = 0; i < keys.Length; i++)
        {
            var cap = ui.Rect("Key " + keys[i], card, new(0f, 0f), new(0f, 0.5f), new(90 + i * (CardKey + 12), 186), new(CardKey, CardKey));
            ui.Image(cap, KeycapArt(keys[i]));
            if (Label(keys[i]) is { } label)
                ui.Text(ui.Rect("Label", cap, new(0.5f, 0.5f), new(0.5f, 0.5f), new(0, -5), new(CardKey, CardKey)), label, 40, Cream, font: 1);
        }
        var width = CardSize.X - lineLeft - 70;
        var lines = Wrap(lesson.Line, (int)(width / (LetterWidth * LineSize)));
        for (var i = 0; i < lines.Count; i++)
        {
            var y = 186 + (i - (lines.Count - 1) / 2f) * LineSize * 1.25f;
            ui.Text(ui.Rect("Line " + i, card, new(0f, 0f), new(0f, 0.5f), new(lineLeft, y), new(width, LineSize * 1.3f)), lines[i], LineSize, Ink, align: 0f);
        }
        var goOn = keys.Length > 0 ? $"{Label(keys[0]) ?? KeyWord(keys[0])} or a click goes on" : "A click goes on";
        ui.Text(ui.Rect("GoOn", card, new(1f, 1f), new(1f, 1f), new(-80, -34), new(600, 40)), goOn, 26, Faint, align: 1f);

        var key = canvas.Add<PromptKey>();
        key.Keys = keys;
        key.Target = target;
        key.Message = message;
        canvas.SetActive(false);
        return canvas;
    }

    // Breaks a line at spaces into lines of at most the given letters.
    internal static List<string> Wrap(string text, int letters)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > letters)
            {
                lines.Add(line);
                line = word;
            }
            else line = line.Length == 0 ? word : line + " " + word;
        }
        if (line.Length > 0) lines.Add(line);
        return lines;
    }

    private static string KeycapArt(Key key) => key switch
    {
        Key.Left => "common/keycap_left",
        Key.Right => "common/keycap_right",
        _ => "common/keycap",
    };

    private static string? Label(Key key) => key switch
    {
        Key.Left or Key.Right => null,
        Key.Escape => "Esc",
        _ => key.ToString(),
    };

    private static string KeyWord(Key key) => key switch
    {
        Key.Left => "Left",
        Key.Right => "Right",
        _ => key.ToString(),
    };
}
