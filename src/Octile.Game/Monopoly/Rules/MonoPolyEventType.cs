namespace Octile.Game;

/// <summary>The three chance cards.</summary>
public enum MonoPolyEventType
{
    GetMonoPolyMoney = 0,
    GetDice = 1,
    Back = 2,
}
