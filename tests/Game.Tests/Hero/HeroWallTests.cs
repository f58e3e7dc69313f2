/*
 * Checks gripping, sliding down and jumping off walls, using upright boxes on flat ground. Both
 * tests run the hero to the right, jump and wait for WallTouch, and only then start measuring, so
 * the approach doesn't count. The chimney test goes on to play like a person, answering each grip
 * after a short delay, and judges the average climb.
 */
using Lanternfall.Engine.Services;

namespace Lanternfall.Game.Tests.Hero;

public class HeroWallTests
{
    /// <summary>A player's reaction: a jump pressed this many frames (0.1 s) after the grip.</summary>
    private const int ReactionFrames = 12;

    [Fact]
    public void Jumping_into_a_wall_grips_it_slides_slowly_and_a_wall_jump_pushes_off()
    {
        var s = new HeroStage();
        s.Box(-50, -1, 50, 0);
        var wall = s.Box(5, 0, 6, 60);
        s.SpawnHero(0, 0);
        s.Press(Key.Right);
        s.Run(0.2f);
        s.Tap(Key.A);

        Assert.True(s.RunUntil(() => s.Hero.WallTouch, 2f));
        Assert.False(s.PlayerFacesWall(), "faces away from the wall he grips");
        Assert.Contains(wall, s.Hero.WalledToObjectsList);

        s.Release(Key.Right);
        // The first half second lets the slide become steady; the speed is then taken over the
        // second half, where a drop of 0.85 gives 1.7 units per second.
        s.Run(0.5f);
        var y = s.Position.Y;
        s.Run(0.5f);
        Assert.True(s.Hero.WallTouch);
        Assert.InRange((y - s.Position.Y) / 0.5f, 1.5f, 1.9f);

        var x = s.Position.X;
        y = s.Position.Y;
        s.Tap(Key.A);
        s.Run(0.2f);
        Assert.False(s.Hero.WallTouch);
        Assert.True(s.Position.X < x - 0.1f, "pushed off the wall");
        Assert.True(s.Position.Y > y + 2f, "rises from the wall jump");
    }

    /// <summary>Wall jumps from side to side climb a narrow chimney quickly, a wider one slowly, and one 8 wide not at all.</summary>
    [Theory]
    [InlineData(4f, 6f, 9f)]
    [InlineData(6f, 2.5f, 4.5f)]
    [InlineData(8f, -5f, 0.5f)]
    public void Climbs_a_chimney_by_wall_jumps(float width, float slowest, float fastest)
    {
        var s = new HeroStage();
        s.Box(-50, -1, 50, 0);
        s.Box(-1, 0, 0, 100);
        s.Box(width, 0, width + 1, 100);
        s.SpawnHero(width / 2, 0);
        s.Press(Key.Right);
        s.Run(0.1f);
        s.Tap(Key.A);
        Assert.True(s.RunUntil(() => s.Hero.WallTouch, 2f));

        var y0 = s.Position.Y;
        var t0 = s.World.Clock.Now;
        var gripped = 0;
        while (s.World.Clock.Now - t0 < 4f)
        {
            // Counts unbroken frames of grip and starts over when he lets go, so the jump comes on
            // the 13th gripped frame in a row.
            gripped = s.Hero.WallTouch ? gripped + 1 : 0;
            if (gripped > ReactionFrames)
            {
                // Hold the way he faces, away from his wall, and jump.
                s.Release(s.Hero.PlayerLooksRight ? Key.Left : Key.Right);
                s.Press(s.Hero.PlayerLooksRight ? Key.Right : Key.Left);
                // Tap runs two frames itself, which is why this branch doesn't advance the world
                // again.
                s.Tap(Key.A);
                gripped = 0;
            }
            else
            {
                s.World.Frame();
            }
        }

        // Divides by the time that really passed, since the last tap can overrun the 4 s. A
        // negative lower bound allows for sliding down more than he climbs.
        Assert.InRange((s.Position.Y - y0) / (s.World.Clock.Now - t0), slowest, fastest);
    }
}
