namespace Matchkeep.QuillMere;

/// <summary>Setters for images.</summary>
public static class ExtensionsImage
{
    /// <summary>Sets the alpha of the image's own colour; the property of this name fades its children too.</summary>
    public static void Alpha(this Image image, float a) => image.SetAlpha(a);
}
