namespace Octile.Game;

/// <summary>One row of the map: a land with five levels on its road, lit as far as the player has come.</summary>
public sealed class AdventureMapItem : Node
{
    public const int LevelsPerRow = 5;

    private readonly Image land = new();
    private readonly Image[] steps;
    private readonly Image goStartBg = new Image("adventure/map/shore").At(0, -MapPath.RowHeight / 2 - 120).Hidden();
    private readonly Node goEndStar;

    public AdventureMapItem()
    {
        Size = new(720, MapPath.RowHeight);
        steps = [.. Enumerable.Range(0, MapPath.StepCount).Select(_ => new Image("adventure/map/step_ahead"))];
        NodeList = [.. Enumerable.Range(0, LevelsPerRow).Select(_ => new AdventureMapNode())];
        goEndStar = new Node().At(0, MapPath.RowHeight / 2 + 120).Hidden()
            .With(new Image("adventure/map/summit"), Kit.Icon("adventure/map/end_star", 150).At(0, 10).Breathing());
        Add(land, goStartBg, goEndStar);
        Add(steps);
        Add(NodeList);
    }

    /// <summary>The row's levels, from the bottom of the road to its top.</summary>
    public IReadOnlyList<AdventureMapNode> NodeList { get; }

    /// <summary>How far along its road the row is lit, from 0 to 1.</summary>
    public float Progress { get; private set; }

    public int Row { get; private set; }

    public void SetData(int groupIndex)
    {
        Row = groupIndex;
        var level = LocalData.CurAdventureLevel;
        var current = (level - 1) / LevelsPerRow;
        land.Show(MapPath.Land(groupIndex));
        foreach (var (i, node) in NodeList.Index())
        {
            node.At(MapPath.Node(groupIndex, i));
            node.SetData(groupIndex * LevelsPerRow + i + 1, side: node.X > 0 ? -1 : 1);
        }

        var slider = Globals.AdventureMapNodeSlider;
        var justDone = groupIndex == current - 1 && level % LevelsPerRow == 1;
        Progress = groupIndex < current ? justDone ? slider[LevelsPerRow] : 1
            : groupIndex > current ? 0
            : slider[(level - 1) % LevelsPerRow];
        foreach (var (i, step) in steps.Index())
        {
            step.At(MapPath.Step(groupIndex, i));
            step.Show(MapPath.Along(i) <= Progress ? "adventure/map/step" : "adventure/map/step_ahead");
        }

        goStartBg.Active = groupIndex == 0;
        goEndStar.Active = groupIndex >= AdventureCFG.items.Count / LevelsPerRow - 1;
    }
}
