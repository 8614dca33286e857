using Platform.Rendering;

namespace App.Lang;

/// <summary>A picture read from the content folder: the texture, or the error line that says why there is none.</summary>
public readonly record struct TextureRead(Texture2D? Texture, string? Error);
