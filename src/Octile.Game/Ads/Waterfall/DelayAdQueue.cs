namespace Octile.Game;

/// <summary>A load that the waterfall will try again.</summary>
public readonly record struct DelayAdQueue(Action Action, float DelayTime);
