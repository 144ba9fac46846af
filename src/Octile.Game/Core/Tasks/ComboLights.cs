/*
 * Each lit flame is the child of an unlit one, so hiding the parent hides both. Show sets how many
 * places and flames are visible, and Flare pulses the flames in turn.
 */
namespace Octile.Game;

/// <summary>A flame for each drop that a combo task asks for; those already made burn.</summary>
public sealed class ComboLights : Stack
{
    private const int MostLights = 5;

    private readonly Image[] flames = [.. Enumerable.Range(0, MostLights).Select(_ => new Image("core/task/light_on"))];

    public ComboLights()
        : base(Axis.Horizontal, gap: 2) => Add(flames.Select(flame => new Image("core/task/light_off").With(flame)));

    public void Show(int lit, int of)
    {
        foreach (var (index, flame) in flames.Index())
        {
            flame.Parent!.Active = index < of;
            // Tested before Active is updated below, so only a newly lit flame pops in.
            if (index < lit && !flame.Active)
            {
                flame.PopIn();
            }

            flame.Active = index < lit;
        }
    }

    public void Flare()
    {
        foreach (var (index, flame) in flames.Index())
        {
            // The delays run from 0.3 s for the first flame to 0.54 s for the fifth.
            flame.Sequence().Wait(0.3f + 0.06f * index).Pulse(1.5f, 0.12f);
        }
    }
}
