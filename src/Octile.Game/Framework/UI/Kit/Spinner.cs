/*
 * Builds a row of four tiles and one looping sequence that makes them all hop, each starting a
 * little after the one before.
 */
namespace Octile.Game;

/// <summary>Four blocks that hop in turn while the player waits.</summary>
public sealed class Spinner : Node
{
    private const float Pitch = 46;
    private const float Stagger = 0.13f;

    public Spinner()
    {
        Tone[] tones = [Tone.Red, Tone.Yellow, Tone.Green, Tone.Cyan];
        Size = new(Pitch * tones.Length, Pitch);
        var hops = Sequence().Loop();
        foreach (var (index, tone) in tones.Index())
        {
            // Taking 1.5 from the index centres the row: the blocks lie at -69, -23, 23 and 69.
            var block = Add(Kit.Tile(tone, 36, 32).At((index - 1.5f) * Pitch, 0));
            hops.At(index * Stagger).On(block).JumpTo(block.Position, 26, 0.42f);
        }

        hops.Wait(0.2f);
    }
}
