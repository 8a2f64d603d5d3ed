/*
 * Writes a save into a temporary folder through a headless host, damages it in one chosen way, and
 * has SaveCheck read the folder once the host is disposed. An undamaged save yields its day and no
 * fault; a damaged one yields null and a fault.
 */
using Tolvane.DevTools.SaveKills;

namespace Tolvane.DevTools.Tests;

/// <summary>After a kill, the check names the whole save it finds and calls anything else a fault.</summary>
public sealed class SaveCheckTests
{
    public enum Damage { None, Torn, Mixed, NoSlot }

    [Theory]
    [InlineData(Damage.None, 5)]
    [InlineData(Damage.Torn, null)]
    [InlineData(Damage.Mixed, null)]
    [InlineData(Damage.NoSlot, null)]
    public void OnlyAWholeSaveOfOnePieceIsFound(Damage damage, int? expected)
    {
        var folder = Directory.CreateTempSubdirectory("tolvane-kills-").FullName;
        try
        {
            using (new HeadlessHost(adjust: platform => platform with { DataFolder = folder }))
            {
                SaveData.Reset();
                var slot = new Main.user { day = 5 };
                // Money matches day 5 at MoneyBase + 5; Mixed stores MoneyBase + 4, as if two
                // saves were blended.
                slot.money[2] = SaveLoop.MoneyBase + (damage == Damage.Mixed ? 4 : 5);
                if (damage != Damage.NoSlot) SaveData.SetClass(Main.SlotKey(1), slot);
                // Under NoSlot this is the only value set, so the file has content but no slot.
                SaveData.SetInt("other", 1);
                Assert.True(SaveData.Save());
                SaveData.Reset();
            }
            var file = Directory.GetFiles(folder).Single();
            if (damage == Damage.Torn) File.WriteAllBytes(file, File.ReadAllBytes(file)[..^40]);

            var found = SaveCheck.Read(folder);

            Assert.Equal(expected, found.Save);
            Assert.Equal(expected is null, found.Fault is not null);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
