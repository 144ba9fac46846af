namespace Octile.Tools;

/// <summary>
/// A fault that is being mended and still shows in some of an entry's stops: the sweeps leave those out and say so.
/// Take the mark off once the mend is in, and the entry must pass whole.
/// </summary>
/// <param name="Fault">The fault, in words.</param>
/// <param name="Ways">
/// The stop ways or clock moves it shows in, by name or by where the clock lands among the weeks; none for all.
/// </param>
public sealed record KnownFault(string Fault, params string[] Ways)
{
    /// <summary>The fault shows in a stop or move of these names.</summary>
    public bool Covers(params string[] names) => Ways.Length == 0 || Ways.Intersect(names).Any();

    public override string ToString() => Ways.Length == 0 ? Fault : $"{Fault} ({string.Join(", ", Ways)})";
}

/// <summary>What a sweep of one entry found, and whether it left stops out for a known fault.</summary>
public sealed record SweepResult(IReadOnlyList<string> Failures, KnownFault? LeftOut);
