using Tolvane.Engine.Physics3D;

namespace Tolvane.School.Tests.Player;

public sealed class ShelterTests
{
    /// <summary>The falling snow that goes along with the user is hidden under a roof and shows again in the open.</summary>
    [Fact]
    public void FallingSnowStopsUnderARoofAndFallsAgainOutside()
    {
        using var stage = new UserStage();
        stage.Main.whether = 1;
        var snow = stage.User.Node.AddChild(Main.SnowTemplate);
        stage.Main.whether1 = snow;
        stage.Host.StepSeconds(Character.SlowRefresh * 2f);
        Assert.True(snow.Shown);

        var roof = Scene.Add(new Node("roof") { Position = stage.User.Node.Position + new Vector3(0f, 4f, 0f) });
        roof.Add(new BoxCollider { Size = new Vector3(10f, 0.3f, 10f) });
        stage.Host.StepSeconds(Character.SlowRefresh * 2f);
        Assert.False(snow.Shown);

        roof.Destroy();
        stage.Host.StepSeconds(Character.SlowRefresh * 2f);
        Assert.True(snow.Shown);
    }
}
