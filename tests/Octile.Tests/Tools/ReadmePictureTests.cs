using Octile.Tools;
using SkiaSharp;

namespace Octile.Tests;

public sealed class ReadmePictureTests
{
    /// <summary>Of the pixels of a picture, the share that may differ from its shot as drawn now.</summary>
    private const double DifferentShare = 0.0005;

    /// <summary>How far a channel may stray before its pixel counts as different, for rounding in the encoder.</summary>
    private const int ChannelSlack = 8;

    private static readonly string Root = FindRoot();

    public static TheoryData<string, string> Pictures =>
    [
        .. GalleryTool.ReadmeShots(File.ReadAllText(Path.Combine(Root, "README.md")))
            .Select(picture => (picture.File, picture.Shot)),
    ];

    [Fact]
    public void EachPictureOfTheReadmeIsAShotOfTheGallery()
    {
        var pictures = GalleryTool.ReadmeShots(File.ReadAllText(Path.Combine(Root, "README.md")));
        var shots = Shot.All.Select(shot => shot.Name).ToHashSet();

        Assert.NotEmpty(pictures);
        Assert.All(pictures, picture => Assert.Contains(picture.Shot, shots));
        Assert.All(pictures, picture => Assert.True(File.Exists(Path.Combine(Root, picture.File)), picture.File));
    }

    /// <summary>A picture drawn before its screen changed shows the player a game that is no longer there.</summary>
    [Theory]
    [MemberData(nameof(Pictures))]
    public void EachPictureShowsItsScreenAsItIsNow(string file, string shot)
    {
        using var game = Shot.All.Single(each => each.Name == shot).Play("en");
        using var now = SKBitmap.FromImage(game.Screenshot());
        using var then = SKBitmap.Decode(Path.Combine(Root, file));

        Assert.Equal((now.Width, now.Height), (then.Width, then.Height));
        var different = 0;
        for (var y = 0; y < now.Height; y++)
        {
            for (var x = 0; x < now.Width; x++)
            {
                var (a, b) = (now.GetPixel(x, y), then.GetPixel(x, y));
                different += Math.Max(
                    Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
                    Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha))) > ChannelSlack ? 1 : 0;
            }
        }

        Assert.True(
            different <= DifferentShare * now.Width * now.Height,
            $"{file} differs from its shot in {different} pixels: draw it again with gallery --readme.");
    }

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Octile.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The repository is not above the tests.");
        }

        return folder.FullName;
    }
}
