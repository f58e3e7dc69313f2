/*
 * Checks the shuriken's course from the throw to being put away, and the pool the shots come from.
 * The hero's pool keeps one array of members for each facing, FiR and FiL, and a shot that is done
 * goes inactive but stays in its array. The tests can therefore hold on to a member and read its
 * state and position after its flight.
 */
using Lanternfall.Engine.Services;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Tests.Hero;

public class HeroThrowTests
{
    [Fact]
    public void AShurikenFliesToTheEnemyHitsItAtItsFaceAndIsPutAway()
    {
        var s = AttackStage.Create();
        var enemy = s.Target(8f);
        s.Tap(Key.S);
        var pool = s.Hero.fiPool!;
        var shot = pool.FiR[0];
        Assert.True(shot.Active);
        var x = shot.Position.X;
        // Twelve frames are 0.1 s, so moving more than 1 unit means over 10 units per second, with
        // the enemy at 8 not yet reached.
        s.Frames(12);
        Assert.True(shot.Position.X > x + 1f);
        Assert.Empty(enemy.Received);

        s.Run(0.6f);
        var (name, value) = Assert.Single(enemy.Received);
        Assert.Equal("Hit", name);
        Assert.Equal(8f, ((System.Numerics.Vector2)value!).X, 0.05f);
        Assert.False(shot.Active);
    }

    [Fact]
    public void ThePoolHandsOutItsMembersRoundRobinAndTakesBackTheOldestInFlight()
    {
        var s = AttackStage.Create();
        var pool = s.Hero.fiPool!;
        var n = pool.FiR.Length;
        // Runs one throw more than the pool has members, so the last one, k = n, must come back to
        // member 0.
        for (var k = 0; k <= n; k++)
        {
            s.Tap(Key.S);
            var member = pool.FiR[k % n];
            Assert.True(member.Active, $"throw {k}");
            // Being active isn't proof enough, since a member may still be flying from an earlier
            // throw; standing near the throwing point shows it was launched anew.
            Assert.Equal(s.Hero.FiPos!.Position.X, member.Position.X, 0.6f);
            Assert.False(s.Hero.canFi);
            s.Run(s.Hero.FiCoolDown + 0.02f);
            Assert.True(s.Hero.canFi);
        }
        // Facing left throws from the left side's own members.
        s.Press(Key.Left);
        s.Run(0.1f);
        s.Release(Key.Left);
        s.Run(0.1f);
        Assert.False(s.Hero.PlayerLooksRight);
        s.Tap(Key.S);
        Assert.True(pool.FiL[0].Active);
    }

    [Fact]
    public void AShurikenFarBeyondTheCameraIsPutAwayWithinItsLife()
    {
        var s = AttackStage.Create();
        s.Tap(Key.S);
        var shot = s.Hero.fiPool!.FiR[0];
        Assert.True(s.RunUntil(() => !shot.Active, 2.9f));
        // Measured from the middle of the view the camera shows, not from the camera's own node, which stays put.
        Assert.InRange(shot.Position.X - s.Camera.Centre.X, FiTieu.CullDistance - 1f, FiTieu.CullDistance + 1f);
    }
}
