/*
 * Builds its cells on the first Show and afterwards only redraws them. A click saves the avatar at
 * once through Select, then sends UserInfoChange so that listeners redraw the player.
 */
namespace Octile.Game;

/// <summary>The profile's avatar tab: the avatars won, newest first, then the fifteen that everybody has.</summary>
public sealed class AvatarView : Node
{
    private readonly ProfileGrid tranContent = new(perRow: 5);
    private readonly List<AvatarItem> AvatarList = [];
    private readonly List<int> IDList = [.. Enumerable.Range(1, LocalData.StarterAvatars)];
    private int iSelectID;
    private bool isInit;

    public AvatarView() => Add(tranContent);

    /// <summary>Runs each time the tab is shown.</summary>
    public void Show()
    {
        Active = true;
        if (!isInit)
        {
            isInit = true;
            foreach (var unlocked in LocalData.UnlockedAvatars)
            {
                // Putting each at the front turns the order of winning round: 101 won before 102
                // gives 102, 101, 1, 2 and so on.
                IDList.Insert(0, unlocked);
            }

            foreach (var id in IDList)
            {
                var cell = new AvatarItem().Named($"avatar{id}");
                cell.SetData(id);
                cell.OnClick += OnClickAvatar;
                AvatarList.Add(cell);
            }

            tranContent.Lay(AvatarList);
            Size = tranContent.Size;
        }

        Select(LocalData.Avatar);
    }

    public void OnClickAvatar(int id)
    {
        SoundManager.PlayClick();
        Select(id);
        EventSystem.SendMessage(EventType.UserInfoChange);
    }

    public void OnClickOK()
    {
        SoundManager.PlayClick();
        LocalData.Avatar = iSelectID;
        EventSystem.SendMessage(EventType.UserInfoChange);
    }

    private void Select(int id)
    {
        iSelectID = id;
        LocalData.Avatar = id;
        // Must follow the save, because each cell finds out whether it is selected by comparing
        // its id with LocalData.Avatar.
        AvatarList.ForEach(cell => cell.SetData(cell.id));
    }
}
