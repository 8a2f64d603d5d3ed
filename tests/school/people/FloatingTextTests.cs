using Tolvane.Engine.Animation;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Text;
using Tolvane.School.Content;

namespace Tolvane.School.Tests.People;

public sealed class FloatingTextTests
{
    /// <summary>Where the camera looks from, as a direction from the person, and how far away.</summary>
    public static TheoryData<string, float, float, bool> Views => new()
    {
        { "front", 0f, 3f, false },
        { "behind", 180f, 3f, false },
        { "left", -90f, 3f, false },
        { "right", 90f, 6f, false },
        { "front", 0f, 6f, true },
        { "behind", 180f, 3f, true },
        { "side", 90f, 3f, true },
    };

    private static IEnumerable<Node> Descendants(Node node) => node.Children.SelectMany(child => Descendants(child).Prepend(child));

    /// <summary>
    /// A score text such as "-50hungry" is made half a metre under the head, inside the chest: its middle and both ends
    /// must stay in clear view of the camera, standing or seated, from every side, through the whole time it rises.
    /// </summary>
    [Theory]
    [MemberData(nameof(Views))]
    public void TheWordsAreNotHiddenInsideTheirPerson(string side, float yaw, float metres, bool seated)
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog());
        var person = Template.Load("Tolvane/girl_noRag")!.Spawn(Vector3.Zero, Quaternion.Identity);
        var animator = person.Require<Animator>();
        animator.AnimateWhenUnseen = true;
        animator.SetBool("SitDown", seated);
        host.StepSeconds(1f);
        var head = Descendants(person).First(node => node.Name == "Head");
        var eye = head.Position + Quaternion.Euler(20f, yaw, 0f) * new Vector3(0f, 0f, metres);
        var camera = Scene.Add(new Node("Main Camera") { Position = eye });
        camera.Tag = Camera.MainTag;
        camera.Add(new Camera());
        camera.Rotation = Quaternion.Facing(head.Position - eye);
        host.Step();
        var text = Template.Load(Character.PointTemplate)!.Spawn(head.Position - Vector3.Up * Character.PointDrop, person.Rotation);
        text.Get<point>()!.text = "-50hungry";
        var elapsed = 0f;
        foreach (var seconds in (float[])[0.1f, 1.5f, 2.9f])
        {
            host.StepSeconds(seconds - elapsed);
            elapsed = seconds;
            var words = text.GetBelow<WorldText>()!;
            var across = words.Node.Right * 0.3f;
            foreach (var spot in (Vector3[])[words.Node.Position, words.Node.Position - across, words.Node.Position + across])
            {
                var hidden = Physics.Linecast(eye, spot, out var hit, LayerMask.Of(LayerMask.IgnoredLayer)) && hit.Node.IsWithin(person);
                Assert.False(hidden, $"{side} at {metres} m{(seated ? ", seated" : "")}: hidden by {(hidden ? hit.Node.Name : "")} at {seconds} s");
            }
        }
    }
}
