using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Game.Enemies;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>Bomb soldiers standing on the floor of their cell: `bomb-carrier` and `skeleton-bomb-carrier`, who run at the hero and blow themselves up beside him (`patrol` is how many cells each way he walks (2), `watch` how many cells each way he watches (patrol + 4), `hp` his hit points (1)); and `bomb-thrower`, who stands at his post and lobs bombs at the hero (`faces` left or right (left), `reach` how many cells ahead he watches (8), `every` the least seconds between throws (2.5), `hp` (1)).</summary>
public sealed class Bombers : IThingMaker
{
    /// <inheritdoc />
    private const int DefaultReach = 8;

    /// <inheritdoc />
    public IEnumerable<string> Names => ["bomb-carrier", "skeleton-bomb-carrier", "bomb-thrower"];

    /// <inheritdoc />
    public void Build(ThingContext c)
    {
        if (c.Thing.Is == "bomb-thrower")
        {
            Thrower(c);
            return;
        }
        var thing = c.Thing;
        thing.CheckOptions("patrol", "watch", "hp");
        var (feet, ground) = SoldierPlace.Read(thing);
        Soldier s = thing.Is == "bomb-carrier" ? SoldierTemplates.BombCarrier(c.World, feet, ground) : SoldierTemplates.SkeletonBombCarrier(c.World, feet, ground);
        if (thing.FindOption("hp") is { } hp) s.hp = hp.AsInt();
    }

    private static void Thrower(ThingContext c)
    {
        var thing = c.Thing;
        thing.CheckOptions("faces", "reach", "every", "hp");
        var faces = thing.FindOption("faces")?.AsText() ?? "left";
        if (faces is not ("left" or "right")) throw thing.Option("faces").Fail("expected left or right");
        var reach = thing.FindOption("reach")?.AsFloat() ?? DefaultReach;
        if (reach <= 0) throw thing.Option("reach").Fail("expected more than 0 cells");
        var b = thing.Bounds;
        var left = faces == "left";
        var far = b.Centre.X + (left ? -reach : reach) * StageGrid.CellSize;
        var s = SoldierTemplates.BombThrower(c.World, new Vector2(b.Centre.X, b.Bottom), left, far);
        if (thing.FindOption("every") is { } every) s.nemDelay = every.AsFloat();
        if (thing.FindOption("hp") is { } hp) s.hp = hp.AsInt();
    }
}
