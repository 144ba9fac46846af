/*
 * Animates a roll whose result the caller has already chosen. PlayDice is a lazy routine, so
 * nothing happens until it is stepped; it starts the tumble, flickers random faces, shows the real
 * one and then starts the exit. The exit tweens outlive the routine by HideTime, and Face returns
 * to 0 only when they finish.
 */
namespace Octile.Game;

/// <summary>The big die that tumbles over the dimmed board, flickering through its faces, to land on the roll.</summary>
public sealed class MonopolyDie : Node
{
    public const float ShowTime = 1.3f;
    public const float HideTime = 0.2f;

    private const float Side = 180;
    private const float TumbleTime = 0.75f;
    private const float FlickerGap = 0.07f;

    private readonly Solid mDiceMask;
    private readonly Node tumbler;
    private readonly Image[] mDices;

    public MonopolyDie()
    {
        mDiceMask = Add(new Solid(Rgba.Black) { Size = Stage.Size }.Hidden());
        tumbler = Add(new Node().At(0, 60).Scaled(0));
        var faces = Enumerable.Range(1, MonopolyActivityData.DieFaces);
        mDices = [.. faces.Select(face => new Image(MonopolyLook.Die(face)).Fit(Side).Hidden())];
        tumbler.Add(mDices);
    }

    /// <summary>The face that shows, from 1, or 0 while the die is away.</summary>
    public int Face { get; private set; }

    /// <summary>Tumbles to the face at <paramref name="index"/>, from 0; ends as the die starts to leave.</summary>
    public IEnumerable<Wait> PlayDice(int index)
    {
        // An exit still running from the last roll would shrink the tumbler and clear the faces in
        // the middle of this one.
        KillTweens();
        tumbler.KillTweens();
        mDiceMask.Faded(0).Active = true;
        mDiceMask.Sequence().FadeTo(0.8f, 0.3f);
        tumbler.At(-120, 260).Rotated(-200).Scaled(0.6f);
        tumbler.Sequence()
            .JumpTo(new(0, 60), 120, TumbleTime, Ease.OutQuad).Join().RotateTo(0, TumbleTime, Ease.OutCubic)
            .Join().ScaleTo(1, TumbleTime, Ease.OutQuad)
            .ScaleTo(new Vector2(1.15f, 0.85f), 0.08f).ScaleTo(1, 0.15f, Ease.OutBack);
        SoundManager.PlaySound("audio_monopoly_Dice_Roll");
        var random = Stage.EffectRandom;
        // Steps of 0.07 below 0.75 make eleven flickers, about 0.77 seconds, so the final face
        // appears just after the tumble lands.
        for (var t = 0f; t < TumbleTime; t += FlickerGap)
        {
            ShowFace(random.Next(MonopolyActivityData.DieFaces));
            yield return Wait.Seconds(FlickerGap);
        }

        ShowFace(index);
        yield return Wait.Seconds(ShowTime - TumbleTime);
        mDiceMask.Sequence().FadeTo(0, HideTime).Hide();
        tumbler.Sequence().ScaleTo(0, HideTime, Ease.InBack).Then(() =>
        {
            Array.ForEach(mDices, face => face.Active = false);
            Face = 0;
        });
    }

    private void ShowFace(int index)
    {
        foreach (var (i, face) in mDices.Index())
        {
            face.Active = i == index;
        }

        // Index 0 is reported as face 1, which leaves 0 free to mean that no die shows.
        Face = index + 1;
    }
}
