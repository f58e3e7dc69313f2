using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Frontend.Skills;

/// <summary>A tree's buy button: remembers whether the level shown was affordable and tells the tree to buy or to refuse.</summary>
public sealed class UpgradeBtn : Component
{
    /// <summary>Message that buys.</summary>
    public const string UpgradeMessage = "Upgrade";

    /// <summary>Message that refuses.</summary>
    public const string RefuseMessage = "UpgradeHut";

    /// <summary>The level shown was affordable.</summary>
    public bool canUpgrade;

    /// <summary>The tree that hears the answer.</summary>
    public Node? target;

    /// <summary>Affordable, for this tree.</summary>
    public void DuUp(Node t)
    {
        canUpgrade = true;
        target = t;
    }

    /// <summary>Not affordable, for this tree.</summary>
    public void KhongDuUp(Node t)
    {
        canUpgrade = false;
        target = t;
    }

    /// <summary>The click: the buy sound and the purchase, or the fail sound and the refusal.</summary>
    public void UpgradeThisTarget()
    {
        var hub = MainCanvas.Instance(World);
        if (canUpgrade)
        {
            hub?.Play_Au_Buy();
            target?.Send(UpgradeMessage);
        }
        else
        {
            hub?.Play_Au_Click_Failse();
            target?.Send(RefuseMessage);
        }
    }
}

/// <summary>Marks the skill canvas.</summary>
public sealed class UpgrageCanvas : Component;
