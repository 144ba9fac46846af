/*
 * Draws one duelist from one of two sources. SetData(0) reads the player's own saved data and
 * takes the score from the held room when it can, while SetData(1) hands the room's opponent to
 * ShowRival. The result dialog calls ShowRival directly with the rival of the settled duel.
 * ShowSearching and HideAvatar serve the lobby's search and touch only the face. The item does not
 * follow the data by itself, so its callers show it again after a change.
 */
namespace Octile.Game;

/// <summary>One side of a duel: face, name, level badge, score and, from the cup level on, the cups.</summary>
public sealed class SoloPlayerItem : Node
{
    public const int CupLevel = 6;
    private const int LookAlikeName = 6257;
    private const int AvatarCount = 15;
    private const int Badges = 5;

    private readonly Portrait imgAvatar;
    private readonly Image imgUnknown;
    private readonly Label txtName;
    /// <summary>
    /// Five sprites with indexes 0 to 4, named badge1 to badge5; BadgeOf turns a level into such an
    /// index.
    /// </summary>
    private readonly ChangeSprite csLevel = new(Enumerable.Range(1, Badges).Select(level => $"online/solo/badge{level}"));
    private readonly Label txtScore;
    private readonly Label txtCup = Kit.Label("", 22, maxWidth: 60);
    private readonly Node goCup;

    /// <param name="withCups">Beside the board there is no room for the cups.</param>
    public SoloPlayerItem(float side = 96, bool withCups = true)
    {
        Size = new(side + 60, side + 80);
        imgAvatar = new Portrait(side);
        imgUnknown = Kit.Icon("online/solo/unknown", side).Hidden();
        txtName = Kit.Label("", 22, maxWidth: side + 56).At(0, -(side / 2) - 16);
        txtScore = new Label("", Kit.Style(34, Tone.Yellow)) { MaxWidth = side + 40 }.At(0, -(side / 2) - 50);
        csLevel.Fit(side * 0.46f).At(side * 0.42f, side * 0.36f);
        goCup = new Node().At(-side * 0.44f, side * 0.4f).With(
            Kit.Pill(76, 30),
            Kit.Icon("online/rank/cup", 34).At(-24, 2),
            txtCup.At(12, 0));
        Add(imgUnknown, imgAvatar, txtName, txtScore, csLevel);
        if (withCups)
        {
            Add(goCup);
        }
    }

    public Node Badge => csLevel;

    public Node Avatar => imgAvatar;

    /// <summary>The score shown; null while it shows none.</summary>
    public int? ShownScore => int.TryParse(txtScore.Text, out var score) ? score : null;

    public void ShowScore(int score) => txtScore.Text = $"{score}";

    /// <summary>
    /// Ten cups for each level past 5: level 5 gives 0, level 6 gives 10 and level 8 gives 30.
    /// Lower levels come out negative, which is why the cups are hidden below CupLevel.
    /// </summary>
    public static int CupsOf(int level) => (level * 10) - 50;

    /// <summary>
    /// Level 1 maps to index 0 and level 5 to index 4; higher levels keep that last badge.
    /// </summary>
    public static int BadgeOf(int level) => Math.Min(level - 1, Badges - 1);

    /// <param name="index">0 for the player, 1 for the opponent.</param>
    public void SetData(int index)
    {
        if (index == 0)
        {
            ShowOwn();
        }
        else
        {
            ShowOpponent();
        }
    }

    public void ShowBadge(int level)
    {
        csLevel.Active = level > 0;
        csLevel.ChangeImageToIndex(BadgeOf(level), isNativesize: false);
    }

    private void ShowOwn()
    {
        imgAvatar.Active = true;
        imgAvatar.ShowPlayer();
        txtName.Text = LocalData.NickName;
        var own = FireBaseManager.Instance.SoloRoomData?.PlayerList.FirstOrDefault();
        // The room's score counts only when a room is held, its snapshot has a record, and the
        // player is past level 0; otherwise the saved score is shown.
        var fromRoom = FireBaseManager.HasSoloRoom && own is not null && LocalData.SoloLevel > 0;
        ShowScore(fromRoom ? own!.Score : LocalData.SoloScore);
        goCup.Active = LocalData.SoloLevel >= CupLevel;
        // Count and badge follow the last level celebrated, not the current one, so a newly won
        // level appears only when the lobby has raised LastSoloLevel.
        txtCup.Text = $"{CupsOf(GameUitl.LastSoloLevel)}";
        ShowBadge(GameUitl.LastSoloLevel);
    }

    private void ShowOpponent()
    {
        var room = FireBaseManager.Instance.SoloRoomData;
        // An opponent whose lobby has not yet reported itself online is treated as absent, so the
        // place stays empty.
        ShowRival(FireBaseManager.HasSoloRoom && room?.Opponent is { IsOnline: true } opponent ? opponent : null);
    }

    /// <summary>Shows an opponent as the room holds them; none shows the empty place.</summary>
    public void ShowRival(SoloPlayerData? opponent)
    {
        if (opponent is null)
        {
            imgAvatar.Active = csLevel.Active = goCup.Active = false;
            imgUnknown.Active = true;
            txtName.Text = txtScore.Text = "";
            return;
        }

        // The new face is always another one within 1 to 15: icon 3 becomes 11 and icon 8 becomes
        // 1. Both changes are written into the record passed in, so whoever else holds that object
        // sees them too.
        if (opponent.Name == LocalData.NickName && opponent.Icon == LocalData.Avatar)
        {
            // Two look-alike players must still be told apart.
            opponent.Icon = ((opponent.Icon + 7) % AvatarCount) + 1;
            opponent.Name = PlayerIds.Prefix + LookAlikeName;
        }

        (imgAvatar.Active, imgUnknown.Active) = (true, false);
        imgAvatar.Show(opponent.Icon);
        txtName.Text = opponent.Name;
        ShowScore(opponent.Score);
        goCup.Active = opponent.Level >= CupLevel;
        txtCup.Text = $"{CupsOf(opponent.Level)}";
        ShowBadge(opponent.Level);
    }

    /// <summary>Shows a face in the opponent's place while an opponent is sought.</summary>
    public void ShowSearching(int avatar)
    {
        imgAvatar.Active = true;
        imgAvatar.Show(avatar);
        imgAvatar.Alpha = 0.8f;
    }

    /// <summary>
    /// Also undoes the fading of ShowSearching; without that, the opponent found next would be
    /// drawn at 0.8.
    /// </summary>
    public void HideAvatar()
    {
        (imgAvatar.Active, imgUnknown.Active) = (false, true);
        imgAvatar.Alpha = 1;
    }
}
