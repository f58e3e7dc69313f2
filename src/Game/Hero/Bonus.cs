using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Hero;

/// <summary>The hero's pickup sensor: loot that touches it is taken by its tag, and its object goes.</summary>
public sealed class Bonus : Component
{
    /// <summary>The hero.</summary>
    [Required]
    public NinjaMovementScript? mainScript;

    /// <summary>Takes what has just touched the sensor, if it is loot.</summary>
    protected override void TriggerStart(Collider other)
    {
        var loot = other.Node;
        if (mainScript is null || !loot.Exists) return;
        var at = new Vector3(loot.Position, 0f);
        switch (loot.Tag)
        {
            case LootTags.Money: mainScript.AnTien(at); break;
            case LootTags.TienTo: mainScript.AnTienTo(at); break;
            case LootTags.BV: mainScript.AnBV(); break;
            case LootTags.Soul: mainScript.AnMau(at); break;
            case LootTags.DM: mainScript.AnDM(at); break;
            case LootTags.Scroll: mainScript.AnScroll(at); break;
            default: return;
        }
        Destroy(loot);
    }
}
