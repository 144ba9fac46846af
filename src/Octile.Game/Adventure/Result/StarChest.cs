namespace Octile.Game;

/// <summary>The chest of a group of five levels, with a star for each level of the group that is won.</summary>
public sealed class StarChest : Node
{
    public const int GroupSize = 5;

    private readonly Image chest = new("adventure/chest/closed");
    private readonly Image[] stars;
    private readonly ParticleEmitter sparks = Kit.SparkBurst();
    private readonly Node glow = Kit.Glow(240, Kit.WarmLight).Hidden();

    public StarChest(Action onClick)
    {
        stars = [.. Enumerable.Range(0, GroupSize).Select(_ => new Image("adventure/chest/star").Fit(48).Hidden())];
        var pointers = Kit.Row(8, Enumerable.Range(0, GroupSize).Select(i =>
            Kit.Icon("adventure/chest/star_socket", 48).With(stars[i]))).At(0, -96);
        Add(glow, Kit.Pressable(chest, onClick).Named("chest"), sparks, pointers);
        Animator
            .Add("StarChest_normal", clip => clip.Then(Close))
            .Add("StarChest_open", Open);
    }

    public Node Chest => chest;

    /// <summary>What winning a level pays: the chest of its group, when it is the group's last level.</summary>
    public static List<ItemData> RewardsOf(int level) =>
        level % GroupSize == 0 && AdventureCFG.items.GetValueOrDefault(level) is { Rewards.Length: > 0 } record
            ? GameUitl.GetItemDatasByProductStr(record.Rewards)
            : [];

    /// <summary>Lights the first stars.</summary>
    public void ShowLit(int count)
    {
        foreach (var (i, star) in stars.Index())
        {
            star.Active = i < count;
            star.Scale = 1;
        }
    }

    /// <summary>Lights one more star, with a flourish.</summary>
    public void Light(int index)
    {
        var star = stars[index];
        star.Scaled(2.2f).Faded(0).Active = true;
        star.Sequence().ScaleTo(1, 0.25f, Ease.OutBack).Join().FadeTo(1, 0.15f);
    }

    private void Close()
    {
        (chest.Scale, glow.Active) = (1, false);
        chest.Show("adventure/chest/closed");
    }

    private void Open(Sequence clip)
    {
        glow.Scaled(0.3f).Faded(0).Active = true;
        clip.On(chest).Shake(0.25f, 6).ScaleTo(1.2f, 0.1f)
            .Then(() => chest.Show("adventure/chest/open")).Then(() => sparks.Burst(24, new(0, 30)))
            .ScaleTo(1, 0.15f, Ease.OutBack)
            .On(glow).At(0.3f).ScaleTo(1, 0.3f).Join().FadeTo(1, 0.2f);
    }
}
