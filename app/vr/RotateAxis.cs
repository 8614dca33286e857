namespace App.Vr;

/// <summary>The axis <see cref="VRRotateAxisXYZ"/> turns its object about.</summary>
public enum RotateAxis
{
    None,
    X,
    Y,
    Z,
    All,
}
