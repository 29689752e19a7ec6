/*
 * Checks the readers of tables and property lists, and the JSON reader and writer for records. Csv
 * and PropertyList remember lines, so a value that proves bad when asked for gives a
 * ContentException with file and line. RecordJson fills gaps with defaults instead, and returns
 * null for text it cannot read as the record.
 */
namespace Cricket.Platform.Tests.Storage;

public class ReaderTests
{
    [Fact]
    public void A_table_keeps_quoted_commas_and_skips_lines_without_a_first_cell()
    {
        // The lines end in three different ways, and the one that starts with a comma is dropped.
        // Numbers lose needless zeros, 05 becoming 5, while 12a stays as it is; extra lies beyond
        // the four columns.
        var rows = Csv.Parse("a,b,c,d\r\nx,\"y,z\",05\n\n,lost\r1.50,\"12\",12a,,extra", "t.csv");

        Assert.Equal(2, rows.Count);
        Assert.Equal(("y,z", "5", false), (rows[0]["b"], rows[0]["c"], rows[0].Has("d")));
        Assert.Equal(("1.5", 12, "12a", 7), (rows[1]["a"], rows[1].Int("b"), rows[1]["c"], rows[1].Int("d", 7)));
    }

    [Fact]
    public void A_bad_cell_or_value_is_reported_with_its_file_and_line()
    {
        var row = Csv.Parse("a,b\n\n1,x", "t.csv")[0];
        var list = PropertyList.Parse("<plist><dict>\n<key>n</key>\n<string>3</string></dict></plist>", "p.plist");

        Assert.StartsWith("t.csv, line 3", Assert.Throws<ContentException>(() => row.Float("b")).Message);
        Assert.StartsWith("t.csv, line 3", Assert.Throws<ContentException>(() => row["c"]).Message);
        Assert.Equal("3", list["n"].Text);
        Assert.StartsWith("p.plist, line 3", Assert.Throws<ContentException>(() => list["n"].Int).Message);
    }

    [Fact]
    public void A_record_is_written_without_nulls_or_maps()
    {
        Assert.Equal(
            """{"name":"","day":1,"at":{"x":1.5,"y":0,"z":0},"part":{"n":4},"list":[],"slots":[{"n":4}]}""",
            RecordJson.Write(new Whole { at = new Vector3(1.5f, 0, 0) })
        );
    }

    [Fact]
    public void A_record_read_keeps_its_defaults_and_damage_gives_none()
    {
        var whole = RecordJson.Read<Whole>("""{"at":{"y":2},"slots":null,"list":[null,{"n":9}],"other":1}""");

        Assert.NotNull(whole);
        Assert.Equal((DayOfWeek.Monday, 2f, 1), (whole.day, whole.at.Y, whole.slots.Length));
        // The null entry becomes a default Part with n 4, while slots, null in the text, keeps its
        // array of one.
        Assert.Equal([4, 9], whole.list?.Select(part => part.n));
        Assert.All(["", "{", "[1]", """{"day":"x"}"""], text => Assert.Null(RecordJson.Read<Whole>(text)));
    }

    public sealed class Whole
    {
        public string? name;
        public DayOfWeek day = DayOfWeek.Monday;
        public Vector3 at;
        public Part? part;
        public List<Part>? list;
        /// <summary>
        /// Its one entry is null, which is written as a default Part.
        /// </summary>
        public Part?[] slots = new Part?[1];
        public Dictionary<string, int> map = new() { ["a"] = 1 };

        /// <summary>
        /// The JSON holds fields, so this property is left out.
        /// </summary>
        public int Computed => slots.Length;
    }

    public sealed class Part
    {
        public int n = 4;
    }
}
