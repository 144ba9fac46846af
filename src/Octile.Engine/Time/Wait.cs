namespace Octile.Engine;

/// <summary>What a routine yields: how long it pauses. Every pause lasts at least until the next frame.</summary>
public readonly record struct Wait(float Time, Func<bool>? Condition)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    public static Wait For(Activity activity) => Until(() => !activity.IsRunning);
}
