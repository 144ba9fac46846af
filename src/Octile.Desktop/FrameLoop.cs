using static SDL.SDL3;

namespace Octile.Desktop;

/// <summary>Runs a game in a window until the program is asked to end: input, steps, saving, drawing, sleep.</summary>
public sealed class FrameLoop(GameWindow window, GameSession game, DesktopDevice device, SaveKeeper save)
{
    /// <summary>Waking up costs more than a step, so a window out of sight takes its steps in batches.</summary>
    private const int StepsOutOfSight = 10;

    /// <summary>Game seconds between handing freed native memory back to the system.</summary>
    private const double GiveBackEvery = 10;

    public void Run()
    {
        var events = new WindowEvents(window, game, device.Quit);
        var clock = new StepClock(TimeProvider.System);
        var giveBack = GiveBackEvery;
        while (!device.QuitRequested)
        {
            events.Dispatch();
            for (var due = clock.TakeDueSteps(); due > 0 && !device.QuitRequested; due--)
            {
                game.Step();
            }

            save.EndFrame();
            var steps = StepsOutOfSight;
            if (!window.IsOutOfSight)
            {
                window.Show(game);
                steps = Stage.StepsPerSecond / game.TargetFrameRate;
                if (game.Time >= giveBack)
                {
                    giveBack = game.Time + GiveBackEvery;
                    FreedMemory.GiveBack();
                }
            }

            SDL_DelayNS((ulong)clock.TimeUntilDue(steps).TotalNanoseconds);
        }

        game.Quit();
        save.EndFrame();
    }
}
