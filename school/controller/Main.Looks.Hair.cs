using Tolvane.Engine.Rendering;
using static Tolvane.Character.RoleCode;
using static Tolvane.Character.SexCode;

namespace Tolvane;

/// <summary>Dressing a person: the hair object on the head, the glasses, then the body and its costume.</summary>
public sealed partial class Main
{
    /// <summary>Which hair colour materials go in which slot of a hairstyle's renderer, slot 0 first.</summary>
    private enum HairSlots { Plain, InnerAndPlain, Second, First, Unchanged }

    /// <summary>Where a hairstyle sits under the head bone, whether it is skinned, and its material slots.</summary>
    private readonly record struct HairFit(Vector3 Position, Vector3 Angles, bool Skinned, HairSlots Slots);

    private static readonly Vector3 MaleGlassesScale = new(0.36f, 0.35f, 0.39f), FemaleGlassesScale = new(0.34f, 0.35f, 0.39f);
    private static readonly Vector3 MaleGlassesSpot = new(0f, -1.1852f, 0.0322f), FemaleGlassesSpot = new(0f, -1.19f, 0.0254f);

    private static readonly string[] GlassesTemplates = ["hairs/megane", "hairs/megane2", "hairs/megane3"];

    /// <summary>The hairstyles 1 to 25 that are the same template name, made once.</summary>
    private static readonly string[] HairTemplates = [.. Enumerable.Range(0, 26).Select(static n => "hairs/Hair00" + n)];

    /// <summary>The fit of hairstyle 1 to 25.</summary>
    private static HairFit FitOf(int hairNo) => hairNo switch
    {
        1 => new(new(0f, -1.44f, 0.0189f), default, false, HairSlots.Plain),
        >= 2 and <= 6 or 14 => new(new(0f, -1.19f, -0.22f), new(0f, -90f, 0f), false, HairSlots.Plain),
        >= 7 and <= 13 => new(new(0f, -1.44f, 0.02f), default, false, HairSlots.InnerAndPlain),
        15 => new(new(0f, -0.4684f, 0.035f), new(-90f, 0f, 0f), false, HairSlots.Second),
        16 => new(new(0f, -0.47f, 0.0285f), new(-90f, 0f, 0f), false, HairSlots.First),
        17 => new(new(0f, -1.42f, 0.023f), default, false, HairSlots.Unchanged),
        18 => new(new(0f, -1.44f, 0.0189f), default, true, HairSlots.Plain),
        19 => new(new(0f, -0.416f, 0.0302f), default, true, HairSlots.Unchanged),
        20 => new(new(0f, -0.4666f, 0.032f), default, true, HairSlots.Second),
        21 => new(new(0f, -1.42f, 0.023f), default, true, HairSlots.Unchanged),
        _ => new(new(0f, -1.356f, 0.0467f), default, true, HairSlots.Unchanged),
    };

    /// <summary>Roles dressed by their own whole-body models, never by these services.</summary>
    private static bool DressesItself(int type) => type is Police or CafeMaid or Zombie or TurnedPolice or TurnedCafeMaid or ZombieGirl;

    private static Character? PersonAt(int no) => no >= 0 && no < chcc.Count ? chcc[no] : null;

    /// <summary>The first shown node at or below <paramref name="obj"/> whose name contains the text; a miss is logged.</summary>
    public static Node? FindDeep(Node? obj, string name)
    {
        var found = obj?.SearchContaining(name);
        if (found is null) Log.Debug("finddeep:Notfound name=" + name);
        return found;
    }

    /// <summary>Like <see cref="FindDeep"/>, for a name equal to the text.</summary>
    public static Node? FindDeep2(Node? obj, string name)
    {
        var found = obj?.Search(name);
        if (found is null) Log.Debug("finddeep:Notfound name=" + name);
        return found;
    }

    /// <summary>Dresses person <paramref name="no"/> anew from these look values, clamped to what exists.</summary>
    public void setupHair(int no, int hairNo, bool reverse, int hairColor, int eyeColor, int megane, int cosNo)
    {
        if (PersonAt(no) is not { } person || DressesItself(person.type)) return;
        if (no == playerNo && person.sex == Female && person.model > 1) return;
        var male = person.sex == Male;
        if (male)
        {
            (eyeColor, hairColor, cosNo) = (Math.Clamp(eyeColor, 0, 4), Math.Clamp(hairColor, 0, 4), Math.Clamp(cosNo, 0, 6));
        }
        else
        {
            (eyeColor, hairNo) = (Math.Clamp(eyeColor, 0, 6), Math.Clamp(hairNo, 1, 25));
        }
        if (no == playerNo)
        {
            fullRestore();
            if (!male) hairNo = hairNo switch { 17 => 21, 15 => 20, 1 => 18, _ => hairNo };
        }
        var head = FindDeep(person.Node, "Head");
        PutOnGlasses(person, head, Math.Clamp(megane, 0, 3), male);
        if (male && no <= 59)
        {
            if (no == playerNo && !person.skinRender.Exists()) return;
            DressMaleBody(person, cosNo, hairColor);
            return;
        }
        if (person.myHair.Exists()) person.myHair.Node.Destroy();
        if (person.myHairObj.Exists())
        {
            foreach (var child in person.myHairObj.Children) child.Destroy();
            person.myHairObj.Destroy();
        }
        (person.myHair, person.myHair2, person.myHairObj) = (null, null, null);
        if (head is not null)
        {
            TakeOffBodyHair(head);
            PutOnHair(person, head, hairNo, reverse, hairColor);
        }
        costumeEyeChange2(person, cosNo, eyeColor, 0);
    }

    private void PutOnGlasses(Character person, Node? head, int megane, bool male)
    {
        if (person.myMegane.Exists()) person.myMegane.Node.Destroy();
        person.myMegane = null;
        if (megane == 0 || head is null || Template.Load(GlassesTemplates[megane - 1]) is not { } template) return;
        var glasses = template.Spawn(head).DropCopySuffix();
        glasses.LocalScale = male ? MaleGlassesScale : FemaleGlassesScale;
        glasses.LocalPosition = male ? MaleGlassesSpot : FemaleGlassesSpot;
        glasses.LocalRotation = Quaternion.Identity;
        person.myMegane = glasses.Get<MeshRenderer>() ?? glasses.GetBelow<MeshRenderer>();
    }

    /// <summary>
    /// Takes off the hair a body was made with (a node "Hair" and digits under the head), so that only the hairstyle put on
    /// next shows and takes the chosen colour.
    /// </summary>
    private static void TakeOffBodyHair(Node head)
    {
        foreach (var hair in head.Children.Where(static child => IsHairNode(child.Name)).ToList()) hair.Destroy();
    }

    private static bool IsHairNode(string name) => name.Length > 4 && name.StartsWith("Hair", StringComparison.Ordinal) && name.AsSpan(4).IndexOfAnyExceptInRange('0', '9') < 0;

    private void PutOnHair(Character person, Node head, int hairNo, bool reverse, int hairColor)
    {
        if (Template.Load(HairTemplates[hairNo]) is not { } template) return;
        var fit = FitOf(hairNo);
        var hair = template.Spawn(head).DropCopySuffix();
        hair.LocalPosition = fit.Position;
        hair.LocalRotation = Quaternion.Euler(fit.Angles);
        MeshRenderer? renderer;
        Node mirrored = hair;
        if (fit.Skinned)
        {
            person.myHairObj = hair;
            var child = FindDeep2(hair, "Hair");
            person.myHair2 = child?.Get<SkinnedMeshRenderer>();
            renderer = person.myHair2;
            mirrored = child ?? hair;
        }
        else
        {
            person.myHair = hair.Get<MeshRenderer>();
            renderer = person.myHair;
        }
        if (renderer is not null) SetHairSlots(renderer, fit.Slots, hairColor);
        if (!reverse) return;
        var scale = mirrored.LocalScale;
        if (hairNo is >= 2 and <= 6 or 14)
        {
            if (scale.Z > 0f) mirrored.LocalScale = scale with { Z = -scale.Z };
        }
        else if (scale.X > 0f) mirrored.LocalScale = scale with { X = -scale.X };
    }

    private void SetHairSlots(MeshRenderer renderer, HairSlots slots, int hairColor)
    {
        switch (slots)
        {
            case HairSlots.Plain: SetSlot(renderer, 0, hairMaterials, hairColor); break;
            case HairSlots.Second: SetSlot(renderer, 0, hair02, hairColor); break;
            case HairSlots.First: SetSlot(renderer, 0, hair01, hairColor); break;
            case HairSlots.InnerAndPlain:
                SetSlot(renderer, 0, NakahairMaterials, hairColor);
                SetSlot(renderer, 1, hairMaterials, hairColor);
                break;
        }
    }

    /// <summary>Sets one material slot from a table, the entry clamped into it; an empty table changes nothing.</summary>
    private static void SetSlot(MeshRenderer renderer, int slot, Material[] table, int entry)
    {
        if (table.Length == 0) return;
        var materials = renderer.Materials;
        if (materials.Length <= slot) Array.Resize(ref materials, slot + 1);
        materials[slot] = table[Math.Clamp(entry, 0, table.Length - 1)];
        for (var i = 0; i < materials.Length; i++) materials[i] ??= table[Math.Clamp(entry, 0, table.Length - 1)];
        renderer.Materials = materials;
    }
}
