namespace Octile.Game;

/// <summary>The top row of every play scene: back, the player's gold, and the settings.</summary>
public sealed class PlayHeader : Node
{
    private readonly Label txtGoldEffect = new Label("", Kit.Style(38, Tone.Yellow)).Hidden();

    public PlayHeader(GameManager scene)
    {
        Y = Kit.HeaderY + GameSession.Current.Services.Screen.TopShift;
        GoldBar = new GoldBar(scene.OnShopClick).At(-124, 0);
        txtGoldEffect.SortingOrder = 1;
        Add(
            Kit.BackButton(scene.OnBackClick).At(-300, 2),
            GoldBar.With(txtGoldEffect),
            Kit.IconButton(Tone.Blue, Art.Gear, scene.OnSettingClick).At(300, 2).Named("settings"));
    }

    public GoldBar GoldBar { get; }

    /// <summary>The amount dips out of the counter, then floats away.</summary>
    public void PlayGoldEff(int addGold)
    {
        const int HalfDigit = 9;
        txtGoldEffect.KillTweens();
        txtGoldEffect.Text = $"{addGold}";
        txtGoldEffect.At(HalfDigit * $"{LocalData.Gold}".Length - 25, 0).Faded(0).Active = true;
        txtGoldEffect.Sequence()
            .MoveYTo(-40, 0.5f).Join().FadeTo(1, 0.5f)
            .MoveYTo(80, 0.5f).Join().FadeTo(0, 0.5f)
            .Hide();
    }
}
