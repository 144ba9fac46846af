namespace Octile.Game;

/// <summary>The player's gold, and to its right the rotate items if asked for. It recounts on "GoldChange".</summary>
public sealed class GoldBar : Node
{
    private const float GoldWidth = 200;
    private const float RotateWidth = 130;
    private const int SparksPerLanding = 6;

    private readonly CounterPill gold;
    private readonly CounterPill rotations;
    private readonly ParticleEmitter sparks = Kit.SparkBurst();

    /// <param name="onShop">With it the bar wears a plus and can be pressed.</param>
    public GoldBar(Action? onShop = null, bool withRotate = false, Theme? theme = null)
    {
        Size = new(GoldWidth, 60);
        gold = new(Art.Coin, GoldWidth, theme, endRoom: onShop is null ? 12 : 42);
        rotations = new(Art.RotateItem, RotateWidth, theme) { X = GoldWidth + 8, Active = withRotate };
        if (onShop is not null)
        {
            gold.Add(Kit.Tile(Tone.Green, 44, 42).At(GoldWidth / 2 - 14, 3).With(Kit.Icon(Art.Plus, 30)));
        }

        Add(onShop is null ? gold : Kit.Pressable(gold, onShop).Sized(GoldWidth + 40, 64).Named("shop"), rotations);
        gold.Add(sparks.At(gold.Icon.Position));
        UpdateUI();
        this.OnMessage(EventType.GoldChange, OnChange);
    }

    public Node tranGoldIcon => gold.Icon;

    /// <summary>Where rotate items fly: the gold's icon when the bar does not show them.</summary>
    public Node tranRotateIcon => rotations.Active ? rotations.Icon : gold.Icon;

    public int ShownGold => gold.Shown;

    /// <summary>Shows the saved values at once.</summary>
    public void UpdateUI()
    {
        gold.Show(LocalData.Gold);
        rotations.Show(LocalData.ProRotate);
    }

    /// <summary>Counts up or down to the saved values.</summary>
    public void OnChange()
    {
        gold.CountTo(LocalData.Gold);
        rotations.CountTo(LocalData.ProRotate);
    }

    public void ShowEff() => sparks.Burst(SparksPerLanding);

    public void HideEff() => sparks.Clear();
}
