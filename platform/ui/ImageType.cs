namespace Platform.Ui;

/// <summary>How an image fills its rectangle.</summary>
public enum ImageType
{
    /// <summary>The whole sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Only the part from the left edge up to <see cref="Image.FillAmount"/> of the width is drawn.</summary>
    FilledHorizontal,
}
