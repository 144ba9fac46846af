/*
 * Builds a hidden tile for each board cell, a glowing frame and a bonus banner once, then Play
 * runs them all on one sequence. The tiles sweep diagonally while the frame glows, and the banner
 * appears at 0.45 seconds with a burst of confetti.
 */
namespace Octile.Game;

/// <summary>The celebration of an empty board: a rainbow sweeps over it, then the bonus is announced.</summary>
public sealed class AllClearEffect : Node
{
    private const float BannerDelay = 0.45f;
    private const float WaveGap = 0.03f;

    private readonly Node wave = new Node().Hidden();
    private readonly Image frame = new Image("core/fx/board_glow").Hidden();
    private readonly ParticleEmitter confetti = Kit.ConfettiBurst().At(0, -60);
    private readonly Node banner;

    public AllClearEffect()
    {
        foreach (var cell in ~default(Bitboard))
        {
            wave.Add(new Image(CellArt.Face(Diagonal(cell) % Globals.BLOCK_COLOR_NUM + 1)).At(cell.Centre));
        }

        banner = new Node().At(0, 30).Hidden().With(
            Kit.Rays(520),
            Kit.Title(LanguageKey.GAME_ALL_CLEAR, 92, 580).At(0, 30),
            Kit.Label($"+{Globals.SCORE_CLEAR_ALL}", 64).At(0, -62));
        Add(wave, frame, banner, confetti);
    }

    public void Play()
    {
        // Stops a run still under way, so that the resets below start a new one cleanly.
        KillTweens();
        wave.Active = frame.Faded(0).Active = true;
        banner.Scaled(0.2f).Faded(1).Active = false;
        var show = Sequence().On(frame).FadeTo(1, 0.2f).At(1.1f).FadeTo(0, 0.4f).Hide();
        foreach (var (index, tile) in wave.Children.Index())
        {
            // Relies on the constructor having added the tiles in cell index order. A tile at row
            // 2, column 3 starts at 0.15 seconds, is largest at 0.29 and gone at 0.49.
            var start = WaveGap * Diagonal(Cell.FromIndex(index));
            show.On(tile.Scaled(0).Faded(0.85f)).At(start).ScaleTo(0.9f, 0.14f).At(start + 0.14f).ScaleTo(0, 0.2f);
        }

        show.On(wave).At(1).Hide()
            .On(banner).At(BannerDelay).Show().Join().Then(() => confetti.Burst(60))
            .Join().ScaleTo(1, 0.35f, Ease.OutBack)
            .At(1.6f).FadeTo(0, 0.25f).Join().ScaleTo(1.2f, 0.25f).Hide();
    }

    private static int Diagonal(Cell cell) => cell.Row + cell.Col;
}
