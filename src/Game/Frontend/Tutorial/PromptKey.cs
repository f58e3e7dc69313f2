using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Services;

namespace Lanternfall.Game.Frontend.Tutorial;

/// <summary>Lets a prompt that stops the game go on at the key it teaches, as well as at its button: while its card is up, the key sends the button's message.</summary>
public sealed class PromptKey : Component
{
    /// <summary>The keys that go on.</summary>
    public Key[] Keys = [];

    /// <summary>Receiver of the message.</summary>
    public Node? Target;

    /// <summary>The message the button sends.</summary>
    public string Message = "";

    /// <inheritdoc />
    protected override void Frame()
    {
        if (Target is null) return;
        foreach (var k in Keys)
        {
            if (!World.Input.WentDown(k)) continue;
            Target.Send(Message);
            return;
        }
    }
}
