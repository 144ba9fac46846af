using Octile.Tools;

namespace Octile.Tests;

public sealed class ReadmePictureTests
{
    [Fact]
    public void EachPictureOfTheReadmeIsAShotOfTheGallery()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Octile.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The repository is not above the tests.");
        }

        var pictures = GalleryTool.ReadmeShots(File.ReadAllText(Path.Combine(folder.FullName, "README.md")));
        var shots = Shot.All.Select(shot => shot.Name).ToHashSet();

        Assert.NotEmpty(pictures);
        Assert.All(pictures, picture => Assert.Contains(picture.Shot, shots));
        Assert.All(pictures, picture => Assert.True(File.Exists(Path.Combine(folder.FullName, picture.File)), picture.File));
    }
}
