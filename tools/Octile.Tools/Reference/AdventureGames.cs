namespace Octile.Tools;

/// <summary>Unfinished adventure attempts, left in the save for a game to find.</summary>
public static class AdventureGames
{
    /// <summary>An attempt at a level that is under way on a given board; the start board is the same one.</summary>
    /// <param name="target">The kinds and counts left, such as "2_5|4_3"; empty for a score goal.</param>
    public static GameSetup WithAdventureGame(
        this GameSetup setup,
        int level,
        string rows,
        string types,
        int score = 0,
        string target = "",
        string pieces = "",
        string ice = "",
        string bombs = "")
    {
        var save = setup.Save;
        setup.With(setup.Settings.Adventure);
        var colors = Boards.Layer(rows);
        var (p, i, b) = (Or(pieces), Or(ice), Or(bombs));
        save.SetInt(DataName.ADVENTURE_CUR_LEVEL, level);
        save.SetString(DataName.ADVENTURE_BOARD_TEMPLATE, string.Join('*', colors, p, b, i, target));
        save.SetString(DataName.ADVENTURE_BOARD_INFO, colors);
        save.SetString(DataName.ADVENTURE_PIECE_BOARD_INFO, p);
        save.SetString(DataName.ADVENTURE_ICE_BOARD_INFO, i);
        save.SetString(DataName.ADVENTURE_BOMB_BOARD_INFO, b);
        save.SetString(DataName.ADVENTURE_TARGET, target);
        save.SetString(DataName.ADVENTURE_BLOCK_INFO, types);
        save.SetString(DataName.ADVENTURE_BLOCK_COLOR, "3,7,6,2");
        save.SetInt(DataName.ADVENTURE_CUR_SCORE, score);
        return setup;
    }

    /// <summary>A layer with numbers at some cells, given as (index, value) pairs.</summary>
    public static string Layer(params (int Cell, int Value)[] marks)
    {
        var numbers = new int[Bitboard.Area];
        foreach (var (cell, value) in marks)
        {
            numbers[cell] = value;
        }

        return string.Join(',', numbers);
    }

    private static string Or(string layer) => layer == "" ? string.Join(',', new int[Bitboard.Area]) : layer;
}
