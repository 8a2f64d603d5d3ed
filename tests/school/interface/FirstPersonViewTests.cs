/*
 * Checks on the camera's draw list that first person leaves the user's own meshes undrawn while
 * her body still casts a shadow. The test builds a camera rig and a modelled body by hand, then
 * reads Drawing.For in third person, in first person and in third person again. Settings button 38
 * makes both switches, and frames are stepped after each one before the list is read.
 */
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;
using Tolvane.School.Content.People;

namespace Tolvane.School.Tests.Interface;

public sealed class FirstPersonViewTests
{
    [Fact]
    public void InFirstPersonTheMainCameraLeavesTheUsersOwnBodyAndHairUndrawnButTheyStillCastShadows()
    {
        using var host = new HeadlessHost(SchoolStage.Catalog(), SchoolStage.SceneName);
        var main = SchoolStage.Main;
        main.loadComplete = true;
        Main.isTopMenu = false;
        main.env1.Fps = false;
        Scene.Add(new Node("Target"));
        var orbit = Scene.Add(new Node("Orbit"));
        var camera = orbit.Add(new Camera { FieldOfView = 60f, Near = 0.1f, Far = 200f });
        orbit.Add(new TPSCamera());
        orbit.Add(new FirstPersonView());
        var player = Main.chcc[main.playerNo]!;
        player.Enabled = false;
        player.freeze = true;
        // Only the user is left to see, so that what is drawn of a person is hers.
        foreach (var other in Main.chcc) if (other is not null && other != player) other.Node.Hide();
        Lighting.Current.Shadows = true;
        // The small school's people are bare: the user is given a modelled body, with its hair under the head.
        var (model, _) = PersonModel.Make("girl", "girl_body", Cast.Girl, RigKind.Standard);
        model.SetParent(player.Node);
        (model.LocalPosition, model.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        host.Step(30);
        // Taken from everything below the player's node, so the later check covers hair as well as
        // body; OfType drops renderers that have no mesh.
        var own = player.Node.GetAllBelow<MeshRenderer>().Select(renderer => renderer.Mesh).OfType<Mesh>().ToHashSet();
        var body = model.GetBelow<SkinnedMeshRenderer>()!.Mesh!;
        Assert.True(own.Count >= 2, $"the user has a body and hair: {string.Join(", ", own.Select(mesh => mesh.Name))}");

        // A mesh may be drawn from either list, so both are joined; looking at one alone could
        // miss a mesh drawn through the other.
        IEnumerable<Mesh> Drawn(DrawList list) => list.Opaque.ToArray().Select(draw => draw.Mesh).Concat(list.Instanced.ToArray().Select(draw => draw.Mesh));
        // Without this baseline, the body's absence in first person would prove nothing.
        Assert.Contains(body, Drawn(Drawing.For(camera)));

        host.Press(Main.buttonGroup.SetupMenu, 38);
        Assert.True(main.env1.Fps);
        host.Step(5);
        // One list serves both checks, so undrawn and casting hold for the same frame.
        var list = Drawing.For(camera);
        Assert.DoesNotContain(Drawn(list), own.Contains);
        Assert.Contains(body, list.ShadowCasters.ToArray().Select(draw => draw.Mesh));

        host.Press(Main.buttonGroup.SetupMenu, 38);
        host.Step(5);
        Assert.Contains(body, Drawn(Drawing.For(camera)));
    }
}
