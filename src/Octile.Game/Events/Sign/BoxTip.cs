namespace Octile.Game;

/// <summary>A bubble over a sign-in box that tells what it holds and on which day it opens.</summary>
public sealed class BoxTip : Node
{
    private const int MostRewards = 3;

    private readonly Stack rewards = Kit.Row(16);
    private readonly LanguageStr when = Kit.Text(LanguageKey.Sign_Box_Tips, 22, 300);
    private readonly TipBubble bubble;

    public BoxTip()
    {
        bubble = Add(new TipBubble(Kit.Column(24, rewards, when)));
    }

    /// <param name="at">Where the bubble stands, in the parent's units.</param>
    /// <param name="boxAt">Where the box stands, which the bubble points at.</param>
    public void Show(SignRewardVo box, Vector2 at, Vector2 boxAt)
    {
        this.At(at);
        rewards.DestroyChildren();
        var items = GameUitl.GetItemDatasByProductStr(box.Reward).Take(MostRewards);
        rewards.Add(items.Select(item => new ItemNum(item, 74, "x")));
        when.Filled(box.Day);
        Size = bubble.Fit().Size;
        bubble.PointAt(boxAt - at);
        this.PopIn(seconds: 0.2f);
    }
}
