namespace Octile.Game;

/// <summary>One level on the map: ahead, won or current, with a preview of its chest if it has one.</summary>
public sealed class AdventureMapNode : UIButtonTransition
{
    private const int MostPreviewed = 3;

    private readonly Image face = new("adventure/map/node_ahead");
    private readonly Label txtLevel1 = Kit.Label("", 40, 80).At(0, 4);
    private readonly Node goPlaying;
    private readonly Image goRewardTipNormal = Kit.Icon("adventure/chest/closed", 84);
    private readonly Image goRewardTipFinish = Kit.Icon("adventure/chest/empty", 84);
    private readonly Stack itemNumNormal = Kit.Row(2).At(0, -50);
    private readonly Node rewardTip;

    public AdventureMapNode()
        : base(null)
    {
        Size = new(112, 112);
        var pin = Kit.Icon("adventure/map/pin", 96).At(0, 96).Bobbing(6);
        goPlaying = new Node().With(Kit.Glow(200, Kit.WarmLight).Faded(0.7f), pin);
        rewardTip = new Node().At(112, 10).With(goRewardTipNormal, goRewardTipFinish, itemNumNormal);
        Add(goPlaying, face, txtLevel1, rewardTip);
        goPlaying.SendToBack();
        Clicked += OnClickNode;
    }

    public int _index { get; private set; }

    public AdventureVo? _vo { get; private set; }

    /// <summary>Which of its three states the node shows: 0 ahead, 1 won, 2 current.</summary>
    public int State { get; private set; }

    public void SetData(int index, int side)
    {
        _index = index;
        _vo = AdventureCFG.items.GetValueOrDefault(index);
        Name = $"level{index}";
        rewardTip.X = side * 112;
        UpdateUI();
    }

    public void UpdateUI()
    {
        txtLevel1.Text = $"{_index}";
        UpdateState();
    }

    public void UpdateState()
    {
        var current = LocalData.CurAdventureLevel;
        State = _index < current ? 1 : _index == current ? 2 : 0;
        face.Show(State switch
        {
            1 => "adventure/map/node_won",
            2 => "adventure/map/node_current",
            _ => "adventure/map/node_ahead",
        });
        txtLevel1.Style = Kit.Style(40, State == 0 ? Tone.Grey.Dark : Kit.Ink);
        goPlaying.Active = State == 2;
        var rewards = _vo?.Rewards ?? "";
        rewardTip.Active = rewards.Length > 0;
        goRewardTipNormal.Active = _index >= current;
        goRewardTipFinish.Active = _index < current;
        itemNumNormal.DestroyChildren();
        itemNumNormal.Active = goRewardTipNormal.Active;
        if (rewards.Length == 0)
        {
            return;
        }

        // The items of closed events are already left out of the parsed rewards.
        itemNumNormal.Add(GameUitl.GetItemDatasByProductStr(rewards)
            .Take(MostPreviewed)
            .Select(item => new ItemNum(item, 40)));
    }

    /// <summary>Only the current level answers, and it starts from wherever the map lies.</summary>
    private void OnClickNode()
    {
        if (_index == LocalData.CurAdventureLevel)
        {
            AdventureMapView.PlayCurrent();
        }
    }
}
