/*
 * Checks how account ids are created, read back from typed text and listed, each `LocalAccounts`
 * having a fresh preference store to stand for a separate machine. `Use` returns the id in its
 * proper form, or null when it refuses the text.
 */
namespace Octile.Tests;

public sealed class LocalAccountsTests
{
    [Fact]
    public void AnIdFromAnotherMachineIsTakenHoweverItIsTyped()
    {
        var id = new LocalAccounts(new PreferenceStore(), provider: 1).Create();
        var here = new LocalAccounts(new PreferenceStore(), provider: 1);
        var own = here.Create();

        // Lower case, spaces for hyphens, the letter O for zero and surrounding white space must
        // all be undone.
        Assert.Equal(id, here.Use($" {id.ToLowerInvariant().Replace('-', ' ').Replace('0', 'O')}\n"));
        Assert.Equal([id, own], here.Ids);
        // Using a known id moves it to the front without listing it twice.
        here.Use(own);
        Assert.Equal([own, id], here.Ids);
    }

    [Theory]
    [InlineData(1, "7K2QD-M9XWA-03TZE-HB5W0", true)]
    [InlineData(2, "7K2QD-M9XWA-03TZE-HB5W0", false)]
    [InlineData(1, "7K2QD-M9XWA-03TZF-HB5W0", false)]
    [InlineData(1, "7K2QD-M9XWA-03TZE", false)]
    [InlineData(1, "../../rank/52/2/3/17_xx", false)]
    [InlineData(1, "", false)]
    public void OnlyAWellFormedIdOfTheSameProviderIsTaken(int provider, string typed, bool taken)
    {
        var accounts = new LocalAccounts(new PreferenceStore(), provider);
        Assert.Equal(taken ? typed : null, accounts.Use(typed));
        Assert.Equal(taken ? 1 : 0, accounts.Ids.Count);
    }
}
