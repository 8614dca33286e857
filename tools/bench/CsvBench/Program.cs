using System.Diagnostics;
using App.Lang;
using CsvBench;
using CsvHelper;

// Throughput of the app's table reader against CsvHelper in its standard dialect, on the same bytes:
// both split every field of every row and key the rows by field 0.
const int megabyte = 1 << 20;
const int rounds = 12;
byte[] file = SampleTable.Build(32 * megabyte);
double megabytes = file.Length / (double)megabyte;

int ours = ReadFiles.ParseTable(file).Count;
int theirs = ReadWithCsvHelper(file);
if (ours != theirs)
{
    Console.Error.WriteLine($"row counts differ: ours {ours}, CsvHelper {theirs}");
    return 1;
}

double oursSeconds = Best(() => ReadFiles.ParseTable(file));
double theirsSeconds = Best(() => ReadWithCsvHelper(file));
double oursRate = megabytes / oursSeconds;
double theirsRate = megabytes / theirsSeconds;
Console.WriteLine($"table: {megabytes:F1} MB, {ours} rows; best of {rounds} rounds");
Console.WriteLine($"ReadFiles.ParseTable  {oursRate,8:F1} MB/s");
Console.WriteLine($"CsvHelper 34.0.0      {theirsRate,8:F1} MB/s");
Console.WriteLine($"ratio (ours / CsvHelper) {oursRate / theirsRate:F2}");
return 0;

static double Best(Action run)
{
    double best = double.MaxValue;
    for (int i = 0; i < rounds; i++)
    {
        var watch = Stopwatch.StartNew();
        run();
        best = Math.Min(best, watch.Elapsed.TotalSeconds);
    }
    return best;
}

static int ReadWithCsvHelper(byte[] file)
{
    // The standard dialect (RFC 4180), without a header row, reading the bytes in place.
    using var reader = CsvReader.Create(file, CsvReaderOptions.Default with { HasHeader = false });
    var rows = new Dictionary<string, string[]>(StringComparer.Ordinal);
    while (reader.Read())
    {
        string[] record = new string[reader.FieldCount];
        for (int i = 0; i < record.Length; i++)
        {
            record[i] = reader.GetString(i);
        }
        rows.TryAdd(record[0], record);
    }
    return rows.Count;
}
