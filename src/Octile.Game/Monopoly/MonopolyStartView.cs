namespace Octile.Game;

/// <summary>Announces the dice board, once an issue.</summary>
public sealed class MonopolyStartView() : EventStartView(
    UIType.MonopolyStartView,
    LanguageKey.Mono_Title,
    MonopolyLook.Theme,
    Notice(),
    LanguageKey.Mono_Notice,
    Globals.MONOPOLY_END_DATE)
{
    protected override void OpenEvent() => UIManager.instance.ShowView<MonopolyView>();

    protected override void Report(string outcome) => MonopolyAnalytics.Report(1, $"Mono_ Notice_Pop_{outcome}");

    /// <summary>The town with the token on its way and a die in the air.</summary>
    private static Node Notice() => Kit.Slot(520, 250,
        Kit.Glow(360, Kit.WarmLight).At(0, 10).Faded(0.8f),
        Kit.Icon(MonopolyLook.Town, 380).At(0, -10),
        Kit.Icon(MonopolyLook.Token, 96).At(-130, 30).Bobbing(10, 0.9f),
        Kit.Icon(MonopolyLook.Die(5), 110).At(150, 60).Rotated(-12).Bobbing(14, 1.3f),
        Kit.Icon(MonopolyLook.MoneyStack, 90).At(110, -80),
        Kit.Sparkles(480, 230));
}
