namespace Octile.Game;

// The prison: the whistle and the banner when the token is caught, and a die for every try to get out.
public sealed partial class MonopolyView
{
    private const float PrisonScaleTime = 0.16f;
    private const float HandDelay = 2;

    private Sequence? prisonSeq;
    private Sequence? playerPrisonSeq;
    private Routine? prisonDiceRoutine;

    /// <summary>Shrinks the token into the prison, or lets it grow back out.</summary>
    public void PlayerEnterPrison(bool enter, Action? callback = null)
    {
        playerPrisonSeq?.Kill();
        playerPrisonSeq = mPlayer.Sequence().ScaleTo(enter ? 0 : 1, PrisonScaleTime);
        if (callback is not null)
        {
            playerPrisonSeq.Then(callback);
        }
    }

    public void ShowEnterPrison()
    {
        goGuideHand.Active = false;
        mShaozi.Active = true;
        SoundManager.PlaySound("audio_monopoly_Shaozi");
        mShaozi.Scaled(0.3f).Rotated(-20).Sequence()
            .ScaleTo(1.1f, 0.2f, Ease.OutBack)
            .RotateTo(14, 0.1f).RotateTo(-10, 0.1f).RotateTo(8, 0.1f).RotateTo(0, 0.1f)
            .ScaleTo(0, 0.15f, Ease.InBack)
            .Hide()
            .Then(() =>
            {
                SoundManager.PlaySound("audio_monopoly_Capture");
                prisonSeq?.Kill();
                var banner = mEnterPrison.Children[0];
                banner.Scale = 0;
                mEnterPrison.Active = true;
                prisonSeq = banner.Sequence().ScaleTo(1, 0.3f, Ease.OutBack).Wait(HandDelay).On(goGuideHand).Show();
            });
    }

    /// <summary>Shows a try's die; a six frees the token, and the callback lets it reappear.</summary>
    public void ShowPrisonDice(int num, Action callback)
    {
        prisonDiceRoutine?.Kill();
        prisonDiceRoutine = Run(PrisonDice(num, callback));
    }

    private IEnumerable<Wait> PrisonDice(int num, Action callback)
    {
        yield return Wait.For(PlayDice(num - 1));
        if (num != MonopolyPrisonSlotData.FreeingFace)
        {
            yield break;
        }

        prisonSeq?.Kill();
        SoundManager.PlaySound("audio_monopoly_Capture_Roll6");
        goGuideHand.Active = false;
        var freed = mExitPrison.Children[0];
        freed.Scale = 0;
        mExitPrison.Active = true;
        freed.Sequence().ScaleTo(1, 0.3f, Ease.OutBack);
        yield return Wait.For(mEnterPrison.Children[0].Sequence().ScaleTo(0, 0.3f));
        yield return Wait.Seconds(1);
        yield return Wait.For(freed.Sequence().ScaleTo(0, 0.2f));
        mEnterPrison.Active = mExitPrison.Active = false;
        callback();
    }
}
