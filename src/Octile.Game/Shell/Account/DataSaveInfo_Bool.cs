/*
 * Carries one flag between the record and the cloud, with null standing for an absent value.
 */
using System.Text.Json.Nodes;

namespace Octile.Game;

/// <summary>A flag of the cloud save, kept in the record as 1 or 0.</summary>
public sealed class DataSaveInfo_Bool : DataSaveInfo
{
    private bool? currentValue;

    public override void LoadFromLocal(string dataName) => currentValue = PlayerPrefsData.GetBool(dataName);

    public override bool Set(CloudValue value)
    {
        // A real boolean wins; otherwise 1 gives true and 0 false. Any other number, such as 2,
        // leaves null and makes Set return false.
        currentValue = value.Bool ?? (value.Int is { } number and (0 or 1) ? number == 1 : null);
        return currentValue is not null;
    }

    public override JsonNode? Get() => currentValue;

    public override void Clear() => currentValue = null;

    protected override void Store(string dataName) => PlayerPrefsData.SetBool(dataName, currentValue.GetValueOrDefault());
}
