/*
 * Shows the solo tournament as locked or open, following LocalData.SoloStatus. UpdateSoloStatus is
 * the way in and may be called repeatedly: it goes straight to ShowUnlocked, or records a new
 * unlock and reaches ShowUnlocked through the lock_open clip.
 */
namespace Octile.Game;

/// <summary>The solo tournament's button, which wears a padlock until the player has a good classic score.</summary>
public sealed class SoloEntry : EntryButton
{
    public const int UnlockScore = 1000;

    private const int Locked = 0;
    private const int Unlocked = 2;

    private readonly Image padlock;
    private readonly ParticleEmitter sparks;
    private Sequence? swaying;

    public SoloEntry(Action onClick)
        : base("online/home/solo", onClick)
    {
        padlock = Add(Kit.Icon(Art.Lock, 56).At(Icon.Position));
        sparks = Add(Kit.SparkBurst().At(Icon.Position));
        Icon.Grey = true;
        Animator.Add("lock_open", OpenLock);
    }

    public static bool IsUnlocked => LocalData.SoloStatus >= Unlocked;

    public void UpdateSoloStatus()
    {
        // The status is already Unlocked while the clip runs, so without the IsPlaying test a
        // second call would hide the padlock halfway through.
        if (!GameUitl.IsSoloOpen() || Animator.IsPlaying)
        {
            return;
        }

        if (IsUnlocked)
        {
            ShowUnlocked();
        }
        else if (LocalData.SoloStatus > Locked || LocalData.ClassicBestScore >= UnlockScore)
        {
            // Stored before the clip starts, so the unlock and its event are not repeated. A score
            // of 1000 is enough, 999 is not.
            LocalData.SoloStatus = Unlocked;
            Animator.Play("lock_open", ShowUnlocked);
            GameUitl.PutEvent("Solo", "event_11", "unlock_activity");
        }
    }

    private void ShowUnlocked()
    {
        padlock.Active = Icon.Grey = false;
        Badge.Active = LocalData.SoloID.Length > 0 || LocalData.Gold >= GameUitl.GetSoloFee();
        // Created once, since this method runs on later visits too.
        swaying ??= Icon.Rotated(-4).Sequence().RotateTo(4, 1, Ease.InOutSine).Loop(LoopMode.Yoyo);
    }

    private void OpenLock(Sequence clip) => clip
        .On(padlock).Wait(0.3f).Shake(0.4f, 4)
        .Then(() => sparks.Burst(14))
        .ScaleTo(1.6f, 0.3f).Join().FadeTo(0, 0.3f);
}
