namespace Octile.Game;

/// <summary>
/// A popup. It fills the screen, builds itself in its constructor, stays hidden until it is opened and is destroyed
/// when it closes. Most views are a <see cref="DialogView"/> or a <see cref="ScreenView"/>.
/// </summary>
public abstract class BaseView : Node
{
    private const float StartScale = 0.5f;
    private const float OpenSeconds = 0.3f;

    protected BaseView(UIType type)
    {
        uiType = type;
        Size = Stage.Size;
        IsLayer = true;
        Active = false;
    }

    public UIType uiType { get; }

    /// <summary>The view takes the back key.</summary>
    public bool escapeEnable { get; protected set; } = true;

    /// <summary>It holds back automatic popups while it shows, and the home screen returns when it closes.</summary>
    public bool IsOrdinary =>
        uiType is not (UIType.TipView or UIType.RankRewardView or UIType.RewardView or UIType.QuitView);

    /// <summary>It dims the screen behind it and shows itself over the dimming, as a dialog does.</summary>
    public bool Dims => Children.Any(child => child is Shade);

    /// <summary>A dimming view opened over this one hides it until the one in front goes.</summary>
    public virtual bool HidesViewsBehind => Dims;

    /// <summary>The node that springs open, if any.</summary>
    protected Node? aniNode { get; set; }

    /// <summary>The node along the top edge that keeps clear of a notch, if any.</summary>
    protected Node? topAjust { get; set; }

    public virtual void Open()
    {
        if (!Active)
        {
            Active = true;
            aniNode?.Scaled(StartScale).Sequence().ScaleTo(1, OpenSeconds, Ease.OutBack);
        }
    }

    public virtual void Close() => Dismiss();

    public virtual void Escape() => Close();

    /// <summary>
    /// Hides what the view shows over its shade, which stays so that the screen grows no lighter. Its parts keep their
    /// own state, so one shown or hidden meanwhile is as it was left when the view shows again.
    /// </summary>
    internal void Cover(bool covered) => ShowsBackdropOnly = covered;

    /// <summary>Its manager restacks the views, as one that shows or hides may uncover or cover those beneath.</summary>
    protected override void OnEnable() => (Parent as UIManager)?.Restack();

    protected override void OnDisable() => (Parent as UIManager)?.Restack();

    internal void TopAjust() => topAjust?.Y = GameSession.Current.Services.Screen.TopShift;

    /// <summary>Closes the view without whatever an overriding <see cref="Close"/> adds.</summary>
    protected void Dismiss()
    {
        var manager = Parent as UIManager;
        Destroy();
        if (IsOrdinary)
        {
            manager?.CheckPopView();
        }
    }
}
