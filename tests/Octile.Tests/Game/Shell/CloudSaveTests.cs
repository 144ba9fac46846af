/*
 * Drives the settings dialogs for signing in, choosing between the local and the cloud copy, and
 * deleting an account, then compares the player's data with the document under Users in a shared
 * cloud. A test usually starts a game with a prepared save, signs in through SignInAndLeave, which
 * closes the dialog with no copy chosen, and may then write the account's document by hand.
 * OpenCloudSave leads a signed-in player back to the choice, and KeepLocal settles it by pushing
 * the local copy. The helpers tap through from the home screen, so one that opens the settings
 * needs the earlier dialogs closed.
 */
namespace Octile.Tests;

/// <summary>Signing in, carrying progress between computers, and deleting it, as a player does it.</summary>
public sealed class CloudSaveTests : IDisposable
{
    private readonly TestCloud cloud = new();
    private readonly List<GameDriver> games = [];

    public void Dispose() => games.ForEach(game => game.Dispose());

    [Fact]
    public void ProgressMovesToAnotherComputerThroughTheCopiedId()
    {
        var first = Start(save => save.SetInt(DataName.GOLD, 777));
        OpenCloudSave(first).Tap("provider1");
        first.Tap(LanguageKey.SIGN_IN_NEW);
        first.Wait(0.5f);
        // A new account has nothing stored, so two dashes stand where values would be, and
        // choosing the cloud side gets a notice instead of a confirmation.
        Assert.Equal(2, first.Texts.Count(text => text == "-"));
        first.Tap("choice cloud");
        Assert.Contains(Text(LanguageKey.cloud_backup_tips1), first.Texts);
        first.Tap("choice local");
        first.Tap(LanguageKey.CLOUD_CONFIRM);
        first.Wait(0.5f);
        Assert.True(first.Shows<SaveDataView>() && first.Texts.Contains(Text(LanguageKey.CLOUD_SAVED)));
        // The account id is made of parts joined by underscores, and the last is what the player
        // sees and copies: "Account_2_X" gives "X".
        var userId = first.Do(() => RemoteData.AccountId).Split('_')[^1];
        first.Tap(LanguageKey.WORD_OK);
        Assert.True(first.Shows<SettingsHomeView>());
        Assert.Contains($"ID:{userId}", first.Texts);

        // The second computer has progress of its own, gold and a merge board, to prove that
        // taking the cloud copy replaces the local data and does not mix the two.
        var second = Start(save =>
        {
            save.SetInt(DataName.GOLD, 5);
            save.SetString(DataName.MERGE_BOARD, "1,2,3");
        });
        OpenCloudSave(second).Tap("provider1");
        second.Tap(second.Find<TextBox>().Field);
        // The id is typed in lower case with spaces for its dashes, as someone copying by hand
        // might do, and must still find the account.
        second.Type(userId.ToLowerInvariant().Replace("-", " "));
        second.Tap(LanguageKey.SIGN_IN_USE_ID);
        second.Wait(0.5f);
        second.Tap("choice cloud");
        second.Tap(LanguageKey.CLOUD_CONFIRM);
        second.WaitFor<HomeScene>();

        Assert.Equal((777, ""), second.Do(() => (LocalData.Gold, LocalData.MergeBoard)));
        Assert.Contains("DB_UseCloudData", second.Analytics.Events.Select(logged => logged.Name));
        // The id alone is enough to sign in from elsewhere, so it must not appear in either game's
        // log.
        Assert.DoesNotContain(second.Log.Concat(first.Log), line => line.Contains(userId));
    }

    /// <summary>
    /// Until a copy is chosen, a start must not write. The cloud's 900 differs from the local 10,
    /// so a push would show at once, and the extra field shows whether the rest of the document was
    /// left alone.
    /// </summary>
    [Fact]
    public void ASignInLeftWithoutAChoicePushesNothingAtTheNextStart()
    {
        var game = Start(save => save.SetInt(DataName.GOLD, 10));
        var document = $"Users/Account_2_{SignInAndLeave(game)}";
        cloud.Write(document, """{"UserInfo":{"GOLD":900},"Other":1}""");

        game.Restart();

        Assert.Equal("""{"UserInfo":{"GOLD":900},"Other":1}""", cloud[document].ToString());
    }

    /// <summary>
    /// The line fails either during the sign-in or when a signed-in player opens the dialog again.
    /// Both must end in the same place: the choice is visible but can't be made, and signing out
    /// works while still offline.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailedReadKeepsBothCopiesAndStillLetsThePlayerSignOut(bool atSignIn)
    {
        var game = Start(save => save.SetInt(DataName.GOLD, 10));
        string document;
        if (atSignIn)
        {
            OpenCloudSave(game).Tap("provider2");
            game.Cloud.Online = false;
            game.Tap(LanguageKey.SIGN_IN_NEW);
            game.Wait(1.5f);
            // The account id is already set although the cloud could not be reached, so the
            // document's name is known and its absence can be checked at the end.
            document = $"Users/{game.Do(() => RemoteData.AccountId)}";
        }
        else
        {
            document = $"Users/Account_2_{SignInAndLeave(game)}";
            cloud.Write(document, """{"UserInfo":{"GOLD":900}}""");
            game.Cloud.Online = false;
            game.Wait(1.5f);
            OpenCloudSave(game);
        }

        Assert.True(game.Shows<SaveDataView>());
        Assert.Contains(Text(LanguageKey.Connection_Error), game.Texts);
        Assert.Equal(2, game.Texts.Count(text => text == "-"));
        foreach (var choice in (string[])["choice local", "choice cloud"])
        {
            game.Wait(2);
            game.Tap(choice);
            Assert.Contains(Text(LanguageKey.Connection_Error), game.Texts);
            // This notice belongs to an account with nothing stored. A failed read must not pass
            // for that, or the player could confirm a push over a copy that was never seen.
            Assert.DoesNotContain(Text(LanguageKey.cloud_backup_tips1), game.Texts);
            Assert.DoesNotContain(Text(LanguageKey.CLOUD_CONFIRM), game.Texts);
        }

        game.Tap(LanguageKey.CLOUD_SIGN_OUT);
        game.Wait(0.5f);
        Assert.False(game.Shows<SaveDataView>());
        // The line is back before the restart, so a push left waiting would now go through and
        // change the document checked below.
        game.Cloud.Online = true;
        game.Restart();

        // Type 0 means signed out, and the local 10 shows that the cloud's 900 was not taken.
        Assert.Equal((0, 10), game.Do(() => (RemoteData.AccountType, LocalData.Gold)));
        if (atSignIn)
        {
            Assert.False(cloud[document].Exists);
        }
        else
        {
            Assert.Equal("""{"UserInfo":{"GOLD":900}}""", cloud[document].ToString());
        }
    }

    [Fact]
    public void AFailedPushIsNoSuccess()
    {
        var game = Start();
        SignInAndLeave(game);
        OpenCloudSave(game);
        game.Tap("choice local");
        // The line drops after the choice and before the confirmation, so the read has succeeded
        // and only the push can fail.
        game.Cloud.Online = false;
        game.Tap(LanguageKey.CLOUD_CONFIRM);
        game.Wait(0.5f);
        Assert.Contains(Text(LanguageKey.Connection_Error), game.Texts);
        Assert.DoesNotContain(Text(LanguageKey.CLOUD_SAVED), game.Texts);
        // The choice must stay open after a failed push, so that the game does not treat the two
        // copies as settled.
        Assert.False(game.Do(() => RemoteData.IsCopyChosen));
    }

    /// <summary>
    /// The cases hold numbers out of range, wrong types, a number too large for an integer and no
    /// fields at all. The level shows the rule: 0, true, a missing value and "x" must each end as
    /// level 1.
    /// </summary>
    [Theory]
    [InlineData("""{"ADVENTURE_CUR_LEVEL":0,"GOLD":-5,"AVATAR":"7","LANGUAGE_CUR":99,"TOTAL_SIGN_DAYS":99999}""")]
    [InlineData("""{"ADVENTURE_CUR_LEVEL":true,"GOLD":1e40,"AVATAR":0,"AVATAR_FRAME":-1,"TOTAL_SIGN_DAYS":-3}""")]
    [InlineData("""{}""")]
    [InlineData("""{"ADVENTURE_CUR_LEVEL":"x","AVATAR_VIP":"1|abc|-4","NICK_NAME":17}""")]
    public void ACloudCopyWithUnusableValuesGivesAPlayableRecord(string values)
    {
        var game = Start();
        var userId = SignInAndLeave(game);
        cloud.Write($"Users/Account_2_{userId}", $$"""{"UserInfo":{{values}}}""");

        OpenCloudSave(game).Tap("choice cloud");
        game.Tap(LanguageKey.CLOUD_CONFIRM);
        game.WaitFor<HomeScene>();

        game.Do(() =>
        {
            Assert.Equal(1, LocalData.CurAdventureLevel);
            Assert.True(LocalData.Gold >= 0);
            Assert.InRange(LocalData.Avatar, 1, LocalData.StarterAvatars);
            Assert.InRange(LocalData.AvatarFrame, 0, LocalData.FrameCount - 1);
            // Even the list "1|abc|-4" must leave nothing unlocked, including its one well-formed
            // entry, which lies in the starters' range.
            Assert.Empty(LocalData.UnlockedAvatars);
            Assert.InRange(LocalData.TotalSignCount, 0, LocalData.SignCycleDays);
            // Bad values don't undo the choice: the copy counts as taken once it has been mended.
            Assert.True(RemoteData.IsCopyChosen);
        });
    }

    [Fact]
    public void AFailedDeletionSaysSoAndADoneOneLeavesAFirstInstallation()
    {
        var game = Start(save => save.SetInt(DataName.GOLD, 4321));
        var document = $"Users/Account_2_{SignInAndLeave(game)}";
        cloud.Write(document, """{"UserInfo":{"GOLD":1}}""");
        AskToDelete(game);
        // The helper typed "delete" in lower case; the box must hold the confirm word itself,
        // since the button depends on it.
        Assert.Equal(DeleteDataView.ConfirmWord, game.Find<TextBox>().Field.Text);

        game.Cloud.Online = false;
        game.Tap("confirm");
        game.Wait(1);
        Assert.Contains(Text(LanguageKey.Connection_Error), game.Texts);
        // The game may only quit after a deletion that worked; quitting here would let the player
        // believe the data was gone.
        Assert.False(game.Setup.Device.QuitRequested);

        game.Cloud.Online = true;
        game.Wait(2);
        game.Tap("confirm");
        game.Wait(1);
        Assert.True(game.Setup.Device.QuitRequested);
        Assert.False(cloud[document].Exists);
        // The save is inspected between the stop and the new start, because a starting game may
        // write values of its own.
        game.Restart(meanwhile: () => Assert.Empty(game.Setup.Save.Snapshot()));
        Assert.Equal(0, game.Do(() => RemoteData.AccountType));
    }

    /// <summary>
    /// Both computers have pushed to the account when the first deletes it. The second must learn
    /// of that at its next start and sign out without writing the document again, yet keep its own
    /// progress.
    /// </summary>
    [Fact]
    public void ADeletedAccountStaysDeletedForAnotherComputerSignedInToIt()
    {
        var first = Start(save => save.SetInt(DataName.GOLD, 700));
        var userId = SignInAndLeave(first);
        KeepLocal(first);
        var second = Start(save => save.SetInt(DataName.GOLD, 55));
        OpenCloudSave(second);
        SignInWithId(second, userId);
        KeepLocal(second);
        var document = $"Users/Account_2_{userId}";
        // The second computer's 55 has replaced the first's 700, so it is a full user of the
        // account and not only signed in.
        Assert.Equal(55, cloud[document][RemoteData.UserInfo][DataName.GOLD].Int);

        AskToDelete(first);
        first.Tap("confirm");
        first.Wait(1);
        Assert.True(first.Setup.Device.QuitRequested);

        second.Restart();
        Assert.Contains(Text(LanguageKey.CLOUD_DELETED), second.Texts);
        second.Wait(1);
        Assert.False(cloud[document].Exists);
        // Only the account is gone: the type falls back to 0 while the local gold stays at 55.
        Assert.Equal((0, 55), second.Do(() => (RemoteData.AccountType, LocalData.Gold)));

        // Neither the list of accounts nor the copied id brings the account back.
        OpenCloudSave(second).Tap("provider2");
        Assert.DoesNotContain(userId, second.Texts);
        second.PressBack();
        second.Wait(0.5f);
        SignInWithId(second, userId);
        Assert.Contains(Text(LanguageKey.CLOUD_DELETED), second.Texts);
        Assert.Equal(0, second.Do(() => RemoteData.AccountType));
        Assert.False(cloud[document].Exists);

        // The refusal applies to the deleted id, not to the computer: a new account with the same
        // provider must work, take the 55 and outlast a restart.
        second.Tap("provider2");
        second.Tap(LanguageKey.SIGN_IN_NEW);
        second.Wait(0.5f);
        KeepLocal(second);
        Assert.Equal(55, cloud[$"Users/{second.Do(() => RemoteData.AccountId)}"][RemoteData.UserInfo][DataName.GOLD].Int);
        second.Restart();
        Assert.NotEqual(0, second.Do(() => RemoteData.AccountType));
    }

    /// <summary>
    /// The cloud keeps the state from before the claim: gold g and 6 days. A claim gives g + 150
    /// and 7, and taking the cloud copy returns to g and 6 with the day unclaimed. The second round
    /// must repeat those numbers and not reach g + 300 or 8.
    /// </summary>
    [Fact]
    public void TakingBackTheCloudCopyFromBeforeAClaimCountsTheDayOnce()
    {
        var game = Start(save =>
        {
            save.SetInt(DataName.SIGN_DAYS, 6);
            save.SetInt(DataName.TOTAL_SIGN_DAYS, 6);
        });
        SignInAndLeave(game);
        KeepLocal(game);
        var gold = game.Do(() => LocalData.Gold);
        for (var claim = 0; claim < 2; claim++)
        {
            game.Open<SignView>();
            game.Tap(LanguageKey.WORD_CLAIM);
            Assert.Equal((gold + 150, 7), game.Do(() => (LocalData.Gold, LocalData.TotalSignCount)));
            game.Wait(4);
            game.PressBack();
            game.Wait(0.5f);

            OpenCloudSave(game).Tap("choice cloud");
            game.Tap(LanguageKey.CLOUD_CONFIRM);
            game.WaitFor<HomeScene>();
            game.Wait(0.5f);
            Assert.Equal((gold, false, 6), game.Do(() => (LocalData.Gold, LocalData.HasSignToday, LocalData.TotalSignCount)));
        }
    }

    /// <summary>
    /// Control characters, zero-width characters and unusual spaces all count as blank. The escapes
    /// are doubled so that they reach the document as JSON escapes and are decoded only when it is
    /// read.
    /// </summary>
    [Theory]
    [InlineData("\"\"")]
    [InlineData("\"\\u0001\\u0007\\n\\u007f\"")]
    [InlineData("\"\\u200b\\u200b\\u2060\\ufeff\"")]
    [InlineData("\" \\u200b\\u00a0\\t\\u3000\"")]
    public void ABlankNameFromTheCloudGivesThePlayerANameAsANewPlayerGetsOne(string name)
    {
        var game = Start();
        var userId = SignInAndLeave(game);
        // Three dollar signs are needed because the JSON ends in two closing braces, which a
        // string with two would take for the end of an interpolation.
        cloud.Write($"Users/Account_2_{userId}", $$$"""{"UserInfo":{"NICK_NAME":{{{name}}},"GOLD":5}}""");

        OpenCloudSave(game).Tap("choice cloud");
        game.Tap(LanguageKey.CLOUD_CONFIRM);
        game.WaitFor<HomeScene>();
        var given = game.Do(() => LocalData.NickName);
        Assert.False(NickNames.IsBlank(given));
        game.Restart();
        // The given name must have been saved: a game that made up a new one at each start could
        // fail here.
        Assert.Equal(given, game.Do(() => LocalData.NickName));

        // A name left blank before is mended at the start.
        game.Restart(meanwhile: () => game.Setup.Save.SetString(DataName.NICK_NAME, "\u200b\u0003"));
        Assert.False(NickNames.IsBlank(game.Do(() => LocalData.NickName)));
    }

    private static string Text(string key) => LanguageManager.GetText(key);

    /// <summary>
    /// The save is filled before the game starts, so the values are loaded as progress from an
    /// earlier session. The wait lets the home screen settle before the first tap.
    /// </summary>
    private GameDriver Start(Action<PreferenceStore>? prepare = null)
    {
        var setup = new GameSetup { Cloud = cloud };
        prepare?.Invoke(setup.Save);
        games.Add(GameDriver.Start(setup));
        games[^1].Wait(1.5f);
        return games[^1];
    }

    /// <summary>
    /// Ends at the list of providers when signed out and at the choice of copies when signed in.
    /// Returning the game lets the caller chain the next tap.
    /// </summary>
    private static GameDriver OpenCloudSave(GameDriver game)
    {
        game.Tap("gear");
        game.Wait(0.5f);
        game.Tap(LanguageKey.SETTING_CLOUD);
        game.Wait(0.5f);
        return game;
    }

    /// <summary>Opens the deletion from the settings and types the word that lets it be confirmed.</summary>
    private static void AskToDelete(GameDriver game)
    {
        game.Tap("gear");
        game.Wait(0.5f);
        game.Tap(LanguageKey.SETTING_DELETE);
        game.Wait(0.5f);
        game.Tap(LanguageKey.DELETE_BUTTON);
        game.Type("delete");
    }

    /// <summary>Signs in from the dialog's first panel with the id of an account of the second provider.</summary>
    private static void SignInWithId(GameDriver game, string userId)
    {
        game.Tap("provider2");
        game.Tap(game.Find<TextBox>().Field);
        game.Type(userId);
        game.Tap(LanguageKey.SIGN_IN_USE_ID);
        game.Wait(0.5f);
    }

    /// <summary>Keeps the local copy at the choice that a sign-in has opened.</summary>
    private static void KeepLocal(GameDriver game)
    {
        // After SignInWithId the choice is already open, while after SignInAndLeave it was closed,
        // so the dialog is opened only when it isn't showing.
        if (!game.Shows<SaveDataView>())
        {
            OpenCloudSave(game);
        }

        game.Tap("choice local");
        game.Tap(LanguageKey.CLOUD_CONFIRM);
        game.Wait(0.5f);
        Assert.Contains(Text(LanguageKey.CLOUD_SAVED), game.Texts);
        // The confirmation returns to the settings, and the back key then leaves them, so the next
        // helper finds the gear again.
        game.Tap(LanguageKey.WORD_OK);
        game.PressBack();
        game.Wait(0.5f);
    }

    /// <summary>Signs in with a new account of the second provider, and closes the dialog at the choice.</summary>
    private static string SignInAndLeave(GameDriver game)
    {
        OpenCloudSave(game).Tap("provider2");
        game.Tap(LanguageKey.SIGN_IN_NEW);
        game.Wait(0.5f);
        Assert.Contains(Text(LanguageKey.CLOUD_CHOOSE), game.Texts);
        // One press closes the sign-in dialog and the other the settings beneath it. The account
        // stays signed in, so the id can still be read afterwards.
        game.PressBack();
        game.PressBack();
        game.Wait(0.5f);
        return game.Do(() => RemoteData.AccountId).Split('_')[^1];
    }
}
