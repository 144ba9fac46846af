namespace Octile.Tools;

/// <summary>
/// The bubble game in full swing: the field as full of falling bubbles as it gets, and one of them burst every few
/// frames, each burst adding sparks and a rising number.
/// </summary>
public sealed class BubbleBursts : IBusyScenes
{
    private const int FramesABurst = 6;

    // Bubbles enter twice a second and take about four seconds to leave, so the field is full after five.
    private const float FillSeconds = 5;

    public IEnumerable<BusyScene> Scenes =>
    [
        new(new Shot("minigames/bubbles-busiest", Fill), Burst),
    ];

    private static void Fill(GameDriver game)
    {
        game.Do(() => GameUitl.MonoPolyMiniGame((int)MonoPolyGameType.ShootBubble, null, null));
        game.Step();
        game.Wait(1.2f);
        game.Tap(Vector2.Zero);
        game.WaitUntil(() => game.Find<ShootBoard>().mGameRunning);
        game.Wait(FillSeconds);
    }

    private static void Burst(GameDriver game, int frame)
    {
        if (frame % FramesABurst == 0)
        {
            BurstOne(game);
        }
    }

    // A method of its own: the lambda's closure is made where its method starts, so inside Burst the frames without a
    // burst would make one too.
    private static void BurstOne(GameDriver game)
    {
        var half = game.Game.Size / 2;
        var bubble = game.Nodes.OfType<ShootBubbleItem>().FirstOrDefault(bubble =>
            bubble.mIsFloating && Math.Abs(bubble.WorldPosition.Y) < half.Y - 100 && game.CanReach(bubble));
        if (bubble is not null)
        {
            game.Game.Input.PointerDown(bubble.WorldPosition);
            game.Game.Input.PointerUp(bubble.WorldPosition);
        }
    }
}
