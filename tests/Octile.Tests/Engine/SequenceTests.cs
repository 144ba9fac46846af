/*
 * Plays timelines, timers and clips on one bare node and reads back its position and its callback
 * counts. The constructor puts the node into the running scene; each test then starts its work
 * inside game.Do and lets game time pass with game.Wait. Positions are compared with a tolerance
 * where a test stops in mid-movement, counts exactly.
 */
namespace Octile.Tests;

/// <summary>Timelines in game time: their curves, their loops, and what pausing, completing and killing leave.</summary>
public sealed class SequenceTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start();
    private readonly Node node = new();

    public SequenceTests() => game.Do(() => game.Game.Scene!.Add(node));

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryEaseRunsFromNoneToAllWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal((0f, 1f), (ease.At(0), ease.At(1)));
            for (var step = 1; step <= 200; step++)
            {
                var (before, now) = (ease.At((step - 1) / 200f), ease.At(step / 200f));
                // An even run would change by 0.005 a step, so the limit leaves a steep curve
                // twenty times that and still catches a break in it.
                Assert.True(Math.Abs(now - before) < 0.1f, $"{ease} jumps at {step / 200f}.");
            }
        }
    }

    [Theory]
    [InlineData(LoopMode.Restart, 2.5f, 50)]
    [InlineData(LoopMode.Yoyo, 1.5f, 50)]
    [InlineData(LoopMode.Yoyo, 1.75f, 25)]
    [InlineData(LoopMode.Incremental, 2.5f, 250)]
    [InlineData(LoopMode.Incremental, 3.5f, 300)]
    public void ALoopGetsFromPassToPassByItsMode(LoopMode mode, float seconds, float x)
    {
        var passes = 0;
        game.Do(() => node.Sequence().MoveBy(new(100, 0), 1, Ease.Linear).Then(() => passes++).Loop(mode, count: 3));
        game.Wait(seconds);
        Assert.Equal(x, node.X, 0.5f);
        // A pass takes one second and 100 units. Restart at 2.5 s is half through its third pass:
        // 50, two calls. Yoyo at 1.75 s is on its way back: 100 - 75 = 25, with only the first
        // pass counted. Incremental at 3.5 s has stopped after three passes at 300.
        Assert.Equal(mode == LoopMode.Yoyo ? 1 : (int)seconds, passes);
    }

    [Fact]
    public void PausingHoldsCompletingEndsAndKillingStopsWhereItIs()
    {
        var (actions, endings) = (0, 0);
        Sequence timeline = null!;
        game.Do(() => timeline = node.Sequence().MoveXTo(100, 1, Ease.Linear).Then(() => actions++).Finally(() => endings++));
        game.Wait(0.5f);
        timeline.IsPaused = true;
        game.Wait(1);
        Assert.Equal((50, 0), (node.X, actions), new XAndCount());

        timeline.Complete();
        // Completing jumps to the end and runs both callbacks before it returns, as no game time
        // passes before this check.
        Assert.Equal((100, 1, 1), (node.X, actions, endings));

        game.Do(() => timeline = node.Sequence().MoveXTo(0, 1, Ease.Linear).Finally(() => endings++));
        game.Wait(0.25f);
        timeline.Kill();
        game.Wait(1);
        // A quarter of the way from 100 to 0 is 75. The killed timeline leaves the node there but
        // still runs its Finally, which makes two endings.
        Assert.Equal((75, 2), (node.X, endings), new XAndCount());

        timeline.Restart();
        game.Wait(1.1f);
        // A killed timeline can be played again, and its Finally runs once more.
        Assert.Equal((0, 3), (node.X, endings), new XAndCount());
    }

    [Fact]
    public void WhatANodeStartsEndsWithIt()
    {
        var calls = 0;
        game.Do(() =>
        {
            node.Sequence().Wait(0.5f).Then(() => calls++);
            node.After(0.5f, () => calls++);
            node.Every(0.1f, () => calls++);
            node.Run(Forever());
        });
        game.Wait(0.25f);
        // At 0.25 s the repeating timer and the routine have been calling, while the two
        // half-second calls are still pending. Destroying the node has to stop both kinds.
        var before = calls;
        game.Do(node.Destroy);
        game.Wait(1);
        Assert.Equal(before, calls);

        IEnumerable<Wait> Forever()
        {
            while (true)
            {
                calls++;
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void AClipMovesAndCallsBackOnceWhenItEnds()
    {
        var done = 0;
        game.Do(() =>
        {
            node.Animator.Add("hop", clip => clip.On(node).JumpTo(new(80, 0), height: 40, seconds: 0.4f));
            node.Animator.Play("hop", () => done++);
        });
        game.Wait(0.2f);
        // Half of the 0.4 s hop has passed, so the node should be near its peak of 40.
        Assert.True(node.Y > 30, $"The hop is at {node.Position} half-way.");
        game.Wait(0.3f);
        Assert.Equal((new Vector2(80, 0), 1, false), (node.Position, done, node.Animator.IsPlaying));
    }

    private sealed class XAndCount : IEqualityComparer<(float X, int Count)>
    {
        public bool Equals((float X, int Count) a, (float X, int Count) b) => Math.Abs(a.X - b.X) < 0.5f && a.Count == b.Count;

        /// <summary>
        /// Equal pairs must share a hash. X values of 49.8 and 50.2 count as equal, so only the
        /// count can go into it.
        /// </summary>
        public int GetHashCode((float X, int Count) value) => value.Count;
    }
}
