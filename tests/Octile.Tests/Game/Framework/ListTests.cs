/*
 * Compares three recycling lists with plain arithmetic for where each entry belongs. Each test
 * adds a list to the running scene, fills it with labels that show their own index, and passes
 * Wander a formula for the middle of an entry, measured from the top of the content. Wander moves
 * the list at random, and CheckWindow compares the labels with the formula after each move.
 */
namespace Octile.Tests;

/// <summary>Each list, scrolled, flung and jumped about, shows every entry in its window, in its place.</summary>
public sealed class ListTests : IDisposable
{
    /// <summary>
    /// Not a multiple of 3 or 4, so the lists with three and four columns end in an unfilled row.
    /// </summary>
    private const int Entries = 203;
    private const float Width = 600;
    private const float Height = 700;

    private readonly GameDriver game = GameDriver.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheRowRecyclingGrid()
    {
        var list = Show(new ScrollList<Label>(Width, Height, NewLabel)
        {
            itemSize = new(180, 90),
            Spacing = new(10, 14),
            MaxPerLine = 3,
            startOffset = 30,
            contenOffset = 30,
            onItemRender = (index, label) => label.Text = $"{index}",
        });
        list.ChildCount = Entries;
        list.ReBuild(backTop: true);
        // A row takes 90 + 14 = 104 and its middle lies 45 down, so entry 7, in row 2, is at 30 +
        // 208 + 45 = 283.
        Wander(list, index => 30 + index / 3 * 104 + 45);
    }

    [Fact]
    public void TheLoopingGridWithItsOddCell()
    {
        var odd = new Node { Size = new(560, 120) };
        var list = Show(new UpGridAndLoop<Label>(Width, Height, NewLabel)
        {
            CellSize = new(110, 110),
            ConstraintCount = 5,
            mPadding = new(6, 8),
            mStartOffSet = 20,
            mSplitCell = odd,
        });
        // The label comes before the index here, the reverse of the other two lists.
        list.Init(Entries, splitIndex: 42, (label, index) => label.Text = $"{index}");
        const float splitRoom = 120 + 8 * 3;
        // A row takes 110 + 8 = 118. Entry 42 ends its row early at 20 + 8 * 118 + 55 = 1019;
        // entry 43 starts a new row below the odd cell, at 20 + 9 * 118 + 144 + 55 = 1281.
        Wander(list, index => index <= 42
            ? 20 + index / 5 * 118 + 55
            : 20 + 9 * 118 + splitRoom + (index - 43) / 5 * 118 + 55);
    }

    [Fact]
    public void TheRecyclingListWithACentredLastRow()
    {
        var list = Show(new InfiniteScrollView<Label>(Width, Height, NewLabel)
        {
            ItemSize = new(130, 130),
            Space = new(12, 12),
            TopY = 16,
        });
        list.SetData(Entries, (index, label, _) => label.Text = $"{index}", startIndex: 120, centerLastRow: true);
        // Four cells need 4 * 130 + 3 * 12 = 556 of the 600 wide; a fifth would need 698.
        Assert.Equal(4, list.ColNum);
        Wander(list, index => 16 + index / 4 * 142 + 65);
    }

    private static Label NewLabel() => Kit.Label("", 30);

    private T Show<T>(T list)
        where T : Node
    {
        game.Do(() => game.Game.Scene!.Add(list));
        return list;
    }

    /// <summary>Moves the list every way a player or a view can, and checks its window after each move.</summary>
    private void Wander<T>(RecyclingView<T> list, Func<int, float> middleOf)
        where T : Label
    {
        // The fixed seed repeats the same moves in each run, so a failure can be reproduced.
        var random = new Random(7);
        var moves = new Action[]
        {
            () => list.JumpTo(random.NextSingle() * list.MaxOffset),
            () => list.JumpTo(list.MaxOffset),
            () => list.JumpTo(0),
            () => list.ScrollTo(random.NextSingle() * list.MaxOffset, 0.4f),
            () => game.Drag(list.WorldBounds.Center, list.WorldBounds.Center + new Vector2(0, 300), frames: 3),
            () => game.Drag(list.WorldBounds.Center, list.WorldBounds.Center - new Vector2(0, 500), frames: 2),
            () => game.Game.Input.Wheel(list.WorldBounds.Center, random.Next(-6, 7)),
        };
        CheckWindow(list, middleOf);
        for (var move = 0; move < 60; move++)
        {
            game.Do(moves[random.Next(moves.Length)]);
            // The short wait checks the list while it is still moving, the long one after it has
            // had time to settle.
            game.Wait(random.NextSingle() < 0.5f ? 0.05f : 2.5f);
            CheckWindow(list, middleOf);
        }
    }

    private static void CheckWindow<T>(RecyclingView<T> list, Func<int, float> middleOf)
        where T : Label
    {
        foreach (var (index, label) in list.Shown)
        {
            Assert.Equal($"{index}", label.Text);
            // Y grows upwards in the scene, so a distance from the top is negative here.
            Assert.Equal(-middleOf(index), label.Position.Y + label.Bounds.Center.Y, 0.01f);
        }

        for (var index = 0; index < Entries; index++)
        {
            var fromTop = middleOf(index) - list.Offset;
            // Only entries whose middle is inside the window must be present; one that merely
            // peeks in at an edge is not required.
            if (fromTop > 0 && fromTop < list.ViewLength)
            {
                Assert.True(list.Shown.ContainsKey(index), $"Entry {index} is missing at offset {list.Offset}.");
            }
        }
    }
}
