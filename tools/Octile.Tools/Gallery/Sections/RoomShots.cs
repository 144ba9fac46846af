/*
 * Pictures the star race and the solo duel by writing their rooms into the setup's cloud as JSON,
 * with a save that points at the same room. Race and Duel build on Open, which turns on the events
 * and sets the player's name, avatar and gold; Duel gets there through Duelist. Once the game
 * runs, a shot may change the room as another player's game would, such as a last racer joining or
 * Judge adding the verdict. Room paths, player ids and scores appear in both cloud and save and
 * have to agree.
 */
using System.Text.Json.Nodes;

namespace Octile.Tools;

/// <summary>The star race and the solo duel, from the lobby to the result.</summary>
public sealed class RoomShots : IGallerySection
{
    /// <summary>
    /// Forms part of the room paths and saved ids, and the literal end times of the duels fall on
    /// the same day. All of them have to move together.
    /// </summary>
    private const string Today = "2025-01-14";
    private const string RaceRoom = $"Match5Man/{Today}/Rooms/room1";
    private const string DuelRoom = $"Solo/{Today}/Area/Cup/Rooms/room1";
    /// <summary>
    /// The other players count on from here, Player101 and up, so the ids in a room do not collide.
    /// </summary>
    private const string Own = "Player100";

    /// <summary>
    /// Order matters: Race takes racers from the front, and the one at index 2, LunaBloom with 128
    /// stars, is its winner when the player has finished too.
    /// </summary>
    private static readonly (string Name, int Icon, int Stars)[] Racers =
        [("SunnyPanda", 4, 96), ("Mossy", 9, 71), ("LunaBloom", 12, 128), ("Quokka77", 6, 40)];

    public IEnumerable<Shot> Shots =>
    [
        new("rooms/race-guide", game => game.Open<MatchGuideView>(), Open),
        new("rooms/race-lobby", game => OpenAndWait<MatchStartView>(game, 0.4f), Open),
        new("rooms/race-waiting", game => OpenAndWait<MatchStartView>(game, 1.5f), setup => Race(setup, 2, 0)),
        new("rooms/race-full", game => OpenAndWait<MatchStartView>(game, 1.5f), setup => Race(setup, 4, 0)),
        new("rooms/race-countdown", game =>
        {
            OpenAndWait<MatchStartView>(game, 1);
            // Reads the room back and adds to it, because the write replaces the whole text and
            // would drop the racers already there.
            var room = JsonNode.Parse(game.Setup.Cloud[RaceRoom].ToString())!.AsObject();
            // The setup has the player and three others, Player101 to Player103. This one makes
            // five, as in the full race, and joins while the lobby is open, which starts the
            // countdown.
            room["Player104"] = Racer("Player104", "Quokka77", 6, 0, -1);
            game.Setup.Cloud.Write(RaceRoom, room.ToJsonString());
            game.Wait(1.9f);
        }, setup => Race(setup, 3, 0)),
        new("rooms/race-play", game =>
        {
            game.Play(GameType.Match5Man);
            game.Wait(2);
        }, setup => Race(setup, 4, 62)),
        new("rooms/race-complete", game =>
        {
            game.Play(GameType.Match5Man);
            game.Do(() => GameManager.instance!.ShowScoreEffect(1, 100, Vector2.Zero, 0));
            game.Wait(3.2f);
        }, setup => Race(setup, 4, 140)),
        new("rooms/race-result-round", game =>
        {
            game.Play(GameType.Match5Man);
            game.Open<MatchResultView>();
            game.Wait(1);
        }, setup => Race(setup, 4, 62)),
        new("rooms/race-result-complete", game =>
        {
            // The last star lands: the result opens, and pays two seconds later. A race won before the start would
            // be settled by the home screen instead.
            game.Play(GameType.Match5Man);
            // Takes the score from one below the target, as saved by the setup, to the target
            // while the race is being played.
            game.Do(() => LocalData.MatchScore = Globals.MATCH_TARGET_SCORE);
            game.Open<MatchResultView>();
            game.Wait(1.1f);
        }, setup =>
        {
            Race(setup, 4, 150, rank: 1);
            // Has to follow Race, which stores its own stars argument, 150, under the same key.
            // The room keeps the 150.
            setup.Save.SetInt(DataName.MATCH_SCORE, Globals.MATCH_TARGET_SCORE - 1);
        }),
        new("rooms/duel-lobby-first", game => game.Open<SoloStartView>(), Open),
        new("rooms/duel-lobby", game => game.Open<SoloStartView>(), setup => Duelist(setup, level: 3)),
        new("rooms/duel-matching", game =>
        {
            game.Open<SoloStartView>();
            game.Tap(LanguageKey.SOLO_FIND);
            game.Wait(3.3f);
        }, setup => Duelist(setup, level: 7)),
        new("rooms/duel-intro", game =>
        {
            game.Play(GameType.Solo);
            game.Wait(0.2f);
        }, setup => Duel(setup, 0, 0)),
        new("rooms/duel-countdown", game => game.Play(GameType.Solo), setup => Duel(setup, 0, 0)),
        new("rooms/duel-play", game =>
        {
            game.Play(GameType.Solo);
            game.Wait(4);
            game.Do(() => GameManager.instance!.UpdateScore(860));
            game.Wait(1);
        }, setup => Duel(setup, 640, 0)),
        new("rooms/duel-waiting", game => game.Open<SoloStartView>(), setup => Duel(setup, 1240, 0, ended: false)),
        new("rooms/duel-deciding", game => game.Open<SoloStartView>(), setup => Duel(setup, 1180, 0, timeUp: true)),
        new("rooms/duel-rival-late", game => game.Open<SoloStartView>(), setup =>
        {
            Duel(setup, 1180, 0, timeUp: true);
            // Replaces the 11:59:56 that Duel has just written, which puts the end of the duel 86
            // seconds further back.
            setup.Save.SetString(DataName.SOLO_END_TIME, "2025-01-14T11:58:30");
        }),
        new("rooms/duel-waiting-offline", game => game.Open<SoloStartView>(), setup =>
        {
            Duel(setup, 1180, 0, timeUp: true);
            // Here the game starts without a connection, whereas the net-error shot loses it
            // during play.
            setup.StartOnline = false;
        }),
        new("rooms/duel-net-error", game =>
        {
            game.Play(GameType.Solo);
            game.Wait(4);
            game.Cloud.Online = false;
            game.Wait(2.5f);
        }, setup => Duel(setup, 380, 0)),
        new("rooms/duel-win", game =>
        {
            game.Play(GameType.Solo);
            // The verdict must be in the room before the result view opens. The rival's 1210
            // repeats the score given to Duel.
            Judge(game, 1480, 1210);
            game.Open<SoloResultView>();
            game.Wait(2.2f);
        }, setup => Duel(setup, 1210, 0)),
        new("rooms/duel-lose", game =>
        {
            game.Play(GameType.Solo);
            Judge(game, 980, 1210);
            game.Open<SoloResultView>();
        }, setup => Duel(setup, 1210, 0)),
        new("rooms/duel-trophy", game => OpenAndWait<SoloTrophyView>(game, 0.8f), setup => Duelist(setup, 4)),
        new("rooms/duel-cups", game =>
        {
            // The save starts at level 6, and the level rises to 7 before the view opens, so the
            // view meets a level that has just changed.
            game.Do(() => LocalData.SoloLevel = 7);
            game.Open<SoloStartView>();
            game.Wait(0.1f);
        }, setup => Duelist(setup, level: 6)),
    ];

    private static void OpenAndWait<T>(GameDriver game, float seconds)
        where T : BaseView, new()
    {
        game.Open<T>();
        game.Wait(seconds);
    }

    private static void Open(GameSetup setup)
    {
        setup.WithAllEvents();
        setup.Save.SetInt(DataName.GOLD, 1250);
        setup.Save.SetString(DataName.NICK_NAME, "BrightOtter");
        setup.Save.SetInt(DataName.AVATAR, 3);
    }

    /// <param name="others">The racers who have joined besides the player.</param>
    private static void Race(GameSetup setup, int others, int stars, int rank = -1)
    {
        Open(setup);
        // Ranks count from 0 and -1 means not finished. The default gives a CompleteNum of 0; rank
        // 1, second place, gives 2, for the player and the winner.
        var room = new JsonObject { ["RoomId"] = 1, ["CompleteNum"] = rank + 1 };
        room[Own] = Racer(Own, "BrightOtter", 3, stars, rank);
        foreach (var (i, (name, icon, star)) in Racers.Take(others).Index())
        {
            var id = $"Player{101 + i}";
            // Only with an own rank above 0 does someone have to be ahead, and then the racer at
            // index 2 gets rank 0. That takes at least three others; the one call with a rank
            // passes four.
            room[id] = Racer(id, name, icon, star, i == 2 && rank > 0 ? 0 : -1);
        }

        setup.Cloud.Write(RaceRoom, room.ToJsonString());
        // The day's total counts the player as well, so four others give 5.
        setup.Cloud.Write($"Match5Man/{Today}", $$"""{"PlayerTotalNum":{{others + 1}}}""");
        // Names the day, room and player that RaceRoom and the room's own entry use; through it
        // the save refers to the room written above.
        setup.Save.SetString(DataName.MATCH_ID, $"{Today}|room1|{Own}");
        setup.Save.SetInt(DataName.MATCH_SCORE, stars);
        setup.Save.SetInt(DataName.MATCH_GUIDE, 2);
    }

    private static JsonObject Racer(string id, string name, int icon, int stars, int rank) => new()
    {
        ["Id"] = id,
        ["Name"] = name,
        ["Icon"] = icon,
        ["Score"] = stars,
        ["Rank"] = rank,
    };

    /// <summary>The duel's verdict comes into its room, as the game that ends it last writes it.</summary>
    private static void Judge(GameDriver game, int ownScore, int rivalScore)
    {
        // The room must already have been written by Duel. It is parsed and extended so that both
        // players' entries survive the write.
        var room = JsonNode.Parse(game.Setup.Cloud[DuelRoom].ToString())!.AsObject();
        // Both comparisons include equality, so a tie gives both players Won 1. With 1480 against
        // 1210 the player gets 1 and the rival 0.
        room[DuelVerdict.Field] = new JsonObject
        {
            [Own] = new JsonObject { ["Score"] = ownScore, ["Won"] = ownScore >= rivalScore ? 1 : 0 },
            ["Player101"] = new JsonObject { ["Score"] = rivalScore, ["Won"] = rivalScore >= ownScore ? 1 : 0 },
        };
        game.Setup.Cloud.Write(DuelRoom, room.ToJsonString());
        game.Wait(0.2f);
    }

    /// <summary>
    /// Prepares a player with a level but no room, enough for the lobby, matching and trophy shots.
    /// Duel adds the room on top.
    /// </summary>
    private static void Duelist(GameSetup setup, int level)
    {
        Open(setup);
        setup.Save.SetInt(DataName.SOLO_LEVEL, level);
        setup.Save.SetInt(DataName.SOLO_STATUS, 3);
    }

    /// <param name="ended">The own game has run out of moves, or the time; else it plays on.</param>
    /// <param name="timeUp">The duel's time ran out a few seconds ago.</param>
    private static void Duel(GameSetup setup, int rivalScore, int over, bool ended = true, bool timeUp = false)
    {
        Duelist(setup, level: 6);
        var rival = new JsonObject
        {
            ["Id"] = "Player101",
            ["Name"] = "LunaBloom",
            ["Icon"] = 12,
            ["Level"] = 7,
            ["Score"] = rivalScore,
            ["Over"] = over,
            ["Online"] = 1,
        };
        // The score of 1240 is also saved as SOLO_SCORE below, and level 6 is the one passed to
        // Duelist, so that room and save tell the same story.
        var own = new JsonObject
        {
            ["Id"] = Own,
            ["Name"] = "BrightOtter",
            ["Icon"] = 3,
            ["Level"] = 6,
            ["Score"] = 1240,
            ["Over"] = ended ? 0 : 1,
            ["Online"] = 1,
        };
        var room = new JsonObject { ["RoomId"] = 1, [Own] = own, ["Player101"] = rival };
        if (timeUp)
        {
            // The room already holds this same object, so the mark ends up in the JSON, which is
            // made only afterwards. The rival's entry gets none.
            own["End"] = 1;
        }

        setup.Cloud.Write(DuelRoom, room.ToJsonString());
        setup.Save.SetString(DataName.SOLO_ID, $"{Today}|room1|{Own}");
        // The two times lie on either side of noon: four seconds before it for a duel that is
        // over, 2 minutes 10 seconds after it for one still running.
        setup.Save.SetString(DataName.SOLO_END_TIME, timeUp ? "2025-01-14T11:59:56" : "2025-01-14T12:02:10");
        setup.Save.SetInt(DataName.SOLO_SCORE, 1240);
    }
}
