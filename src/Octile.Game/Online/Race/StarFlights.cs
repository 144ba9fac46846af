namespace Octile.Game;

/// <summary>
/// The stars that cleared lines turn into: they burst out where the lines cleared and fly one after another to the
/// own star icon, which then counts them. It lies on the board's centre, in the board's own coordinates.
/// </summary>
public sealed class StarFlights : Node
{
    private const float Scatter = 30;
    private const int QuickStars = 6;
    private const float FirstGap = 0.05f;
    private const float LaterGap = 0.01f;
    private const float LandingTime = 0.8f;
    private const float ComboWait = 1;

    private readonly Stack<Image> pool = new();
    private readonly Label txtFlyStar = new Label("", Kit.Style(44, Tone.Yellow)).Hidden();
    private readonly Node target;
    private readonly Action<int> onLanded;

    /// <param name="target">The own star icon; its place is read when the first flight starts.</param>
    /// <param name="onLanded">Receives the stars of a flight once all of them have landed.</param>
    public StarFlights(Node target, Action<int> onLanded)
    {
        (this.target, this.onLanded) = (target, onLanded);
        Add(txtFlyStar);
    }

    /// <param name="waits">The flight continues a combo, whose effect comes first.</param>
    public void Fly(int num, Vector2 start, bool waits) => Run(Flight(num, start, waits));

    private IEnumerable<Wait> Flight(int num, Vector2 start, bool waits)
    {
        if (waits)
        {
            yield return Wait.Seconds(ComboWait);
        }

        var goal = PositionOf(target);
        txtFlyStar.Text = $"+{num}";
        txtFlyStar.At(start + new Vector2(0, 40)).Scaled(0.3f).Active = true;
        txtFlyStar.KillTweens();
        txtFlyStar.Sequence().ScaleTo(1.1f, 0.2f, Ease.OutBack).ScaleTo(1, 0.1f);
        for (var i = 0; i < num; i++)
        {
            yield return Wait.Seconds(i < QuickStars ? FirstGap : LaterGap);
            Launch(i, start, goal);
        }

        yield return Wait.Seconds(LandingTime);
        txtFlyStar.Sequence().FadeTo(0, 0.2f).Hide().FadeTo(1, 0);
        onLanded(num);
    }

    private void Launch(int i, Vector2 start, Vector2 goal)
    {
        var star = pool.TryPop(out var free) ? free : Add(Kit.Icon(Art.Star, 44));
        star.At(start + Stage.EffectRandom.Within(new(Scatter))).Scaled(0.2f).Active = true;
        star.Sequence()
            .ScaleTo(1, 0.2f)
            .Wait(0.3f)
            .MoveTo(goal, 0.6f, Ease.InBack).Join().ScaleTo(0.7f, 0.6f)
            .Then(() => Land(i, star));
    }

    private void Land(int i, Image star)
    {
        star.Active = false;
        pool.Push(star);
        if (i <= 9 ? i % 2 == 0 : i % 3 == 0)
        {
            SoundManager.PlaySound("AdventurePiece");
        }

        if (target.Scale == 1)
        {
            target.Sequence().ScaleTo(1.2f, 0.1f).Wait(0.1f).ScaleTo(1, 0.1f);
        }
    }
}
