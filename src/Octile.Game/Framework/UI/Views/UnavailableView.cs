namespace Octile.Game;

/// <summary>Stands in for a view whose feature is not available.</summary>
public abstract class UnavailableView : DialogView
{
    protected UnavailableView(UIType type)
        : base(type, LanguageKey.WORD_OFFLINE) => Body.Add(Kit.Paragraph(LanguageKey.TIP_TRY_LATER));

    public override void Close()
    {
        GameUitl.isAutoPoping = false;
        base.Close();
    }
}
