namespace App.Flow;

/// <summary>Size of the printed globe, stored and compared as its value name.</summary>
public enum EarthSize
{
    Five = 0,

    /// <summary>Spelled without an h: the stored name is "Eigt".</summary>
    Eigt = 1,
    Ten = 2,
    Twelve = 3,
    Seventeen = 4,

    /// <summary>A terrain size whose title names its edition itself.</summary>
    FiveKTR = 5,

    /// <summary>A terrain size whose title names its edition itself.</summary>
    TenKTR = 6,

    /// <summary>Nothing chosen.</summary>
    MyNull = 7,
}
