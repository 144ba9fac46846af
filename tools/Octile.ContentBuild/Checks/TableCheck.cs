/*
 * Gives every table check the same frame and the same ways to reject content. Run stores the file,
 * the source lines and the typed rows, then calls the subclass's Check, which states its rules
 * through the helpers below. The first rule that fails throws and ends the build of the table, so
 * a run reports one fault at a time.
 */
using System.Text.RegularExpressions;

namespace Octile.ContentBuild;

/// <summary>What the game expects of one table. A feature adds a check by adding a class.</summary>
public abstract class TableCheck
{
    public abstract Type RowType { get; }

    public abstract void Run(string file, IReadOnlyList<(SourceRow Source, object Row)> rows);
}

/// <inheritdoc cref="TableCheck"/>
public abstract partial class TableCheck<TRow> : TableCheck
{
    private string file = "";
    private IReadOnlyList<SourceRow> sources = [];

    public override Type RowType => typeof(TRow);

    protected IReadOnlyList<TRow> Rows { get; private set; } = [];

    public override void Run(string file, IReadOnlyList<(SourceRow Source, object Row)> rows)
    {
        this.file = file;
        // Both lists keep the order of the input, so one index finds a row and the line it came
        // from. They must be set before Check, which reads them through the helpers.
        sources = [.. rows.Select(row => row.Source)];
        Rows = [.. rows.Select(row => (TRow)row.Row)];
        Check();
    }

    protected abstract void Check();

    /// <summary>Something that must hold of the table as a whole.</summary>
    protected void Require(bool holds, string reason)
    {
        if (!holds)
        {
            throw new ContentException(file, reason);
        }
    }

    protected void EachRow(Func<TRow, bool> holds, string reason) => EachRow((row, _) => holds(row), reason);

    /// <param name="holds">Is given the row and its index.</param>
    protected void EachRow(Func<TRow, int, bool> holds, string reason)
    {
        foreach (var (index, row) in Rows.Index())
        {
            if (!holds(row, index))
            {
                throw sources[index].Rejected(reason);
            }
        }
    }

    protected void NumberedFrom(int first, Func<TRow, int> key)
    {
        // EachRow passes on an empty table, so emptiness is refused here. Checks that call this
        // first can then index Rows[0] or Rows[^1].
        Require(Rows.Count > 0, "the table is empty");
        // With first = 1 the third row, index 2, must have the key 3; a gap, a repeat or a swapped
        // pair fails at the first row out of step.
        EachRow((row, index) => key(row) == first + index, $"the rows must be numbered from {first} without a gap");
    }

    /// <summary>
    /// Equal neighbours fail too; the first row passes because it has nothing before it.
    /// </summary>
    protected void Rising(Func<TRow, int> value, string column) =>
        EachRow((row, index) => index == 0 || value(row) > value(Rows[index - 1]), $"{column} must rise from row to row");

    protected void Rewards(Func<TRow, string> text) =>
        EachRow(row => RewardText().IsMatch(text(row)), "a reward must be id_num pairs joined by \"|\"");

    /// <summary>
    /// "1_5|20_100" matches, while an empty text or a trailing "|" does not. Nine digits at most
    /// keep each number within an int.
    /// </summary>
    [GeneratedRegex(@"^\d{1,9}_\d{1,9}(\|\d{1,9}_\d{1,9})*$")]
    private static partial Regex RewardText();
}
