namespace Pelomar.Engine;

/// <summary>How a sprite is fitted to a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>Over the whole rectangle; a sliced sprite keeps its borders.</summary>
    Stretch,

    /// <summary>As large as fits, in its own proportions. Without a sprite nothing is drawn.</summary>
    Contain,

    /// <summary>As small as covers the rectangle, in its own proportions, and cropped to it.</summary>
    Cover,
}
