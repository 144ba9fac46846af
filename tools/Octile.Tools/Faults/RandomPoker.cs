namespace Octile.Tools;

/// <summary>Taps and drags about a real window, and presses Escape now and then, as a restless player would.</summary>
public sealed class RandomPoker(int seed)
{
    private readonly Random random = new(seed);

    public void Poke(ForeignWindow window)
    {
        var point = new Vector2(random.Next(-340, 340), random.Next(-600, 600));
        switch (random.Next(6))
        {
            case 0:
                window.Press("Escape");
                break;
            case 1:
                window.Drag(new(random.Next(-250, 100), -440), point);
                break;
            default:
                window.Tap(point);
                break;
        }
    }
}
