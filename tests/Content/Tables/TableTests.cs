/*
 * Parses small JSON tables into the private Row and checks the order of names, the conversion of
 * values and the wording of faults. Row has one required number beside optional fields of other
 * kinds, so that each sort of fault can be provoked.
 */
using TarnWick.Content.Tables;

namespace Tests;

public class TableTests
{
    [Fact]
    public void Rows_keep_their_order_and_read_colours_vectors_and_enumerations()
    {
        Table<Row> table = Table.Parse<Row>("hats.json", """
            { // Two hats
              "top": { "price": 5, "tint": "#FF8000", "offset": [1, -2.5], "day": "Friday" }, "cap": { "price": 1 } }
            """);

        Assert.Equal(["top", "cap"], table.Names);
        // Row is a record, so this compares all its fields by value.
        Assert.Equal(
            new Row { Price = 5, Tint = Color.Hex(0xFF8000), Offset = new(1, -2.5f), Day = DayOfWeek.Friday }, table["top"]);
    }

    /// <summary>
    /// The last case closes its own row and opens a second "cap", so the finished text holds the
    /// same name twice.
    /// </summary>
    [Theory]
    [InlineData("""{ "price": 1, "prize": 2 }""", "prize")]
    [InlineData("""{ "day": "Friday" }""", "price")]
    [InlineData("""{ "price": 1, "price": 2 }""", "price")]
    [InlineData("""{ "price": "1" }""", "price")]
    [InlineData("""{ "price": 1, "tint": "red" }""", "tint")]
    [InlineData("""{ "price": 1, "offset": [1] }""", "offset")]
    [InlineData("""{ "price": 1, "day": 5 }""", "day")]
    [InlineData("""{ "price": 1, "under": "wig" }""", "no \"wig\"")]
    [InlineData("""{ "price": 1 }, "cap": { "price": 2 }""", "taken")]
    public void A_fault_names_its_file_its_entry_and_its_cause(string row, string cause)
    {
        var fault = Assert.Throws<TableException>(() =>
        {
            Table<Row> table = Table.Parse<Row>("hats.json", $$"""{ "cap": {{row}} }""");
            // An unknown name in Under shows only here, when the row looks up another one: "wig"
            // is not in the table, and the message must still name "cap", the entry being built. A
            // row without Under looks up itself.
            table.Build((name, hat) => table[hat.Under ?? name]);
        });

        Assert.StartsWith("hats.json, \"cap\"", fault.Message);
        Assert.Contains(cause, fault.Message);
    }

    [Fact]
    public void A_missing_file_is_not_an_empty_table() => Assert.Throws<TableException>(() => Table.Load<Row>("Hats"));

    private sealed record Row
    {
        public required int Price { get; init; }

        public Color Tint { get; init; }

        public Vector2 Offset { get; init; }

        public DayOfWeek Day { get; init; }

        public string? Under { get; init; }
    }
}
