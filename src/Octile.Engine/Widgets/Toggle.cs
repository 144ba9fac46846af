namespace Octile.Engine;

/// <summary>A button that stays on or off. Of the toggles that share a group, a click leaves exactly one on.</summary>
public class Toggle : Button
{
    private readonly List<Toggle>? group;

    public Toggle(List<Toggle>? group = null)
        : base(null)
    {
        this.group = group;
        group?.Add(this);
        Clicked += () => IsOn = group is not null || !IsOn;
    }

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            if (value)
            {
                group?.ForEach(other => other.IsOn = false);
            }

            field = value;
            Changed?.Invoke(value);
        }
    }
}
