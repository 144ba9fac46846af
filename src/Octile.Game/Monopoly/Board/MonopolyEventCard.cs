/*
 * Presents one chance card at a time and reuses the same nodes for each. SetCard fills in the
 * content and stores the callback, ShowCard plays the flip and then lets the player tap, and
 * HideCard shrinks the card away and runs the callback last. SetCard must come before each
 * ShowCard, because it restores the scale that hiding took to zero and sets isOpen, without which
 * HideCard does nothing.
 */
namespace Octile.Game;

/// <summary>The chance card: it flips over the dimmed board to say what it gives, and a tap puts it away.</summary>
public sealed class MonopolyEventCard : Node
{
    public const string PlayClip = "play";

    private const float CardWidth = 420;
    private const float CardHeight = 560;
    private const float FlipSeconds = 0.5f;
    private const float IconSide = 170;

    private readonly Solid mMask;
    private readonly Node mCardUI;
    private readonly Node mCard;
    private readonly Label mCardTitle;
    private readonly Label mCardDes;
    private readonly Label mCardRewardNum;
    private readonly Node mCardRewardContent;
    private readonly Image mCardDice;
    private readonly Image mCardMoney;
    private readonly Image mCardClock;
    private readonly ChangeSprite mIcon;
    private readonly Empty4Raycast mHideCardBtn;
    private readonly LanguageStr mContinueTxt;
    private Sequence? mYoyoSeq;
    private Sequence? seqHide;
    private Action? mCallback;

    public MonopolyEventCard()
    {
        Active = false;
        mMask = Add(new Solid(Rgba.Black) { Size = Stage.Size, ReceivesPointer = true });
        mCardUI = Add(new Node());
        mCard = mCardUI.Add(new Node { Size = new(CardWidth, CardHeight) }.At(0, 40));
        mCardTitle = Kit.Label("", 52, 330, Tone.Purple.Dark).At(0, 200);
        // The order matters: SetCard and MoneyPicture choose by position, with 0 for the die, 1
        // for the rewind and 2 to 4 for growing sums.
        mIcon = new ChangeSprite(
            Art.Die, MonopolyLook.Rewind, MonopolyLook.Money, MonopolyLook.MoneyStack, MonopolyLook.MoneyPile);
        mCardDice = Kit.Icon(Art.Die, 64);
        mCardMoney = Kit.Icon(MonopolyLook.Money, 70);
        mCardClock = Kit.Icon(Art.Clock, 64);
        mCardRewardNum = new Label("", Kit.GoldStyle(60));
        mCardRewardContent = Kit.Row(12, mCardDice, mCardMoney, mCardRewardNum).At(0, -70);
        mCardDes = new Label("", Kit.Style(28, Tone.Purple.Dark)) { MaxWidth = 320, MaxHeight = 90 };
        mCard.Add(
            new Image(MonopolyLook.Card),
            Kit.Glow(300, Kit.WarmLight).At(0, 60).Faded(0.7f),
            mIcon.At(0, 60),
            mCardTitle,
            mCardRewardContent,
            mCardClock.At(0, -70),
            mCardDes.At(0, -170));
        mContinueTxt = mCardUI.Add(Kit.Text(LanguageKey.WORD_TAP_CONTINUE, 36, 600).At(0, -300));
        mHideCardBtn = Add(new Empty4Raycast(HideCard).Named("card").Hidden());
        Animator.Add(PlayClip, Flip);
    }

    /// <summary>From the card's set-up until its hiding starts.</summary>
    public bool isOpen { get; private set; }

    /// <summary>
    /// Prepares the card without showing it; the callback replaces the earlier one and waits for
    /// the end of HideCard.
    /// </summary>
    public void SetCard(MonoPolyEventType type, int num, Action callback)
    {
        isOpen = true;
        // Clears what the last card left on, including the tap area, which must stay off until the
        // flip has ended.
        mHideCardBtn.Active = mCardDice.Active = mCardMoney.Active = mCardRewardNum.Active = mCardClock.Active = false;
        mCardUI.Scale = 1;
        mCallback = callback;
        mCardRewardNum.Text = $"{num}";
        // The third value is a position in mIcon: 1200 in money gives 3, the stack. An unlisted
        // type gets the die picture, keeps the previous texts and shows no reward row content or
        // clock.
        var (title, description, picture) = type switch
        {
            MonoPolyEventType.GetMonoPolyMoney =>
                (LanguageKey.Mono_Harvest, LanguageKey.Mono_Fortune_God_Blessing, MoneyPicture(num)),
            MonoPolyEventType.GetDice => (LanguageKey.Mono_Harvest, LanguageKey.Mono_Good_Luck_Treasure, 0),
            MonoPolyEventType.Back => (LanguageKey.Mono_Time_Rewind, LanguageKey.Mono_Return_Previous_Turn, 1),
            _ => ((string?)null, (string?)null, 0),
        };
        if (title is not null && description is not null)
        {
            mCardTitle.Text = LanguageManager.GetText(title);
            mCardDes.Text = LanguageManager.GetText(description);
        }

        mCardMoney.Active = mCardRewardNum.Active = type == MonoPolyEventType.GetMonoPolyMoney;
        mCardDice.Active = type == MonoPolyEventType.GetDice;
        // The line for money has just switched the number off for dice, so this adds it back:
        // GetDice with 3 shows the die icon and "3".
        mCardRewardNum.Active |= mCardDice.Active;
        mCardClock.Active = type == MonoPolyEventType.Back;
        mIcon.ChangeImageToIndex(picture, isNativesize: false);
        mIcon.Fit(IconSide);
        // The pulse loops without end, so the old one has to be stopped before another starts on
        // the same text.
        mYoyoSeq?.Kill();
        mYoyoSeq = mContinueTxt.Sequence().ScaleTo(1.12f, 0.8f).Loop(LoopMode.Yoyo);
        // The pulse already runs, but the text stays invisible until ShowCard's flip ends.
        mContinueTxt.Alpha = 0;
    }

    public void ShowCard()
    {
        SoundManager.PlaySound("audio_monopoly_QuestionMark_Flop");
        Animator.Play(PlayClip, () =>
        {
            mContinueTxt.Sequence().FadeTo(1, 0.3f);
            mHideCardBtn.Active = true;
        });
        mMask.Faded(0).Sequence().FadeTo(0.8f, 0.3f);
        Active = true;
    }

    public void HideCard()
    {
        // The tap area stays active during the fade, so this guard keeps a second tap from
        // restarting it and delaying the callback.
        if (!isOpen)
        {
            return;
        }

        isOpen = false;
        seqHide?.Kill();
        // At(0) lines the three fades up, so text, card and mask all go within the same 0.3
        // seconds before the last step runs.
        seqHide = Sequence()
            .On(mContinueTxt).FadeTo(0, 0.3f)
            .On(mCardUI).At(0).ScaleTo(0, 0.3f, Ease.InBack)
            .On(mMask).At(0).FadeTo(0, 0.3f)
            .Then(() =>
            {
                mHideCardBtn.Active = false;
                // Switching off comes before the callback, so a callback that sets up and shows
                // the next card is not undone here.
                Active = false;
                mCallback?.Invoke();
            });
    }

    /// <summary>
    /// Stops the endless pulse and any running hide once the card is no longer active.
    /// </summary>
    protected override void OnDisable()
    {
        mYoyoSeq?.Kill();
        seqHide?.Kill();
    }

    /// <summary>A note, a bundle or a bag, by the amount.</summary>
    private static int MoneyPicture(int num) => num switch
    {
        < 1000 => 2,
        < 1500 => 3,
        _ => 4,
    };

    /// <summary>The card drops in face down, turns over on its edge and settles.</summary>
    private void Flip(Sequence clip)
    {
        // The turn is only a squeeze: the width shrinks to 0, the edge-on moment, and opens again
        // to 1.08 before settling at 1. No picture is swapped at the edge. With the drop of 0.25
        // seconds, the two halves of 0.25 and the settling of 0.12, a tap is accepted after about
        // 0.87 seconds.
        mCard.ScaleXY = new(1, 1);
        mCard.At(0, 700).Rotated(-12);
        clip.On(mCard)
            .MoveTo(new(0, 40), 0.25f, Ease.OutQuad).Join().RotateTo(0, 0.25f)
            .ScaleTo(new Vector2(0, 1.05f), FlipSeconds / 2, Ease.InSine)
            .ScaleTo(new Vector2(1.08f, 1.08f), FlipSeconds / 2, Ease.OutSine)
            .ScaleTo(1, 0.12f);
    }
}
