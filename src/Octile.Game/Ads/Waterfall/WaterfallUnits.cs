using System.Text.Json;

namespace Octile.Game;

/// <summary>The unit ids of one waterfall: for each network as many as it has places in the order, best first.</summary>
public sealed class WaterfallUnits
{
    private readonly string order;

    public WaterfallUnits(string kind, string order, uint firstSlot)
    {
        this.order = order;
        Yandex = [.. Enumerable.Range(1, order.Count('Y')).Select(number => $"sample-{kind}-{number}")];
        MyTarget = [.. Enumerable.Sequence(firstSlot, firstSlot + (uint)order.Count('T') - 1, 1u)];
    }

    public string[] Yandex
    {
        get;
        set => field = Checked(value, !value.Any(string.IsNullOrEmpty) && value.Length == order.Count('Y'));
    }

    public uint[] MyTarget { get; set => field = Checked(value, value.Length == order.Count('T')); }

    public IReadOnlyList<RecordAdsIdData> ToEntries()
    {
        var (yandex, myTarget) = (new Queue<string>(Yandex), new Queue<uint>(MyTarget));
        return [.. order.Select(network => network == 'Y'
            ? new RecordAdsIdData(AdsChannel.Yandex, yandex.Dequeue())
            : new RecordAdsIdData(AdsChannel.MyTarget, myTarget.Dequeue()))];
    }

    /// <summary>This kind of exception makes the settings reader name the setting and its line.</summary>
    private static T[] Checked<T>(T[] ids, bool isComplete) => isComplete ? ids : throw new JsonException();
}
