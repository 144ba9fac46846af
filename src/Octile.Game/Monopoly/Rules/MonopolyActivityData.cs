namespace Octile.Game;

/// <summary>
/// The rules of the dice board: the ring of tiles, the roll, and pass money climbing the pass levels. A roll applies
/// and saves all that it does at once; the board then only shows the hops it returns.
/// </summary>
public sealed partial class MonopolyActivityData
{
    public const int SlotCount = 24;
    public const int DieFaces = 6;

    private const int FirstPassAvatar = 1000;

    private readonly IReadOnlyList<MonopolyPassVo> passLevels;

    public MonopolyActivityData(
        IReadOnlyDictionary<int, MonopolyMapVo> map, IReadOnlyList<MonopolyPassVo> passLevels, Random random)
    {
        this.passLevels = passLevels;
        Random = random;
        if (LocalData.MonopolyPaidLevel < 0)
        {
            LocalData.MonopolyPaidLevel = ReachedLevel;
        }

        // No level is shown before it is paid.
        if (LocalData.MonopolyShownLevel < 0 || LocalData.MonopolyShownLevel > LocalData.MonopolyPaidLevel)
        {
            LocalData.MonopolyShownLevel = PaidLevel;
        }

        IsFirstGame = LocalData.MonopolyGuide < 2;
        NeedEnterEvent = IsFirstGame;
        MapSlotData = [.. Enumerable.Range(0, SlotCount).Select(i => MakeSlot(i, map.GetValueOrDefault(i)))];
        foreach (var slot in MapSlotData)
        {
            slot.NextSlot = MapSlotData[(slot.Index + 1) % SlotCount];
            slot.NextSlot.PreSlot = slot;
        }

        // A saved tile that the ring does not hold puts the token back on the start.
        var saved = LocalData.MonopolyCurSlot;
        CurSlot = MapSlotData[saved is >= 0 and < SlotCount ? saved : 0];
        LastSlot = CurSlot;
        ResumeOwedGame();
    }

    /// <summary>The rules of the running game, made on first use.</summary>
    public static MonopolyActivityData mSelfData => Singleton<Holder>.Instance.Made ??=
        new(MonopolyMapCFG.items, MonopolyPassCFG.Rows, Stage.Current.Random);

    public IReadOnlyList<MonopolyBaseSlotData> MapSlotData { get; }

    /// <summary>The tile the token stands on; setting it saves it.</summary>
    public MonopolyBaseSlotData CurSlot
    {
        get;
        set
        {
            field = value;
            LocalData.MonopolyCurSlot = value.Index;
        }
    }

    /// <summary>Where the latest roll began.</summary>
    public MonopolyBaseSlotData LastSlot { get; private set; }

    public bool IsFirstGame { get; }

    /// <summary>How often the token has stepped onto the first tile since the rules were made.</summary>
    public int Laps { get; private set; }

    /// <summary>The first game's mini-games: 0 the first is still to come, 1 the second, 2 both met.</summary>
    public int NeedEnterGame { get; internal set; }

    /// <summary>The first game's first chance card is still to come.</summary>
    public bool NeedEnterEvent { get; internal set; }

    public int TopLevel => passLevels.Count;

    public bool IsMaxLevel => LocalData.MonopolyCurLevel >= TopLevel;

    /// <summary>The level the record has reached, as a level of the table: a damaged record reads as the nearest.</summary>
    public int ReachedLevel => Math.Clamp(LocalData.MonopolyCurLevel, 0, TopLevel);

    /// <summary>The levels whose rewards are granted, never more than are reached.</summary>
    public int PaidLevel => Math.Clamp(LocalData.MonopolyPaidLevel, 0, ReachedLevel);

    /// <summary>The levels that the board has shown reached, never more than are reached.</summary>
    public int ShownLevel => Math.Clamp(LocalData.MonopolyShownLevel, 0, ReachedLevel);

    /// <summary>
    /// What the pass shows until the board has caught up: levels reached but not yet shown still read as to come,
    /// so the bar stands at the start of the first of them; otherwise the level reached and its money.
    /// </summary>
    public (int Level, int Money) ShownProgress =>
        ShownLevel < ReachedLevel ? (ShownLevel, 0) : (ReachedLevel, LocalData.MonopolyMoney);

    internal Random Random { get; }

    /// <summary>Forgets the rules, so that the next use builds them afresh from the record.</summary>
    public static void Forget() => Singleton<Holder>.Instance.Made = null;

    public bool CurSlotCanMove() => CurSlot.CanMove();

    /// <summary>Rolls the die and walks the token.</summary>
    /// <returns>False, changing nothing, when no die is held or the token can't leave its tile.</returns>
    public bool UseDice(out List<MonopolySlotReward> steps)
    {
        steps = [];
        if (!CurSlot.CanMove() || LocalData.MonopolyCurDice < 1)
        {
            return false;
        }

        LocalData.AddDice(-1);
        LastSlot = CurSlot;
        var count = GetGuideStep(RollDie());
        for (var i = 1; i <= count; i++)
        {
            CurSlot = CurSlot.NextSlot;
            if (CurSlot.Index == 0)
            {
                Laps++;
            }

            steps.Add(CurSlot.Move(i == count));
        }

        return true;
    }

    /// <summary>Acts on a tile that holds the token: a prison try, or a mini-game that never began.</summary>
    public void ExcuteSlot(Action<MonopolyExcuteReward?> callback)
    {
        if (!CurSlot.CanMove())
        {
            CurSlot.ExcuteSlot(callback);
        }
    }

    /// <summary>Adds pass money and climbs every level it pays for. The top level takes no more.</summary>
    /// <param name="PublishMessage">Kept for the callers' sake; nothing reads it.</param>
    public void GetMonoPolyMoney(int num, bool PublishMessage = false)
    {
        var level = Math.Max(LocalData.MonopolyCurLevel, 0);
        if (level >= TopLevel)
        {
            return;
        }

        var money = LocalData.Sum(LocalData.MonopolyMoney, num);
        while (level < TopLevel && money >= passLevels[level].TargetNum)
        {
            money -= passLevels[level].TargetNum;
            level++;
            LocalData.MonopolyCurLevel = level;
            MonopolyAnalytics.Report(7, $"Mono_Level{level}");
        }

        LocalData.MonopolyMoney = money;

        // A level is the player's the moment it is reached; the board's bar only shows it.
        LocalData.AddItems(TakeUnpaidLevels());
    }

    /// <summary>The rewards of the levels reached and not yet paid, which are counted as paid from now on.</summary>
    public List<ItemData> TakeUnpaidLevels()
    {
        var rewards = RewardsAbove(PaidLevel, ReachedLevel);
        LocalData.MonopolyPaidLevel = ReachedLevel;
        return rewards;
    }

    /// <summary>The rewards of the levels reached and not yet shown, up to a level, which count as shown from now on.</summary>
    public List<ItemData> TakeUnshownLevels(int upTo)
    {
        upTo = Math.Min(upTo, ReachedLevel);
        var rewards = RewardsAbove(ShownLevel, upTo);
        LocalData.MonopolyShownLevel = Math.Max(ShownLevel, upTo);
        return rewards;
    }

    /// <summary>
    /// Credits the prize of the mini-game that a die has bought, once: a prize already credited, or a game that no
    /// die bought, adds nothing. A game paid is no longer due on its tile, whatever the clock does afterwards.
    /// </summary>
    public void PayMiniGame(int score)
    {
        if (LocalData.MonopolyOwedGame < 0)
        {
            return;
        }

        LocalData.MonopolyOwedGame = LocalData.MonopolyOwedPrize = -1;
        foreach (var tile in MapSlotData.OfType<MonopolyGameSlotData>())
        {
            tile.InGame = false;
        }

        if (score > 0)
        {
            GetMonoPolyMoney(score);
        }
    }

    /// <summary>
    /// Keeps what the owed mini-game has won so far, in the moment it is won, so that whatever stops the game from
    /// then on pays it: the bubbles popped, the house's line from the find that decides it.
    /// </summary>
    public void EarnMiniGame(int prize)
    {
        if (LocalData.MonopolyOwedGame >= 0)
        {
            LocalData.MonopolyOwedPrize = Math.Max(prize, 0);
        }
    }

    /// <summary>
    /// At the event's end, pays the mini-game still owed: what it has won, or, when it has won nothing to keep, the
    /// least that it can win.
    /// </summary>
    public void SettleOwedGame()
    {
        if (LocalData.MonopolyOwedGame is var owed and >= 0)
        {
            PayMiniGame(LocalData.MonopolyOwedPrize is var won and >= 0 ? won : LeastPrize((MonoPolyGameType)owed));
        }
    }

    /// <summary>What each line of the treasure house pays, the first treasure's line first.</summary>
    public static IReadOnlyList<int> TreasureLinePrizes { get; } = [300, 600, 1000];

    /// <summary>The least that a mini-game pays: the treasure house always finds its cheapest line.</summary>
    public static int LeastPrize(MonoPolyGameType game) =>
        game == MonoPolyGameType.TreasureHouse ? TreasureLinePrizes.Min() : 0;

    /// <summary>The money to rise from <paramref name="level"/>, the current one when negative; -1 at the top.</summary>
    public int GetNextTargetNum(int level)
    {
        level = level < 0 ? Math.Max(LocalData.MonopolyCurLevel, 0) : level;
        return level < TopLevel ? passLevels[level].TargetNum : -1;
    }

    /// <summary>The rewards of a level, counted from 1, or null beyond the table.</summary>
    public string? GetPassReward(int level) => level >= 1 && level <= TopLevel ? passLevels[level - 1].Rewards : null;

    /// <summary>Every avatar that the pass names is the event's own.</summary>
    public static int PassItemOf(int id) => id >= FirstPassAvatar ? Globals.MONOPOLY_AVATAR_ID : id;

    internal int RollDie() => Random.Next(1, DieFaces + 1);

    /// <summary>
    /// A mini-game that a die bought and that has not paid, found again after it stopped (closed, killed or left for
    /// another scene): one that had won something pays that, and one that had not is still due, so the token waits
    /// on its tile for it again. One whose tile the token no longer stands on pays what it surely would have.
    /// </summary>
    /// <returns>The pass money paid.</returns>
    public int ResumeOwedGame()
    {
        var owed = LocalData.MonopolyOwedGame;
        if (owed < 0)
        {
            return 0;
        }

        if (LocalData.MonopolyOwedPrize is var won and >= 0)
        {
            PayMiniGame(won);
            return won;
        }

        if (CurSlot is MonopolyGameSlotData tile && Enum.IsDefined((MonoPolyGameType)owed))
        {
            tile.Owe((MonoPolyGameType)owed);
            return 0;
        }

        var least = LeastPrize((MonoPolyGameType)owed);
        PayMiniGame(least);
        return least;
    }

    private List<ItemData> RewardsAbove(int from, int upTo)
    {
        var rewards = new List<ItemData>();
        for (var level = from + 1; level <= upTo; level++)
        {
            if (GetPassReward(level) is not { Length: > 0 } text)
            {
                continue;
            }

            foreach (var item in GameUitl.GetItemDatasByProductStr(text))
            {
                GameUitl.AddItemToList(new(PassItemOf(item.itemId), item.itemNum), rewards);
            }
        }

        return rewards;
    }

    private MonopolyBaseSlotData MakeSlot(int index, MonopolyMapVo? row) =>
        (MonopolySlotType)(row?.SlotType ?? 0) switch
        {
            var kind and >= MonopolySlotType.MonoPolyMoney and <= MonopolySlotType.Energy =>
                new MonopolyNoramlRewardSlotData(this, index, kind, row!.RewardNum),
            MonopolySlotType.Prison => new MonopolyPrisonSlotData(this, index),
            MonopolySlotType.Event => new MonopolyEventSlotData(this, index),
            MonopolySlotType.Game => new MonopolyGameSlotData(this, index),
            MonopolySlotType.StartPos => new MonopolyStartPosSlotData(this, index, row!.RewardNum),
            _ => new MonopolyBaseSlotData(this, index, MonopolySlotType.None),
        };

    /// <summary>Keeps the running game's rules.</summary>
    private sealed class Holder
    {
        public MonopolyActivityData? Made { get; set; }
    }
}
