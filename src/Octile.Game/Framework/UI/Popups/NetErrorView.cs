namespace Octile.Game;

/// <summary>Says that the connection is lost. The scene closes it when the connection is back.</summary>
public class NetErrorView : DialogView
{
    public NetErrorView()
        : this(UIType.NetErrorView) { }

    protected NetErrorView(UIType type)
        : base(type, LanguageKey.WORD_OFFLINE)
    {
        CloseButton.Active = false;

        // Closing it would only uncover a game that cannot go on, so the back key goes on to what lies beneath.
        escapeEnable = false;
        Body.Add(
            Kit.Well(460, 230).With(Kit.Glow(230).Faded(0.3f), new Image("framework/offline").Bobbing(6)),
            Kit.Paragraph(LanguageKey.TIP_RECONNECTING),
            Kit.Button(Tone.Red, LanguageKey.WORD_QUIT, () => OnClickQuit()));
    }

    protected virtual void OnClickQuit() => GameManager.instance?.OnBackClick();
}
