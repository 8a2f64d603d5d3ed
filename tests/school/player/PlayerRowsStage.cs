using Tolvane.Engine.Physics3D;

namespace Tolvane.School.Tests.Player;

/// <summary>What the row tests add to the user's stage: loose things and food templates, people placed beside the user, and a press.</summary>
public static class PlayerRowsStage
{
    /// <summary>A thing with a body and a collider, under its name, at a place.</summary>
    public static Node Thing(string name, Vector3 at)
    {
        var node = new Node(name) { LocalPosition = at };
        node.With(new Rigidbody { IsKinematic = true }, new BoxCollider { Size = new Vector3(0.2f) });
        return Scene.Add(node);
    }

    /// <summary>Makes the named templates loose things of their last path part.</summary>
    public static void AddTemplates(this UserStage stage, params string[] paths)
    {
        foreach (var path in paths)
        {
            var name = path[(path.LastIndexOf('/') + 1)..];
            stage.Host.World.Catalog.AddTemplate(path, () => new Node(name).With(new Rigidbody(), new BoxCollider { Size = new Vector3(0.2f) }));
        }
    }

    /// <summary>Clicks a pad and runs one row at once, before any step can clear the click.</summary>
    public static bool Press(this UserStage stage, char pad, Func<bool> row)
    {
        stage.Pads[pad].onClicked = true;
        var ended = row();
        stage.Pads[pad].onClicked = false;
        return ended;
    }

    /// <summary>Puts a person of the roster at a place beside the user, awake and free.</summary>
    public static Character Beside(this UserStage stage, int no, Vector3 offset)
    {
        var person = Main.chcc[no]!;
        person.agent?.Enabled = false;
        person.Node.Position = stage.User.Node.Position + offset;
        (person.isDead, person.freeze, person.sleep, person.wait) = (false, false, false, false);
        return person;
    }
}
