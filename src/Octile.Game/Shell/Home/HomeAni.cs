/*
 * Places the logo, two side columns and the menu where they wait unseen, and registers one clip
 * that brings them in and one that takes them away. PlayIn and PlayOut start a clip and pass on
 * the caller's action. HomeScene's once-a-second work checks IsLeaving to hold its popups back.
 */
namespace Octile.Game;

/// <summary>The home screen's layout, and how its parts slide in and out. The header stays, for gold to fly to.</summary>
public sealed class HomeAni : Node
{
    private const string In = "HomeUI_in";
    private const string Out = "HomeUI_out";
    private const float ColumnX = 280;
    private const float ColumnTop = 502;
    /// <summary>
    /// The columns rest at 280 from the centre and wait at 460, so the left one slides from -460 to
    /// -280 and the right one mirrors it.
    /// </summary>
    private const float AwayX = 460;
    private const float MenuY = -305;
    private const float MenuAwayY = -900;

    private readonly Node logo;
    private readonly Stack left;
    private readonly Stack right;
    private readonly Stack menu;

    public HomeAni(Node header, Node logo, Node[] left, Node[] right, Node[] menu)
    {
        Y = GameSession.Current.Services.Screen.TopShift;
        // The starting scale and fade equal the end of SlideOut, so the first entrance looks like
        // later ones.
        this.logo = logo.At(0, 175).Scaled(0.6f).Faded(0);
        this.left = Kit.Column(10, left).Pivoted(Anchors.Top).At(-AwayX, ColumnTop);
        this.right = Kit.Column(10, right).Pivoted(Anchors.Top).At(AwayX, ColumnTop);
        this.menu = Kit.Column(38, menu).At(0, MenuAwayY);
        Add(this.logo, this.left, this.right, this.menu, header);
        Animator.Add(In, SlideIn).Add(Out, SlideOut);
    }

    public bool IsLeaving => Animator is { Current: Out, IsPlaying: true };

    public void PlayIn(Action actionIn) => Animator.Play(In, actionIn);

    public void PlayOut(Action actionOut) => Animator.Play(Out, actionOut);

    /// <summary>
    /// The joined moves run together, so the entrance takes 0.35 seconds, against 0.2 for SlideOut.
    /// </summary>
    private void SlideIn(Sequence clip) => clip
        .On(logo).ScaleTo(1, 0.35f, Ease.OutBack).Join().FadeTo(1, 0.2f)
        .Join().On(left).MoveXTo(-ColumnX, 0.35f, Ease.OutBack)
        .Join().On(right).MoveXTo(ColumnX, 0.35f, Ease.OutBack)
        .Join().On(menu).MoveYTo(MenuY, 0.35f, Ease.OutCubic);

    private void SlideOut(Sequence clip) => clip
        .On(logo).ScaleTo(0.6f, 0.2f, Ease.InBack).Join().FadeTo(0, 0.2f, Ease.InQuad)
        .Join().On(left).MoveXTo(-AwayX, 0.2f, Ease.InBack)
        .Join().On(right).MoveXTo(AwayX, 0.2f, Ease.InBack)
        .Join().On(menu).MoveYTo(MenuAwayY, 0.2f, Ease.InQuad);
}
