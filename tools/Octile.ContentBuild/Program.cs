/*
 * Runs the build from two paths and returns 0 on success, 1 for rejected content and 2 for wrong
 * arguments.
 */
using Octile.ContentBuild;

if (args is not [var repository, var output])
{
    Console.Error.WriteLine("Usage: Octile.ContentBuild REPOSITORY OUTPUT-FOLDER");
    return 2;
}

try
{
    new ContentBuilder(Path.GetFullPath(repository), output).Build();
    return 0;
}
catch (ContentException error)
{
    Console.Error.WriteLine($"error : {error.Message}");
    return 1;
}
