/*
 * Checks how the user mounts, drives and leaves vehicles, alone or with a passenger. AddVehicle
 * puts a vehicle into the user's slot for its number, a tap of A mounts or leaves it, and the
 * stick drives it while the host steps. Mounting makes the user a child of the vehicle and turns
 * its character controller off; leaving undoes both. Speeds are measured from the ground covered,
 * not read from the throttle alone.
 */
using static Tolvane.School.Tests.Player.UserStage;

namespace Tolvane.School.Tests.Player;

public sealed class VehicleTests
{
    [Fact]
    public void TheBicycleIsMountedWithinReachReachesSevenMetresASecondAndIsLeft()
    {
        using var stage = new UserStage();
        var user = stage.User;
        Main.English = false;
        // 1.25 m is out of reach and 1.1 m is within it, so the bicycle's limit lies between the
        // two.
        var bike = stage.AddVehicle(Character.Bicycle, Spot + new Vector3(0f, 0f, 1.25f));
        stage.Host.Step();
        Assert.Equal("", user.preAction1);
        bike.Position = Spot + new Vector3(0f, 0f, 1.1f);
        stage.Host.Step();
        Assert.Equal("(A)Bicycleに乗る", user.preAction1);

        stage.Tap(A);
        Assert.True(user.isMobile);
        Assert.Equal(bike, user.Node.Parent);
        Assert.False(user.cc!.Enabled);

        stage.Stick(1f);
        stage.Host.StepSeconds(1.75f);
        // user.speed is the throttle, which tops out at 3.5 here. The readout shows ten times
        // that, 35.0, while the ground speed below is twice it, 7 m/s.
        Assert.Equal(3.5f, user.speed, 0.01f);
        stage.Host.StepSeconds(0.3f);
        Assert.EndsWith(" 速度35.0km/h", user.StatusText2!.Text);
        Assert.Equal(7f, stage.GroundSpeedOver(1f), 0.05f);

        stage.Stick(0f);
        stage.Tap(A);
        Assert.False(user.isMobile);
        Assert.Equal(-1, user.mobileNo);
        Assert.Null(user.Node.Parent);
        Assert.True(user.cc.Enabled);
    }

    /// <summary>Full stick until the throttle tops out: twice the capped throttle, and twice that again for the boat at sea.</summary>
    [Theory]
    [InlineData(Character.Bicycle, 7f)]
    [InlineData(Character.Scooter, 10f)]
    [InlineData(Character.WaterCraft, 20f)]
    [InlineData(Character.Car, 12f)]
    [InlineData(Character.Helicopter, 8f)]
    public void EachVehicleRunsAtItsTopSpeed(int number, float metresPerSecond)
    {
        using var stage = new UserStage();
        var user = stage.User;
        var at = number == Character.WaterCraft ? new Vector3(Spot.X, Character.WaterLine, -215f) : Spot;
        // Out at sea, steering out to sea: the camera looks along -z.
        if (number == Character.WaterCraft) user.cameraTransform!.Rotation = Quaternion.Euler(0f, 180f, 0f);
        // User and vehicle share the starting point but for half a metre, so the tap finds the
        // vehicle in reach on land and at sea.
        stage.Place(at);
        stage.AddVehicle(number, at + new Vector3(0f, 0f, 0.5f));
        stage.Tap(A);
        Assert.True(user.isMobile);
        stage.Stick(1f);
        // Four seconds bring the throttle to its cap first; the speed is then averaged over one
        // more second, so the run-up does not lower it.
        stage.Host.StepSeconds(4f);
        Assert.Equal(metresPerSecond, stage.GroundSpeedOver(1f), 0.1f);
    }

    [Fact]
    public void TheLowestNumberedVehicleInReachIsOfferedAndTheWaterCraftNeedsStrictlyLessThanTwoMetres()
    {
        using var stage = new UserStage();
        var user = stage.User;
        Main.English = false;
        // Both stand 1 m away and the scooter is added first, so neither distance nor order of
        // adding can explain why the bicycle is offered.
        stage.AddVehicle(Character.Scooter, Spot + new Vector3(1f, 0f, 0f));
        stage.AddVehicle(Character.Bicycle, Spot + new Vector3(-1f, 0f, 0f));
        stage.AddVehicle(Character.WaterCraft, Spot + new Vector3(0f, 0f, 2f));
        stage.Host.Step();
        Assert.Equal("(A)Bicycleに乗る", user.preAction1);
        // With the other two 50 m off, the water craft is left at exactly 2 m, and the empty
        // prompt shows that this distance is already too far.
        user.mobiles[0]!.Position = user.mobiles[1]!.Position = Spot + new Vector3(0f, 0f, 50f);
        stage.Host.Step();
        Assert.Equal("", user.preAction1);
    }

    /// <summary>The lover rides along on the seat behind and gets off 1.5 m behind the vehicle, free again and looking at the user.</summary>
    [Fact]
    public void TheLoverRidesAlongAndGetsOffBehind()
    {
        using var stage = new UserStage();
        var user = stage.User;
        var lover = Main.chcc[5]!;
        // Navigation is switched off so that it does not move the lover from the position set
        // next.
        lover.agent?.Enabled = false;
        lover.Node.Position = Spot + new Vector3(1f, 0f, 0f);
        user.lover = lover.no;
        var scooter = stage.AddVehicle(Character.Scooter, Spot + new Vector3(0f, 0f, 1f));
        stage.Tap(A);
        Assert.Equal(scooter, lover.Node.Parent);
        Assert.True(lover.freeze && lover.wait);
        // The seat is given in the scooter's own space, 1.06 below and 1.82 behind its origin, so
        // it turns with the vehicle.
        Assert.Equal(new Vector3(0f, -1.06f, -1.82f), lover.Node.LocalPosition);

        stage.Host.Step();
        stage.Tap(A);
        Assert.Null(lover.Node.Parent);
        Assert.False(lover.freeze || lover.wait);
        // Taken from where the scooter stands after the ride: facing +z at z = 501, the place
        // would be z = 499.5. Height is not compared.
        var behind = scooter.Position - scooter.Forward * Character.PassengerBehind;
        Assert.Equal(behind.X, lover.Node.Position.X, 0.01f);
        Assert.Equal(behind.Z, lover.Node.Position.Z, 0.01f);
    }

    [Fact]
    public void MountingInFlightEndsTheFlight()
    {
        using var stage = new UserStage();
        var user = stage.User;
        stage.AddVehicle(Character.Car, Spot + new Vector3(0f, 0f, 1.5f));
        // Holding R for two frames takes the user into flight, so the tap of A meets it in the
        // air. Mounting has to clear isJump and FlyMove, or the flying pose would compete with
        // sitting.
        stage.Host.Hold(R);
        stage.Host.Step(2);
        stage.Host.Release(R);
        stage.Tap(A);
        Assert.True(user.isMobile);
        Assert.False(user.isJump);
        Assert.Equal(Character.FlyGround, user.anim!.GetInt("FlyMove"));
        Assert.True(user.anim.GetBool("SitDown"));
    }

    [Fact]
    public void AParkedVehicleNoLongerMovesTheShadowOrGroundsTheUser()
    {
        using var stage = new UserStage();
        var user = stage.User;
        var bike = stage.AddVehicle(Character.Bicycle, Spot + new Vector3(0f, 0f, 1f));
        stage.Tap(A);
        stage.Host.Step(10);
        stage.Tap(A);
        // The user is moved 5 m sideways before it takes off, which separates its shadow from one
        // that still followed the bicycle at Spot.X.
        stage.Place(Spot + new Vector3(5f, 0f, 0f));
        stage.Host.Hold(R);
        stage.Host.StepSeconds(1f);
        stage.Host.Release(R);
        // The bicycle's place is read after the flight, so the five frames that follow show
        // whether the airborne user still drags it along.
        var parked = bike.Position;
        stage.Host.Step(5);
        Assert.True(user.isJump);
        Assert.False(user.isGround);
        Assert.Equal(parked, bike.Position);
        Assert.Equal(Spot.X + 5f, stage.Main.shadow!.Position.X, 0.01f);
    }
}
