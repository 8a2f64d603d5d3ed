/*
 * Runs saves and loads against a headless school and compares the people before and after. Some
 * tests go through playSave and playLoad. Others put hand-written JSON into SaveData, save and
 * reset it, and only then load the scene, so that the start has to work from the stored text. The
 * people live in the static lists Main.chcc and Main.ch, which is why each test opens its own host
 * first and looks a person up again after a load.
 */
using Tolvane.Engine.Physics3D;

namespace Tolvane.School.Tests.Controller;

/// <summary>Saving the roster into a slot and loading it back: the day restarts at seven with the people as they were.</summary>
public sealed class SlotTests
{
    private static Main School => SchoolStage.Main;

    /// <summary>
    /// The number must belong to a filled place: the null-forgiving mark does no check, so the test
    /// that empties place 25 does not ask for it again.
    /// </summary>
    private static Character Person(int no) => Main.chcc[no]!;

    private string FilePath => Path.Combine(Platform.Current.DataFolder, "Tolvane.Tolvane.savedata.json");

    [Fact]
    public void ALoadRestartsTheSavedDayAtSevenWithMoneyRatingsAndTheDead()
    {
        using var host = LooksStage.Open();
        School.day = 2;
        Person(2).money = 1500;
        Person(9).money = 999;
        Person(9).reputation![2] = 42f;
        (Person(20).isDead, Person(20).isExit) = (true, true);
        // Person 49 is dead but has not left, unlike person 20, who is both. The load treats them
        // differently: 20 comes back dead and gone, 49 comes back alive.
        Person(49).isDead = true;
        Person(30).isExit = true;
        School.playSave(1);
        Assert.Equal(Character.Say(Main.SavedMessage), Person(2).gameMessage!.Text);

        // Day, money, rating and the death flags are overwritten after the save, so the values
        // asserted below can only come from the slot.
        School.day = 5;
        (Person(2).money, Person(9).reputation![2], Person(20).isDead, Person(49).isDead) = (0, 0f, false, false);
        School.playLoad(1);

        Assert.Equal((2, Main.Clock7, Character.st.gotoSchool), (School.day, School.datetime, School.state));
        // The user's 1500 returns unchanged, while the 999 of person 9 returns as 1000.
        Assert.Equal((1500, 1000), (Person(2).money, Person(9).money));
        Assert.Equal(42f, Person(9).reputation![2]);
        Assert.Equal((true, true), (Person(20).isDead, Person(20).isExit));
        Assert.False(Person(20).anim!.Enabled);
        Assert.Equal((false, false), (Person(49).isDead, Person(49).isExit));
        Assert.False(Person(30).isExit);
        // Person 30 had gone home when the slot was saved. The restarted morning puts them on the
        // way again, and either of the two arrival states is accepted.
        Assert.Contains(Person(30).state, (int[])[Character.st.gotoGate, Character.st.gotoSchool]);
        Assert.True(School.loadComplete);
    }

    [Fact]
    public void ZombiesAndEmptySlotsAreSkippedAndTheLoadCompletes()
    {
        using var host = LooksStage.Open();
        School.playSave(2);
        School.spawn(Character.RoleCode.Zombie);
        // A spawned character is appended to the list, so the last entry is the new zombie. The
        // slot was saved before it existed.
        var zombie = Main.chcc[^1]!;
        host.Step();
        var (where, state) = (zombie.Node.Position, zombie.state);
        // The node is destroyed and both lists are emptied at 25, because the load must cope with
        // a gap in either.
        Main.ch[25]!.Destroy();
        Main.ch[25] = null;
        Main.chcc[25] = null;
        Person(26).money = 5;

        School.playLoad(2);

        Assert.True(School.loadComplete);
        Assert.Equal((where, state), (zombie.Node.Position, zombie.state));
        // Person 26 comes right after the gap, so a change from 5 to 1000 shows that the load went
        // on past it.
        Assert.Equal(1000, Person(26).money);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnotherBodyMakesTheUsersCharacterAnewAndKeepsItsSeat(bool fromSlot)
    {
        using var host = LooksStage.Open();
        var old = Person(2);
        // Seat and place are read before the change, since the user's character is replaced by a
        // new object.
        var (chair, desk, spot) = (old.myChair, old.myDesk, old.Node.Position);
        Assert.NotNull(chair);
        // Two routes lead to the same rebuild: a slot that holds a male body, or button 18 of the
        // top menu.
        if (fromSlot)
        {
            SaveData.SetClass(Main.SlotKey(1), new Main.user { sex = Character.SexCode.Male, cosNo = 0 });
            School.playLoad(1);
        }
        else
        {
            School.onButtonClick(Main.buttonGroup.TopMenu, 18);
        }

        var made = Person(2);
        Assert.NotSame(old, made);
        Assert.Equal("player_boy", made.Node.Name);
        // Main.ch, Main.chcc and School.rb each hold a reference to the user's body. All three
        // must point to the new one, or later code would work on the old character.
        Assert.Same(Main.ch[2], made.Node);
        Assert.Equal((chair, desk), (made.myChair, made.myDesk));
        Assert.Equal(Character.RatedCharacters, made.reputation!.Length);
        Assert.Equal((Character.SexCode.Male, 0), (School.env1.sex, School.env1.model));
        Assert.Equal((23, 103), (made.fname, made.lname));
        Assert.Same(made.Node.Get<Rigidbody>(), School.rb);
        // One more frame shows that the new node outlives the replacement of the old one.
        host.Step();
        Assert.True(made.Node.Exists());
    }

    [Fact]
    public void AFailedSaveKeepsTheEarlierFileAndSaysNothing()
    {
        using var host = LooksStage.Open();
        School.playSave(1);
        var saved = File.ReadAllBytes(FilePath);
        // Emptying the message of the first save makes it visible whether the second save
        // announces anything.
        Person(2).gameMessage!.Text = "";

        // A directory under the ".new" name makes it impossible to create a file there, so the
        // second save fails while the earlier file is still whole.
        Directory.CreateDirectory(FilePath + ".new");
        School.day = 3;
        School.playSave(1);

        Assert.Equal(saved, File.ReadAllBytes(FilePath));
        Assert.Equal("", Person(2).gameMessage!.Text);
        Assert.Contains(host.Warnings, warning => warning.Contains("could not be saved", StringComparison.Ordinal));
    }

    [Fact]
    public void RecordsThatCannotBeTrustedStillStartTheGameAndLoad()
    {
        using var host = new HeadlessHost(LooksStage.Catalog());
        SaveData.Reset();
        // The record is valid JSON, but it mixes numbers outside their range with nulls in text
        // fields. The mission record below is not JSON at all.
        SaveData.SetString(Main.SettingsKey, """{"ghostMax":50,"hairNo":99,"cosNo":-4,"eyeColor":40,"model":9,"email":null,"userName":null,"uniqueStr":null,"uuid":null,"chatUserName":null,"loverName":null}""");
        SaveData.SetString(Main.MissionsKey, "not a record");
        // The arrays are shorter than the roster: isDead has an entry for person 0 only, so person
        // 1 must keep a default instead of reading past the end.
        SaveData.SetString(Main.SlotKey(1), """{"day":4,"isDead":[true],"money":[5,6],"reputation":null,"lover":null}""");
        SaveData.Save();
        SaveData.Reset();
        host.World.LoadScene(SchoolStage.SceneName);
        host.LoadRoster();
        host.Step();

        Assert.Equal(Main.GhostMax, School.env1.ghostMax);
        // The nulls have been replaced: a uuid of 36 characters, a suffix of 3 and an empty user
        // name.
        Assert.Equal((36, 3, ""), (School.env1.uuid.Length, School.env1.uniqueStr.Length, School.env1.userName));
        Assert.Equal((50, Main.MissionStateCount), (School.mis1.GP, School.mis1.locked.Length));
        School.playLoad(1);
        Assert.Equal(4, School.day);
        Assert.Equal((true, false), (Person(0).isDead, Person(1).isDead));
        Assert.Contains(host.Warnings, warning => warning.Contains("\"mis1\" could not be read", StringComparison.Ordinal));
    }

    /// <summary>Out-of-range numbers from the file are brought into range before anything counts or indexes with them.</summary>
    [Fact]
    public void OutOfRangeNumbersInTheRecordsAreBroughtIntoRange()
    {
        using var host = new HeadlessHost(LooksStage.Catalog(), adjust: platform => platform with { Language = Language.Japanese });
        SaveData.Reset();
        SaveData.SetString(Main.SettingsKey, """{"polMax":500,"quality":9,"axis":-3,"chatRoomNo":99,"ZombieSpawn":-2,"vol1":5,"vol2":-1}""");
        SaveData.SetString(Main.SlotKey(1), """{"day":-3,"ZombieSpawn":99,"lover":[500,-7,90000]}""");
        SaveData.Save();
        SaveData.Reset();
        host.World.LoadScene(SchoolStage.SceneName);
        host.LoadRoster();
        host.Step();

        // A polMax of 500 is cut to MostPolice, so the list has 61 entries plus that many, not
        // 561.
        Assert.Equal(61 + Main.MostPolice, Main.chcc.Count);
        School.playLoad(1);
        // Called directly, so that the day and weekday lookups run on the loaded numbers at once.
        School.updateStatusText();
        host.StepSeconds(2f);
        Assert.Equal((0, Main.MostZombiesAnHour), (School.day, Main.ZombieSpawn));
        // None of 500, -7 and 90000 names a person, so each of them becomes -1, meaning no lover.
        Assert.Equal((-1, -1, -1), (Person(0).lover, Person(1).lover, Person(2).lover));
        Assert.StartsWith("1day(月)", School.StatusText!.Text);
        // Each value lands on the nearer end of its range: quality 9 on 2, axis -3 on 0, room 99
        // on 4, and the volumes 5 and -1 on 1 and 0.
        Assert.Equal((2, 0, 4, 1f, 0f), (School.env1.quality, School.env1.axis, School.env1.chatRoomNo, School.env1.vol1, School.env1.vol2));
    }
}
