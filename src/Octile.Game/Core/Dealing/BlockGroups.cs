namespace Octile.Game;

/// <summary>The families by which shapes are dealt: a shape with its turns and mirror images.</summary>
public static class BlockGroups
{
    private const int Plus = 47;
    private const int PlusGroup = 16;

    public static IReadOnlyList<IReadOnlyList<int>> BlockGroupList { get; } =
    [
        [0], [1, 2], [3, 4, 5, 6], [7, 8], [9], [10, 11], [12, 13], [14, 15, 16, 17], [18],
        [19, 20, 21, 22, 23, 24, 25, 26], [27, 28, 29, 30], [31, 32, 33, 34], [35, 36, 37, 38], [39, 40, 41, 42],
        [48, 49], [45, 46],
    ];

    public static IReadOnlyList<int> AdventureBlockGroup { get; } = [2, 3, 4, 5, 7, 9, 10, 11, 14];

    /// <summary>A shape outside every family answers with a number that is no family's.</summary>
    public static int GetGroupIDByBlockID(int blockID)
    {
        for (var group = 0; group < BlockGroupList.Count; group++)
        {
            if (BlockGroupList[group].Contains(blockID))
            {
                return group;
            }
        }

        return blockID == Plus ? PlusGroup : blockID;
    }

    public static int GetBlockIDByGroupID(int groupID, Random random) =>
        groupID == PlusGroup ? Plus : BlockGroupList[groupID][random.Next(BlockGroupList[groupID].Count)];

    /// <summary>The family of a shape that belongs to one.</summary>
    public static IReadOnlyList<int> RelativesOf(int blockID) => BlockGroupList[GetGroupIDByBlockID(blockID)];
}
