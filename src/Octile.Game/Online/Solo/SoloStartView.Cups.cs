/*
 * Animates the step from the level last shown to the new one, on the player's own item.
 * SoloStartView.Open raises LastSoloLevel and, from the cup level on, calls FlyCup, whose callback
 * gives the buttons back. Below that level the badge changes when a SoloTrophyUpdate message
 * arrives. Landed cups wait in freeCups for LaunchCup to use again.
 */
namespace Octile.Game;

// The lobby's celebrations of a new level: the badge that changes, and from the cup level on the cups that fly in.
public sealed partial class SoloStartView
{
    private const int QuickCups = 6;

    private readonly Node cupPool = new Node().Hidden();
    private readonly Stack<Image> freeCups = new();
    private readonly Node tranCupStart = new Node().At(0, 420);
    private Sequence? _cupTweener;

    private Node tranMyCup => PlayerList[0];

    private Node[] CupFlightNodes() => [tranCupStart, cupPool];

    private void OnSoloTrophyUpdate()
    {
        var badge = PlayerList[0].Badge;
        badge.Active = true;
        var level = GameUitl.LastSoloLevel;
        // From level 2 on there is an old badge, which shrinks away and is swapped while its scale
        // is 0. The first badge has none before it and only grows.
        if (level >= 2)
        {
            badge.Sequence()
                .ScaleTo(0, 0.2f, Ease.InBack)
                .Then(() => PlayerList[0].ShowBadge(level))
                .ScaleTo(1, 0.2f, Ease.OutBack);
        }
        else
        {
            badge.Scale = 0;
            PlayerList[0].ShowBadge(level);
            badge.Sequence().ScaleTo(1, 0.2f, Ease.OutBack);
        }
    }

    /// <summary>
    /// Ten cups start within 0.34 seconds, six at 0.05 and four at 0.01. The item changes 0.5
    /// seconds later and the pool is hidden after 1 more, at 1.84.
    /// </summary>
    private void FlyCup(int count, Action onDone)
    {
        cupPool.Active = true;
        var flight = this.Sequence();
        for (var i = 0; i < count; i++)
        {
            // The launch runs later, when the loop variable has moved on, so each step needs its
            // own copy.
            var cup = i;
            flight.Then(() => LaunchCup(cup)).Wait(cup < QuickCups ? 0.05f : 0.01f);
        }

        flight.Wait(0.5f).Then(OnCupChange).Wait(1).Then(() =>
        {
            cupPool.Active = false;
            onDone();
        });
    }

    private void LaunchCup(int i)
    {
        var cup = freeCups.TryPop(out var free) ? free : cupPool.Add(Kit.Icon("online/rank/cup", 60));
        var goal = cupPool.PositionOf(tranMyCup);
        cup.At(cupPool.PositionOf(tranCupStart) + Stage.EffectRandom.Within(new(30))).Scaled(0.2f).Active = true;
        // A cup flies for 1.1 seconds; the last of ten lands at about 1.43, before FlyCup hides
        // the pool. Longer tweens need longer waits there.
        cup.Sequence().ScaleTo(1.2f, 0.2f).Wait(0.3f).MoveTo(goal, 0.6f, Ease.InBack).Then(() =>
        {
            cup.Active = false;
            freeCups.Push(cup);
            // Every second cup among the first ten sounds, which makes five sounds for ten cups.
            if (i % 2 == 0 && i < 10)
            {
                SoundManager.PlaySound("AdventurePiece");
            }

            // The item pulses only from rest, so cups landing close together do not pile up tweens
            // on its scale.
            if (tranMyCup.Scale == 1)
            {
                tranMyCup.Sequence().ScaleTo(1.2f, 0.1f).Wait(0.1f).ScaleTo(1, 0.1f);
            }
        });
    }

    private void OnCupChange()
    {
        _cupTweener?.Kill();
        PlayerList[0].SetData(0);
        _cupTweener = PlayerList[0].Sequence().ScaleTo(1.1f, 0.15f).ScaleTo(1, 0.15f);
    }
}
