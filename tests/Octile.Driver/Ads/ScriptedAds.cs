namespace Octile.Driver;

/// <summary>Sample ads that keep a record. Until told otherwise they find no ad and ask for no consent.</summary>
public sealed class ScriptedAds : SampleAds, IRevenueReport
{
    public ScriptedAds()
    {
        Answer = _ => SampleAnswer.NoFill;
        Consent = SampleConsentMode.NotRequired;
    }

    /// <summary>Every load that reached a network, with its game time.</summary>
    public List<(SampleRequest Request, double Time)> Loads { get; } = [];

    public List<IReadOnlyList<(string Key, object Value)>> RevenueReports { get; } = [];

    public void Report(IReadOnlyList<(string Key, object Value)> impression) => RevenueReports.Add(impression);

    protected override SampleAnswer AnswerTo(SampleRequest request)
    {
        Loads.Add((request, Stage.Current.Time));
        return base.AnswerTo(request);
    }

    /// <summary>Really another thread, where no game is current; waiting for it keeps a test repeatable.</summary>
    protected override void OnOtherThread(Action action) =>
        Task.Factory.StartNew(action, TaskCreationOptions.LongRunning).GetAwaiter().GetResult();
}
