using System.Security.Cryptography;
using System.Text;

namespace Octile.Platform;

/// <summary>
/// The ids of the local sign-in, such as 7K2QD-M9XWA-03TZE-HB5W0: ninety random bits and two check characters. An id
/// is all it takes to open a cloud save, so it never goes into a log.
/// </summary>
public static class UserId
{
    public const int Length = 23;

    // No I, L, O or U: an id gets read off one screen and typed into another.
    private const string Alphabet = "0123456789ABCDEFGHJKMNPQRSTVWXYZ";
    private const int RandomCharacters = 18;
    private const int CheckCharacters = 2;
    private const int GroupSize = 5;

    public static string Create(int provider) =>
        Complete(provider, RandomNumberGenerator.GetString(Alphabet, RandomCharacters));

    /// <summary>
    /// The id that was meant, forgiving case, spaces, dashes and letters that look like digits. Null for a
    /// mistyped id, and for one of another provider.
    /// </summary>
    public static string? Parse(int provider, string typed)
    {
        var plain = string.Concat(typed.Where(unit => unit != '-' && !char.IsWhiteSpace(unit)))
            .ToUpperInvariant()
            .Replace('O', '0')
            .Replace('I', '1')
            .Replace('L', '1');
        if (plain.Length != RandomCharacters + CheckCharacters || !plain.All(Alphabet.Contains))
        {
            return null;
        }

        var id = Complete(provider, plain[..RandomCharacters]);
        return id[^CheckCharacters..] == plain[^CheckCharacters..] ? id : null;
    }

    private static string Complete(int provider, string random)
    {
        var hash = SHA256.HashData(Encoding.ASCII.GetBytes($"{provider}:{random}"));
        var check = hash.Take(CheckCharacters).Select(value => Alphabet[value % Alphabet.Length]);
        return string.Join('-', random.Concat(check).Chunk(GroupSize).Select(group => new string(group)));
    }
}
