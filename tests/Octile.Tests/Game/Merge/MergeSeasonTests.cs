/*
 * Plays a whole merge season from a save whose guide stands at 0, one scripted action at a time,
 * until the avatar is owned, then checks the saved level, guide, gold and analytics.
 */
namespace Octile.Tests;

public sealed class MergeSeasonTests
{
    [Fact]
    public void A_new_player_reaches_the_submarine_and_the_avatar_through_every_guide_step()
    {
        using var game = GameDriver.Start(new GameSetup().WithMerge(guide: 0));
        var gold = LocalData.Gold;
        game.OpenMerge();
        var player = new ScriptedMergePlayer(game);

        // The cap of 3000 actions ends the loop when the season stalls.
        while (!LocalData.AvatarVIP.Split('|').Contains($"{Globals.MERGE_AVATAR_ID}") && player.Actions < 3000)
        {
            player.Act();
        }

        Assert.Equal(MergeIds.Submarine, LocalData.MergeLevel);
        Assert.Equal(MergePlaying.AllGuideSteps, LocalData.MergeGuide);
        var taught = Enum.GetValues<MergeGuide>().Where(step => step > MergeGuide.Help);
        Assert.Equal(taught.Order(), player.StepsMet.Order());
        Assert.True(LocalData.Gold >= gold + 100);
        Assert.Single(game.Analytics.Lines, "Merge event_2=11");
    }
}
