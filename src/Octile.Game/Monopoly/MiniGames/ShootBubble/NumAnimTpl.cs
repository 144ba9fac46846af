/*
 * Plays one rise-and-fade of a sum and then returns itself to the pool handed to DoAnim.
 */
namespace Octile.Game;

/// <summary>The sum that rises from a burst bubble.</summary>
public sealed class NumAnimTpl : Node
{
    private readonly Label mNumTxt = new("", Kit.GoldStyle(54));
    private readonly Vector2 offsetMove = new(0, 160);
    private ObjectPool<NumAnimTpl>? pool;

    public NumAnimTpl()
    {
        Touchable = false;
        Add(mNumTxt);
    }

    public void SetNum(int num) => mNumTxt.Text = $"+{num}";

    public void DoAnim(ObjectPool<NumAnimTpl> owner)
    {
        pool = owner;
        Alpha = 0;
        // The fade-out is set at 0.7 seconds, so the sum stays readable after its 0.4 second rise.
        Sequence().MoveBy(offsetMove, 0.4f).Join().ScaleTo(1, 0.4f).Join().FadeTo(1, 0.4f)
            .FadeTo(0, 0.2f).At(0.7f).Then(Recycle);
    }

    /// <summary>
    /// Does nothing until DoAnim has set the pool.
    /// </summary>
    public void Recycle() => pool?.ReturnObject(this);
}
