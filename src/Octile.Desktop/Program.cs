/*
 * Runs the game, and turns a failure to start into a message and exit code 1.
 */
using Octile.Desktop;

WindowsConsole.AttachToParent();
try
{
    return Options.Run(args, Launcher.Run);
}
catch (Exception error) when (error is StartFailure or ContentException)
{
    ErrorLog.Tell(error.Message);
    MessageBox.ShowError(StartFailure.Explained(error));
    return Launcher.Failed;
}
