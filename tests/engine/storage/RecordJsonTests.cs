/*
 * Checks how RecordJson turns records into JSON text and back. Writing is compared with exact
 * text, since the order of members and the form of numbers are part of what is promised. Reading
 * starts from a newly constructed record and overwrites only the members that the text names. The
 * small record types at the end serve these tests, and their starting values are what the asserts
 * look for when a member is absent.
 */
using System.Globalization;
using Tolvane.Engine.Storage;

namespace Tolvane.Engine.Tests.Storage;

public sealed class RecordJsonTests
{
    [Fact]
    public void Records_are_written_compactly_by_field_in_declaration_order_base_first()
    {
        var save = new Save { Name = "Aya", Level = 3, Volume = 0.7f, Spot = new Vector3(1.5f, -2, 0), Friends = ["Ren"] };

        // Version comes first because it belongs to the base class. Mood is written as its number,
        // the property Title follows the fields, and Summary, which has no setter, is left out.
        Assert.Equal(
            "{\"Version\":2,\"Name\":\"Aya\",\"Level\":3,\"Volume\":0.7,\"Spot\":{\"X\":1.5,\"Y\":-2,\"Z\":0}," +
            "\"Friends\":[\"Ren\"],\"Items\":[],\"Mood\":1,\"Title\":\"\"}",
            RecordJson.Write(save));
    }

    [Fact]
    public void Numbers_round_trip_exactly_whatever_the_locale()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes a comma in decimals, so 0.7 formatted by the current culture would become
        // "0,7" and break the JSON.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            float[] values = [0.7f, 0.3f, 1e-7f, float.MaxValue, -float.Epsilon, 123456.79f, float.NaN];
            foreach (var value in values)
            {
                var text = RecordJson.Write(new Save { Volume = value });
                Assert.DoesNotContain(",7", text);
                Assert.Equal(value, RecordJson.Read<Save>(text).Volume);
            }
        }
        finally
        {
            // Put back even when an assert fails, so that code run afterwards does not inherit the
            // German culture.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Reading_starts_from_the_constructor_ignores_unknown_members_and_trailing_nuls()
    {
        // Unknown holds an object with a list inside, so skipping it means passing over the whole
        // nested value.
        var save = RecordJson.Read<Save>("{\"Level\":9,\"Unknown\":{\"Deep\":[1,2]},\"Items\":[{\"Name\":\"Pen\"}]}\0\0\0");

        Assert.Equal((2, "Nobody", 9, 1f), (save.Version, save.Name, save.Level, save.Volume));
        Assert.Equal(Mood.Calm, save.Mood);
        Assert.Equal(["Pen"], save.Items.Select(item => item.Name));
        Assert.Equal(1, save.Items[0].Count);
    }

    [Fact]
    public void Lists_and_arrays_of_records_round_trip()
    {
        List<Item> items = [new() { Name = "Pen", Count = 2 }, new() { Name = "Cup" }];

        var text = RecordJson.Write(items);
        Assert.Equal("[{\"Name\":\"Pen\",\"Count\":2},{\"Name\":\"Cup\",\"Count\":1}]", text);
        Assert.Equal(["Pen:2", "Cup:1"], RecordJson.Read<Item[]>(text).Select(item => $"{item.Name}:{item.Count}"));
        Assert.Equal(2, RecordJson.Read<List<Item>>(text).Count);
    }

    /// <summary>
    /// Only NULs may follow the value, and they must follow something: NULs alone are as bad as no
    /// text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0")]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("[1,2]")]
    [InlineData("{\"Level\":\"three\"}")]
    [InlineData("{\"Level\":1,}")]
    [InlineData("{\"Spot\":null}")]
    [InlineData("{} trailing")]
    public void Bad_text_throws_a_format_exception_naming_the_type(string text)
    {
        var exception = Assert.Throws<FormatException>(() => RecordJson.Read<Save>(text));
        Assert.Contains(nameof(Save), exception.Message);
    }

    public class Versioned
    {
        public int Version = 2;
    }

    public sealed class Save : Versioned
    {
        public string Name = "Nobody";
        public int Level;
        public float Volume = 1f;
        public Vector3 Spot;
        public List<string> Friends = [];
        public List<Item> Items = [];
        /// <summary>
        /// Calm is not the enum's zero value, so a reader that skipped the constructor would be
        /// caught by getting Cross.
        /// </summary>
        public Mood Mood = Mood.Calm;

        public string Title { get; set; } = "";

        public string Summary => $"{Name} {Level}";
    }

    public sealed class Item
    {
        public string Name = "";
        public int Count = 1;
    }

    /// <summary>
    /// The order matters, since the number is what gets written: a member put before Calm would
    /// change the expected text.
    /// </summary>
    public enum Mood
    {
        Cross,
        Calm,
    }
}
