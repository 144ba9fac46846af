using static SDL.SDL3;

namespace Octile.Desktop;

/// <summary>Runs a stage in a window until the program is asked to end: input, steps, saving, drawing, sleep.</summary>
public sealed class FrameLoop(GameWindow window, Stage stage, DesktopDevice device, SaveKeeper save)
{
    /// <summary>Waking up costs more than a step, so a window out of sight takes its steps in batches.</summary>
    private const int StepsOutOfSight = 10;

    private const int StepsOnLowEnd = 2;

    public void Run()
    {
        var events = new WindowEvents(window, stage, device.Quit);
        var clock = new StepClock(TimeProvider.System);
        while (!device.QuitRequested)
        {
            events.Dispatch();
            for (var due = clock.TakeDueSteps(); due > 0 && !device.QuitRequested; due--)
            {
                stage.Step();
            }

            save.EndFrame();
            var steps = StepsOutOfSight;
            if (!window.IsOutOfSight)
            {
                window.Show(stage);
                steps = IsLow ? StepsOnLowEnd : 1;
            }

            SDL_DelayNS((ulong)clock.TimeUntilDue(steps).TotalNanoseconds);
        }

        stage.Quit();
        save.EndFrame();
    }

    private static bool IsLow => false;
}
