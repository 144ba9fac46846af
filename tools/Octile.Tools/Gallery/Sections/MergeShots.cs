namespace Octile.Tools;

/// <summary>The merge event.</summary>
public sealed class MergeShots : IGallerySection
{
    public IEnumerable<Shot> Shots =>
    [
        new("merge/notice", game => game.Open<MergeStartView>(), setup => setup.With(setup.Settings.Merge)),
        new("merge/rules", game =>
        {
            game.Open<MergeTipView>();
            game.Wait(1);
        }),
    ];
}
