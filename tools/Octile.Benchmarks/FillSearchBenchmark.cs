using BenchmarkDotNet.Attributes;

namespace Octile.Benchmarks;

/// <summary>The three-pick fill search against the plain array version, on random boards.</summary>
[MemoryDiagnoser]
public class FillSearchBenchmark
{
    private const int BoardCount = 32;

    private readonly FillSearch fast = new(CoreData.Shapes);
    private readonly PlainFillSearch plain = new(CoreData.Shapes);
    private Bitboard[] boards = [];

    /// <summary>The game searches from 30 cells on; the empty board is the slowest there is.</summary>
    [Params(0, 30, 45)]
    public int Cells { get; set; }

    [GlobalSetup]
    public void MakeBoards()
    {
        var random = new Random(1);
        var cells = Enumerable.Range(0, Bitboard.Area).Select(Cell.FromIndex).ToList();
        boards = [.. Enumerable.Range(0, BoardCount).Select(_ => Bitboard.Of(cells.OrderBy(_ => random.Next()).Take(Cells)))];
    }

    [Benchmark(OperationsPerInvoke = BoardCount)]
    public int Arrays() => boards.Sum(board => plain.GetBlockIDPlaceAndFill(board, 3)[2]);

    [Benchmark(Baseline = true, OperationsPerInvoke = BoardCount)]
    public int Bitboards() => boards.Sum(board => fast.GetBlockIDPlaceAndFill(board, 3)[2]);
}
