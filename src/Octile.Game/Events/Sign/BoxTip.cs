namespace Octile.Game;

/// <summary>A bubble over a sign-in box that tells what it holds and on which day it opens.</summary>
public sealed class BoxTip : Node
{
    private const int MostRewards = 3;

    private readonly Stack rewards = Kit.Row(16).At(0, 18);
    private readonly LanguageStr when = Kit.Text(LanguageKey.Sign_Box_Tips, 22, 300);
    private readonly Image arrow = Kit.Icon("events/candy/arrow", 36).Rotated(90);

    public BoxTip()
    {
        Size = new(340, 170);
        Add(arrow, Kit.Card(340, 170), rewards, when.At(0, -58));
    }

    public void Show(SignRewardVo box, Vector2 at)
    {
        this.At(at);
        rewards.DestroyChildren();
        var items = GameUitl.GetItemDatasByProductStr(box.Reward).Take(MostRewards);
        rewards.Add(items.Select(item => new ItemNum(item, 74, "x")));
        when.Filled(box.Day);
        arrow.At(0, -96);
        this.PopIn(seconds: 0.2f);
    }
}
