namespace Octile.Tests;

/// <summary>
/// The tests that run the real program in a window run one at a time and beside no others, so that the machine's
/// load does not stretch their frames.
/// </summary>
[CollectionDefinition(Alone, DisableParallelization = true)]
public sealed class RealWindow
{
    public const string Alone = "The real window";
}
