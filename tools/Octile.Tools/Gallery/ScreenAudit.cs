using System.Text.RegularExpressions;

namespace Octile.Tools;

/// <summary>Finds what a player would take for a mistake on the screen as it stands.</summary>
public static partial class ScreenAudit
{
    private const float SmallestShrink = 0.5f;
    private const float SmallestSize = 14;
    private const float Slack = 3;

    public static IEnumerable<string> Problems(GameDriver game)
    {
        var screen = game.Game.Root.Bounds;
        var placed = new DrawOrder(game.Game.Scene!).Rebuild().ToArray();
        var cover = Array.FindLastIndex(placed, item => item is { Node: Graphic { Opaque: true }, Alpha: >= 1 });
        var shown = placed.Skip(cover).Where(item => item.Alpha > 0.9f && item.WorldBounds.Overlaps(item.Clip)).ToList();
        var buttons = shown.Index().Where(each => each.Item.Node is Button && each.Item.WorldBounds.Size.Y < screen.Size.Y / 2).ToList();
        return shown
            .Index()
            .SelectMany(each => each.Item.Node switch
            {
                Label { Text.Length: > 0 } label => OfText(label, each.Item, screen)
                    .Concat(Covered(label, each, buttons))
                    .Select(p => $"\"{label.Text}\" {p}"),
                Button button when each.Item.WorldBounds.Size.Y < screen.Size.Y / 2 && IsUnderBanner(each.Item) =>
                    [$"the button \"{button.Name}\" lies under the banner"],
                _ => [],
            })
            .Distinct();
    }

    private static IEnumerable<string> OfText(Label label, PlacedNode item, Rect screen)
    {
        var font = label.Font ?? label.Stage.Font;
        if (label.Text.EnumerateRunes().Any(rune => rune.Value != '\n' && !font.CanShow(rune)))
        {
            yield return "has a character that no font has";
        }

        if (KeyOrPlaceholder().IsMatch(label.Text))
        {
            yield return "shows a key or a placeholder";
        }

        if (label.FittedSize < label.Style.Size && label.FittedSize < Math.Max(label.Style.Size * SmallestShrink, SmallestSize))
        {
            yield return $"had to shrink from {label.Style.Size} to {label.FittedSize:0}";
        }

        if (item.Clip == screen && !screen.Grown(Slack).Contains(item.WorldBounds))
        {
            yield return "leaves the screen";
        }

        if (label.Parent is Box box && !FitsAcross(item.WorldBounds, box.WorldBounds.Grown(Slack)))
        {
            yield return "leaves its box";
        }

        if (IsUnderBanner(item))
        {
            yield return "lies under the banner";
        }
    }

    /// <summary>
    /// A text that runs under a button beside it, rather than one that is the button's own caption, or under a button
    /// drawn over the panel that holds it, such as a dialog's close button. What scrolls under a fixed button is meant to.
    /// </summary>
    private static IEnumerable<string> Covered(Label label, (int Index, PlacedNode Item) text, List<(int Index, PlacedNode Item)> buttons)
    {
        var area = text.Item.WorldBounds.Grown(-Slack);
        return buttons
            .Select(button => (Place: button.Item.Node.Parent == label.Parent ? "beside it"
                    : button.Index > text.Index && button.Item.Clip == text.Item.Clip && Holds(button.Item.Node.Parent, label)
                        ? "over its panel"
                        : null,
                Overlap: button.Item.WorldBounds.Intersect(area)))
            .Where(button => button.Place is not null && !button.Overlap.IsEmpty)
            .Select(button => $"runs {button.Overlap.Size.X:0}x{button.Overlap.Size.Y:0} under a button {button.Place}");
    }

    private static bool Holds(Node? ancestor, Node node)
    {
        for (var each = node.Parent; each is not null; each = each.Parent)
        {
            if (each == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    private static bool FitsAcross(Rect text, Rect box) =>
        !box.Contains(text.Center) || (text.Min.X >= box.Min.X && text.Max.X <= box.Max.X);

    private static bool IsUnderBanner(PlacedNode item) => item.WorldBounds.Intersect(item.Clip).Min.Y < Kit.FloorY - Slack;

    [GeneratedRegex(@"^[A-Za-z]+(_[A-Za-z0-9]+)+$|\{\d")]
    private static partial Regex KeyOrPlaceholder();
}
