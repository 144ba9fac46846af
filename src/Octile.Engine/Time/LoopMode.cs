namespace Octile.Engine;

/// <summary>How a looping sequence gets from one pass to the next.</summary>
public enum LoopMode
{
    /// <summary>Everything jumps back to where it began.</summary>
    Restart,

    /// <summary>Every second pass runs backwards, without its actions.</summary>
    Yoyo,

    /// <summary>Each pass begins where the last one ended.</summary>
    Incremental,
}
