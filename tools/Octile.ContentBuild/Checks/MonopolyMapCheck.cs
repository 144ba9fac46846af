namespace Octile.ContentBuild;

/// <summary>The dice board is a ring of 24 tiles of known kinds, starting on the start tile.</summary>
public sealed class MonopolyMapCheck : TableCheck<MonopolyMapVo>
{
    protected override void Check()
    {
        NumberedFrom(0, row => row.SlotIndex);
        Require(Rows.Count == MonopolyActivityData.SlotCount, $"the ring needs {MonopolyActivityData.SlotCount} tiles");
        EachRow(row => Enum.IsDefined((MonopolySlotType)row.SlotType), "a tile's kind must be 0 to 8");
        Require((MonopolySlotType)Rows[0].SlotType == MonopolySlotType.StartPos, "the ring starts on the start tile");
        EachRow(row => row.RewardNum >= 0, "an amount can't be negative");
    }
}
