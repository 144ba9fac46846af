namespace Octile.Game;

/// <summary>
/// What a cell shows: an item, and over it the bubble with its countdown while the item is locked. The cells hand it
/// on when items move, so a dropped item settles into its new cell and its countdown goes with it.
/// </summary>
public sealed class MergeIcon : Node
{
    public const float Side = 104;

    private const float AdMarkRoom = 20;

    private readonly Image picture = new Image().Fit(Side);
    private readonly Image pao = new Image(MergeLook.Bubble).Fit(Side + 18).Hidden();
    private readonly Node timeObj;
    private readonly Label txtTime = Kit.Label("", 22, 90);
    private readonly Image imgAd = Kit.Icon(Art.Video, 26);
    private TimedCall? ticking;

    public MergeIcon()
    {
        Size = new(Side);
        timeObj = new Node().At(0, -Side / 2 + 8).With(Kit.Pill(96, 30), txtTime, imgAd).Hidden();
        Add(picture, pao, timeObj);
        Animator.Add("add", Grow).Add("create", Land).Add("rewardCreate", Land).Add("click", Bounce)
            .Add("rewardClick", Bounce).Add("idle", Rest).Add("rewardIdle", Sway);
    }

    /// <summary>The cell that holds it now.</summary>
    public MergeItem? mergeItem { get; set; }

    public DateTimeOffset endTime { get; private set; }

    public bool isStartTimeDown { get; private set; }

    public void ShowItem(int id) => picture.Show(MergeLook.PictureOf(id));

    public void PlayAni(string name) => Animator.Play(name);

    /// <summary>Starts the bubble's countdown to its expiry, or with false takes the bubble away.</summary>
    public void Init(MergeItem cell, bool isShowAD, DateTimeOffset time = default)
    {
        mergeItem = cell;
        ticking?.Kill();
        isStartTimeDown = isShowAD;
        timeObj.Active = isShowAD;
        if (!isShowAD)
        {
            pao.Active = false;
            return;
        }

        imgAd.Active = cell.mergeItemVo?.AD == 1;
        imgAd.At(-32, 0);
        txtTime.X = imgAd.Active ? AdMarkRoom / 2 : 0;
        pao.Scaled(1).Faded(1).Active = true;
        pao.KillTweens();
        endTime = time;
        PlayAni("rewardIdle");
        UpdateTime();
        ticking = Every(1, UpdateTime);
    }

    /// <summary>One tick: the time left, or the bubble bursts on its own unless its popup or ad is open.</summary>
    public void UpdateTime()
    {
        var left = endTime - MergeClock.Now;
        if (left >= TimeSpan.Zero)
        {
            txtTime.Text = $"{(int)left.TotalMinutes:D2}:{left.Seconds:D2}";
            return;
        }

        if (mergeItem is null || mergeItem.isShowAD)
        {
            return;
        }

        Burst(1.8f);
        mergeItem.mergeView.OnBubbleExpired(mergeItem);
    }

    /// <summary>Breaks the bubble: the item inside turns into a coin.</summary>
    public void OnClickGiiveUp()
    {
        Burst(1.5f);
        mergeItem?.mergeView.OnBubbleBroken(mergeItem);
    }

    /// <summary>Pops the bubble: the item inside becomes an ordinary item.</summary>
    public void OnBuySuccess()
    {
        Burst(1.5f);
        mergeItem?.mergeView.OnBubblePopped(mergeItem);
    }

    private void Burst(float scale)
    {
        ticking?.Kill();
        isStartTimeDown = false;
        timeObj.Active = false;
        var bubble = new Image(MergeLook.Bubble).Fit(Side + 18);
        Parent?.Add(bubble.At(Position));
        bubble.Sequence().ScaleTo(scale, 0.3f).Join().At(0.15f).FadeTo(0, 0.15f).Destroy();
        pao.Active = false;
        PlayAni("idle");
    }

    private void Grow(Sequence clip)
    {
        picture.Scaled(0.6f);
        clip.On(picture).ScaleTo(1.25f, 0.15f, Ease.OutQuad).ScaleTo(1, 0.15f, Ease.OutBack);
    }

    private void Land(Sequence clip) => clip.On(picture).ScaleTo(1.15f, 0.1f).ScaleTo(1, 0.15f, Ease.OutBack);

    private void Bounce(Sequence clip) =>
        clip.On(picture).ScaleTo(0.88f, 0.06f).ScaleTo(1.08f, 0.1f).ScaleTo(1, 0.1f);

    private void Rest(Sequence clip) => clip.On(picture).ScaleTo(1, 0.1f).Join().On(pao).ScaleTo(1, 0.1f);

    private void Sway(Sequence clip) =>
        clip.On(pao).ScaleTo(1.04f, 0.9f, Ease.InOutSine).ScaleTo(1, 0.9f, Ease.InOutSine).Loop();
}
