using System.Text.RegularExpressions;

namespace Octile.Tools;

/// <summary>Finds what a player would take for a mistake on the screen as it stands.</summary>
public static partial class ScreenAudit
{
    private const float SmallestShrink = 0.5f;
    private const float SmallestSize = 14;
    private const float Slack = 3;
    private const float LeastOverlap = 12;

    public static IEnumerable<string> Problems(GameDriver game)
    {
        var screen = game.Game.Root.Bounds;
        var placed = new DrawOrder(game.Game.Scene!).Rebuild().ToArray();
        var cover = Array.FindLastIndex(placed, item => item is { Node: Graphic { Opaque: true }, Alpha: >= 1 });
        var shown = placed.Skip(cover).Where(item => item.Alpha > 0.9f && item.WorldBounds.Overlaps(item.Clip)).ToList();
        var buttons = shown.Index().Where(each => each.Item.Node is Button && each.Item.WorldBounds.Size.Y < screen.Size.Y / 2).ToList();
        var drawn = placed.Skip(cover)
            .Where(item => (item.Alpha > 0.5f || item.Node is Solid { Parent: Shade }) && item.WorldBounds.Overlaps(item.Clip))
            .ToList();
        var controls = drawn.Index().Where(each => IsControl(each.Item, screen)).ToList();
        return shown
            .Index()
            .SelectMany(each => each.Item.Node switch
            {
                Label { Text.Length: > 0 } label => OfText(label, each.Item, screen)
                    .Concat(Covered(label, each, buttons))
                    .Concat(OverArt(label, each.Item, drawn))
                    .Select(p => $"\"{label.Text}\" {p}"),
                Button button when each.Item.WorldBounds.Size.Y < screen.Size.Y / 2 => OfButton(each.Item)
                    .Concat(OverControls(each.Item, drawn, controls))
                    .Select(p => $"the button \"{NameOf(button)}\" {p}"),
                _ => [],
            })
            .Concat(Peeking(game, placed))
            .Distinct();
    }

    /// <summary>
    /// A popup that dims the screen, drawn behind another that does: whatever it shows over its own shade would peek
    /// out around the one in front, as a second title ribbon or a stray close button.
    /// </summary>
    private static IEnumerable<string> Peeking(GameDriver game, PlacedNode[] placed)
    {
        if (game.Game.ActiveScene is not { } scene)
        {
            yield break;
        }

        var popups = scene.Views.Children.OfType<BaseView>().Where(view => view is { IsLive: true, Dims: true }).ToList();
        var front = popups.FindLastIndex(view => view.HidesViewsBehind);
        foreach (var beneath in popups.Take(Math.Max(front, 0)))
        {
            var seen = placed.FirstOrDefault(item => item is { Node: Graphic, Alpha: > 0.05f }
                && Holds(beneath, item.Node)
                && !(item.Node.Ancestor<Shade>() is { } shade && Holds(beneath, shade))
                && item.WorldBounds.Overlaps(item.Clip));
            if (seen.Node is { } node)
            {
                var (back, ahead) = (beneath.GetType().Name, popups[front].GetType().Name);
                yield return $"the popup {back} peeks out around {ahead} in front of it, by {NameOf(node)}";
            }
        }
    }

    private static IEnumerable<string> OfButton(PlacedNode item)
    {
        if (IsUnderBanner(item))
        {
            yield return "lies under the banner";
        }
    }

    /// <summary>
    /// A text drawn across art that is not its background (see <see cref="IsBackgroundOf"/>), nor meant to lie under
    /// texts, nor put out of play by a popup's shade. The art right under its letters decides.
    /// </summary>
    private static IEnumerable<string> OverArt(Label label, PlacedNode text, List<PlacedNode> drawn)
    {
        var area = Visible(text).Grown(-Slack);
        for (var i = drawn.FindIndex(item => item.Node == label) - 1; i >= 0 && !area.IsEmpty; i--)
        {
            var under = drawn[i];
            if (!IsArt(under) || !Visible(under).Overlaps(area))
            {
                continue;
            }

            var overlap = Visible(under).Intersect(area);
            if (((Graphic)under.Node).Underlay || IsBackgroundOf(under, text, drawn) || IsVeil(under, area))
            {
                yield break;
            }

            if (under.Node is not Solid && overlap.Size is { X: >= LeastOverlap, Y: >= LeastOverlap })
            {
                yield return $"runs {overlap.Size.X:0}x{overlap.Size.Y:0} across the art of {NameOf(under.Node)}";
                yield break;
            }
        }
    }

    /// <summary>
    /// A button drawn over another control, which it hides or takes the taps of. A control hidden by art in between, or
    /// behind a popup's shade, is out of play; a copy of it lifted over a dimming stands in for it; what scrolls under
    /// a fixed button is meant to.
    /// </summary>
    private static IEnumerable<string> OverControls(
        PlacedNode button, List<PlacedNode> drawn, List<(int Index, PlacedNode Item)> controls)
    {
        var at = drawn.FindIndex(item => item.Node == button.Node);
        var area = Visible(button).Grown(-Slack);
        foreach (var (index, control) in controls.Where(each => each.Index < at))
        {
            var overlap = Visible(control).Intersect(area);
            if (overlap.Size is not { X: >= LeastOverlap, Y: >= LeastOverlap }
                || Holds(control.Node, button.Node)
                || control.Clip != button.Clip
                || IsStandIn(button, control)
                || drawn.Skip(index + 1).Take(at - index - 1).Any(item => !Holds(control.Node, item.Node)
                    && (Hides(item, overlap) || IsVeil(item, overlap))))
            {
                continue;
            }

            yield return $"lies {overlap.Size.X:0}x{overlap.Size.Y:0} over the control {NameOf(control.Node)}";
        }
    }

    private static bool IsControl(PlacedNode item, Rect screen) =>
        item.Node is Button or Slider or InputField && item.Touchable && item.WorldBounds.Size.Y < screen.Size.Y / 2;

    /// <summary>Something that can be seen, as opposed to a glow that adds light, a spark or another text.</summary>
    private static bool IsArt(PlacedNode item) =>
        item.Node is Graphic { Additive: false } graphic and not Label and not ParticleEmitter && Opacity(item, graphic) > 0.3f;

    private static bool Hides(PlacedNode item, Rect area) =>
        IsArt(item) && Opacity(item, (Graphic)item.Node) >= 0.9f && Visible(item).Grown(Slack).Contains(area);

    /// <summary>
    /// A popup's shade over the screen beneath, which puts what lies behind it out of play, however little it adds to
    /// the shades of the popups under it. A guide's dimming is no shade: the screen under it is the one the player is
    /// being shown around.
    /// </summary>
    private static bool IsVeil(PlacedNode item, Rect area) =>
        item.Node is Solid { Parent: Shade { Alpha: >= 0.5f } } && Visible(item).Contains(area);

    /// <summary>A copy of a control lifted above a dimming to point it out, where the control stands.</summary>
    private static bool IsStandIn(PlacedNode button, PlacedNode control) =>
        Vector2.Distance(button.WorldBounds.Center, control.WorldBounds.Center) < Slack
        && Vector2.Distance(button.WorldBounds.Size, control.WorldBounds.Size) < Slack * 2;

    private static float Opacity(PlacedNode item, Graphic graphic) => item.Alpha * graphic.Tint.A / 255f;

    /// <summary>
    /// A node's own panel or face, a picture that it was put together with (an icon with its count), or art that
    /// encloses the whole of the group that the node belongs to beside it, as a card holds its rewards: all are drawn
    /// to lie under it.
    /// </summary>
    private static bool IsBackgroundOf(PlacedNode art, PlacedNode item, List<PlacedNode> drawn)
    {
        if (Holds(art.Node, item.Node) || art.Node.Parent == item.Node.Parent)
        {
            return true;
        }

        var group = item.Node;
        while (group.Parent is { } parent && !Holds(parent, art.Node))
        {
            group = parent;
        }

        var members = drawn.Where(each => (each.Node == group || Holds(group, each.Node)) && (IsArt(each) || each.Node is Label))
            .Select(Visible)
            .ToList();
        var around = Visible(art).Grown(Slack);
        return (members.Count > 1 || Holds(art.Node.Parent, item.Node)) && members.All(around.Contains);
    }

    private static Rect Visible(PlacedNode item) => item.WorldBounds.Intersect(item.Clip);

    private static string NameOf(Node node) => node switch
    {
        { Name.Length: > 0 } => node.Name,
        Label label => $"\"{label.Text}\"",
        Image { Picture: { } picture } => picture.Name,
        _ when node.Children.FirstOrDefault(child => child is Label or Image { Picture: not null }) is { } look => NameOf(look),
        _ => node.GetType().Name,
    };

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
