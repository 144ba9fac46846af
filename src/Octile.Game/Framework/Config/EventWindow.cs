namespace Octile.Game;

/// <summary>The switch and the dates of a timed mode or event, in the device's local time.</summary>
public sealed class EventWindow
{
    public bool Open { get; set; }

    public DateTime Start { get; set; }

    public DateTime End { get; set; }

    /// <summary>Neither end belongs to the window.</summary>
    public bool IsOpenAt(DateTime time) => Open && Start < time && time < End;
}
