namespace Octile.Game;

/// <summary>Covers the screen while the player waits for the cloud, for ten seconds at most.</summary>
public sealed class LoadTipView : BaseView
{
    private const float LongestWait = 10;

    /// <summary>It does not take the back key, which goes on to the view or the scene beneath.</summary>
    public LoadTipView()
        : base(UIType.LoadTipView)
    {
        escapeEnable = false;
        Add(
            Kit.Dim(0.6f),
            Kit.Card(320, 190).With(new Spinner().At(0, 22), Kit.Text(LanguageKey.WORD_LOADING, 30, 280).At(0, -52)));
    }

    /// <summary>A short wait over a dialog leaves the dialog in sight.</summary>
    public override bool HidesViewsBehind => false;

    public override void Open()
    {
        Active = true;
        CancelCalls();
        After(LongestWait, Close);
    }
}
