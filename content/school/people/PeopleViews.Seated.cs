using Tolvane.Engine.Rendering;
using Tolvane.School.Content.Campus;
using Tolvane.School.Content.Vehicles;

namespace Tolvane.School.Content.People;

public static partial class PeopleViews
{
    /// <summary>Who sits in the seated picture: look, rig, body model, the motion, and whether it is the user at the controls.</summary>
    private static readonly (PersonLook Look, RigKind Rig, int Model, string Motion, bool User)[] Sitters =
    [
        (Cast.Girl, RigKind.Standard, 0, "SitDown", false),
        (Cast.Boy, RigKind.Standard, 1, "SitDown", false),
        (Cast.Boy, RigKind.Standard, 1, "SitDown", true),
        (Cast.Girl, RigKind.Standard, 0, "SitDown2", false),
        (Cast.Boy, RigKind.Standard, 1, "SitDown2", false),
        (Cast.PupilAsMaid, RigKind.Second, 2, "SitDown", true),
    ];

    private static void AddSeatedViews(Catalog catalog)
    {
        catalog.AddView(new View("people-seated", null, host => Seated(host, yaw: 90f)));
        catalog.AddView(new View("people-seated-front", null, host => Seated(host, yaw: 20f)));
    }

    /// <summary>
    /// Pupils on classroom seats, their chair's seat under the marker they sit at and the desk before them, put there by
    /// the game's own seated posture: girls by the clip, boys lifted to their seat height, at the desk and sitting back.
    /// </summary>
    private static void Seated(HeadlessHost host, float yaw)
    {
        Light(outlines: true);
        Ground();
        for (var i = 0; i < Sitters.Length; i++)
        {
            var (look, rig, model, motion, user) = Sitters[i];
            var turn = Quaternion.Euler(0f, yaw, 0f);
            var at = new Vector3((Sitters.Length / 2f - 0.5f - i) * 0.9f, 0f, 0f);
            Scene.Add(new Node("chair") { LocalPosition = at + turn * new Vector3(0f, 0f, -0.28f), LocalRotation = turn })
                .Add(new MeshRenderer(Furniture.Chair, Palette.Furnishing));
            if (motion == "SitDown2")
            {
                Scene.Add(new Node("desk02") { LocalPosition = at + turn * (Main.DeskOffset / 5f), LocalRotation = turn })
                    .Add(new MeshRenderer(Furniture.Desk, Palette.Furnishing));
            }
            var (root, sitter) = PlayerViews.Figure(look, rig, model, at, yaw);
            (sitter.no, sitter.main, sitter.isGoal) = (user ? sitter.playerNo : 5, new Main { loadComplete = true }, true);
            root.Get<Engine.Animation.Animator>()!.SetBool(motion, true);
        }
        host.StepSeconds(1.2f);
        Camera(new Vector3(0f, 1.3f, 4.8f), new Vector3(0f, 0.6f, 0f), 40f);
    }
}
