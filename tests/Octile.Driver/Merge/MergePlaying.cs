namespace Octile.Driver;

/// <summary>What a player does on the merge board.</summary>
public static class MergePlaying
{
    /// <summary>Every guide step of the season.</summary>
    public const int AllGuideSteps = 0xFF;

    /// <summary>Opens the merge event, on a board in the middle of its season unless the board text is empty.</summary>
    public static GameSetup WithMerge(
        this GameSetup setup,
        string board = "",
        int level = 1,
        int boxes = 20,
        string bag = "",
        int guide = AllGuideSteps)
    {
        setup.With(setup.Settings.Merge);
        if (board.Length > 0 || guide != 0)
        {
            setup.Save.SetString(DataName.MERGE_BOARD, board);
            setup.Save.SetString(DataName.MERGE_BAG, bag);
            setup.Save.SetInt(DataName.MERGE_LEVEL, level);
            setup.Save.SetInt(DataName.MERGE_NUM, boxes);
            setup.Save.SetInt(DataName.MERGE_GUIDE, guide);
        }

        return setup;
    }

    /// <summary>A whole board text that begins with the given cells, "|" between them.</summary>
    public static string Board(string start, string filler = "0") => string.Join('|', start
        .Split('|', StringSplitOptions.RemoveEmptyEntries)
        .Concat(Enumerable.Repeat(filler, MergeBoard.CellCount))
        .Take(MergeBoard.CellCount));

    /// <summary>A bubble's cell text, live for the given seconds from the game's present.</summary>
    public static string Bubble(int id, DateTime now, double seconds) =>
        new MergeCell(id, new DateTimeOffset(now.AddSeconds(seconds), TimeSpan.Zero)).ToString();

    extension(GameDriver game)
    {
        public MergeView Merge => game.View<MergeView>() ?? throw new InvalidOperationException(game.Describe());

        /// <summary>Opens the board from the home screen's button.</summary>
        public MergeView OpenMerge()
        {
            game.WaitUntil(() => HomeScene.instance is { } home && !home.CanNotClick()
                && game.Nodes.FirstOrDefault(node => node.Name == "merge") is { } button && game.CanReach(button));
            game.Tap("merge");
            game.WaitFor<MergeView>();
            game.Wait(0.8f);
            return game.Merge;
        }

        public MergeItem Cell(int index) => game.Merge.Cells[index];

        public void TapCell(int index) => game.Tap(game.Cell(index).WorldBounds.Center);

        /// <summary>Drags the item of one cell onto another and waits for what comes of it.</summary>
        public void DragCell(int from, int to, float settle = 0.3f)
        {
            game.Drag(game.Cell(from).WorldBounds.Center, game.Cell(to).WorldBounds.Center);
            game.Wait(settle);
        }

        /// <summary>Waits for the new-level page to take a tap, and taps it.</summary>
        public void ContinuePage()
        {
            game.WaitUntil(
                () => game.Nodes.OfType<NewLevelPage>().Any(page => page.newPageBtn.Interactable), seconds: 3);
            game.Tap("continue");
        }
    }
}
