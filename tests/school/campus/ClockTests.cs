namespace Tolvane.School.Tests.Campus;

public sealed class ClockTests
{
    /// <summary>
    /// The clock's code turns each hand about its local z and expects a positive angle to read clockwise from the room;
    /// the clock must also hang on a wall with its face to the room.
    /// </summary>
    [Theory]
    [InlineData(90f, 1f, 0f)]
    [InlineData(180f, 0f, -1f)]
    [InlineData(270f, -1f, 0f)]
    public void HandsReadClockwiseFromTheRoom(float angle, float right, float up)
    {
        using var host = CampusFixture.Load();
        foreach (var room in CampusFixture.Require("/CLASSROOMS").Children)
        {
            var clock = room.Children.Single(child => child.Name == "clock01");
            foreach (var hand in clock.Children)
            {
                hand.LocalAngles = new Vector3(0f, 0f, angle);
                var viewer = Quaternion.Facing(-clock.Forward);
                var tip = hand.Rotation * Vector3.Up;
                Assert.Equal(right, Vector3.Dot(tip, viewer * Vector3.Right), 2);
                Assert.Equal(up, Vector3.Dot(tip, Vector3.UnitY), 2);
            }
            // From a step in front of the dial the room is open: nothing solid lies between it and the clock.
            var front = clock.Position + clock.Forward * 1f;
            Assert.False(Engine.Physics3D.Physics.Linecast(front, clock.Position + clock.Forward * 0.1f));
            Assert.True(Engine.Physics3D.Physics.Linecast(front, clock.Position - clock.Forward * 0.3f));
        }
    }
}
