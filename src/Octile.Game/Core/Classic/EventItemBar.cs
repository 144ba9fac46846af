namespace Octile.Game;

/// <summary>The count of an event's dice or boxes in the classic header, and the flight of a newly won one to it.</summary>
public sealed class EventItemBar : UIButtonTransition
{
    private readonly Func<int> owned;
    private readonly CounterPill counter;
    private readonly ParticleEmitter sparks = Kit.SparkBurst();

    public EventItemBar(string icon, Func<int> owned)
        : base(ShowTip)
    {
        this.owned = owned;
        counter = new CounterPill(icon, 100);
        Size = counter.Size;
        Add(counter, sparks.At(counter.Icon.Position));
        counter.Show(owned());
    }

    public int Shown => counter.Shown;

    public static void ShowTip() =>
        UIManager.instance.ShowTaskTip(LanguageManager.Format(LanguageKey.Get_Item_By_Score, Globals.MERGE_ONE_ITEM_SCORE, 1));

    /// <param name="layer">Where the item flies; its origin is the item's resting place on the way.</param>
    /// <param name="index">0 for the first item of an award, 1 for a second.</param>
    public void Fly(Node from, Node layer, int index)
    {
        var start = layer.PositionOf(from);
        var item = layer.Add(new Node().At(start).Scaled(0.5f).Hidden())
            .With(Kit.Glow(300, Kit.WarmLight), new Image { Picture = counter.Icon.Picture }.Sized(170, 170));
        Vector2[] path = [new((start.X + 30) / 2, start.Y + 50), new(index == 0 ? -30 : 100, 0)];
        item.Sequence()
            .Wait(0.5f + 0.3f * index).Show()
            .MoveAlong(path, 0.7f, Ease.OutCubic).Join().ScaleTo(0.8f, 0.7f, Ease.OutBack)
            .Wait(0.3f)
            .MoveTo(layer.PositionOf(counter.Icon), 0.3f).Join().ScaleTo(0.2f, 0.3f)
            .Then(Receive)
            .Destroy();
    }

    private void Receive()
    {
        sparks.Burst(10);
        counter.Icon.Sequence().Pulse().Then(() => counter.Show(owned()));
    }
}
