namespace App.Tests.Lang;

/// <summary>Character checks that tell a traditional-Chinese or Japanese text from a copied simplified one.</summary>
public static class Scripts
{
    // Common simplified-only forms; a traditional text containing one was not converted.
    private const string SimplifiedOnly = "这们说个时会发现里过为气东阳转热应设备点击录后头长门问间关开来对实经图书画请选择网络数据读护儿隐联访无线运动专业广务协议权责变删确认"
        + "摄处页码显单级传输记载调节环绕陆晒云雾滚见视觉买卖复贝龙";

    public static bool HasSimplifiedOnly(string text)
    {
        foreach (char c in text)
        {
            if (SimplifiedOnly.Contains(c))
            {
                return true;
            }
        }
        return false;
    }

    public static bool HasKana(string text)
    {
        foreach (char c in text)
        {
            if (c is >= '\u3040' and <= '\u30FF')
            {
                return true;
            }
        }
        return false;
    }
}
