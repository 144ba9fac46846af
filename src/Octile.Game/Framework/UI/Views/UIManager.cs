namespace Octile.Game;

/// <summary>A scene's popups: it opens them, lists them oldest first and hands them the back key.</summary>
public sealed partial class UIManager : Node
{
    public const float ToastStay = 1.2f;

    private const int CacheViewNum = 3;

    private readonly List<BaseView> loadViewList = [];
    private readonly List<Node> coversInFront = [];
    private readonly BaseScene scene;

    public UIManager(BaseScene scene)
    {
        this.scene = scene;
        Size = Stage.Size;
    }

    public static UIManager instance => GameSession.Current.ActiveScene!.Views;

    public IReadOnlyList<BaseView> Listed => loadViewList;

    /// <summary>Brings the view of this kind to the front, making it first unless it is listed.</summary>
    /// <param name="onOpened">Calls the view's own way of opening, in place of its plain <c>Open</c>.</param>
    public T ShowView<T>(Action<T>? onOpened = null)
        where T : BaseView, new()
    {
        var view = GetUI<T>() ?? AddView(new T());
        view.BringToFront();
        view.TopAjust();
        if (onOpened is null)
        {
            view.Open();
        }
        else
        {
            onOpened(view);
        }

        if (loadViewList is [{ Active: false } oldest, ..] && loadViewList.Count > CacheViewNum)
        {
            RemoveUI(oldest);
        }

        Restack();
        return view;
    }

    public T? GetUI<T>()
        where T : BaseView => loadViewList.OfType<T>().FirstOrDefault();

    public BaseView? GetUI(UIType uiType) => loadViewList.Find(view => view.uiType == uiType);

    /// <summary>Removes a view without running its own closing steps.</summary>
    public void CloseView(UIType uiType)
    {
        if (GetUI(uiType) is { } view)
        {
            RemoveUI(view);
            CheckPopView();
        }
    }

    public void RemoveUI(BaseView? view) => view?.Destroy();

    public void Clear() => loadViewList.ToList().ForEach(RemoveUI);

    /// <summary>An ordinary popup is showing.</summary>
    public bool IsShowPopView() => loadViewList.Exists(view => view is { Active: true, IsOrdinary: true });

    public void CheckPopView()
    {
        if (!IsDestroyed && !IsShowPopView())
        {
            scene.OnPopupsClosed();
        }
    }

    /// <summary>Shows a toast of a text that is already in the player's language.</summary>
    public void ShowTip(string text, float stay = ToastStay) => ShowView<TipView>(view => view.Open(text, stay));

    public void ShowTaskTip(string text) => ShowView<TaskTipView>(view => view.Open(text));

    public void ShowLoadTip() => ShowView<LoadTipView>();

    public void CloseLoadTip() => RemoveUI(GetUI<LoadTipView>());

    protected override bool OnBackKey()
    {
        if (LocalData.NeedShowGuide())
        {
            return true;
        }

        if (loadViewList.FindLast(view => view.escapeEnable) is { } newest)
        {
            newest.Escape();
        }
        else
        {
            scene.OnEscape();
        }

        return true;
    }

    /// <summary>
    /// A dimming layer that stands in front of every view without being one, such as the ads' consent form, hides
    /// them all while it lives, as a dialog does those beneath it.
    /// </summary>
    public void HideBehind(Node cover)
    {
        coversInFront.Add(cover);
        cover.WhenDestroyed(() =>
        {
            coversInFront.Remove(cover);
            Restack();
        });
        Restack();
    }

    /// <summary>
    /// Of the views that dim the screen, only the front one shows itself: one beneath would peek out around it. Run
    /// whenever the stack changes: a view brought to the front, a view shown or hidden in any way (closing one hides
    /// it first), a cover come or gone.
    /// </summary>
    internal void Restack()
    {
        var behindFront = coversInFront.Exists(cover => cover is { Active: true, IsDestroyed: false });
        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if (Children[i] is BaseView { Active: true, IsDestroyed: false, Dims: true } view)
            {
                view.Cover(behindFront);
                behindFront |= view.HidesViewsBehind;
            }
        }
    }

    private T AddView<T>(T view)
        where T : BaseView
    {
        loadViewList.Add(view);
        view.WhenDestroyed(() => loadViewList.Remove(view));
        return Add(view);
    }
}
