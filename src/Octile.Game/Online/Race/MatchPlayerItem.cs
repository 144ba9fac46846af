namespace Octile.Game;

/// <summary>
/// One of the five players of a race: face, name, stars, place and a mark once finished. In the lobby it also flies
/// the player's craft, which climbs towards the finish line with the stars.
/// </summary>
public sealed class MatchPlayerItem : Node
{
    /// <summary>How high above the face the craft waits at the start.</summary>
    public const float CraftBase = 110;

    private readonly Portrait imgAvatar = new(70);
    private readonly Label txtName = Kit.Label("", 20, maxWidth: 104).At(0, -50);
    private readonly Label txtScore = Kit.Label("", 22, maxWidth: 52).At(10, 0);
    private readonly Node goScore;
    private readonly RankBadge csRank = new RankBadge(40).At(-34, 30);
    private readonly Image goComplete = Kit.Icon("online/race/done", 38).At(34, 30);
    private readonly Image? aniUFO;
    private bool needFlyUp = true;

    public MatchPlayerItem(int index, bool withCraft)
    {
        Size = new(104, 120);
        goScore = new Node().At(0, -78).With(Kit.Pill(80, 32), Kit.Icon(Art.Star, 30).At(-24, 1), txtScore);
        if (withCraft)
        {
            aniUFO = Kit.Icon($"online/race/craft{index + 1}", 96);
            aniUFO.Animator
                .Add("UFO_idle", clip => clip.RotateTo(0, 0).MoveYTo(0, 0).MoveYTo(5, 1.1f, Ease.InOutSine).MoveYTo(0, 1.1f, Ease.InOutSine).Loop())
                .Add("UFO_up", clip => clip.MoveYTo(30, 0.4f, Ease.OutBack).MoveYTo(0, 0.3f).Then(Float))
                .Add("UFO_float", clip => clip.RotateTo(-4, 0.8f, Ease.InOutSine).RotateTo(4, 0.8f, Ease.InOutSine).Loop());
            Add(new Node().At(0, CraftBase).With(aniUFO));
        }

        Add(imgAvatar, txtName, goScore, csRank, goComplete);
        goScore.Active = csRank.Active = goComplete.Active = false;
    }

    /// <summary>Fills the row from the cached room; the own row, and rows without a player, from the saved record.</summary>
    /// <param name="yScoreTarget">The height of the finish line above the craft's start.</param>
    public void SetData(int row, float yScoreTarget)
    {
        var store = FireBaseManager.Instance;
        var room = store.MatchRoomData;
        var ownId = RoomSeat.Parse(LocalData.MatchID)?.Player;
        if (ownId is null || room is null || row >= room.PlayerList.Count)
        {
            ShowEmpty(row);
            return;
        }

        var record = room.PlayerList[row];
        if (record.Id == ownId)
        {
            imgAvatar.Show(LocalData.Avatar, LocalData.AvatarFrame);
            txtName.Text = LocalData.NickName;
        }
        else
        {
            imgAvatar.Show(record.Icon);
            txtName.Text = record.Name;
        }

        goScore.Active = room.IsFull && !record.HasFinished;
        txtScore.Text = $"{record.Score}";
        var place = store.GetRankByIndex(row);
        var shown = room.IsFull ? Math.Min(store.matchCompletePlayerNum + 1, MatchRoomData.RoomSize) : 0;
        csRank.Active = place >= 0 && place < shown && !(place == 0 && record.Score == 0);
        if (csRank.Active)
        {
            csRank.Show(place);
        }

        goComplete.Active = record.HasFinished || record.Score >= Globals.MATCH_TARGET_SCORE;
        Fly(record.Score, yScoreTarget);
    }

    /// <summary>Shows the own stars as they count up, while the room's snapshot lags behind.</summary>
    public void ShowStars(int stars) => txtScore.Text = $"{stars}";

    public int ShownStars => int.TryParse(txtScore.Text, out var stars) ? stars : 0;

    private void ShowEmpty(int row)
    {
        var own = row == 0;
        imgAvatar.Show(own ? LocalData.Avatar : 0, own ? LocalData.AvatarFrame : 0);
        imgAvatar.Alpha = own ? 1 : 0.45f;
        txtName.Text = own ? LocalData.NickName : "";
        goScore.Active = false;
        csRank.Active = goComplete.Active = false;
        if (aniUFO is not null)
        {
            aniUFO.Animator.Play("UFO_idle");
            aniUFO.Parent!.Y = CraftBase;
            needFlyUp = true;
        }
    }

    private void Fly(int stars, float yScoreTarget)
    {
        imgAvatar.Alpha = 1;
        if (aniUFO is null)
        {
            return;
        }

        if (needFlyUp)
        {
            needFlyUp = false;
            aniUFO.Animator.Play("UFO_up");
        }

        var climb = stars > 0 ? Math.Min(stars, Globals.MATCH_TARGET_SCORE) / (float)Globals.MATCH_TARGET_SCORE : 0;
        aniUFO.Parent!.KillTweens();
        aniUFO.Parent.Sequence().MoveYTo(CraftBase + (climb * yScoreTarget), 0.5f, Ease.OutCubic);
    }

    private void Float() => aniUFO?.Animator.Play("UFO_float");
}
