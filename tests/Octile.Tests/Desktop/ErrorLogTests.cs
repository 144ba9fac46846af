/*
 * Checks that ErrorLog writes an unexpected exception to errors.log with the version, type,
 * message and stack. The test works in a temporary folder, which xUnit removes afterwards through
 * Dispose.
 */
using Octile.Desktop;

namespace Octile.Tests;

public sealed class ErrorLogTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void AnUnexpectedErrorIsKeptWithTheVersionAndTheStack()
    {
        using (var folder = new DataFolder(data.Root))
        {
            try
            {
                // Only a thrown exception carries a stack trace, and the last assertion looks for
                // this method in it.
                throw new InvalidOperationException("The board has no ninth row.");
            }
            catch (InvalidOperationException error)
            {
                new ErrorLog(folder).ReportUnexpected(error);
            }
        }

        var kept = File.ReadAllText(data.PathOf("errors.log"));
        Assert.Contains($"Octile {DesktopDevice.Version}: System.InvalidOperationException: The board has no ninth row.", kept);
        Assert.Contains($"at {typeof(ErrorLogTests).FullName}.{nameof(AnUnexpectedErrorIsKeptWithTheVersionAndTheStack)}", kept);
    }
}
