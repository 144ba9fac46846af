using Octile.Tools;

namespace Octile.Tests;

/// <summary>
/// A running game is in the record as of its last move, in every mode that resumes one: a program killed at any
/// frame comes back to the board, tray, hold box and score that go with what the move paid and counted.
/// </summary>
public sealed class RunningGameTests
{
    private const string Open = "........ ........ ........ ........ ........ ........ ........ .#######";

    /// <summary>Only single cells fit, and only 2×2 pieces are held: the game is stuck at once.</summary>
    private const string Stuck = "9,9,-1,-1";

    public static MatrixTheoryData<GameType, float> Kills =>
        new([GameType.Default, GameType.Adventure, GameType.Match5Man], [0, 0.3f, 3]);

    [Theory]
    [MemberData(nameof(Kills))]
    public void AKilledGameComesBackAsOfItsLastMove(GameType mode, float secondsAfterTheDrop)
    {
        using var game = GameDriver.Start(Prepared(mode, Open, "0,9,11,-1", score: 100));
        game.Play(mode);
        var bot = new Bot(game, seed: 4) { Pause = 0 };
        bot.PlayUntil(() => bot.Moves == 2);
        bot.Park(bot.Scene.Tray.Pieces.First().Index);
        game.Wait(0.5f);
        bot.PlayUntil(() => bot.Moves == 4);
        game.Wait(secondsAfterTheDrop);
        var before = Snapshot(bot.Scene);
        Assert.NotEqual(100, bot.Scene.GetCurScore());
        Assert.False(bot.Scene.Tray.HoldBox.IsEmpty());

        game.Restart(killed: true);
        game.Play(mode);

        Assert.Equal(before, Snapshot(bot.Scene));
        Assert.True(bot.Move());
    }

    [Theory]
    [InlineData(GameType.Default)]
    [InlineData(GameType.Adventure)]
    [InlineData(GameType.Match5Man)]
    public void AnOfferKilledComesBackAndARevivePaidAndKilledKeepsItsPiecesAndIsPaidOnce(GameType mode)
    {
        var setup = Prepared(mode, Boards.Sieve, Stuck, score: 500);
        setup.Save.SetInt(DataName.GOLD, 300);
        using var game = GameDriver.Start(setup);
        game.Play(mode);
        game.WaitFor<ReviveView>(seconds: 3);

        // Killed while the offer waits for an answer: the game is still stuck, and the offer is still owed.
        game.Restart(killed: true);
        game.Play(mode);
        game.WaitFor<ReviveView>(seconds: 3);
        game.Wait(0.5f);
        game.Tap("price");
        game.Step();
        game.Restart(killed: true);
        game.Play(mode);
        game.Wait(3);

        var scene = (GameManager)game.Game.Scene!;
        Assert.Equal(100, LocalData.Gold);
        Assert.Equal([0, 0, 0], scene.Tray.Pieces.Select(block => block.BlockType));
        Assert.False(scene.IsGameOver || game.Shows<ReviveView>());

        // The offer was spent: the next dead end ends the game without it. The race is won before that.
        new Bot(game).PlayToEnd();
        game.Wait(3);
        Assert.False(game.Shows<ReviveView>());
        Assert.True(mode == GameType.Match5Man ? LocalData.MatchID == "" : scene.HasEnded);
    }

    private static GameSetup Prepared(GameType mode, string rows, string types, int score)
    {
        var setup = new GameSetup();
        switch (mode)
        {
            case GameType.Adventure:
                setup.WithAdventureGame(12, rows, types, score, target: "3_4");
                break;
            case GameType.Match5Man:
                var save = setup.With(setup.Settings.Race).Save;
                var players = Enumerable.Range(1, MatchRoomData.RoomSize)
                    .Select(seat => $"\"Player{seat}\": {{ \"Icon\": 0, \"Name\": \"Racer{seat}\", \"Score\": 0, \"Rank\": -1 }}");
                setup.Cloud.Write("Match5Man/2025-01-14/Rooms/room1", $"{{ {string.Join(", ", players)} }}");
                save.SetString(DataName.MATCH_ID, "2025-01-14|room1|Player1");
                save.SetString(DataName.MATCH_BOARD_INFO, Boards.Layer(rows));
                save.SetString(DataName.MATCH_BLOCK_INFO, types);
                save.SetString(DataName.MATCH_BLOCK_COLOR, "3,7,6,2");
                save.SetInt(DataName.MATCH_CUR_SCORE, score);
                break;
            default:
                setup.WithClassicGame(rows, types, score);
                setup.Save.SetInt(DataName.Task_IN_GAME_ID, 0);
                break;
        }

        return setup;
    }

    /// <summary>The game on the screen, and what its moves have counted elsewhere in the record.</summary>
    private static string Snapshot(GameManager scene)
    {
        var slots = SlotTexts.From([.. scene.BlockList.Select(block => block.Piece)]);
        var counted = scene switch
        {
            GameScene => $"task {LocalData.CurTaskInGamePro}, week best {LocalData.ClassicBestScoreWeek}",
            AdventureGameScene adventure => $"left {adventure.Goal.TargetText}, step {LocalData.AdventureCurStep}",
            _ => "",
        };
        return $"{scene.GetCurScore()} x{scene.Hits} {scene.BlockBoard.Occupied} {slots.Types} {slots.Colors}; {counted}";
    }
}
