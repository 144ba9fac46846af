using System.Text.Json;

namespace Octile.Game;

/// <summary>One step of the tutorial, or one of the hold-box tips.</summary>
/// <param name="area1">Where the finger goes, in the board's space.</param>
/// <param name="area2">Where the finger starts.</param>
/// <param name="validCoords">The only cells that the step's drop may cover.</param>
public sealed record StepData(
    int step, string boardInfo, string blockInfo, StepArea area1, StepArea area2, Cell[] validCoords, int nextStep)
{
    public Bitboard Cells { get; } = Bitboard.Of(validCoords);
}

/// <summary>A place that the tutorial's finger points at.</summary>
public readonly record struct StepArea(float x, float y);

/// <summary>The steps of the tutorial.</summary>
public sealed class GuideConfig
{
    private StepData[] stepDataList = [];

    public static GuideConfig Instance => Singleton<GuideConfig>.Instance;

    public void ParseData() => stepDataList =
        ResourceManager.LoadText("GuideConfig.json", json => JsonSerializer.Deserialize<StepList>(json)!.guideList);

    public StepData? GetStepData(int step) => Array.Find(stepDataList, data => data.step == step);

    private sealed record StepList(StepData[] guideList);
}
