namespace Octile.Game;

/// <summary>A tick box with its caption: while it is on, the next rung is claimed as soon as one is.</summary>
public sealed class AutoToggle : Toggle
{
    private readonly Box box;
    private readonly Image tick = Kit.Icon(Art.Tick, 40);

    public AutoToggle(bool isOn, Action<bool> onChange)
    {
        Name = "auto";
        Size = new(190, 76);
        IsOn = isOn;
        box = new Box(Kit.TileStyle(Tone.Grey, 56), 56, 56).At(-58, 0);
        Add(Kit.Pill(190, 70), box.With(tick), Kit.Text(LanguageKey.Candy_Auto, 30, 100).At(34, 0));
        ShowState();
        Changed += onChange;
        Changed += _ => ShowState();
    }

    private void ShowState()
    {
        box.Style = Kit.TileStyle(IsOn ? Tone.Green : Tone.Grey, 56);
        tick.Active = IsOn;
        if (IsOn)
        {
            tick.PopIn(seconds: 0.2f);
        }
    }
}
