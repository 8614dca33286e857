using Platform.Core;

namespace Platform.Ui;

/// <summary>Clips the element's descendants to its rectangle: outside it they are neither drawn nor hit.</summary>
public sealed class RectMask : Component
{
}
