/*
 * Registers two sheets of hair templates and one of hats, headphones and glasses. The sheets start
 * from people that Stand has already built, find the head bone of the Standard rig, add the piece
 * as its child and then set its local pose, from LookTemplates for hair and from WornPlace for the
 * rest. Hair needs two more steps: the person's own hair is removed first, and even styles go
 * through Mirror last.
 */
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.People;

/// <summary>
/// The named pieces the code puts on heads, put on as the code puts them: each at its own place under the head bone,
/// every other hairstyle mirrored. A piece whose baked place is wrong floats off the head here.
/// </summary>
public static partial class PeopleViews
{
    private static void AddTemplateViews(Catalog catalog)
    {
        catalog.AddView(new View("people-hair-templates-1", null, host => HairTemplateSheet(host, 1, 13)));
        // Continues where the first sheet stops: 13 styles from 1 end at 13, and 12 from 14 end at
        // 25.
        catalog.AddView(new View("people-hair-templates-2", null, host => HairTemplateSheet(host, 14, 12)));
        catalog.AddView(new View("people-worn-templates", null, WornTemplateSheet));
    }

    private static void HairTemplateSheet(HeadlessHost host, int first, int count)
    {
        Light(outlines: true);
        Ground();
        for (var i = 0; i < count; i++)
        {
            var style = first + i;
            var (row, column) = (i / 7, i % 7);
            var person = Stand(Cast.Girl, new Vector3((column - 3f) * 0.5f, 0f, -row * 0.9f), row == 0 ? 25f : -25f);
            var head = person.Find(BodyPlan.PathOf(BodyBone.Head, RigKind.Standard))!;
            // Clears the hair that came with the person, before the template is added so that the
            // new piece cannot be caught too. ToArray takes a snapshot, so destroying children
            // does not disturb the loop.
            foreach (var child in head.Children.ToArray()) if (child.Name.StartsWith("Hair", StringComparison.Ordinal)) child.Destroy();
            var hair = head.AddChild(LookTemplates.Hair(style));
            hair.LocalPose = LookTemplates.HairPlace(style);
            if (style % 2 == 0) Mirror(style, hair);
        }
        host.StepSeconds(0.5f);
        Camera(new Vector3(0f, 1.9f, 2.9f), new Vector3(0f, 1.25f, -0.5f), 50f);
    }

    /// <summary>As the code mirrors a style: on local z for 2 to 6 and 14, else on x; a skinned style's "Hair" child.</summary>
    private static void Mirror(int style, Node hair)
    {
        var mirrored = hair.Find("Hair") ?? hair;
        var scale = mirrored.LocalScale;
        // Only even styles get here, so z is flipped for 2, 4, 6 and 14 and x for the rest, such
        // as 8 or 24. The sign is negated, not set, so a second call would undo the first.
        mirrored.LocalScale = style is >= 2 and <= 6 or 14 ? scale with { Z = -scale.Z } : scale with { X = -scale.X };
    }

    private static void WornTemplateSheet(HeadlessHost host)
    {
        Light(outlines: true);
        Ground();
        // Fourteen pieces fill two rows of seven; a fifteenth would start a third row at z = -1.8.
        string[] worn = ["hats/PoliceCap", "hats/ArmyHat", "hats/CapHat", "hats/CowboyHat", "hats/EarFlapsHat", "hats/WinterHat",
            "Soldier_helmet", "Hairband", "Headphone", "Headphone2", "Headphone4", "hairs/megane", "hairs/megane2", "hairs/megane3"];
        for (var i = 0; i < worn.Length; i++)
        {
            var (row, column) = (i / 7, i % 7);
            // Glasses are switched off in the look, so that the "megane" pieces are not drawn over
            // a pair the girl already wears.
            var person = Stand(Cast.Girl with { Glasses = 0 }, new Vector3((column - 3f) * 0.5f, 0f, -row * 0.9f), row == 0 ? 25f : -25f);
            var head = person.Find(BodyPlan.PathOf(BodyBone.Head, RigKind.Standard))!;
            var thing = head.AddChild(Template.Load(worn[i])!.Build());
            // The place is looked up by the built node's name, without the folder from the path. A
            // name WornPlace does not know falls through to the glasses' spot, so a new hat needs
            // a case of its own.
            thing.LocalPose = WornPlace(thing.Name);
            if (thing.Name.StartsWith("megane", StringComparison.Ordinal)) thing.LocalScale = LookTemplates.GlassesScale;
        }
        host.StepSeconds(0.5f);
        Camera(new Vector3(0f, 1.9f, 2.9f), new Vector3(0f, 1.25f, -0.5f), 50f);
    }

    /// <summary>Where the code puts each worn piece on a girl of height 1.</summary>
    private static Pose WornPlace(string name) => name switch
    {
        "PoliceCap" => new(new Vector3(0f, -1.946f, 0f), Quaternion.Identity),
        "ArmyHat" => new(new Vector3(0.001f, 0.0708f, 0.013f), Quaternion.Euler(-92.6f, 5.824f, -5.92f)),
        "CapHat" => new(new Vector3(0.0051f, 0.0961f, 0.0152f), Quaternion.Euler(-92.9f, 3.45f, -3.42f)),
        "CowboyHat" => new(new Vector3(0f, 0.092f, 0.0161f), Quaternion.Euler(-90f, 0f, 0f)),
        "EarFlapsHat" => new(new Vector3(0f, 0.0984f, 0.0136f), Quaternion.Euler(-90f, 0f, 0f)),
        "WinterHat" => new(new Vector3(0f, 0.107f, 0.0159f), Quaternion.Euler(-90f, 0f, 0f)),
        "Soldier_helmet" => new(new Vector3(0f, -1.37f, 0.05f), Quaternion.Identity),
        "Hairband" => new(new Vector3(0f, -0.017f, 0f), Quaternion.Identity),
        _ when name.StartsWith("Headphone", StringComparison.Ordinal) => new(new Vector3(0f, 0.215f, 0f), Quaternion.Identity),
        _ => new(LookTemplates.GlassesSpot, Quaternion.Identity),
    };
}
