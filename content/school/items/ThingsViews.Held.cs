/*
 * Poses three pupils side by side, each with a template parented to the right hand at a fixed
 * local offset and angle. The scene is stepped once everything is attached, and the camera comes
 * last.
 */
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;
using Tolvane.School.Content.People;

namespace Tolvane.School.Content.Items;

public static partial class ThingsViews
{
    /// <summary>Pupils holding things where the code puts them in the hand, to judge their size and grip.</summary>
    private static void Held(HeadlessHost host)
    {
        Light(Sky.Day);
        Ground(20f);
        (string Thing, Vector3 At, Vector3 Angles)[] held =
        [
            ("Pistol", new(0.0574f, -0.0114f, 0.0162f), new(-11.385f, 94.729f, 92.856f)),
            ("Carbine", new(0.0441f, -0.0292f, -0.0016f), new(-19.291f, 101f, 83.984f)),
            ("Bat", new(0.086f, -0.048f, 0.007f), Vector3.Zero),
        ];
        for (var i = 0; i < held.Length; i++)
        {
            // The middle pupil is the boy; x runs -0.9, 0, 0.9, which is centred only while there
            // are three entries.
            var person = PeopleViews.Stand(i == 1 ? PeopleViews.Boy : PeopleViews.Girl, new Vector3((i - 1) * 0.9f, 0f, 0f), 20f);
            var hand = person.Search("RightHand")!;
            var thing = Template.Load(held[i].Thing)!.Spawn(hand);
            thing.LocalPosition = held[i].At;
            thing.LocalAngles = held[i].Angles;
            if (held[i].Thing == "Carbine") thing.LocalScale = new Vector3(0.9f);
            // A dynamic body would be moved by the physics during the step below and leave the
            // hand; a kinematic one stays with its parent.
            thing.Require<Rigidbody>().IsKinematic = true;
        }
        host.StepSeconds(0.3f);
        Camera(new Vector3(0.3f, 1.2f, 3.6f), new Vector3(0f, 0.8f, 0f), 40f);
    }
}
