/*
 * Compiles one table from the TSV files of the features that have it. The parameters of the
 * table's row constructor serve as its schema: their names are the expected header and their types
 * decide how a cell is parsed. Read and Parse turn lines into SourceRows, Compile looks for
 * repeated keys and runs the matching checks on constructed rows, and Write stores the parsed
 * fields. Rows keep their file and line throughout, so that a rejection can point at its source.
 */
using System.Globalization;
using System.Reflection;
using nietras.SeparatedValues;

namespace Octile.ContentBuild;

/// <summary>Turns a table's TSV files into the binary file that the game reads, after checking every row.</summary>
public static class TableCompiler
{
    /// <summary>
    /// The header is read as an ordinary row so that Read can compare it, and the column count is
    /// left to Parse, which names the row at fault.
    /// </summary>
    private static readonly SepReaderOptions Tabs =
        new(new Sep('\t')) { HasHeader = false, DisableQuotesParsing = true, DisableColCountCheck = true };

    public static byte[] Compile(BaseCFG table, IReadOnlyList<string> files)
    {
        if (files.Count == 0)
        {
            throw new ContentException($"tables/{table.Name}.tsv", "no feature has this table");
        }

        var rows = files.SelectMany(file => Read(file, table.Row.GetParameters())).ToList();
        // The first column is the key, unique across all the files together. Parsed values are
        // compared, so "1" and "01" clash in a number column.
        if (rows.GroupBy(row => row.Fields[0]).FirstOrDefault(same => same.Count() > 1)?.ToList() is [var first, var second, ..])
        {
            throw second.Rejected($"the key {first.Fields[0]} is already used in {first.File}, row {first.Line}");
        }

        foreach (var check in Implementations.Of<TableCheck>().Where(check => check.RowType == table.Row.DeclaringType))
        {
            // A failure of the whole table is reported under the first file; a failure of one row
            // names that row's own file.
            check.Run(files[0], rows.ConvertAll(row => (row, table.Row.Invoke(row.Fields))));
        }

        return Write(rows);
    }

    private static List<SourceRow> Read(string file, ParameterInfo[] columns)
    {
        List<SourceRow> rows = [];
        using var reader = Tabs.FromFile(file);
        foreach (var line in reader)
        {
            var cells = line[..].ToStringsArray();
            // Quotes are not parsed, so every row is one line.
            var row = new SourceRow(file, line.RowIndex + 1, new object[columns.Length]);
            // Names, order and number of columns must all match, because cells are later assigned
            // by position.
            if (line.RowIndex == 0 && !cells.SequenceEqual(columns.Select(column => column.Name)))
            {
                throw row.Rejected($"the columns must be {string.Join(", ", columns.Select(column => column.Name))}");
            }

            // A blank line reads as a single empty cell and is skipped, yet it still counts in the
            // row numbers.
            if (line.RowIndex > 0 && cells is not [""])
            {
                rows.Add(Parse(row, cells, columns));
            }
        }

        return rows;
    }

    private static SourceRow Parse(SourceRow row, string[] cells, ParameterInfo[] columns)
    {
        if (cells.Length != columns.Length)
        {
            throw row.Rejected($"it has {cells.Length} columns instead of {columns.Length}");
        }

        foreach (var (index, cell) in cells.Index())
        {
            // A row can't span lines, so a text writes its line break as a backslash and an n. In
            // a number column "-3" passes, while an empty cell, "1.5" and "3000000000", which
            // overflows an int, are rejected.
            row.Fields[index] = columns[index].ParameterType == typeof(string) ? cell.Replace("\\n", "\n")
                : int.TryParse(cell, CultureInfo.InvariantCulture, out var number) ? number
                : throw row.Rejected($"{columns[index].Name} must be a whole number, not \"{cell}\"");
        }

        return row;
    }

    private static byte[] Write(List<SourceRow> rows)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        // The row count comes first, then the fields row by row with no column names or type
        // marks. A reader must therefore take the columns in the same order and with the same
        // types.
        writer.Write(rows.Count);
        foreach (var field in rows.SelectMany(row => row.Fields))
        {
            if (field is int number)
            {
                writer.Write(number);
            }
            else
            {
                writer.Write((string)field);
            }
        }

        return bytes.ToArray();
    }
}
