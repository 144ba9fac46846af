namespace Octile.Game;

/// <summary>The bomb on a cell. It counts the player's drops down and goes off at zero.</summary>
public sealed class Bomb : Node
{
    private const float FuseTime = 0.5f;
    private const int WarningCount = 2;

    private static readonly TextStyle Calm = new(30) { Outline = 0x0D0F24 };
    private static readonly TextStyle Urgent = Calm with { Color = 0xFF7A5B };

    private readonly Node effects;
    private readonly Action exploded;
    private readonly Label countdown = new Label("", Calm).Sized(40, 0).At(-1, -2);
    private Sequence? explosion;

    /// <param name="effects">The layer in which the blast is shown.</param>
    /// <param name="isFrozen">A bomb under ice does not count.</param>
    public Bomb(Node effects, Func<bool> isFrozen, Action exploded)
    {
        this.effects = effects;
        this.exploded = exploded;
        Active = false;
        Add(new Image("core/bomb"), countdown);
        Animator
            .Add("bombCreate", clip => clip.Value(0, 1, 0.35f, scale => Scale = scale, Ease.OutBack))
            .Add("bombTick", clip => clip.Pulse(Count > WarningCount ? 1.12f : 1.3f))
            .Add("bombExplode", clip => clip.ScaleTo(1.7f, FuseTime, Ease.InQuad).Join().Shake(FuseTime, 4));
        this.OnMessage(EventType.BombStepReduce, () =>
        {
            if (Count > 0 && !isFrozen())
            {
                CountDown();
            }
        });
    }

    public int Count { get; private set; }

    /// <summary>Also defuses an explosion under way: a bomb that is cleared in time never goes off.</summary>
    public void Set(int count)
    {
        Animator.Stop();
        Count = count;
        Active = count > 0;
        (Position, Scale, SortingOrder) = (Vector2.Zero, 1, 0);
        countdown.Text = $"{count}";
        countdown.Style = count > WarningCount ? Calm : Urgent;
    }

    public void Create(int count)
    {
        Set(count);
        Animator.Play("bombCreate");
    }

    public void FinishExplosion() => explosion?.Complete();

    private void CountDown()
    {
        Set(Count - 1);
        if (Count > 0)
        {
            Animator.Play("bombTick");
            return;
        }

        (Active, SortingOrder) = (true, 1);
        SoundManager.PlaySound("AdventureBomb");
        explosion = Animator.Play("bombExplode", Explode);
    }

    private void Explode()
    {
        var blast = effects.Add(new Image("core/fx/blast").At(effects.PositionOf(this)).Scaled(0.4f));
        blast.Sequence().ScaleTo(1.25f, 0.3f, Ease.OutCubic).At(0.1f).FadeTo(0, 0.3f).Destroy();
        Set(0);
        exploded();
    }
}
