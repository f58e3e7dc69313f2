using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Tests.Hero;

/// <summary>Records the hero's messages that reach its object, in order, with their values.</summary>
internal sealed class MessageLog : Component
{
    public List<(string Name, object? Value)> Received { get; } = new();

    public int Count(string name) => Received.Count(m => m.Name == name);

    public void DashOver() => Received.Add((nameof(DashOver), null));

    public void MatHut(Vector2 from) => Received.Add((nameof(MatHut), from));

    public void DashDown() => Received.Add((nameof(DashDown), null));

    public void Hit(Vector2 at) => Received.Add((nameof(Hit), at));

    public void HitFiDao(Node part) => Received.Add((nameof(HitFiDao), part));

    public void BatRa() => Received.Add((nameof(BatRa), null));
}

/// <summary>A flat floor with the hero standing at the origin facing right, and things placed for his blows.</summary>
internal static class AttackStage
{
    public static HeroStage Create()
    {
        var s = new HeroStage();
        s.Box(-60, -1, 60, 0);
        s.SpawnHero(0, 0);
        return s;
    }

    /// <summary>A standing target two units tall and 0.2 wide whose near face is at x, on a layer and with a tag, that records what it receives.</summary>
    public static MessageLog Target(this HeroStage s, float nearX, string tag = "Enemy", int layer = Layers.Enemy, bool trigger = false)
    {
        var node = s.World.CreateNode(tag);
        node.Tag = tag;
        node.Layer = layer;
        node.Position = new Vector2(nearX + 0.1f, 1f);
        var box = node.Add<BoxCollider>();
        box.Size = new Vector2(0.2f, 2f);
        box.IsTrigger = trigger;
        return node.Add<MessageLog>();
    }

    /// <summary>Where the hero's melee reach is measured from.</summary>
    public static Vector2 MeleePoint(this HeroStage s) => s.Hero.meleePos!.Position;
}
