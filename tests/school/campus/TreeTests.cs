using Tolvane.Engine.Physics3D;
using Tolvane.School.Content.Campus;

namespace Tolvane.School.Tests.Campus;

public sealed class TreeTests
{
    /// <summary>
    /// A tree's trunk stops the user and the camera, which comes to rest this side of the bark; the crown above it and
    /// the open ground beside it stop nothing.
    /// </summary>
    [Fact]
    public void ATrunkStopsTheCameraShortOfItsBarkAndTheCrownIsOpen()
    {
        using var host = new HeadlessHost();
        var blocks = new Blocks();
        blocks.Tree(Trees.Cherry(1), new Vector3(0f, 0f, 5f));
        Scene.Add(blocks.Build("trees"));
        host.Step();

        var look = new Vector3(0f, 1.3f, 0f);
        var camera = TPSCamera.ShortOfWalls(look, new Vector3(0f, 1.3f, 8f));
        Assert.InRange(camera.Z, 4.5f, 4.8f);
        Assert.False(Physics.Linecast(new Vector3(0f, 3.5f, 0f), new Vector3(0f, 3.5f, 8f), out _));
        Assert.False(Physics.Linecast(new Vector3(1f, 1f, 0f), new Vector3(1f, 1f, 8f), out _));
    }
}
