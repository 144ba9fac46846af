namespace Octile.Game;

/// <summary>The pass chest in three grades: it rocks while it waits, and bursts open at a level-up.</summary>
public sealed class MonopolyChest : Node
{
    public const string Idle = "box_idle";
    public const string Open = "box_open";
    public const string OpenNull = "box_open_null";

    private const int LevelsAGrade = 7;

    private readonly Image picture;
    private readonly Image rays;
    private int grade = 1;

    public MonopolyChest(float side)
    {
        Size = new(side);
        rays = Add(Kit.Rays(side * 1.9f, Kit.WarmLight).Hidden());
        picture = Add(new Image(MonopolyLook.Chest(1, open: false)).Fit(side));
        Burst = Add(Kit.SparkBurst());
        Animator.Add(Idle, clip =>
        {
            Shut();
            clip.On(picture).Wait(1.6f)
                .RotateTo(-7, 0.1f).RotateTo(6, 0.12f).RotateTo(-4, 0.1f).RotateTo(0, 0.1f).Loop();
        });
        Animator.Add(Open, clip =>
        {
            Shut();
            clip.On(picture).Shake(0.35f, 5).ScaleTo(1.25f, 0.12f, Ease.OutQuad)
                .Then(() => ShowOpen(rays: true))
                .ScaleTo(1, 0.25f, Ease.OutBack)
                .On(rays).At(0.47f).RotateBy(60, 0.53f).Join().FadeTo(0, 0.53f).Hide();
        });
        Animator.Add(OpenNull, clip =>
        {
            ShowOpen(rays: false);
            clip.Wait(0);
        });
    }

    /// <summary>Sparks that the level-up throws over the chest.</summary>
    public ParticleEmitter Burst { get; }

    /// <summary>Picks the grade named "box1" to "box3".</summary>
    public void SetSkin(string skin) => grade = int.Parse(skin.AsSpan(3));

    /// <summary>Wood for the first seven levels, then silver, then gold; open at the top.</summary>
    public void ShowLevel(int level, int topLevel)
    {
        SetSkin($"box{Math.Clamp((level - 1) / LevelsAGrade, 0, 2) + 1}");
        Animator.Play(level < topLevel ? Idle : OpenNull);
    }

    private void Shut()
    {
        picture.Show(MonopolyLook.Chest(grade, open: false));
        picture.Fit(Width).Rotated(0).Scaled(1);
        rays.Active = false;
    }

    private void ShowOpen(bool rays)
    {
        picture.Show(MonopolyLook.Chest(grade, open: true));
        picture.Fit(Width);
        this.rays.Faded(1).Active = rays;
    }
}
