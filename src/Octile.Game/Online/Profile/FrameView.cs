/*
 * Builds its cells on the first Show; a click saves the frame at once, redraws the cells and sends
 * UserInfoChange.
 */
namespace Octile.Game;

/// <summary>The profile's frame tab: every frame, all of them everybody's.</summary>
public sealed class FrameView : Node
{
    private readonly ProfileGrid grid = new(perRow: 3, scale: 1.5f);
    private readonly List<FrameItem> FrameList = [];
    private bool isInit;

    public FrameView() => Add(grid);

    public void Show()
    {
        Active = true;
        if (!isInit)
        {
            isInit = true;
            foreach (var id in Enumerable.Range(0, LocalData.FrameCount))
            {
                var cell = new FrameItem().Named($"frame{id}");
                cell.SetData(id);
                cell.OnClick += OnClickAvatar;
                FrameList.Add(cell);
            }

            grid.Lay(FrameList);
            Size = grid.Size;
        }

        // Needed on later calls too: the cells show the player's face, which may have changed
        // since they were built.
        Refresh();
    }

    public void OnClickAvatar(int id)
    {
        SoundManager.PlayClick();
        LocalData.AvatarFrame = id;
        // Comes after the save, as the cells compare their ids with LocalData.AvatarFrame.
        Refresh();
        EventSystem.SendMessage(EventType.UserInfoChange);
    }

    private void Refresh() => FrameList.ForEach(cell => cell.SetData(cell.id));
}
