using Platform.Rendering;
using System.Numerics;

namespace Platform.Ui;

/// <summary>
/// One graphic to draw, as laid out by the last layout pass: its rectangle in its own space, the
/// matrix to world space (screen pixels with z for an overlay canvas) and the screen rectangle that
/// clips it (from enclosing <see cref="RectMask"/>s), and where it lands on the screen.
/// </summary>
public readonly record struct UiDrawItem(Graphic Graphic, Canvas Canvas, Rect Rect, Matrix4x4 LocalToWorld, Rect Clip, UiQuad Screen);
