using Tolvane.Engine.Wayfinding;

namespace Tolvane.School.Tests.People;

/// <summary>
/// An L-shaped walk far from the school: a corridor along x from <see cref="Start"/>, then one along z up to
/// <see cref="End"/>, so a path between them turns a corner. Its top is at y 0.
/// </summary>
public static class Grounds
{
    public static readonly Vector3 Start = new(301f, 0f, 1f), End = new(309f, 0f, 9f);

    /// <summary>The corner the path must pass near: the inside corner of the L.</summary>
    public static readonly Vector3 InsideCorner = new(308f, 0f, 2f);

    public static Node Add()
    {
        var floor = Scene.Add(new Node("grounds"));
        floor.Add(new NavigationSource
        {
            Boxes =
            [
                new Bounds(new Vector3(300f, -0.2f, 0f), new Vector3(310f, 0f, 2f)),
                new Bounds(new Vector3(308f, -0.2f, 0f), new Vector3(310f, 0f, 10f)),
            ],
        });
        return floor;
    }

    /// <summary>Puts a loaded person on the grounds, its agent off as between queries.</summary>
    public static Character Place(int no, Vector3 position, float yaw = 0f)
    {
        var person = Main.chcc[no]!;
        person.agent!.Enabled = false;
        person.Node.Position = position;
        person.Node.Rotation = Quaternion.Euler(0f, yaw, 0f);
        return person;
    }
}
