/*
 * Compiles small tables written to a temporary folder and checks either the error or the bytes
 * that come out. The refusal tests go through `AssertRefused`, which expects a `ContentException`
 * naming file, row and reason. The round trip feeds the compiled bytes to the table's own `Read`
 * inside a running game.
 */
using System.Text;
using Octile.ContentBuild;

namespace Octile.Tests;

/// <summary>Tables go from TSV through the build into the binary form that the game reads.</summary>
public sealed class TableTests : IDisposable
{
    /// <summary>
    /// The header is row 1, so a text row appended to it is reported as row 2.
    /// </summary>
    private const string Texts = "Id\tEnglish_EN\tSpanish_ES\tPortuguese_BR\tJapanese_JP\tGerman_DE\tKorean_KR\tRussian_RU\tFrench_FR\n";

    private readonly TempFolder folder = new();
    private readonly GameDriver game = GameDriver.Start();

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Rows are counted from the header as 1: a key repeated in the second data row is reported at
    /// row 3.
    /// </summary>
    [Theory]
    [InlineData("Id\tReward_1\tCondition\n1\t0_20\t500\n2\t0_20\n", "row 3: it has 2 columns instead of 3")]
    [InlineData("Id\tReward_1\tCondition\n1\t0_20\tmany\n", "row 2: Condition must be a whole number, not \"many\"")]
    [InlineData("Id\tReward\tCondition\n", "row 1: the columns must be Id, Reward_1, Condition")]
    [InlineData("Id\tReward_1\tCondition\n1\t0_20\t500\n1\t0_30\t900\n", "row 3: the key 1 is already used")]
    public void TheBuildRefusesABrokenTableByFileRowAndReason(string tsv, string reason) =>
        AssertRefused(WeeklyPointCFG.Instance, tsv, reason);

    [Theory]
    [InlineData("HI\tHi\tHola\tOi\tやあ\tHallo\t안녕\tПривет\t\n", "row 2: a translation is missing")]
    [InlineData("N\t{0} left\t{0} más\t{0} restam\t残り{0}\tnoch {1}\t{0}개 남음\tосталось {0}\treste {0}\n", "row 2: the translations differ in their placeholders")]
    public void TheBuildRefusesATextWithoutEveryLanguageOrWithOtherPlaceholders(string row, string reason) =>
        AssertRefused(LanguageCFG.Instance, Texts + row, reason);

    [Fact]
    public void ATableReadsBackInFileOrderWithItsTextsInBytes()
    {
        // Key 2 stands before key 1 to tell file order from key order, and the empty last line
        // must not become a row.
        var file = Write("MergeGift.tsv", "Id\tReward\tCondition\tExtraText\tColor\n2\t0_20\t500\t\t1\n1\t" + new string('é', 100) + "\t900\t\t2\n\n");
        var bytes = TableCompiler.Compile(MergeGiftCFG.Instance, [file]);
        // The second row's text length starts at byte 26: 4 for the row count, 18 for the first
        // row (4 + 5 + 4 + 1 + 4) and 4 for the second id. The 100 letters é take 200 bytes in
        // UTF-8, which as a 7-bit encoded length is C8 01.
        Assert.Equal([0xC8, 0x01], bytes[26..28]);

        game.Do(() =>
        {
            // The two extra bytes must be left alone: reading ends after the counted rows.
            MergeGiftCFG.Instance.Read(new BinaryReader(new MemoryStream([.. bytes, 0xFF, 0xFF]), Encoding.UTF8));
            Assert.Equal([2, 1], MergeGiftCFG.Rows.Select(row => row.Id));
            Assert.Equal(100, MergeGiftCFG.items[1].Reward.Length);

            // A row count of zero must also clear the rows of the read before.
            MergeGiftCFG.Instance.Read(new BinaryReader(new MemoryStream([0, 0, 0, 0])));
            Assert.Empty(MergeGiftCFG.items);
        });
    }

    private void AssertRefused(BaseCFG table, string tsv, string reason)
    {
        var file = Write($"{table.Name}.tsv", tsv);
        var error = Assert.Throws<ContentException>(() => TableCompiler.Compile(table, [file]));
        // Only the start is compared, so the message may go on after the reason.
        Assert.StartsWith($"{file}: {reason}", error.Message);
    }

    private string Write(string name, string text)
    {
        File.WriteAllText(folder.PathOf(name), text);
        return folder.PathOf(name);
    }
}
