/*
 * Checks the language table by gathering each row's eight texts into one array and comparing them
 * with each other, with a single regex deciding what counts as a placeholder.
 */
using System.Text.RegularExpressions;

namespace Octile.ContentBuild;

/// <summary>Every text comes in all eight languages, with the same placeholders in each.</summary>
public sealed partial class LanguageCheck : TableCheck<LanguageVo>
{
    protected override void Check()
    {
        EachRow(row => Texts(row).All(text => text.Trim().Length > 0), "a translation is missing");
        EachRow(row => Texts(row).DistinctBy(Placeholders).Count() == 1, "the translations differ in their placeholders");
        // Taking out the well-formed placeholders first leaves just the braces that belong to
        // none, so "{10}" and "{name}" are rejected.
        EachRow(row => !Texts(row).Any(text => Placeholder().Replace(text, "").ContainsAny('{', '}')), "a brace is stray");
    }

    private static string[] Texts(LanguageVo row) =>
    [
        row.English_EN, row.Spanish_ES, row.Portuguese_BR, row.Japanese_JP,
        row.German_DE, row.Korean_KR, row.Russian_RU, row.French_FR,
    ];

    /// <summary>
    /// Repeats, order and formats don't count: "{1} of {0}" and "{0:N} {1} {0}" both give "01".
    /// </summary>
    private static string Placeholders(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Groups[1].Value).Distinct().Order());

    [GeneratedRegex(@"\{(\d)(:\w*)?\}")]
    private static partial Regex Placeholder();
}
