/*
 * Pins down the CSV dialect of ReadFiles.ParseTable, which takes raw bytes and needs no world or
 * file. Each case in Cases pairs an input with the exact rows expected; separate tests cover the
 * report of repeated keys and very long fields. A parsed Table gives its rows both in file order
 * and by their first field.
 */
using System.Text;
using App.Lang;

namespace App.Tests.Lang;

public class TableParserTests
{
    /// <summary>Input text (encoded as UTF-8, so "\uFEFF" is the byte-order mark EF BB BF) and the rows it must give.</summary>
    public static TheoryData<string, string, string[][]> Cases => new()
    {
        { "lines end at line feeds", "a,b\nc,d", [["a", "b"], ["c", "d"]] },
        { "CRLF reads like LF", "a,b\r\nc,d\r\n", [["a", "b"], ["c", "d"]] },
        { "a carriage return vanishes anywhere", "a\r,b\rc", [["a", "bc"]] },
        { "byte-order mark dropped from the first key", "\uFEFFkey,v\nx", [["key", "v"], ["x"]] },
        { "byte-order mark kept on a later line", "a\n\uFEFFb", [["a"], ["\uFEFFb"]] },
        { "byte-order mark then a comment line", "\uFEFF#c,d\na", [["a"]] },
        { "# line skipped, space then # is a row", "#note,x\n #k,v\nk2,v2", [[" #k", "v"], ["k2", "v2"]] },
        { "empty lines skipped", "a\n\n\r\n\nb\n", [["a"], ["b"]] },
        { "header row is an ordinary row", "Id,Name\nx,X", [["Id", "Name"], ["x", "X"]] },
        { "trailing comma gives an empty field", "k,", [["k", ""]] },
        { "a lone comma gives two empty fields", ",", [["", ""]] },
        { "quoted comma", "k,\"x,y\",z", [["k", "x,y", "z"]] },
        { "doubled quotes give one", "k,\"say \"\"hi\"\"\"", [["k", "say \"hi\""]] },
        { "lone quotes vanish", "k,he said \"hi\"", [["k", "he said hi"]] },
        { "a lone quote opens a section where commas stay", "k,a\"b,c", [["k", "ab,c"]] },
        { "quote at the start only", "k,\"abc", [["k", "abc"]] },
        { "a lone quote keeps the rest of the line in the field", "k,\",x", [["k", ",x"]] },
        { "four quotes before a letter give two", "k,\"\"\"\"a", [["k", "\"\"a"]] },
        { "backslash t n r", "k,a\\tb\\nc\\rd", [["k", "a\tb\ncd"]] },
        { "backslash r alone is an empty field", "k,\\r,z", [["k", "", "z"]] },
        { "escapes inside quotes", "k,\"a\\nb,c\"", [["k", "a\nb,c"]] },
        { "backslash before another letter stays", "k,a\\b", [["k", "a\\b"]] },
        { "backslash before a quote stays and the quote opens a section", "k,x\\\"y,z", [["k", "x\\y,z"]] },
        { "trailing backslash stays", "k,a\\", [["k", "a\\"]] },
        { "escaped backslash is not an escape of its own", "k,a\\\\n", [["k", "a\\\n"]] },
        { "#comma# is left alone", "k,1#comma#2", [["k", "1#comma#2"]] },
        { "multi-byte text", "北京,ペキン,北京市", [["北京", "ペキン", "北京市"]] },
        { "duplicate key: the first line wins", "k,1\nk,2\nj,3", [["k", "1"], ["j", "3"]] },
        { "empty input", "", [] },
    };

    /// <summary>
    /// Two quotes in a row give one quote, and a lone quote vanishes but toggles whether commas
    /// split. So k,"x,y",z has three fields, while k,a"b,c has two, the second being ab,c. A
    /// backslash counts only before t, n or r: in k,a\\n the first one stays and the second forms a
    /// line feed with the n.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Parses_the_dialect(string name, string input, string[][] expected)
    {
        Table table = ReadFiles.ParseTable(Encoding.UTF8.GetBytes(input));

        // Compared before the loop so that a missing row fails with the case name instead of an
        // index error.
        Assert.True(expected.Length == table.Count, $"{name}: {table.Count} rows, expected {expected.Length}");
        for (int i = 0; i < expected.Length; i++)
        {
            Assert.Equal(expected[i], table.Rows[i]);
            // Lookup by first field must give the same array as the ordered list, not an equal
            // one.
            Assert.Same(table.Rows[i], table[expected[i][0]]);
        }
    }

    [Fact]
    public void Duplicate_keys_are_reported_with_their_line()
    {
        // Comment and empty lines count towards line numbers: #head is 1, k and j are 2 and 3, the
        // empty line is 4, and the repeats fall on 5 and 6.
        Table table = ReadFiles.ParseTable(Encoding.UTF8.GetBytes("#head\r\nk,1\r\nj,2\r\n\r\nk,3\r\nj,4"));

        Assert.Equal(["k", "1"], table["k"]);
        Assert.Equal(["j", "2"], table["j"]);
        Assert.Equal([new TableDuplicateKey("k", 5), new TableDuplicateKey("j", 6)], table.DuplicateKeys);
    }

    [Fact]
    public void A_long_field_with_quotes_grows_the_scratch_buffer()
    {
        string longText = new('x', 5000);

        // The quoted field comes to 5000 + 1 + 5000 characters with its comma kept. The z after it
        // shows that the section closes and the next field starts clean.
        Table table = ReadFiles.ParseTable(Encoding.UTF8.GetBytes($"k,\"{longText},{longText}\",z"));

        Assert.Equal(["k", longText + "," + longText, "z"], table["k"]);
    }
}
