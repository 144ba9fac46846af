/*
 * Walks the tree depth first, listing a node before its children, so later entries lie in front.
 * Children with a positive sorting order are set aside in lifted until the nearest enclosing layer
 * has listed its ordinary content. Each Rebuild refills the same list, so a span from an earlier
 * call must not be kept.
 */
using System.Runtime.InteropServices;

namespace Octile.Engine;

/// <summary>
/// Lists the live nodes in sight from back to front. Drawing and hit-testing share it, so they always agree.
/// </summary>
public sealed class DrawOrder(Node root)
{
    private readonly List<PlacedNode> placed = [];
    private readonly List<PlacedNode> lifted = [];

    /// <summary>The list as last rebuilt.</summary>
    public ReadOnlySpan<PlacedNode> Nodes => CollectionsMarshal.AsSpan(placed);

    public ReadOnlySpan<PlacedNode> Rebuild()
    {
        placed.Clear();
        Visit(new(root, root.LocalMatrix, root.Bounds, Alpha: 1, Grey: false, Touchable: true));
        return Nodes;
    }

    private void Visit(in PlacedNode item)
    {
        var node = item.Node;
        var liftedBefore = lifted.Count;
        placed.Add(item);
        // Runs before the children are read, so that changes it makes to them count in this pass.
        node.Arrange();
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!child.IsLive || (node.ShowsBackdropOnly && !child.IsBackdrop))
            {
                continue;
            }

            if (child.SortingOrder > 0)
            {
                lifted.Add(item.Place(child));
            }
            else
            {
                Visit(item.Place(child));
            }
        }

        // Only entries added below this layer are taken. A visit may lift further nodes, so the
        // count is checked afresh each time.
        while (node.IsLayer && lifted.Count > liftedBefore)
        {
            Visit(TakeLowest(liftedBefore));
        }
    }

    private PlacedNode TakeLowest(int first)
    {
        var lowest = first;
        for (var i = first + 1; i < lifted.Count; i++)
        {
            // Being strict, this leaves ties in the order they were lifted: orders 2, 1, 1 come
            // out as second, third, first.
            if (lifted[i].Node.SortingOrder < lifted[lowest].Node.SortingOrder)
            {
                lowest = i;
            }
        }

        var item = lifted[lowest];
        lifted.RemoveAt(lowest);
        return item;
    }
}
