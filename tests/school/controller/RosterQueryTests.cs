/*
 * Checks the controller's lookups that need no loaded roster: item numbers, class numbers, day
 * ordinals, the name pools and the choice of a start spot. Most cases call a method or read a
 * table directly. Only the start spot needs a headless world, because its result depends on the
 * colliders around the spot.
 */
using Tolvane.Engine.Physics3D;

namespace Tolvane.School.Tests.Controller;

public sealed class RosterQueryTests
{
    /// <summary>
    /// Matching is by case: "Chair" gives 202 and "chair" 101. An unknown or empty name gives -1,
    /// so callers must test for it before using the number as an index.
    /// </summary>
    [Theory]
    [InlineData("Cola", 0)]
    [InlineData("bag", 14)]
    [InlineData("Sword", 100)]
    [InlineData("notepc", 125)]
    [InlineData("Chair", 202)]
    [InlineData("chair", 101)]
    [InlineData("Tuna", -1)]
    [InlineData("", -1)]
    public void ItemNumbersComeFromTheFirstTableThatNamesTheItem(string name, int item) => Assert.Equal(item, new Main().getItemNo(name));

    /// <summary>
    /// Students 0 to 47 sit eight to a class, so 39 gives 39 / 8 + 1 = 5. Numbers 48 to 53 run
    /// through classes 1 to 6 again, and the later ones tested give 6.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(7, 1)]
    [InlineData(8, 2)]
    [InlineData(39, 5)]
    [InlineData(47, 6)]
    [InlineData(48, 1)]
    [InlineData(53, 6)]
    [InlineData(54, 6)]
    [InlineData(62, 6)]
    public void ClassNumbers(int no, int classNo) => Assert.Equal(classNo, Main.getMyClassNo(no));

    [Theory]
    [InlineData(1, "1st")]
    [InlineData(2, "2nd")]
    [InlineData(3, "3rd")]
    [InlineData(4, "4th")]
    [InlineData(11, "11th")]
    [InlineData(12, "12th")]
    [InlineData(13, "13th")]
    [InlineData(21, "21st")]
    [InlineData(22, "22nd")]
    [InlineData(23, "23rd")]
    [InlineData(31, "31st")]
    [InlineData(111, "111th")]
    public void DayOrdinals(int day, string text) => Assert.Equal(text, Main.numberName(day));

    /// <summary>
    /// Indices 23 and 201 hold the same family name, so two different indices do not prove two
    /// different names.
    /// </summary>
    [Fact]
    public void TheFamilyNamePoolHasOneRepeat()
    {
        Assert.Equal(303, Main.fnames.Length);
        Assert.Equal(302, Main.fnames.Distinct().Count());
        Assert.Equal(("伊藤", "伊藤", "齋藤"), (Main.fnames[23], Main.fnames[201], Main.fnames[302]));
        Assert.Equal(246, Main.lnames.Length);
        Assert.All(Main.lnames, name => Assert.Equal(" ", name));
    }

    [Fact]
    public void StartSpotsStayOnTheOpenSideOfAWall()
    {
        using var host = new HeadlessHost();
        var spot = Scene.Add(new Node("spot"));
        var wall = Scene.Add(new Node("wall") { LocalPosition = new Vector3(0.5f, 0f, 0f) });
        wall.Add(new BoxCollider { Size = new Vector3(0.1f, 10f, 10f) });
        var main = new Main();
        host.Step();

        var offsets = Enumerable.Range(0, 40).Select(_ => main.getStartPos(spot, 2f)).ToList();
        Assert.All(offsets, offset => Assert.True(offset.X < 0.5f && offset.Y == 0f && MathF.Abs(offset.Z) <= 2f, $"{offset}"));
        // The wall must not simply collapse each offset to zero: among 40 draws at least one has
        // to reach well out on the open side.
        Assert.Contains(offsets, offset => offset.X < -1f);

        var boxed = Scene.Add(new Node("boxed"));
        // Four thin panels stand 0.2 from the spot, well inside the radius of 3. With each side
        // closed, the result must be the spot itself, a zero offset.
        foreach (var side in (Vector3[])[Vector3.Right, -Vector3.Right, Vector3.Forward, -Vector3.Forward])
        {
            var panel = Scene.Add(new Node("panel") { LocalPosition = side * 0.2f });
            panel.Add(new BoxCollider { Size = new Vector3(side.X == 0f ? 10f : 0.05f, 10f, side.Z == 0f ? 10f : 0.05f) });
        }
        host.Step();
        Assert.Equal(Vector3.Zero, main.getStartPos(boxed, 3f));
    }
}
