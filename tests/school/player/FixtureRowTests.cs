/*
 * Covers what the user can do at fixed equipment: lockers, scales, the height measure and the
 * incinerator. The costume and hairstyle steps are static functions of the current number and the
 * sex, so they need no stage. The other tests place the fixture within reach of the user and call
 * its row directly, with stage.Press supplying the button. The locker's window and door change
 * together, and the incinerator row passes its order on through the burner's sw field.
 */
namespace Tolvane.School.Tests.Player;

public sealed class FixtureRowTests
{
    /// <summary>
    /// Girls go from 12 straight to 30 and from 31 back to 0, so 13 to 29 are skipped; boys wrap to
    /// 0 after 6.
    /// </summary>
    [Theory]
    [InlineData(Character.SexCode.Female, 12, 30)]
    [InlineData(Character.SexCode.Female, 31, 0)]
    [InlineData(Character.SexCode.Female, 5, 6)]
    [InlineData(Character.SexCode.Male, 6, 0)]
    public void CostumesRunOnWithTheGirlsSkippingToThirty(int sex, int from, int to) => Assert.Equal(to, Character.NextCostume(from, sex));

    /// <summary>
    /// Girls wrap from 16 to 1, not 0, while boys wrap from 3 to 0, which is no hairstyle.
    /// </summary>
    [Theory]
    [InlineData(Character.SexCode.Female, 16, 1)]
    [InlineData(Character.SexCode.Female, 3, 4)]
    [InlineData(Character.SexCode.Male, 3, 0)]
    public void GirlsHairstylesWrapToOneAndBoysStayAtNone(int sex, int from, int to) => Assert.Equal(to, Character.NextHairStyle(from, sex));

    [Fact]
    public void TheLockerWindowChangesTheHairColourAndClosesFurtherThanOneAndAHalfMetres()
    {
        using var stage = new UserStage();
        var user = stage.User;
        user.myLocker = Scene.Add(new Node("locker3") { LocalPosition = user.Node.Position + new Vector3(0f, 0f, 0.8f) });
        var door = user.myLocker.AddChild("door");
        (user.sex, user.hairColor) = (Character.SexCode.Female, 9);

        // Opening the window also shifts the door node; its offset is checked because closing must
        // bring it back to zero.
        stage.Press('A', user.OwnLockerRow);
        Assert.True(user.lockerWindow);
        Assert.Equal(new Vector3(0.015f, 0f, 0.523f), door.LocalPosition);

        Assert.True(stage.Press('X', user.LockerWindowRow));
        // Colour 9 is the last, so one press wraps it to 0.
        Assert.Equal(0, user.hairColor);

        // Exactly 1.5 m is still within reach: the window stays open and the row returns false
        // without a press.
        user.Node.Position = user.myLocker.Position - new Vector3(0f, 0f, 1.5f);
        Assert.False(user.LockerWindowRow());
        Assert.True(user.lockerWindow);
        // At 1.6 m the row closes the window by itself, and returns true on that call although no
        // button was pressed.
        user.Node.Position -= new Vector3(0f, 0f, 0.1f);
        Assert.True(user.LockerWindowRow());
        Assert.False(user.lockerWindow);
        Assert.Equal(Vector3.Zero, door.LocalPosition);
    }

    /// <summary>
    /// Both cases have a height factor of 1, so the differing readings come from sex and model.
    /// </summary>
    [Theory]
    [InlineData(Character.SexCode.Female, 1f, 0, "体重53.0kg", "身長158.0cm")]
    [InlineData(Character.SexCode.Male, 1f, 2, "体重55.8kg", "身長153.0cm")]
    public void TheScalesAndTheMeasureReadTheBody(int sex, float height, int model, string weight, string stature)
    {
        using var stage = new UserStage();
        Main.English = false;
        var user = stage.User;
        (user.sex, user.height, user.model) = (sex, height, model);
        Assert.Equal((weight, stature), (user.MeasureReading(weigh: true), user.MeasureReading(weigh: false)));
    }

    [Theory]
    [InlineData(incinerator.Closed, 'A', incinerator.Open)]
    [InlineData(incinerator.Opened, 'A', incinerator.Close)]
    [InlineData(incinerator.Opened, 'X', incinerator.Burn)]
    public void TheIncineratorIsOpenedShutAndLitAndOffersNothingWhileItBurns(int state, char pad, int command)
    {
        using var stage = new UserStage();
        var user = stage.User;
        stage.Main.points[Character.IncineratorSpot]!.Position = user.Node.Position + new Vector3(0f, 0f, 0.5f);
        // The component is disabled so that its own update does not run; the test sets the state
        // and reads the command by itself.
        var burner = Scene.Add(new Node("incinerator")).Add(new incinerator { Enabled = false });
        stage.Main.incinerator = burner;
        burner.state = state;

        Assert.True(stage.Press(pad, user.IncineratorRow));
        // The row leaves its order in sw and the burner is to act on it: A opens or closes
        // depending on the state, X lights an open one.
        Assert.Equal(command, burner.sw);
        burner.state = incinerator.Burning;
        Assert.False(user.IncineratorRow());
    }
}
