using Tolvane.Engine.Physics3D;
using Tolvane.School.Content;
using Tolvane.School.Content.Items;

namespace Tolvane.School.Tests.World;

/// <summary>The user's own pick-up trigger, as the character template carries it, meets what lies where the user looks.</summary>
public sealed class PickUpReachTests
{
    /// <summary>
    /// A bat lying on the floor half a metre from the feet is offered when it is ahead or a little to the side of where the
    /// user faces, whichever way she is turned, and not when it lies behind her.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f, 0f, true)]
    [InlineData(90f, 0.5f, 0f, true)]
    [InlineData(180f, 0.6f, 0.3f, true)]
    [InlineData(270f, 0.4f, -0.4f, true)]
    [InlineData(0f, -1f, 0f, false)]
    [InlineData(90f, -1f, 0.2f, false)]
    [InlineData(180f, -1.1f, 0f, false)]
    [InlineData(270f, 0.4f, 1.2f, false)]
    public void ABatOnTheFloorIsOfferedAheadAndNotBehind(float yaw, float ahead, float aside, bool offered)
    {
        var catalog = SchoolGame.CreateCatalog();
        catalog.AddScene("reach", _ => { });
        using var host = new HeadlessHost(catalog, "reach");
        ItemBehaviours.KeepPickUpToItems();
        var user = ThingsStage.User(new Vector3(3f, 0f, -2f));
        user.Node.Rotation = Quaternion.Euler(0f, yaw, 0f);
        user.Node.AddChild(ItemBehaviours.PickUpTrigger());
        var at = user.Node.Position + user.Node.Forward * ahead + user.Node.Right * aside + new Vector3(0f, 0.05f, 0f);
        var bat = Template.Load("Bat")!.Build();
        (bat.LocalPosition, bat.LocalAngles) = (at, new Vector3(0f, 30f, 0f));
        Scene.Add(bat);
        bat.Require<Rigidbody>().IsKinematic = true;

        host.StepSeconds(1f);

        Assert.Equal(offered ? (104, bat) : (-1, null), (user.pickupItem, user.pickupItemObj));
    }
}
