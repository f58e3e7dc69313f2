using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Frontend.Tutorial;

/// <summary>Relays the last event of the final boss's dialogue: the boss wakes and fights.</summary>
public sealed class ChatStory : Component
{
    /// <summary>Message that wakes the final boss.</summary>
    public const string Fight = "ChienLuon";

    /// <summary>The final boss's object.</summary>
    public Node? orochi;

    /// <summary>The dialogue's event.</summary>
    public void Chien() => orochi?.Send(Fight);
}
