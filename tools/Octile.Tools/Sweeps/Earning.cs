namespace Octile.Tools;

/// <summary>
/// One flow that grants something: how to come to the moment of earning, what is earned then, and how long the
/// game takes to show it.
/// </summary>
public sealed record Earning(string Flow)
{
    /// <summary>The save and settings to start on.</summary>
    public Func<GameSetup> Setup { get; init; } = () => new();

    /// <summary>Plays up to the step that earns.</summary>
    public Action<GameDriver> Reach { get; init; } = _ => { };

    /// <summary>
    /// The step that earns: the first frame on which the screen shows the prize as won, as a drop that lands, a level
    /// reached, a prize panel that starts to count up, or an ad closed after it was watched.
    /// </summary>
    public Action<GameDriver> Earn { get; init; } = _ => { };

    /// <summary>The tap that takes a prize the screen already shows as won, such as Claim on a prize panel.</summary>
    public Action<GameDriver>? Collect { get; init; }

    /// <summary>How the player starts the same grant again at once, if the flow lets them.</summary>
    public Again? Again { get; init; }

    /// <summary>
    /// The grant is decided on the store, between this game and the company on it, so a slow link across the moment of
    /// deciding must not change what it pays.
    /// </summary>
    public bool Online { get; init; }

    /// <summary>
    /// The step that earns is the store's word, as a race room that fills or a rival who is ready: a line in trouble
    /// before it rightly holds it back or calls the flow off, so the trouble comes only once the word has come.
    /// </summary>
    public bool OnTheStoresWord { get; init; }

    /// <summary>
    /// The duel may rightly go either way, as when one game starts it well after the other: what must hold is that it
    /// has one winner, so the record may also show the grant and the rival's grant the other way round.
    /// </summary>
    public bool EitherMayWin { get; init; }

    /// <summary>
    /// The flow is played out after the moment of earning by this game and its company together, on one clock, as a
    /// duel that has yet to begin: the day's, the week's or the event's end comes to both by itself while the grant
    /// is under way, never by a jump of this game's clock alone, which would leave the company hours behind it.
    /// </summary>
    public bool PlayedOnTogether { get; init; }

    /// <summary>What the first of the company gains meanwhile, judged on the same final scores.</summary>
    public IReadOnlyList<Grant> RivalGrant { get; init; } = [];

    /// <summary>Players who come at the moment of earning, such as rivals who fill a race room.</summary>
    public Func<GameDriver, IDisposable>? Company { get; init; }

    /// <summary>The company is there before the flow is reached, as rivals racing when the prize is won.</summary>
    public bool CompanyFirst { get; init; }

    /// <summary>
    /// The grant is under way and not yet paid, as while its ad is on screen, its mini-game in play, or its duel or
    /// race running: the day's, the week's or the event's end may come now too, and must not change what it pays.
    /// </summary>
    public Func<GameDriver, bool>? UnderWay { get; init; }

    /// <summary>
    /// The soonest after the grant got under way that the end of a period can come in this flow: a duel's two games
    /// find each other in the day's rooms a second or so before its fee is taken, and an end sooner after the fee
    /// would part them before they meet.
    /// </summary>
    public float UnderWayAtLeast { get; init; }

    /// <summary>
    /// More of the record that the end of a period settles or starts again, read where that end comes while the grant
    /// is under way: the gold that candies left at the week's end pay, or the offers a new day starts with.
    /// </summary>
    public IReadOnlyList<Holding> ReadAcrossTheEnd { get; init; } = [];

    /// <summary>What the record gains, once, at the moment of earning.</summary>
    public required IReadOnlyList<Grant> Grant { get; init; }

    /// <summary>
    /// Frames from the step that earns until the game takes it on: an ad's answer comes a moment after the ad
    /// closes, and a candy rung is bought as its candies leave. A program that ends before then rightly pays nothing.
    /// </summary>
    public int ReachesTheGame { get; init; }

    /// <summary>Seconds from the moment of earning until the payment's display has ended.</summary>
    public float ShownFor { get; init; } = 3;

    /// <summary>What a player does to come back to the flow, where a second payment would show.</summary>
    public Action<GameDriver>? Return { get; init; }

    /// <summary>The event whose end is a way to stop this flow, if it belongs to one.</summary>
    public Func<GameSettings, EventWindow>? Event { get; init; }

    /// <summary>
    /// What the flow grants is paid by the game as it next starts once the event is over, so that a kill followed by
    /// a start after the event's end is a way to stop it too. Without it the event's end settles what it left in a
    /// payout of its own, which this flow's grant cannot be told apart from.
    /// </summary>
    public bool KeptPastItsEvent { get; init; }

    public override string ToString() => Flow;
}

/// <summary>The same grant started again a moment after the first, and how often the two then pay it.</summary>
public sealed record Again(string Name, int Pays)
{
    /// <summary>Frames after the first start at which the second one is made.</summary>
    public static readonly IReadOnlyList<int> Frames = [2, 10];

    /// <summary>The offer's ad button, for a second ad.</summary>
    public string? AdButton { get; init; }

    /// <summary>The claim tapped twice, found before the first tap: the second lands where the first did.</summary>
    public Func<GameDriver, Node>? Claim { get; init; }

    /// <summary>A second ad from the same offer, each of which pays.</summary>
    public static Again SecondAd(string button) => new("a second ad from the same offer", 2) { AdButton = button };

    /// <summary>A second tap on the same claim, which pays nothing more.</summary>
    public static Again SecondTap(Func<GameDriver, Node> claim) =>
        new("a second tap on the same claim", 1) { Claim = claim };

    public override string ToString() => Name;
}

/// <summary>A change of one value of the record; without an amount, as much as an uninterrupted flow pays.</summary>
public sealed record Grant(Holding Holding, int? Amount)
{
    public override string ToString() => $"{Holding} {(Amount is { } amount ? $"{amount:+#;-#;0}" : "as played")}";
}

public static class Grants
{
    extension(Holding holding)
    {
        public Grant By(int amount) => new(holding, amount);

        public Grant AsPlayed => new(holding, null);
    }
}
