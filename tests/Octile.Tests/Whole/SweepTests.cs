using Octile.Tools;

namespace Octile.Tests;

/// <summary>
/// The two sweeps: every flow that grants something, stopped in every way at the frames after its moment of earning,
/// and every dated feature with something owed while the clock moves.
/// </summary>
public sealed class SweepTests
{
    private static readonly Density Quick = new(Dense: false);

    public static TheoryData<string> Flows => [.. Earnings.All.Select(earning => earning.Flow)];

    public static TheoryData<string> Features => [.. Owings.All.Select(owing => owing.Feature)];

    [Theory]
    [MemberData(nameof(Flows))]
    public void EarnedIsKept(string flow) =>
        Assert.Empty(new EarnedIsKept(Quick).Sweep(Earnings.All.Single(earning => earning.Flow == flow)));

    [Theory]
    [MemberData(nameof(Features))]
    public void HoweverTheClockMoves(string feature) =>
        Assert.Empty(new ClockMoves(Quick).Sweep(Owings.All.Single(owing => owing.Feature == feature)));
}
