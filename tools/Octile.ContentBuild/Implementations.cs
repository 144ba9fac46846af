namespace Octile.ContentBuild;

/// <summary>Finds the classes behind a base type, so that a feature adds one by adding a file.</summary>
public static class Implementations
{
    public static IEnumerable<T> Of<T>() => typeof(T).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
