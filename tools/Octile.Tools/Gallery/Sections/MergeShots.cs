/*
 * Stages the merge event for gallery pictures, from its notice through boxes, bubbles and guide
 * steps to the gifts. A shot's second argument plays the started game up to the picture, while its
 * optional third runs earlier, on the setup, before the game exists. Shots of a board in progress
 * share Mid, which puts MidBoard into the setup with a chosen level, box count, bubble and guide
 * state. The cell numbers used in those shots depend on that layout, so the two must change
 * together.
 */
namespace Octile.Tools;

/// <summary>The merge event.</summary>
public sealed class MergeShots : IGallerySection
{
    /// <summary>
    /// Holds 25 ids in cell order. Cells 0 and 1 hold the same id, 3, so that they can be merged,
    /// and cell 7 holds 0, the place that Mid gives to a bubble.
    /// </summary>
    private const string MidBoard = "3|3|5|12|16|7|2|0|6|13|1|8|0|4|17|0|9|2|10|14|0|18|1|0|15";

    public IEnumerable<Shot> Shots =>
    [
        new("merge/notice", game => game.Open<MergeStartView>(), setup => setup.With(setup.Settings.Merge)),
        new("merge/rules", game =>
        {
            game.Open<MergeTipView>();
            game.Wait(1);
        }),
        new("merge/first-box", game =>
        {
            game.OpenMerge();
            game.Wait(2);
            game.Tap("close");
            game.Wait(0.5f);
        }, setup => setup.With(setup.Settings.Merge)),
        new("merge/first-move", game =>
        {
            game.OpenMerge();
            game.Wait(2);
            game.Tap("close");
            game.Wait(0.5f);
            game.Tap("box");
            game.Wait(1.2f);
        }, setup => setup.With(setup.Settings.Merge)),
        new("merge/board", game => game.OpenMerge(), Mid()),
        new("merge/drag", game =>
        {
            game.OpenMerge();
            // Without a release the drag stays unfinished, so the picture shows it under way and
            // not its outcome.
            game.Drag(game.Cell(0).WorldBounds.Center, game.Cell(1).WorldBounds.Center, release: false);
        }, Mid()),
        new("merge/level-up", game =>
        {
            game.OpenMerge();
            // Mid's level of 3 equals the id of this pair; the default of 9 would already lie
            // above it.
            game.DragCell(0, 1, settle: 1.5f);
        }, Mid(level: 3)),
        new("merge/bubble-tip", game =>
        {
            game.OpenMerge();
            game.TapCell(7);
            game.Wait(0.4f);
        }, Mid(bubble: true)),
        new("merge/bubble-pop", game =>
        {
            game.OpenMerge();
            game.TapCell(7);
            game.Wait(0.4f);
            game.Tap("price");
            game.Wait(0.4f);
        }, Mid(bubble: true)),
        new("merge/get-box", game =>
        {
            game.OpenMerge();
            game.Tap("box");
            game.Wait(0.5f);
        }, Mid(boxes: 0)),
        new("merge/prize-tip", game =>
        {
            game.OpenMerge();
            game.Tap("best");
            game.Wait(0.4f);
        }, Mid()),
        new("merge/gold-step", game =>
        {
            game.OpenMerge();
            // The step is shown directly, so the shot need not play up to it. The mask 0xDF has
            // bit 5 clear; the bag step's 0xEF has bit 4 clear.
            game.Do(() => game.Merge.ShowGuide(MergeGuide.Gold, game.Cell(3)));
            game.Wait(0.5f);
        }, Mid(guide: 0xDF)),
        new("merge/bag-step", game =>
        {
            game.OpenMerge();
            game.Do(() => game.Merge.ShowGuide(MergeGuide.Bag));
            game.Wait(0.5f);
        }, Mid(guide: 0xEF)),
        new("merge/gifts", game =>
        {
            game.Open<MergeGiftView>();
            game.Wait(0.5f);
        }, setup => setup.WithMerge(MergeBoard.FirstText).Save.SetInt(DataName.MERGE_GIFT_CNT, 2)),
    ];

    private static Action<GameSetup> Mid(
        int level = 9, int boxes = 14, bool bubble = false, int guide = MergePlaying.AllGuideSteps) =>
        setup =>
        {
            // The text "2|0|6" occurs once in MidBoard, at cells 6 to 8, so the replacement
            // changes cell 7 alone. The date is read when the setup is prepared, not when the shot
            // is listed.
            var board = bubble ? MidBoard.Replace("2|0|6", $"2|{MergePlaying.Bubble(6, setup.Date, 200)}|6") : MidBoard;
            setup.WithMerge(board, level, boxes, "12,13,3", guide);
        };
}
