namespace Octile.Game;

/// <summary>The game's measures, prices and rewards, and the dates of its events.</summary>
public static class Globals
{
    public const int DESIGN_WIDTH = 720;
    public const int DESIGN_HEIGHT = 1280;

    /// <summary>The strip at the bottom that belongs to the banner: nothing to press or read lies there.</summary>
    public const int BANNER_HEIGHT = 100;

    public const int ROW = 8;
    public const int COL = 8;
    public const int GRID_SIZE = 80;

    /// <summary>A cell's side in world units.</summary>
    public const float GRID_DISTANCE_3D = 1.1f;

    /// <summary>A world unit in design units.</summary>
    public const float WORLD_UNIT = GRID_SIZE / GRID_DISTANCE_3D;

    public const int BLOCK_COLOR_NUM = 7;
    public const int COLOR_ASHEN_ID = 8;
    public const int MAX_BLOCK_TYPE = 49;
    public const int BLOCK_CREATE_NUM_ONCE = 3;
    public const int ICE_MAX_LEVEL = 2;
    public const int TEMP_BOX_ENABLE_AREA_W = 80;
    public const int TEMP_BOX_ENABLE_AREA_H = 80;
    public const float BlockNormalScale = 0.35f;

    public const int SCORE_CLEAR_ALL = 300;
    public const int FIRST_HIGH_SCORE = 300;

    public const int REVIVE_GOLD_NEED = 200;
    public const int PRO_ROTATE_PRICE = 100;
    public const int LOOK_AD_GOLD_REWARD = 50;
    public const int LOOK_AD_GOLD_TIMES_EVERY_DAY = 10;
    public const int UPDATE_VERSION_GOLD_REWARD = 30;
    public const int SPIN_MAX_COUNT_ONE_DAY = 5;

    public const int RANK_REWARD_PLAYER_COUNT = 20;
    public const int RANK_IN_GAME_FIRST_SUBMIT_SCORE = 100;
    public const int RANK_IN_GAME_UPDATE_SCORE = 1000;

    public const int ADVENTURE_ISSUE_CUR = 12;

    public const int MATCH_TARGET_SCORE = 150;
    public const int MATCH_JOIN_GOLD = 100;
    public const int SOLO_ONE_ROUND_TIME = 150;

    public const int MERGE_ISSUE_CUR = 5;
    public const int MERGE_PAO_TIME = 300;
    public const int MERGE_GOLD_LEVEL1_ID = 12;
    public const int MERGE_LOOK_AD_REWARD = 3;
    public const int MERGE_ONE_ITEM_SCORE = 500;
    public const int MERGE_AVATAR_ID = 105;
    public const int MERGE_QIPAO_ONE_SCREEN = 4;
    public const string MERGE_AVATAR_REWARDS = "0_100";
    public const string MERGE_BIG_REWARDS = "0_100|1_5";

    public const int MONOPOLY_ISSUE_CUR = 2;
    public const int MONOPOLY_AVATAR_ID = 1002;
    public const int MonopolyGameEventGetDice = 3;
    public const int MonopolyLookADGetDice = 1;
    public const int MonopolyBuyDice_Gold = 200;
    public const int MonopolyBuyDice_Num = 5;

    /// <summary>The score that each pumpkin tier takes.</summary>
    public static readonly IReadOnlyList<int> HalloweenScore = [1000, 2000, 3000, 5000, 7000];

    public static readonly IReadOnlyList<int> HalloweenRewardGold = [20, 30, 50, 100, 100];

    /// <summary>How full a map row's path is, by the place of the current level in the row.</summary>
    public static readonly IReadOnlyList<float> AdventureMapNodeSlider = [0, 0.15f, 0.3f, 0.5f, 0.71f, 0.9f];

    /// <summary>Where coins spring up when their giver names no place.</summary>
    public static readonly Vector2 COIN_START_POS_DEFAULT = Vector2.Zero;

    public static float ScreenScale => GameSession.Current.Services.Screen.Scale;

    public static DateTime ADVENTURE_START_DATE => GameConfig.Settings.Adventure.Start;

    public static DateTime ADVENTURE_END_DATE => GameConfig.Settings.Adventure.End;

    public static DateTime MERGE_START_DATE => GameConfig.Settings.Merge.Start;

    public static DateTime MERGE_END_DATE => GameConfig.Settings.Merge.End;

    public static DateTime MONOPOLY_START_DATE => GameConfig.Settings.DiceBoard.Start;

    public static DateTime MONOPOLY_END_DATE => GameConfig.Settings.DiceBoard.End;

    public static DateTime MATCH_START_DATE => GameConfig.Settings.Race.Start;

    public static DateTime MATCH_END_DATE => GameConfig.Settings.Race.End;

    public static DateTime SOLO_END_DATE => GameConfig.Settings.Solo.End;
}
