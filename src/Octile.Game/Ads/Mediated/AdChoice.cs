namespace Octile.Game;

/// <summary>Which of a kind's two full-screen ads is shown.</summary>
public enum AdChoice
{
    None,
    Mediated,
    Native,
}

/// <summary>One side of that choice. A last paid value of 0 means that it has not paid yet.</summary>
public readonly record struct AdOffer(bool IsLoaded, float LastPaid)
{
    /// <summary>An ad that has not paid yet is tried first, then the better payer; a tie goes to the mediated one.</summary>
    public static AdChoice Choose(AdOffer mediated, AdOffer native) => (mediated.IsLoaded, native.IsLoaded) switch
    {
        (false, false) => AdChoice.None,
        (true, false) => AdChoice.Mediated,
        (false, true) => AdChoice.Native,
        _ => mediated.Rank >= native.Rank ? AdChoice.Mediated : AdChoice.Native,
    };

    private float Rank => LastPaid == 0 ? float.PositiveInfinity : LastPaid;
}
