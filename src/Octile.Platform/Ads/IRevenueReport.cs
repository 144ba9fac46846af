namespace Octile.Platform;

/// <summary>Takes the details of each paid impression, in the order given.</summary>
public interface IRevenueReport
{
    void Report(IReadOnlyList<(string Key, object Value)> impression);
}
