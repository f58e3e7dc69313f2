using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Stage;

/// <summary>The stage hub's action button: a level object in reach offers its action, and the attack button does it.</summary>
public sealed partial class MainEventsLog
{
    /// <summary>The attack button.</summary>
    public Node? buttonActack;

    /// <summary>The action button.</summary>
    public Node? buttonAction;

    /// <summary>The action button of a door that wants a key.</summary>
    public Node? buttonActionKey;

    /// <summary>The object that offered the action last.</summary>
    public Node? targetActive;

    /// <summary>An action is on offer: the action button stands in for the attack button.</summary>
    public bool acting;

    /// <summary>An object offers its action; the latest offer owns the button.</summary>
    public void ActiveIn(Node target) => Offer(target, buttonAction, buttonActionKey);

    /// <summary>A door that wants a key offers its action, with the key-action button.</summary>
    public void ActiveInKey(Node target) => Offer(target, buttonActionKey, buttonAction);

    /// <summary>The player took the offer: the offering object is told to act.</summary>
    public void ActiveThisTarget() => targetActive?.Send(StageMessages.ActiveNow, requireReceiver: true);

    /// <summary>The offer ends: the attack button is back, whichever object offered last.</summary>
    public void ActiveOut()
    {
        buttonActack?.SetActive(true);
        buttonAction?.SetActive(false);
        buttonActionKey?.SetActive(false);
        acting = false;
    }

    private void Offer(Node target, Node? shown, Node? other)
    {
        acting = true;
        buttonActack?.SetActive(false);
        // Both action buttons sit on the attack button's place; only the latest offer's face shows.
        other?.SetActive(false);
        shown?.SetActive(true);
        targetActive = target;
    }
}
