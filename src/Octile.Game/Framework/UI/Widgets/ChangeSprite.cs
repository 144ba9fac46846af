namespace Octile.Game;

/// <summary>An image that shows one of several pictures, the first to begin with.</summary>
public class ChangeSprite : Image
{
    private readonly Picture[] pictures;

    public ChangeSprite(params IEnumerable<string> names)
    {
        pictures = [.. names.Select(name => Stage.Art[name])];
        Show(pictures[0]);
    }

    /// <summary>An index outside the list changes nothing.</summary>
    public void ChangeImageToIndex(int index, bool isNativesize = true)
    {
        if ((uint)index >= pictures.Length)
        {
            return;
        }

        Picture = pictures[index];
        if (isNativesize)
        {
            NativeSize();
        }
    }

    /// <summary>A name that is not in the list keeps the picture, though it still takes its native size.</summary>
    public void ChangeImageToName(string name, bool isNativesize = true)
    {
        Active = true;
        Picture = Array.Find(pictures, picture => picture.Name == name) ?? Picture;
        if (isNativesize)
        {
            NativeSize();
        }
    }

    public void NativeSize() => Show(Picture);
}
