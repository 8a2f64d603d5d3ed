/*
 * Checks a bare Character record and its static tables. The first test reads the public number
 * fields by reflection and compares each with a table of exceptions, taking 0 for a field the
 * table does not list. The others pin the staff roles, the wording of spoken lines and the table
 * sizes. Spoken lines depend on the static Main.English, so that test builds a host and sets the
 * flag before calling Say.
 */
using System.Reflection;

namespace Tolvane.School.Tests.People;

public sealed class CharacterRecordTests
{
    /// <summary>The numbers of a new record that do not start at 0.</summary>
    private static readonly Dictionary<string, object> NonZero = new()
    {
        ["state"] = -1, ["lover"] = -1, ["LoveMaxNo"] = -1, ["HateMaxNo"] = -1, ["LovedMaxNo"] = -1, ["HatedMaxNo"] = -1,
        ["isItemHave"] = -1, ["isItemHave2"] = -1, ["isStraddle"] = -1, ["pickupItem"] = -1, ["playerNo"] = 2,
        ["cameraRotateSpeed"] = 90f, ["ragDrag"] = 1f, ["roleBeforeTurning"] = -1, ["rowTargetNo"] = -1,
    };

    [Fact]
    public void ANewRecordStartsAtZeroButForItsNoneMarks()
    {
        var record = new Character();
        var numbers = typeof(Character).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => field.FieldType == typeof(int) || field.FieldType == typeof(float)).ToList();

        Assert.True(numbers.Count > 90, "the whole record is public");
        foreach (var field in numbers)
        {
            // Equals on boxed values compares type as well as value. The cast to object keeps the
            // int 0 from being widened to 0f by the conditional, which would fail for the int
            // fields.
            var expected = NonZero.GetValueOrDefault(field.Name, field.FieldType == typeof(int) ? (object)0 : 0f);
            Assert.True(expected.Equals(field.GetValue(record)), $"{field.Name} starts at {field.GetValue(record)}");
        }
        // A misspelled or renamed key would never be looked up in the loop, so its exception would
        // go unnoticed without this check.
        Assert.All(NonZero.Keys, name => Assert.NotNull(typeof(Character).GetField(name)));
        Assert.Equal(("", 26), (record.cafeOrder, Character.maxCharacterCount));
    }

    /// <summary>
    /// The rows sit on both sides of the range 1 to 4 and add 45 as a separate staff code; 0, 5,
    /// 40, 47 and 50 must be refused.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    [InlineData(40, false)]
    [InlineData(45, true)]
    [InlineData(47, false)]
    [InlineData(50, false)]
    public void StaffAreTeachersClerkPrincipalNurseAndPolice(int role, bool staff) => Assert.Equal(staff, Character.isTeacher(role));

    [Theory]
    [InlineData(false, 0, "ひどい")]
    [InlineData(false, 1, "ひでえ")]
    [InlineData(true, 0, "可怕的.")]
    [InlineData(true, 1, "可怕的.")]
    public void LinesSuitTheSpeakerUnlessTheSecondLanguageIsOn(bool english, int sex, string said)
    {
        using var host = new HeadlessHost(SchoolStage.Catalog());
        Main.English = english;
        Assert.Equal(said, new Character { sex = sex }.Say(Character.bad[0]));
        Assert.Equal(english ? "营养在小肠中被吸收" : "栄養は小腸で\n吸収される", Character.Say(Character.teach[3]));
    }

    [Fact]
    public void MedicineIsAFoodNameAndTheTablesHaveTheirSizes()
    {
        Assert.Equal(13, Array.IndexOf(Character.foods, "medicine"));
        Assert.Equal((16, 5, 6, 10, 12, 6, 6, 6), (Character.foods.Length, Character.good.Length, Character.bad.Length,
            Character.good2.Length, Character.bad2.Length, Character.teach.Length, Character.clubNameJ.Length, Character.clubNameE.Length));
    }
}
