/*
 * Each case seeds a purpose string and the last mark, calls the forwarding once, and checks both
 * what analytics received and the mark left in the store.
 */
namespace Octile.Tests;

/// <summary>The ad consent reaches analytics as one grant or denial, and only when it differs from the last.</summary>
public sealed class ConsentTests
{
    /// <summary>
    /// Stands for no mark on both sides: the setup then leaves the key deleted, and the final read
    /// returns it when the key is missing.
    /// </summary>
    private const int Absent = -1;

    [Theory]
    [InlineData(Absent, "0000000000", "denied", 0)]
    [InlineData(Absent, "0000100000", "granted", 1)]
    [InlineData(Absent, "1111111111111111111111", "denied", 0)]
    [InlineData(Absent, "", "", Absent)]
    [InlineData(0, "0000000000", "", 0)]
    [InlineData(1, "0000000000", "denied", 0)]
    [InlineData(1, "1111111111", "", 1)]
    public void TheConsentIsForwardedWhenItHasChanged(int lastMark, string purposes, string forwarded, int mark)
    {
        using var game = GameDriver.Start();
        game.Do(() =>
        {
            LocalData.Store.SetString(IConsentService.PurposeConsentsKey, purposes);
            LocalData.Store.DeleteKey(DataName.GDPR_SETTING);
            if (lastMark != Absent)
            {
                LocalData.Store.SetInt(DataName.GDPR_SETTING, lastMark);
            }

            // Drops whatever was recorded before this point, so that the assertion sees only what
            // the next call forwards.
            game.Analytics.Consents.Clear();
            GameUitl.PutEventGDPR();
        });

        Assert.Equal(forwarded, string.Join(' ', game.Analytics.Consents.Select(granted => granted ? "granted" : "denied")));
        Assert.Equal(mark, LocalData.Store.GetInt(DataName.GDPR_SETTING, Absent));
    }
}
