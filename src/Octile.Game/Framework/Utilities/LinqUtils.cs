/*
 * Null and emptiness tests for sequences and a joiner, which read their input at once, except for
 * the lazy WhereNotNull.
 */
namespace Octile.Game;

/// <summary>Small tests on sequences.</summary>
public static class LinqUtils
{
    public static bool IsNullOrEmpty<T>(this IEnumerable<T>? items) => items?.Any() != true;

    public static bool AllNull<T>(this IEnumerable<T?> items) => items.All(item => item is null);

    public static IEnumerable<T> WhereNotNull<T>(this IEnumerable<T?> items) => items.OfType<T>();

    /// <summary>
    /// "a" and "b" give "-a-b"; null gives an empty text.
    /// </summary>
    public static string GetListStr(IEnumerable<string>? items) => string.Concat(items?.Select(i => $"-{i}") ?? []);
}
