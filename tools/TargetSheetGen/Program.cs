/*
 * Builds a one-page PDF by hand around a JPEG and writes it only when its bytes differ from the
 * file already there. Main finds the repository, reads the map and its pixel size, and passes both
 * to Sheet. Sheet lays out the page, numbers the PDF objects and records their byte offsets as it
 * writes them, since the closing table must point at each one exactly.
 */
using System.Globalization;
using System.Text;

namespace TargetSheetGen;

/// <summary>
/// Writes the printable practice sheet that the settings' "AR Target URL" opens: one A4 page with the globe's
/// satellite map and a short instruction, as a plain PDF (the map embedded as its JPEG, Latin text in a built-in
/// font so no font file is needed). Deterministic: the same map gives the same bytes.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        string repo = args.Length > 0 ? args[0] : FindRepo();
        string map = Path.Combine(repo, "content", "Resources", "Earth", "Satellite.jpg");
        string output = Path.Combine(repo, "content", "StreamingAssets", "ARTargets", "TargetSheet.pdf");
        byte[] jpeg = File.ReadAllBytes(map);
        (int width, int height) = JpegSize(jpeg);
        Directory.CreateDirectory(Path.GetDirectoryName(output)!);
        byte[] pdf = Sheet(jpeg, width, height);
        if (File.Exists(output) && File.ReadAllBytes(output).AsSpan().SequenceEqual(pdf))
        {
            Console.WriteLine($"unchanged: {output}");
            return 0;
        }
        File.WriteAllBytes(output, pdf);
        Console.WriteLine($"written: {output} ({pdf.Length} bytes)");
        return 0;
    }

    private static byte[] Sheet(byte[] jpeg, int width, int height)
    {
        // A4 in PDF points, 72 to the inch.
        const float pageWidth = 595f, pageHeight = 842f, margin = 40f;
        float imageWidth = pageWidth - (2 * margin);
        // Keeps the map's proportions: a map twice as wide as high becomes 515 by 257.5 points,
        // with its bottom edge at (842 - 257.5) / 2 = 292.25.
        float imageHeight = imageWidth * height / width;
        float imageBottom = (pageHeight - imageHeight) / 2f;
        // The invariant culture keeps the decimal point; a comma from the system's locale would
        // break the PDF's numbers.
        string F(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);
        // PDF measures upwards from the bottom left corner, so pageHeight - 80 lies 80 points
        // below the top. An image fills a unit square that cm scales and moves; q and Q confine
        // that scaling so it does not reach the text.
        string content =
            $"q {F(imageWidth)} 0 0 {F(imageHeight)} {F(margin)} {F(imageBottom)} cm /Map Do Q\n" +
            $"BT /F1 24 Tf {F(margin)} {F(pageHeight - 80)} Td (Velmo Globe: practice target) Tj ET\n" +
            $"BT /F1 12 Tf {F(margin)} {F(pageHeight - 110)} Td (Print this page, lay it flat and point the camera at the map in the one-click help.) Tj ET\n" +
            $"BT /F1 12 Tf {F(margin)} {F(imageBottom - 30)} Td (Map: NASA Visible Earth, Blue Marble.) Tj ET\n";
        // The position in this list is the object's number: the first entry is object 1. The
        // references such as "4 0 R" are written out by hand, so inserting or reordering entries
        // means renumbering them.
        var objects = new List<byte[]>
        {
            Ascii("<< /Type /Catalog /Pages 2 0 R >>"),
            Ascii("<< /Type /Pages /Kids [3 0 R] /Count 1 >>"),
            Ascii($"<< /Type /Page /Parent 2 0 R /MediaBox [0 0 {F(pageWidth)} {F(pageHeight)}] /Contents 4 0 R /Resources << /Font << /F1 5 0 R >> /XObject << /Map 6 0 R >> >> >>"),
            Stream("", Ascii(content)),
            Ascii("<< /Type /Font /Subtype /Type1 /BaseFont /Helvetica >>"),
            Stream($"/Type /XObject /Subtype /Image /Width {width} /Height {height} /ColorSpace /DeviceRGB /BitsPerComponent 8 /Filter /DCTDecode ", jpeg),
        };
        using var pdf = new MemoryStream();
        Write(pdf, Ascii("%PDF-1.4\n"));
        var offsets = new List<long>();
        for (int i = 0; i < objects.Count; i++)
        {
            // Taken before the object's header is written, because the table must give the byte
            // where "1 0 obj" begins. The first offset is 9, the length of the version line.
            offsets.Add(pdf.Position);
            Write(pdf, Ascii($"{i + 1} 0 obj\n"));
            Write(pdf, objects[i]);
            Write(pdf, Ascii("\nendobj\n"));
        }
        long xref = pdf.Position;
        // Each entry must be exactly 20 bytes, so the space before the line feed matters. Entry 0
        // is the required head of the free list, which is why the count is one more than the
        // objects.
        var table = new StringBuilder($"xref\n0 {objects.Count + 1}\n0000000000 65535 f \n");
        foreach (long offset in offsets)
        {
            table.Append(offset.ToString("D10", CultureInfo.InvariantCulture)).Append(" 00000 n \n");
        }
        table.Append($"trailer\n<< /Size {objects.Count + 1} /Root 1 0 R >>\nstartxref\n{xref}\n%%EOF\n");
        Write(pdf, Ascii(table.ToString()));
        return pdf.ToArray();
    }

    /// <summary>
    /// Length counts the data alone, without the line feed before endstream. A non-empty dictionary
    /// must end in a space, as Length follows directly.
    /// </summary>
    private static byte[] Stream(string dictionary, byte[] data)
    {
        byte[] head = Ascii($"<< {dictionary}/Length {data.Length} >>\nstream\n");
        byte[] tail = Ascii("\nendstream");
        return [.. head, .. data, .. tail];
    }

    /// <summary>Width and height from the JPEG's start-of-frame marker.</summary>
    private static (int Width, int Height) JpegSize(byte[] jpeg)
    {
        // Skips the two-byte start-of-image marker; from there the loop hops from segment to
        // segment.
        int i = 2;
        // The frame header is read up to i + 8, so this bound keeps those reads inside the array.
        while (i + 9 < jpeg.Length)
        {
            if (jpeg[i] != 0xFF)
            {
                break;
            }
            byte marker = jpeg[i + 1];
            int length = (jpeg[i + 2] << 8) | jpeg[i + 3];
            if (marker is >= 0xC0 and <= 0xC3)
            {
                // After the marker and length come one precision byte, then height, then width,
                // both big-endian: bytes 08 00 mean 2048. The height comes first in the file but
                // second in the result.
                return ((jpeg[i + 7] << 8) | jpeg[i + 8], (jpeg[i + 5] << 8) | jpeg[i + 6]);
            }
            // The stored length includes its own two bytes but not the marker's two.
            i += 2 + length;
        }
        throw new InvalidDataException("the map has no JPEG frame header");
    }

    private static byte[] Ascii(string text) => Encoding.ASCII.GetBytes(text);

    private static void Write(Stream stream, byte[] bytes) => stream.Write(bytes, 0, bytes.Length);

    private static string FindRepo()
    {
        string? dir = AppContext.BaseDirectory;
        while (dir is not null && !File.Exists(Path.Combine(dir, "VelmoGlobe.slnx")))
        {
            // At the root this gives null, which ends the search and leads to the exception.
            dir = Path.GetDirectoryName(dir);
        }
        return dir ?? throw new DirectoryNotFoundException("run from inside the repository");
    }
}
