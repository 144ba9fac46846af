/*
 * Pins the rules of the race and duel rooms that need no second player: the order of a race's
 * ranking, the duel's fee and prizes by level, and the score buckets.
 */
namespace Octile.Tests;

public sealed class RoomRulesTests
{
    [Fact]
    public void TheRankingPutsFinishersFirstInFinishingOrderThenTheMostStars()
    {
        // Rank counts from 0 in finishing order, and -1 means not finished. The fields are out of
        // order so that Read has to sort them by id.
        var document = CloudValue.Parse("""
            {"RoomId":1,"CompleteNum":2,
             "Player30":{"Id":"Player30","Score":80,"Rank":-1},
             "Player10":{"Id":"Player10","Score":150,"Rank":1},
             "Player50":{"Id":"Player50","Score":120,"Rank":-1},
             "Player20":{"Id":"Player20","Score":150,"Rank":0},
             "Player40":{"Id":"Player40","Score":10,"Rank":-1},
             "Player60":{"Id":"Player60","Score":149,"Rank":-1}}
            """);

        var room = MatchRoomData.Read(document);
        Assert.Equal(["Player10", "Player20", "Player30", "Player40", "Player50", "Player60"], room.PlayerList.Select(p => p.Id));
        Assert.True(room.PutFirst("Player40"));
        // The ranking holds five. Player60, last by id, is left out despite its 149 stars, while
        // Player40, put first, keeps its seat but still ranks last on 10 stars.
        Assert.Equal(["Player20", "Player10", "Player50", "Player30", "Player40"], room.Ranking().Select(p => p.Id));
    }

    /// <summary>
    /// The fee is 50 a level up to 250. The prize trails the announced one by a level: at level 4
    /// it is 300 against 400.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100, 100)]
    [InlineData(1, 50, 100, 100)]
    [InlineData(2, 100, 100, 200)]
    [InlineData(4, 200, 300, 400)]
    [InlineData(5, 250, 400, 500)]
    [InlineData(9, 250, 500, 500)]
    public void FeeAndPrizeFollowTheLevel(int level, int fee, int prize, int announced)
    {
        using var game = GameDriver.Start();
        game.Do(() =>
        {
            LocalData.SoloLevel = level;
            Assert.Equal((fee, prize, announced), (GameUitl.GetSoloFee(), GameUitl.GetSoloPrize(level), GameUitl.GetSoloAnnouncedPrize()));
        });
    }

    /// <summary>
    /// A bound shared by two labels belongs to the upper bucket, so 4000 is "4000+".
    /// </summary>
    [Theory]
    [InlineData(0, "0-99")]
    [InlineData(99, "0-99")]
    [InlineData(100, "100-300")]
    [InlineData(999, "700-1000")]
    [InlineData(3999, "3000-4000")]
    [InlineData(4000, "4000+")]
    public void ScoresFallIntoTheirBuckets(int score, string bucket) => Assert.Equal(bucket, GameUitl.GetScoreStrInSolo(score));
}
