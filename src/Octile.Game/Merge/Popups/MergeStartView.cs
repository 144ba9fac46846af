/*
 * Supplies the merge event's texts, picture and end date to EventStartView and overrides its two
 * hooks: one opens MergeView, the other reports the outcome as an event-name suffix.
 */
namespace Octile.Game;

/// <summary>Announces the merge event, once a season.</summary>
public sealed class MergeStartView() : EventStartView(
    UIType.MergeStartView,
    LanguageKey.ThanksDay_Title,
    MergeLook.Theme,
    new Image("merge/notice").With(Kit.Sparkles(420, 240)),
    LanguageKey.Merge_Notice,
    Globals.MERGE_END_DATE)
{
    protected override void OpenEvent() => UIManager.instance.ShowView<MergeView>();

    protected override void Report(string outcome) => MergeAnalytics.Report(16, $"Merge_Notice_Pop_{outcome}");
}
