/*
 * Lays out a rung and derives its look from its index and the number of rungs claimed. A subclass
 * fills it through ShowRewards and ShowState, and sets Clicked to hear presses. The parsed Rewards
 * stay on the rung, where LadderView reads them to fly them off after a claim.
 */
namespace Octile.Game;

/// <summary>One rung of a ladder that is claimed in order: rewards above a button that is locked, ready or done.</summary>
public abstract class LadderRung : Node
{
    private const float RewardSide = 84;
    private const float ButtonHeight = 62;

    private readonly IReadOnlyList<Tone> palette;
    private readonly Box card;
    private readonly Image shine;
    private readonly Stack rewardRow;
    private readonly ItemNum[] slots;
    private readonly Image padlock;
    private readonly Image claimedMark;

    /// <param name="palette">The rung's backgrounds, which the table counts from 1.</param>
    protected LadderRung(float width, float height, int mostRewards, IReadOnlyList<Tone> palette)
    {
        this.palette = palette;
        Size = new(width, height);
        // Measured from the rung's centre, this leaves 24 units below the button. At height 300 it
        // gives -95, so the button reaches down to -126 and the edge lies at -150.
        var buttonY = 24 + (ButtonHeight - height) / 2;
        var buttonWidth = Math.Min(width - 60, 260);
        card = Add(Kit.Card(width, height));
        shine = Add(Kit.Rays(height * 0.9f, Rgba.White).At(0, 22));
        slots = [.. Enumerable.Range(0, mostRewards).Select(_ => new ItemNum(RewardSide))];
        rewardRow = Add(Kit.Row(width / 10, slots).At(0, ButtonHeight * 0.7f));
        // Clicked is looked up at the moment of the press, so it can be set after construction;
        // while it is null a press does nothing.
        ClaimButton = Add(new GlossyButton(Tone.Green, buttonWidth, ButtonHeight, () => Clicked?.Invoke()).At(0, buttonY));
        padlock = Add(Kit.Icon(Art.Lock, 60).At(buttonWidth / 2 - 6, buttonY + 12));
        claimedMark = Add(Kit.Icon(Art.GreenTick, 76).At(0, buttonY));
        padlock.Animator.Add("lock_idle", Dangle).Add("lock_open", SpringOpen);
    }

    /// <summary>Runs when the button is pressed, whatever the rung's state.</summary>
    public Action? Clicked { get; set; }

    /// <summary>Blank until the ladder gives it a caption.</summary>
    public GlossyButton ClaimButton { get; }

    public IReadOnlyList<ItemData> Rewards { get; private set; } = [];

    public bool isLock { get; private set; }

    public bool IsClaimed => claimedMark.Active;

    public void PlayGetAni() => claimedMark.PopIn();

    /// <summary>
    /// Unlocks the rung at once, while the padlock is still springing off, so isLock can be false
    /// with the lock in view.
    /// </summary>
    public void PlayLockOpen()
    {
        isLock = false;
        shine.Active = true;
        padlock.Animator.Play("lock_open");
    }

    protected void ShowRewards(string reward, int color)
    {
        // Entries beyond the number of slots are dropped; slots without an entry are hidden below.
        Rewards = [.. reward.Split('|').Take(slots.Length).Select(GameUitl.GetItemDataByStr)];
        foreach (var (index, slot) in slots.Index())
        {
            slot.Active = index < Rewards.Count;
            if (slot.Active)
            {
                slot.SetData(Rewards[index].itemId, Rewards[index].itemNum);
            }
        }

        // Colours count from 1 and are held within the palette: with four tones, 0 gives the first
        // and 9 the last. An empty palette makes Clamp throw.
        var tone = palette[Math.Clamp(color, 1, palette.Count) - 1];
        card.Style = card.Style with { Top = tone.Top, Bottom = tone.Bottom, Lip = tone.Dark, Rim = tone.Top.Lighter(0.7f) };
    }

    /// <param name="index">The rung's place on the ladder, from 0.</param>
    /// <param name="claimed">How many rungs are claimed.</param>
    protected void ShowState(int index, int claimed)
    {
        // With two rungs claimed, indexes 0 and 1 show the tick, 2 shines with its button, and 3
        // onwards show a button under a padlock.
        isLock = padlock.Active = index > claimed;
        shine.Active = index == claimed;
        ClaimButton.Active = index >= claimed;
        claimedMark.Active = index < claimed;
        // IsClaimed reads the tick's Active flag, so the tick must be set first.
        rewardRow.Alpha = IsClaimed ? 0.55f : 1;
        padlock.Animator.Play("lock_idle");
    }

    private void Dangle(Sequence clip)
    {
        // The lock_open clip ends with the padlock tilted and shrunk to nothing, so the idle clip
        // first restores its size and angle.
        padlock.Scaled(1).Rotated(0);
        clip.Wait(2.4f).RotateTo(12, 0.12f).RotateTo(-10, 0.18f).RotateTo(0, 0.14f).Loop();
    }

    private static void SpringOpen(Sequence clip) => clip
        .RotateTo(-18, 0.08f).RotateTo(22, 0.12f).Join().ScaleTo(1.35f, 0.12f)
        .ScaleTo(0, 0.22f, Ease.InBack).Hide();
}
