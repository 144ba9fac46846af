using Octile.Tools;

namespace Octile.Tests;

/// <summary>
/// The two sweeps: every flow that grants something, stopped in every way at the frames after its moment of earning,
/// and every dated feature with something owed while the clock moves. A known fault skips its entry until mended.
/// </summary>
public sealed class SweepTests
{
    public static TheoryData<string> Flows => [.. Earnings.All.Select(earning => earning.Flow)];

    [Theory]
    [MemberData(nameof(Flows))]
    public void EarnedIsKept(string flow)
    {
        var earning = Earnings.All.Single(earning => earning.Flow == flow);
        if (earning.KnownFault is { } fault)
        {
            Assert.Skip($"Known fault: {fault}");
        }

        Assert.Empty(new EarnedIsKept(new Density(Dense: false)).Sweep(earning));
    }
}
