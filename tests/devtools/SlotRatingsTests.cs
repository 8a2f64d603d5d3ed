/*
 * Runs the SlotRatings command on an empty temporary folder and checks what it leaves there. Good
 * entries return 0, and the slot is then read back through a headless host on that folder;
 * malformed requests return 2 and leave no file.
 */
namespace Tolvane.DevTools.Tests;

/// <summary>Ratings set in a slot are there when the game reads the slot, and nothing else in it changes.</summary>
public sealed class SlotRatingsTests
{
    [Fact]
    public void RatingsReachTheSlotTheGameReads()
    {
        var folder = Directory.CreateTempSubdirectory("tolvane-slot-").FullName;
        try
        {
            // An entry reads from:to=value, and either side may be an inclusive range: 8-10:2=99
            // sets 8, 9 and 10 towards 2.
            Assert.Equal(0, SlotRatings.Run([folder, "2", "2:9=60", "8-10:2=99", "3-4:3-4=7"]));
            using var host = new HeadlessHost(adjust: platform => platform with { DataFolder = folder });
            SaveData.Reset();
            var slot = SaveData.GetClass(Main.SlotKey(2), new Main.user());
            // Ratings lie in one flat array, a row of SavedCharacters per rater, so 2:9 is at 2 *
            // SavedCharacters + 9.
            float Rating(int from, int to) => slot.reputation[from * Main.SavedCharacters + to];
            Assert.Equal((60f, 99f, 99f, 99f), (Rating(2, 9), Rating(8, 2), Rating(9, 2), Rating(10, 2)));
            // Nobody rates itself, and the ranges set only what they name.
            Assert.Equal((7f, 7f, 0f, 0f), (Rating(3, 4), Rating(4, 3), Rating(3, 3), Rating(9, 3)));
            Assert.Equal(Enumerable.Repeat(-1, Main.SavedCharacters), slot.lover);
            // With null as the default, an unwritten slot 1 shows up as null.
            Assert.Null(SaveData.GetClass<Main.user>(Main.SlotKey(1), null!));
        }
        finally
        {
            SaveData.Reset();
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("3", "2:9=60")]
    [InlineData("1", "2:9")]
    [InlineData("1", "2:70=5")]
    [InlineData("1", "5-4:2=5")]
    public void AMalformedRequestChangesNothing(string slot, string entry)
    {
        var folder = Directory.CreateTempSubdirectory("tolvane-slot-").FullName;
        try
        {
            Assert.Equal(2, SlotRatings.Run([folder, slot, entry]));
            Assert.Empty(Directory.GetFiles(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
