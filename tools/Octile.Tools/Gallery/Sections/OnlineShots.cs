/*
 * Pictures the leaderboard, the profile and the cloud save, including sign-in, a choice between
 * two copies and a deleted account. Group and CloudCopy prepare matching data in the local save
 * and in the setup's cloud, which the running game then reads. OpenRank and OpenCloudSave go
 * through the home screen's buttons and return the driver, so that a shot can chain its next step.
 * Some shots write to the cloud or cut it off in the middle of play, and there the order of steps
 * decides what the picture shows.
 */
namespace Octile.Tools;

/// <summary>The leaderboard, the profile and the cloud save with its account dialogs.</summary>
public sealed class OnlineShots : IGallerySection
{
    public IEnumerable<Shot> Shots =>
    [
        new("online/rank", game => OpenRank(game), setup => Group(setup, ownPlace: 7)),
        new("online/rank-up", game =>
        {
            game.Wait(1);
            // The id is read from the save of the running game, a second after the start, because
            // the entry to overwrite is the player's own.
            var id = game.Setup.Save.GetString(DataName.RANK_ID);
            // Raises the own score from the 2400 that Group seeded to 3000, before the leaderboard
            // is opened, so that the place has changed by then.
            game.Setup.Cloud.Write(RankTree.EntryPath(id), $$"""{"uid":"{{id}}","name":"Pippa","score":3000}""");
            game.Wait(1);
            OpenRank(game).Wait(1.1f);
        }, setup => Group(setup, ownPlace: 12)),
        new("online/rank-week-over", game => game.Wait(2), setup =>
        {
            Group(setup, ownPlace: 3);
            // The date moves only after Group has derived the week index and last login from it.
            // Moved earlier, the group would belong to the new week and nothing would be over.
            setup.Date = setup.Date.AddDays(7);
        }),
        new("online/profile", game => game.Open<PlayerInfoView>(), Won),
        new("online/profile-frames", game =>
        {
            game.Open<PlayerInfoView>();
            game.Tap(LanguageKey.PROFILE_FRAME);
            game.Tap("frame3");
            game.Wait(0.3f);
        }),
        new("online/name", game => game.Open<NameEditorView>()),
        new("online/new-avatar", game => game.Open<NewAvatarView>(view => view.Open(105)), Won),
        new("online/account-sign-in", game => OpenCloudSave(game)),
        new("online/account-chooser", game =>
        {
            OpenCloudSave(game).Tap("provider1");
            // The chooser has an account to list because the setup below creates one for the same
            // provider number, 1.
            game.Wait(0.6f);
        }, setup => new LocalAccounts(setup.Save, 1).Create()),
        new("online/account-choice", game =>
        {
            OpenCloudSave(game).Tap("provider2");
            game.Wait(0.6f);
            game.Tap(LanguageKey.SIGN_IN_NEW);
            game.Wait(0.6f);
        }),
        new("online/account-unreachable", game =>
        {
            OpenCloudSave(game).Tap("provider2");
            game.Wait(0.6f);
            // The connection is cut after the provider's dialog has opened and before the new
            // account is asked for, so it is the lookup of the copies that fails.
            game.Cloud.Online = false;
            game.Tap(LanguageKey.SIGN_IN_NEW);

            // After the toast that says why both copies are unknown.
            game.Wait(2.5f);
        }),
        new("online/account-confirm-cloud", game => OpenCloudSave(game).Tap("choice cloud"), CloudCopy),
        new("online/account-saved", game =>
        {
            OpenCloudSave(game).Tap("choice local");
            game.Tap(LanguageKey.CLOUD_CONFIRM);
            game.Wait(0.6f);
        }, CloudCopy),
        new("online/account-deleted", game =>
        {
            // Another computer deletes the account while this one plays.
            var account = game.Setup.Save.GetString("AccountId");
            // Both writes are needed for the deleted state: the user's data goes, and a mark under
            // the same account id says that it was deleted.
            game.Setup.Cloud.Write($"{RemoteData.UsersPath}/{account}", null);
            game.Setup.Cloud.Write($"{RemoteData.DeletedUsersPath}/{account}", "true");
            game.Tap("gear");
            game.Wait(0.6f);
            game.Tap(LanguageKey.SETTING_CLOUD);
            game.Wait(0.3f);
        }, CloudCopy),
        new("online/account-deleted-at-start", game => game.Wait(0.3f), setup =>
        {
            // Must come first, since it stores the AccountId that the next line reads. The
            // deletion is then in the cloud before the game starts, unlike in the shot above.
            CloudCopy(setup);
            var account = setup.Save.GetString("AccountId");
            setup.Cloud.Write($"{RemoteData.UsersPath}/{account}", null);
            setup.Cloud.Write($"{RemoteData.DeletedUsersPath}/{account}", "true");
        }),
        new("online/account-delete", game => game.Open<DeleteDataView>()),
        new("online/account-delete-confirm", game =>
        {
            game.Open<DeleteDataView>();
            game.Tap(LanguageKey.DELETE_BUTTON);
            game.Type("delete");
            game.Wait(0.3f);
        }),
    ];

    private static GameDriver OpenRank(GameDriver game)
    {
        game.Wait(1.5f);
        game.Tap("rank");
        game.Wait(1.2f);
        return game;
    }

    /// <summary>
    /// Expects the home screen, where the gear can be tapped. The waits let the settings and then
    /// the cloud dialog finish opening before the next tap.
    /// </summary>
    private static GameDriver OpenCloudSave(GameDriver game)
    {
        game.Tap("gear");
        game.Wait(0.6f);
        game.Tap(LanguageKey.SETTING_CLOUD);
        game.Wait(0.6f);
        return game;
    }

    /// <summary>
    /// Seeds 50 players with the own one at ownPlace. The save's weekly best and the group's own
    /// score are both 2400, and both take their week from setup.Date, so that save and group agree.
    /// </summary>
    private static void Group(GameSetup setup, int ownPlace)
    {
        setup.Save.SetInt(DataName.CLASSIC_BEST_SCORE_WEEK, 2400);
        setup.Save.SetInt(DataName.WEEKLY_ID, GameUitl.GetWeekIndex(setup.Date));
        setup.Save.SetString(DataName.LAST_LOGIN_DATE, SavedDate.Day(setup.Date));
        setup.Save.SetString(DataName.NICK_NAME, "Pippa");
        RankGroup.Seed(setup, players: 50, ownPlace, GameUitl.GetWeekIndex(setup.Date), ownScore: 2400);
    }

    /// <summary>
    /// The first id, 105, is also the one that the new-avatar shot opens.
    /// </summary>
    private static void Won(GameSetup setup) => setup.Save.SetString(DataName.AVATAR_VIP, "105|1002");

    /// <summary>
    /// Leaves the player signed in with two copies that differ, 120 gold in the save and 500 in the
    /// cloud, which gives the choice dialog something to ask about.
    /// </summary>
    private static void CloudCopy(GameSetup setup)
    {
        var id = new LocalAccounts(setup.Save, 1).Create();
        setup.Save.SetInt("AccountType", 1);
        // The same text, with provider number 1 and the created id, names the user in the cloud
        // path below. If they differ, the save points at an account without a copy.
        setup.Save.SetString("AccountId", $"Account_1_{id}");
        setup.Save.SetInt(DataName.GOLD, 120);
        setup.Cloud.Write($"Users/Account_1_{id}", """{"UserInfo":{"GOLD":500,"PRO_ROTATE":7}}""");
    }
}
