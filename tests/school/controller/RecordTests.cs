/*
 * Pins down the JSON form in which RecordJson stores Main's records: the field order, the
 * tolerance when reading and the exactness of floats. Saved data depends on these, so renaming or
 * reordering a record's fields shows up here.
 */
using Tolvane.Engine.Storage;

namespace Tolvane.School.Tests.Controller;

public sealed class RecordTests
{
    [Fact]
    public void FieldsAreWrittenInDeclarationOrder()
    {
        var text = RecordJson.Write(new Main.missionData());
        Assert.StartsWith("""{"GP":50,"locked":[0,0,""", text);
        var settings = RecordJson.Write(new Main.envData());
        // The uuid differs between records, so only its shape is matched.
        Assert.Matches("""^\{"uuid":"[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}","axis":0,"BloodOK":false,""", settings);
        Assert.EndsWith(""","vol1":1,"vol2":1,"outline":false}""", settings);
    }

    [Fact]
    public void ReadingStartsFromTheDefaultsAndIgnoresStrangers()
    {
        // Fields missing from the text keep their defaults, the unknown "someday" is skipped, and
        // the trailing NUL characters do not break the parse.
        var settings = RecordJson.Read<Main.envData>("""{"axis":2,"someday":true,"cameraSpeed":0.3}""" + "\0\0\0");
        Assert.Equal(2, settings.axis);
        Assert.Equal(0.3f, settings.cameraSpeed);
        Assert.Equal(2, settings.polMax);
        Assert.Equal(70, settings.email.Length);
        Assert.Equal(-1, new Main.user().lover[69]);
    }

    [Fact]
    public void VolumesComeBackExactly()
    {
        var written = new Main.envData { vol1 = 0.7f, vol2 = 0.3f };
        var read = RecordJson.Read<Main.envData>(RecordJson.Write(written));
        // Compared with == and no tolerance, because a volume must not drift over repeated saves.
        Assert.True(read.vol1 == 0.7f && read.vol2 == 0.3f);
    }
}
