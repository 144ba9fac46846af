using System.Text.Json.Nodes;

namespace Octile.Game;

/// <summary>A text of the cloud save. A tidying rule may refuse or mend what the cloud holds.</summary>
public sealed class DataSaveInfo_String(Func<string, string?>? tidy = null) : DataSaveInfo
{
    private string? currentValue;

    public override void LoadFromLocal(string dataName) => currentValue = LocalData.Store.GetString(dataName);

    public override bool Set(CloudValue value)
    {
        currentValue = value.Text is { } text ? tidy is null ? text : tidy(text) : null;
        return currentValue is not null;
    }

    public override JsonNode? Get() => currentValue;

    public override void Clear() => currentValue = null;

    protected override void Store(string dataName) => PlayerPrefsData.SetString(dataName, currentValue ?? "");
}
