/*
 * Throws three chips in the cell's colour and one spark per burst, from emitters that are built
 * once and shared by all callers of the same instance.
 */
namespace Octile.Game;

/// <summary>The chips and sparks that a bursting cell throws.</summary>
public sealed class Debris : Node
{
    private static readonly ParticleStyle Sparks = new(Art.Sparkle)
    {
        Area = new(70),
        Speed = (20, 140),
        Size = (18, 44),
        Lifetime = (0.35f, 0.7f),
        EndScale = 0.2f,
    };

    private readonly ParticleEmitter[] chips;
    private readonly ParticleEmitter sparks = new(Sparks);

    public Debris()
    {
        // CellArt.Face counts colours from 1 but the array from 0, so colour 1 sits at chips[0].
        chips = [.. Enumerable.Range(1, Globals.BLOCK_COLOR_NUM).Select(color => new ParticleEmitter(Chips(color)))];
        Add([.. chips, sparks]);
    }

    /// <param name="color">Counted from 0.</param>
    public void Burst(int color, Vector2 place)
    {
        // The colour is used as an index unchecked, so it must be below BLOCK_COLOR_NUM.
        chips[color].Burst(3, place);
        sparks.Burst(1, place);
    }

    private static ParticleStyle Chips(int color) => new(CellArt.Face(color))
    {
        Area = new(50),
        Speed = (160, 480),
        Direction = (10, 170),
        Size = (14, 30),
        Spin = (-420, 420),
        Gravity = 1700,
        Lifetime = (0.45f, 0.75f),
        EndScale = 0.5f,
    };
}
