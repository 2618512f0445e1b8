namespace Glintmere.Editor;

/// <summary>An entry of the palette: one thing that the mouse can paint.</summary>
public abstract class Comp(CompType type) : Component
{
    public readonly CompType m_CompType = type;

    public Image m_Image = null!;

    /// <summary>The entry in the words of a stage file.</summary>
    public abstract string Caption { get; }

    public void Init() => m_Image ??= Node.Get<Image>()!;

    /// <summary>Makes an image look like this entry, and switches it on.</summary>
    public void ShowOn(Image image)
    {
        (image.SpriteName, image.Color, image.Grey) = (m_Image.SpriteName, m_Image.Color, m_Image.Grey);
        image.Node.Active = true;
    }
}
