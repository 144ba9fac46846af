namespace Octile.Game;

/// <summary>Coins and item icons that spring up where a reward was shown and fly to its counter, in world space.</summary>
public sealed class CoinAnimation : Node
{
    private const float CoinSide = 58;
    private const float ItemSide = 76;
    private const float Scatter = 0.5f * Globals.WORLD_UNIT;
    private const float CoinBatchGap = 0.1f;
    private const float ItemBatchGap = 0.02f;
    private const int CoinsPerBurstBatch = 5;
    private const int CoinsPerFlightBatch = 3;
    private const float LongRest = 1;
    private const float ShortRest = 0.5f;

    private readonly Solid imgMask;
    private readonly Label txtNum;
    private Node? burst;

    public CoinAnimation()
    {
        imgMask = Add(new Solid(Rgba.Black) { Size = Stage.Size, Alpha = 0 });
        txtNum = Add(new Label("", Kit.GoldStyle(64)).Hidden());
    }

    public static CoinAnimation Instance => GameSession.Current.ActiveScene!.Coins;

    /// <summary>A burst, which replaces any before it: gold races to the target, an item shrinks away where it is.</summary>
    /// <param name="withMask">Dims the screen for a moment and shows the amount.</param>
    public void Play(int type, Vector2 source, Vector2 target, int itemNum, bool withMask)
    {
        if (withMask)
        {
            ShowAmount(itemNum, source);
        }
        else
        {
            txtNum.Active = false;
        }

        BeginAnimation(type, source, target, type == Item.Gold ? GameUitl.GetBatchByItemNum(itemNum) : 1);
    }

    public void BeginAnimation(int type, Vector2 source, Vector2 target, int batches)
    {
        DestroyCoins();
        burst = Add(new Node());
        var isGold = type == Item.Gold;
        foreach (var batch in Batches(Math.Clamp(batches, 1, 20), isGold ? CoinsPerBurstBatch : 1))
        {
            var rest = Spring(burst, type, isGold ? Scattered(source) : source, batch * GapOf(type), batch * GapOf(type) + LongRest);
            (isGold ? rest.MoveTo(target, 0.22f, Ease.InQuad) : rest.ScaleTo(0, 0.3f)).Destroy();
        }
    }

    public void DestroyCoins() => burst?.Destroy();

    /// <summary>Up to six batches appear one after another and leave together.</summary>
    public void PlayByTween(int type, Vector2 source, Vector2 target, int count)
    {
        var batches = Math.Min(count, 6);
        var leave = (type is Item.Rotate or Item.Merge ? ShortRest : LongRest) + GapOf(type) * (batches - 2);
        foreach (var batch in Batches(batches, type == Item.Gold ? CoinsPerFlightBatch : 1))
        {
            Spring(this, type, batches == 1 ? source : Scattered(source), batch * GapOf(type), leave)
                .MoveTo(target, 0.5f, Ease.InBack)
                .Destroy();
        }
    }

    /// <summary>Up to ten batches leave together, in an arc.</summary>
    public void PlayByPath(int type, Vector2 source, Vector2 target, int count)
    {
        var batches = Math.Min(count, 10);
        foreach (var batch in Batches(batches, type == Item.Rotate ? 1 : CoinsPerFlightBatch))
        {
            var start = Scattered(source);
            var apex = new Vector2((start.X + target.X) / 2, start.Y + 1.5f * Globals.WORLD_UNIT);
            Spring(this, type, start, batch * CoinBatchGap, ShortRest + CoinBatchGap * (batches - 2))
                .MoveAlong([apex, target], 0.45f, Ease.InSine)
                .Destroy();
        }
    }

    /// <summary>The number of its batch, for each coin.</summary>
    private static IEnumerable<int> Batches(int batches, int coinsEach) =>
        Enumerable.Range(0, Math.Max(batches, 0) * coinsEach).Select(coin => coin / coinsEach);

    private static float GapOf(int type) => type == Item.Gold ? CoinBatchGap : ItemBatchGap;

    /// <summary>Makes a coin pop up; the next step of its timeline starts when it is due to leave.</summary>
    private static Sequence Spring(Node parent, int type, Vector2 place, float appear, float leave)
    {
        var coin = parent.Add(new Image().Fit(type == Item.Gold ? CoinSide : ItemSide).At(place).Scaled(0));
        coin.Show(ResourceManager.LoadItemIcon(type));
        return coin.Sequence().At(appear).ScaleTo(1, 0.3f, Ease.OutBack).At(leave);
    }

    private Vector2 Scattered(Vector2 source) => source + Stage.EffectRandom.Within(new(Scatter));

    private void ShowAmount(int amount, Vector2 source)
    {
        txtNum.KillTweens();
        txtNum.Text = $"{amount}";
        txtNum.At(source.X, source.Y - 1.3f * Globals.WORLD_UNIT).Scaled(0.5f).Active = true;
        txtNum.Sequence()
            .ScaleTo(1.2f, 0.2f).ScaleTo(1, 0.1f)
            .At(LongRest).ScaleTo(0.5f, 0.1f).Hide()
            .On(imgMask).At(0).FadeTo(0.7f, 0.2f)
            .At(LongRest).FadeTo(0, 0.2f);
    }
}
