using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Storage;
using Lanternfall.Game.Level;
using Lanternfall.Game.Stage;
using Lanternfall.Game.Tests.Hero;

namespace Lanternfall.Game.Tests.Level;

public class SceneryTests
{
    /// <summary>A weather layer 50 left of the hero jumps a whole width right, to 40 right of him, and then stays while he stands still.</summary>
    [Fact]
    public void The_weather_layer_jumps_a_width_and_then_stays()
    {
        var s = new HeroStage();
        s.Box(-20, -2, 20, 0);
        s.SpawnHero(0, 0);
        var layer = s.World.CreateNode("Weather");
        layer.Position = new Vector2(s.Position.X - 50f, 9f);
        layer.Add<WeatherLoop>();
        s.Run(0.05f);
        Assert.Equal(s.Position.X + 40f, layer.Position.X, 0.01f);
        s.Run(1f);
        Assert.Equal(s.Position.X + 40f, layer.Position.X, 0.05f);
        Assert.Equal(9f, layer.Position.Y);
    }

    /// <summary>The scarecrow's head follows the worn disguise: a pumpkin for either pumpkin disguise, the plain head for any other.</summary>
    [Theory]
    [InlineData("bienhinh_bingo", true)]
    [InlineData("bienhinh_bingo2", true)]
    [InlineData("T3", false)]
    public void The_head_follows_the_worn_disguise(string worn, bool pumpkin)
    {
        var w = new World(new SceneCatalog()) { StrictFaults = true };
        var store = new PreferenceStore(new MemoryPreferenceBacking());
        store.SetString(SaveKeys.TransInUse, worn);
        w.SetService(store);
        var head = w.CreateNode("Scarecrow");
        var plain = w.CreateNode("Plain", head);
        var pumpkinHead = w.CreateNode("Pumpkin", head);
        var d = head.Add<DauBiNgo>();
        d.dauThuong = plain;
        d.dauBiNgo = pumpkinHead;
        w.Frame();
        Assert.Equal(pumpkin, pumpkinHead.ActiveSelf);
        Assert.Equal(!pumpkin, plain.ActiveSelf);
    }

    /// <summary>The water zone makes the hero swim and stops his throws, and gives them back as he leaves; a collider without the hero is ignored.</summary>
    [Fact]
    public void The_water_zone_makes_him_swim_while_inside()
    {
        var s = new HeroStage();
        s.Box(-20, -2, 30, 0);
        var zone = HeroZoneTests.Zone(s, 4, 0, 8, 2, "");
        zone.Add<Water1>();
        zone.Add<Water1.CharacterJumpOverride>();
        var rock = s.World.CreateNode("Rock");
        rock.Position = new Vector2(6, 1);
        rock.Add<Body>().GravityScale = 0f;
        rock.Add<CircleCollider>().Radius = 0.3f;
        s.SpawnHero(0, 0);
        Assert.False(s.Hero.Swimming);

        s.Press(Engine.Services.Key.Right);
        Assert.True(s.RunUntil(() => s.Hero.Swimming, 2f), "he never swam");
        Assert.False(s.Hero.canFi);
        Assert.True(s.RunUntil(() => !s.Hero.Swimming, 3f), "he kept swimming out of the zone");
        Assert.True(s.Hero.canFi);
    }

    /// <summary>A line takes its two points from its ends at the start, and keeps to them every frame only when it follows them.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_line_follows_its_ends_only_when_told(bool follows)
    {
        var w = new World(new SceneCatalog()) { StrictFaults = true };
        var a = w.CreateNode("A");
        a.Position = new Vector2(1, 2);
        var b = w.CreateNode("B");
        b.Position = new Vector2(5, 2);
        var line = w.CreateNode("Line").Add<StraightLine>();
        var rope = line.Node.Add<DayNoi>();
        rope.startPoint = a;
        rope.endPoint = b;
        rope.line = line;
        rope.lienTuc = follows;
        w.Frame();
        Assert.Equal(new Vector2(1, 2), line.GetPosition(0));
        Assert.Equal(new Vector2(5, 2), line.GetPosition(1));
        b.Position = new Vector2(7, 3);
        w.Frame();
        Assert.Equal(follows ? new Vector2(7, 3) : new Vector2(5, 2), line.GetPosition(1));
    }

    /// <summary>The first touch of anything starts the object's animation; the health-carrier trigger releases its carrier once and switches itself off.</summary>
    [Fact]
    public void First_touch_starts_the_animation_and_the_carrier_trigger_acts_once()
    {
        var s = new HeroStage();
        s.Box(-20, -2, 30, 0);
        var blob = s.World.CreateNode("Blob");
        blob.Layer = Layers.Ground;
        blob.Position = new Vector2(5, 0.5f);
        blob.Add<BoxCollider>().Size = new Vector2(1, 1);
        var anim = blob.Add<Animator>();
        anim.Controller = new Controller("Blob").Add(new Clip("quiver", 1f, loop: true));
        anim.Enabled = false;
        blob.Add<CucMau>();
        var dragon = s.World.CreateNode("Carrier");
        dragon.SetActive(false);
        var release = HeroZoneTests.Zone(s, 2, 0, 3, 2, "");
        release.Add<HPFly>().Dragon = dragon;
        s.SpawnHero(0, 0);

        s.Press(Engine.Services.Key.Right);
        Assert.True(s.RunUntil(() => dragon.ActiveSelf, 2f), "the carrier was never released");
        Assert.False(release.Get<Collider>()!.Enabled);
        Assert.True(s.RunUntil(() => anim.Enabled, 2f), "the touch never started the animation");
        Assert.True(blob.Get<CucMau>()!.action);
    }
}
