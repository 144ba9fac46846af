namespace Octile.Tools;

/// <summary>Taps and drags about a real window, and presses Escape now and then, as a restless player would.</summary>
/// <param name="escapes">False keeps off the back key, and so off the quit dialog, for a run that must not end.</param>
public sealed class RandomPoker(int seed, bool escapes = true)
{
    private readonly Random random = new(seed);

    public void Poke(ForeignWindow window)
    {
        var point = new Vector2(random.Next(-340, 340), random.Next(-600, 600));
        switch (random.Next(6))
        {
            case 0 when escapes:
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
