namespace Octile.Game;

/// <summary>A day of the sign-in calendar: its page, its reward, a stamp once claimed and a glow while it waits.</summary>
public sealed class SignItem : UIButtonTransition
{
    private const float RewardSide = 76;

    // The stamp covers the claimed reward's picture and leaves its count to be read.
    private const float StampSide = 78;
    private const float StampY = 4;

    private readonly Image stamp;

    public SignItem(int day, float width, float height, Action onClick)
        : base(onClick)
    {
        Name = $"SigninBox{day}";
        Size = new(width, height);
        var page = new BoxStyle(0xFFFDF4, 0xFFE9C2, 24) { Rim = 0xE8B86A, RimWidth = 4, Lip = 0xC98A3A, LipHeight = 7 };
        var band = new BoxStyle(Tone.Red.Top, Tone.Red.Bottom, 18) { Gloss = 0.3f };
        var rewards = Kit.Row(24, GameUitl.GetItemDatasByProductStr(SignRewardCFG.items[day].Reward)
            .Select(item => new ItemNum(item, RewardSide, "x")));
        var frame = new BoxStyle(Rgba.White.WithAlpha(0), 28) { Rim = Tone.Yellow.Bottom, RimWidth = 7 };
        goNoFinish = new Node().With(
            new Box(frame, width + 10, height + 10).Breathing(1.03f, 0.6f), Kit.Sparkles(width, height, 2.5f));
        stamp = Kit.Icon("events/sign/stamp", StampSide);
        goFinish = new Node().With(new Box(page with { Rim = Rgba.White.WithAlpha(0), Lip = 0x000000 }, width, height)
            .Faded(0.45f), stamp.At(0, StampY));
        Add(
            new Box(page, width, height),
            new Box(band, width - 16, 40).At(0, height / 2 - 28),
            Kit.Text(LanguageKey.Sign_Day, 26, width - 30, Tone.Red.Dark).Filled(day).At(0, height / 2 - 28),
            rewards.At(0, -16),
            goNoFinish.Hidden(),
            goFinish.Hidden());
        stamp.Animator.Add("Dailybonus_getreward", Slam);
    }

    /// <summary>The claimed mark.</summary>
    public Node goFinish { get; }

    /// <summary>The glow of the day that can be claimed.</summary>
    public Node goNoFinish { get; }

    public Node Mark => stamp;

    public void PlayStamp() => stamp.Animator.Play("Dailybonus_getreward");

    /// <summary>The stamp comes down hard and the page shakes under it.</summary>
    private void Slam(Sequence clip)
    {
        stamp.Scaled(2.4f).Faded(0).Rotated(-25);
        clip.ScaleTo(0.9f, 0.22f, Ease.InQuad).Join().FadeTo(1, 0.12f).Join().RotateTo(-8, 0.22f)
            .Then(() => SoundManager.PlaySound("audio_get_reward"))
            .On(this).Shake(0.2f, 6)
            .On(stamp).ScaleTo(1, 0.12f, Ease.OutBack);
    }
}
