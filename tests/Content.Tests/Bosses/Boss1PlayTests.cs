using Lanternfall.Engine.Services;
using Lanternfall.Game.Bosses;
using Xunit.Abstractions;

namespace Lanternfall.Content.Tests.Bosses;

public class Boss1PlayTests(ITestOutputHelper output)
{
    /// <summary>Arena floor, from the checkpoint by the door to the far wall.</summary>
    private const float ArenaLeft = 121f, ArenaRight = 176f;

    /// <summary>A player who reads the tells plays the real stage from a fresh save: first he stands in the boss's way and is cut down, then, reborn at the arena's checkpoint, he keeps his distance, steps out of each blow as it shows itself, cuts in while the boss recovers, jumps the kick-dash and dashes through him when cornered. He wins in one to two minutes, and the boss's death finishes the stage.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AGoodPlayerWinsTheFightAfterADeathInIt(int seed)
    {
        var s = BossStage.Build(seed: seed);
        s.WalkIn();
        s.HeroAhead(4.5f);
        Assert.True(s.RunUntil(() => s.Hero.isDieing, 5f), "standing in his way was safe");
        var lives = s.Hub.Life;
        Assert.True(s.RunUntil(() => !s.Hero.isDieing, 6f), "the hero was never reborn");
        var start = s.World.Clock.Now;
        var player = new Player(s);
        Assert.True(s.RunUntil(() =>
        {
            player.Act();
            return s.Boss.EnemyDead || s.Hub.Life <= 0 && s.Hero.isDieing;
        }, 180f), "the fight never ended");
        player.LetGo();
        var seconds = s.World.Clock.Now - start;
        output.WriteLine($"won={s.Boss.EnemyDead} seconds={seconds:0} lives lost={lives - s.Hub.Life} boss hp={s.Boss.hp}");
        Assert.True(s.Boss.EnemyDead, $"the boss won with {s.Boss.hp} hit points left");
        Assert.InRange(seconds, 40f, 120f);
        Assert.True(s.RunUntil(() => s.Hub.FinishCavas!.Active, 8f), "the stage never finished");
    }

    /// <summary>A hero who stands his ground at the door and only throws loses the stage: the boss walks through the shurikens, cuts him down each time he is reborn, and the boards close on a game over.</summary>
    [Fact]
    public void StandingStillAndThrowingLoses()
    {
        var s = BossStage.Build();
        s.WalkIn();
        var lost = s.RunUntil(() =>
        {
            if (!s.Hero.isDieing && s.World.Clock.FrameCount % 30 == 0) s.Tap(Key.S);
            return s.Hub.GameOverCanvas!.Active;
        }, 120f);
        Assert.True(lost, $"no game over; the boss has {s.Boss.hp} hit points");
        Assert.False(s.Boss.EnemyDead);
    }

    // A player who knows the fight: he keeps just outside the slash, steps out of each blow and cuts in while the boss recovers.
    private sealed class Player(BossStage s)
    {
        private readonly HashSet<Key> _held = new();
        private float _attackStarted = float.NaN;
        private float _lastCut = float.NegativeInfinity;
        private float _jumpedAt = float.NegativeInfinity;

        public void Act()
        {
            var boss = s.Boss;
            var now = s.World.Clock.Now;
            if (!boss.attacking) _attackStarted = float.NaN;
            else if (float.IsNaN(_attackStarted)) _attackStarted = now;
            var t = now - _attackStarted;
            var hx = s.Hero.Node.Position.X;
            var d = boss.Node.Position.X - hx;
            var ad = MathF.Abs(d);
            var toward = d > 0 ? Key.Right : Key.Left;
            var away = d > 0 ? Key.Left : Key.Right;
            var cornered = away == Key.Left ? hx < ArenaLeft + 2.5f : hx > ArenaRight - 2.5f;

            if (!boss.attacking)
            {
                if (ad > 4.2f) Hold(toward);
                else if (ad < 3f) Hold(away);
                else Hold(null);
                return;
            }
            switch (boss.attackStyle)
            {
                case Boss1.KickDash:
                    Hold(null);
                    if (ad < 5f && now > _jumpedAt + 1f)
                    {
                        _jumpedAt = now;
                        s.Tap(Key.A);
                    }
                    else if (now > _jumpedAt + 0.22f && now < _jumpedAt + 0.3f) s.Tap(Key.A);
                    break;
                case Boss1.Slash:
                    Window(t, 0.72f, 1.3f, 4.8f, ad, toward, away, cornered, now);
                    break;
                default:
                    Window(t, 1.06f, 1.42f, 3.9f, ad, toward, away, cornered, now);
                    break;
            }
        }

        // Out of reach until the last blow has passed, in with the blade while the boss recovers, out again before he is free.
        private void Window(float t, float opens, float closes, float safe, float ad, Key toward, Key away, bool cornered, float now)
        {
            if (t < opens)
            {
                if (ad >= safe) Hold(null);
                else if (cornered && t < 0.3f)
                {
                    Hold(toward);
                    s.Tap(Key.D);
                }
                else Hold(away);
                return;
            }
            if (t < closes)
            {
                Hold(toward);
                if (ad < 2.3f && now > _lastCut + 0.12f)
                {
                    _lastCut = now;
                    s.Tap(Key.S);
                }
                return;
            }
            Hold(away);
        }

        private void Hold(Key? key)
        {
            foreach (var k in new[] { Key.Left, Key.Right })
            {
                if (k == key && _held.Add(k)) s.World.Input.PressKey(k);
                else if (k != key && _held.Remove(k)) s.World.Input.ReleaseKey(k);
            }
        }

        public void LetGo() => Hold(null);
    }
}
