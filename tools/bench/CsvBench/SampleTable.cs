using System.Text;

namespace CsvBench;

/// <summary>
/// A large table shaped like the content tables (a key, names in several scripts, a quoted description with
/// commas and doubled quotes, short fields), written so that the app's dialect and standard CSV read it alike.
/// </summary>
public static class SampleTable
{
    public static byte[] Build(int targetBytes)
    {
        var text = new StringBuilder(targetBytes + 1024);
        for (int i = 0; text.Length < targetBytes; i++)
        {
            text.Append("item_").Append(i).Append(',')
                .Append("埃菲尔铁塔").Append(i % 97).Append(',')
                .Append("Āi fēi ěr tiě tǎ,")
                .Append("Eiffel Tower ").Append(i).Append(',')
                .Append("\"A wrought-iron lattice tower, built 1887-1889, \"\"the Iron Lady\"\", ").Append(i % 1000).Append(" m of stairs.\",")
                .Append("empty,")
                .Append(i * 7 % 1013).Append(',')
                .Append("48.8584,2.2945\n");
        }
        return Encoding.UTF8.GetBytes(text.ToString());
    }
}
