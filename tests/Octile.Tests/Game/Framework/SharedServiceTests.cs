/*
 * Exercises three shared services inside a running game: messages delivered to listeners, actions
 * that run after a delay, and nodes that are lent out and returned. xUnit builds a new instance
 * for each test, so each starts with its own game and disposes it afterwards. Work on the services
 * goes through game.Do, and time passes only through Step and Wait.
 */
namespace Octile.Tests;

/// <summary>The message bus, the delayed actions and the pool, which every feature leans on.</summary>
public sealed class SharedServiceTests : IDisposable
{
    private const string Message = "TestMessage";

    private readonly GameDriver game = GameDriver.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AListenerAddedTwiceRunsTwiceAndOneThatLeavesDuringADeliveryStillHearsIt()
    {
        var heard = new List<string>();
        game.Do(() =>
        {
            void Twice() => heard.Add("twice");
            void Leaving()
            {
                // The first send still reaches the second Twice after this removal, giving twice,
                // leaving, twice. One registration of Twice is left, so the second send adds a
                // single twice.
                heard.Add("leaving");
                EventSystem.RemoveMessage(Message, Leaving);
                EventSystem.RemoveMessage(Message, Twice);
            }

            EventSystem.AddMessage(Message, Twice);
            EventSystem.AddMessage(Message, Leaving);
            EventSystem.AddMessage(Message, Twice);
            EventSystem.SendMessage(Message);
            EventSystem.SendMessage(Message);
            // Neither removing a listener from an unused message nor sending one without listeners
            // may throw.
            EventSystem.RemoveMessage("NeverUsed", Twice);
            EventSystem.SendMessage("NobodyListens");
        });
        Assert.Equal(["twice", "leaving", "twice", "twice"], heard);
    }

    [Fact]
    public void DelayedActionsRunOnceInTheirOrderAndOneScheduledByAnotherInTheSameFrame()
    {
        var ran = new List<string>();
        game.Do(() =>
        {
            DelayCall.Delay(0, () =>
            {
                ran.Add("first");
                DelayCall.Delay(0, () => ran.Add("nested"));
            });
            DelayCall.Delay(0, () => ran.Add("second"));
            DelayCall.Delay(0.5f, () => ran.Add("later"));
        });
        // Even a delay of zero waits for the next step and does not run inside the call.
        Assert.Empty(ran);

        game.Step();
        Assert.Equal(["first", "second", "nested"], ran);
        game.Wait(1);
        Assert.Equal(["first", "second", "nested", "later"], ran);
    }

    [Fact]
    public void APoolKeepsANodeReturnedTwiceOnceAndTakesBackOnlyTheNodesShown()
    {
        game.Do(() =>
        {
            var pool = game.Game.Scene!.Add(new ObjectPool<Node>(() => new Node()));
            var first = pool.GetObject();
            pool.ReturnObject(first);
            pool.ReturnObject(first);
            Assert.Same(first, pool.GetObject());
            Assert.NotSame(first, pool.GetObject());

            // Reset takes back the two shown nodes but not this one. Three further requests use up
            // those two and need one more, so a hidden node wrongly taken back would turn up among
            // them.
            var hidden = pool.GetObject(false);
            pool.Reset();
            Assert.DoesNotContain(hidden, new[] { pool.GetObject(), pool.GetObject(), pool.GetObject() });
        });
    }
}
