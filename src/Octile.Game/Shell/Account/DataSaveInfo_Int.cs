using System.Text.Json.Nodes;

namespace Octile.Game;

/// <summary>A whole number of the cloud save, which only a number within its range may set.</summary>
public sealed class DataSaveInfo_Int(int min = 0, int max = int.MaxValue) : DataSaveInfo
{
    private int? currentValue;

    public override void LoadFromLocal(string dataName) => currentValue = LocalData.Store.GetInt(dataName);

    public override bool Set(CloudValue value)
    {
        var number = value.Bool is { } flag ? flag ? 1 : 0 : value.Int;
        currentValue = number >= min && number <= max ? number : null;
        return currentValue is not null;
    }

    public override JsonNode? Get() => currentValue;

    public override void Clear() => currentValue = null;

    protected override void Store(string dataName) => PlayerPrefsData.SetInt(dataName, currentValue.GetValueOrDefault());
}
