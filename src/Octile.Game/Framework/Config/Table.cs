using System.Reflection;

namespace Octile.Game;

/// <summary>A table whose rows are found by their first field and walked in the order of the file.</summary>
public abstract class Table<TSelf, TKey, TRow> : BaseCFG
    where TSelf : Table<TSelf, TKey, TRow>, new()
    where TKey : notnull
{
    private OrderedDictionary<TKey, TRow> rows = [];

    public static TSelf Instance => Singleton<TSelf>.Instance;

    public static IReadOnlyDictionary<TKey, TRow> items => Instance.rows;

    /// <summary>The rows in the order of the file.</summary>
    public static IReadOnlyList<TRow> Rows => Instance.rows.Values;

    public override ConstructorInfo Row => typeof(TRow).GetConstructors().Single();

    public override void Read(BinaryReader reader)
    {
        var row = Row;
        var columns = row.GetParameters();
        rows = [];
        for (var left = reader.ReadInt32(); left != 0; left--)
        {
            var fields = Array.ConvertAll(columns, ReadField);
            rows.Add((TKey)fields[0], (TRow)row.Invoke(fields));
        }

        object ReadField(ParameterInfo column) =>
            column.ParameterType == typeof(int) ? reader.ReadInt32() : reader.ReadString();
    }
}
