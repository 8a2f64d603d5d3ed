/*
 * Pins down the text format that the online client sends and reads, by calling OnlineText directly
 * with no host or server. Outgoing text is cleaned and escaped so that typed input cannot add a <>
 * separator; incoming lines become a ghost or a command, or null when they don't fit.
 */
namespace Tolvane.School.Tests.Online;

public class OnlineTextTests
{
    [Fact]
    public void PositionTextIsInvariantWithOneDecimal()
    {
        // German writes a decimal comma, which would break a list parted by commas. The culture is
        // put back in the finally block so that later tests on this thread don't inherit it.
        var previous = System.Globalization.CultureInfo.CurrentCulture;
        System.Globalization.CultureInfo.CurrentCulture = new("de-DE");
        try
        {
            Assert.Equal("12.3,0.0,-45.6,270.0,0,1,1,0,-1,4.0", OnlineText.PositionText(12.34f, 0f, -45.6f, 270f, 0, 1, 1, 0, -1, 4f));
            Assert.Equal("1234.5,0.0,0.0,0.0,1,0,0,0,3,0.0", OnlineText.PositionText(1234.5f, 0f, 0f, 0f, 1, 0, 0, 0, 3, 0f));
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = previous;
        }
    }

    [Theory]
    [InlineData("Aya", "Aya")]
    [InlineData("A<>y>a<", "Aya")]
    [InlineData("Ay\na\u0007", "Aya")]
    [InlineData("ゆい", "ゆい")]
    public void NamesLoseSeparatorsAndControls(string typed, string sent) => Assert.Equal(sent, OnlineText.CleanName(typed));

    /// <summary>
    /// Unlike names, chat keeps a lone &lt; or &gt;. In a&lt;&lt;&gt;&gt;b, taking out the inner
    /// pair forms a new one, so a single pass would not be enough.
    /// </summary>
    [Theory]
    [InlineData("hello <b>there</b>", "hello <b>there</b>")]
    [InlineData("a<>b", "ab")]
    [InlineData("a<<>>b", "ab")]
    [InlineData("line\nbreak\tand>", "linebreakand>")]
    public void ChatLinesLoseEveryForgedSeparator(string typed, string sent) => Assert.Equal(sent, OnlineText.CleanChat(typed));

    /// <summary>
    /// A space becomes +, and あ becomes its three UTF-8 bytes.
    /// </summary>
    [Fact]
    public void EscapingKeepsLettersAndDigitsOnly() =>
        Assert.Equal("Aya%3Aab1+%E3%81%82%3C%3E", OnlineText.Escape("Aya:ab1 あ<>"));

    /// <summary>
    /// A lone &gt; also parts label from position, and a line with four fields gives a null item.
    /// </summary>
    [Theory]
    [InlineData("Aya:abc<>1.0,0.0,2.0,90.0", "Aya:abc", 1f, 2f, 90f, null)]
    [InlineData("Aya:abc>1.0,0.0,2.0,90.0,0,1,1,0,5,4.0", "Aya:abc", 1f, 2f, 90f, 5)]
    [InlineData("Ren:xyz<>-3.5,1.0,4.0,180.0,1,2,3,0,-1,2.0", "Ren:xyz", -3.5f, 4f, 180f, -1)]
    public void UserLinesPlaceGhosts(string line, string label, float x, float z, float yaw, int? item)
    {
        var ghost = OnlineText.ReadUser(line)!;
        Assert.Equal((label, x, z, yaw, item), (ghost.Label, ghost.X, ghost.Z, ghost.Yaw, ghost.Item));
    }

    /// <summary>
    /// 1e39 is beyond the range of a float, and 2.5 is no whole item number; one bad field rejects
    /// the whole line.
    /// </summary>
    [Theory]
    [InlineData("no separator at all")]
    [InlineData("Aya<>1.0,0.0,2.0")]
    [InlineData("Aya<>NaN,0.0,2.0,90.0")]
    [InlineData("Aya<>Infinity,0.0,2.0,90.0")]
    [InlineData("Aya<>1e39,0.0,2.0,90.0")]
    [InlineData("Aya<>1.0,0.0,2.0,90.0,0,1,1,0,2.5,4.0")]
    public void MalformedUserLinesAreSkipped(string line) => Assert.Null(OnlineText.ReadUser(line));

    [Fact]
    public void CommandLinesKeepEmptyFields()
    {
        Assert.Equal(new OnlineText.Command("", "Aya:abc", "give,Cake"), OnlineText.ReadCommand("<>Aya:abc<>give,Cake"));
        Assert.Null(OnlineText.ReadCommand("Ren:xyz<>Aya:abc"));
    }

    [Fact]
    public void StrangersTextIsCutAndStripped()
    {
        Assert.Equal("ab", OnlineText.Shown("a\u0001b\n", 10));
        Assert.Equal("a\nb", OnlineText.Shown("a\nb\r", 10, keepLineBreaks: true));
        Assert.Equal(new string('x', OnlineText.MaxShownName), OnlineText.Shown(new string('x', 100), OnlineText.MaxShownName));
    }

    /// <summary>
    /// Rooms run from 0 to 4, and a number past the end also leads back to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    [InlineData(4, 0)]
    [InlineData(9, 0)]
    public void RoomsStepRound(int room, int next) => Assert.Equal(next, OnlineText.NextRoom(room));
}
