/*
 * Registers four animator clips, which a caller plays by the name constants. In, Idle and Null
 * each set the lamp's scale and the beams' visibility before they animate, so they can follow any
 * other clip; Out starts from whatever is on screen.
 */
namespace Octile.Game;

/// <summary>The lamp on the prison roof: it pops up when the token is caught and sweeps red and blue meanwhile.</summary>
public sealed class PoliceLight : Node
{
    public const string In = "in";
    public const string Idle = "idle";
    public const string Out = "out";
    public const string Null = "null";

    private const float Sweep = 360;

    private readonly Node lamp;
    private readonly Node beams;

    public PoliceLight()
    {
        // The two glows face opposite ways under one parent, so turning that parent sweeps both.
        beams = Add(new Node().With(
            Kit.Icon(MonopolyLook.SirenGlow, 150).Tinted(0xFF4A5A).Faded(0.8f),
            Kit.Icon(MonopolyLook.SirenGlow, 150).Tinted(0x4A8AFF).Faded(0.8f).Rotated(180)).At(0, 8));
        lamp = Add(Kit.Icon(MonopolyLook.Siren, 40));
        Animator.Add(In, clip =>
        {
            lamp.Scaled(0);
            beams.Faded(0).Active = true;
            clip.On(lamp).ScaleTo(1.3f, 0.2f, Ease.OutBack).ScaleTo(1, 0.1f).On(beams).FadeTo(1, 0.2f);
        });
        Animator.Add(Idle, clip =>
        {
            lamp.Scaled(1);
            beams.Faded(1).Active = true;
            // A full turn ends where it began, so the loop has no visible jump.
            clip.On(beams).RotateBy(Sweep, 1.2f, Ease.Linear).Loop();
        });
        Animator.Add(Out, clip => clip.On(beams).FadeTo(0, 0.2f).Hide().On(lamp).Pulse(1.2f, 0.1f));
        Animator.Add(Null, clip =>
        {
            lamp.Scaled(1);
            beams.Active = false;
            clip.Wait(0);
        });
    }
}
