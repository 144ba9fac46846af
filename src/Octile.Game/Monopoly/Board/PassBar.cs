namespace Octile.Game;

/// <summary>The pass money towards the next level. At the top it is full and says nothing.</summary>
public sealed class PassBar : Node
{
    private readonly ProgressBar bar;

    public PassBar(float width, float height)
    {
        bar = Add(new ProgressBar(width, height, Tone.Green));
        Size = bar.Size;
    }

    public void Show(int money, int target)
    {
        if (target <= 0)
        {
            bar.Value = 1;
            bar.Caption.Text = "";
            return;
        }

        bar.Value = Math.Clamp((float)money / target, 0, 1);
        bar.Caption.Text = $"{money}/{target}";
    }
}
