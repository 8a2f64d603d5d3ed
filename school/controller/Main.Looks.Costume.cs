using Tolvane.Engine.Rendering;
using static Tolvane.Character.RoleCode;
using static Tolvane.Character.SexCode;

namespace Tolvane;

/// <summary>The body mesh and its costume and face materials.</summary>
public sealed partial class Main
{
    /// <summary>The highest girl's costume number.</summary>
    public const int LastCostume = 31;

    /// <summary>Person <paramref name="no"/> in a costume and eye colour; <paramref name="lod"/> 1 and 2 pick reduced bodies.</summary>
    public void costumeEyeChange(int no, int cosNo, int eyeColor, int lod)
    {
        if (PersonAt(no) is not { } person) return;
        if (no == playerNo && person.model > 1) return;
        costumeEyeChange2(person, cosNo, eyeColor, lod);
    }

    /// <summary>The same, for a person given by its record.</summary>
    public void costumeEyeChange2(Character? ob, int cosNo, int eyeColor, int lod)
    {
        if (ob is null || DressesItself(ob.type) || ob.skinRender is not { } body || !body.Exists()) return;
        if (ob.no == playerNo && ob.sex == Female && ob.model > 1) return;
        var male = ob.sex == Male;
        if (male) (cosNo, eyeColor) = (Math.Clamp(cosNo, 0, 6), Math.Clamp(eyeColor, 0, 4));
        else eyeColor = Math.Clamp(eyeColor, 0, 6);
        if (male && ob.no <= 59)
        {
            DressMaleBody(ob, cosNo, Math.Clamp(ob.hairColor, 0, 4));
            return;
        }
        // Costume numbers come from saved records, so a girl's is held to the costume table.
        cosNo = Math.Clamp(cosNo, 0, costuneMaterials.Length > 0 ? Math.Min(costuneMaterials.Length - 1, LastCostume) : LastCostume);
        var second = ob.model == 1;
        if (second && cosNo == 8) return;
        if (FemaleBodyMesh(second, cosNo, lod) is { } mesh) body.Mesh = mesh;
        var face = Entry(faceMaterials, eyeColor);
        var (slot0, slot1) = second ? SecondBodySlots(cosNo, face) : StandardBodySlots(cosNo, face);
        SetSlots(body, slot0, slot1);
        if (!second && ob.type == Nurse) body.BonesPerVertex = 2;
    }

    /// <summary>A boy's body: hair-and-face first for costumes 0 and 5, the costume first otherwise.</summary>
    private void DressMaleBody(Character person, int cosNo, int hairColor)
    {
        if (person.skinRender is not { } body || !body.Exists()) return;
        var (hairFace, costume) = (Entry(maleHairFace, hairColor), Entry(maleCos, cosNo));
        if (cosNo is 0 or 5) SetSlots(body, hairFace, costume);
        else SetSlots(body, costume, hairFace);
        if (Entry(maleMesh, cosNo) is { } mesh) body.Mesh = mesh;
    }

    /// <summary>The girl's body for a costume; null where the costume or level keeps the present one.</summary>
    private Mesh? FemaleBodyMesh(bool second, int cosNo, int lod)
    {
        var entry = cosNo switch
        {
            <= 6 => cosNo,
            7 or 12 => 7,
            11 => 8,
            25 => 10,
            30 => 11,
            31 => 12,
            _ => 1,
        };
        if (second) return Entry(humanoidMeshes2, entry);
        var reduced = cosNo <= 1 || entry == 1;
        return lod switch
        {
            0 => Entry(humanoidMeshes, entry),
            1 => reduced ? Entry(humanoidMeshesLOD, entry) : Entry(humanoidMeshes, entry),
            2 => reduced ? Entry(humanoidMeshesLOD2, entry) : Entry(humanoidMeshes, entry),
            _ => null,
        };
    }

    private (Material?, Material?) StandardBodySlots(int cosNo, Material? face) => cosNo switch
    {
        7 or 12 => (face, Entry(costuneMaterials, cosNo)),
        _ => (Entry(costuneMaterials, cosNo), face),
    };

    private (Material?, Material?) SecondBodySlots(int cosNo, Material? face) => cosNo switch
    {
        0 or 4 or 5 => (Entry(costuneMaterials, cosNo), face),
        2 or 8 => (Entry(costuneMaterials, 27), face),
        6 or 12 => (Entry(costuneMaterials, 28), face),
        7 => (Entry(costuneMaterials, 29), face),
        11 => (face, Entry(costuneMaterials, 1)),
        _ => (face, Entry(costuneMaterials, cosNo)),
    };

    /// <summary>The entry of a scene table, or null when the table is too short for it.</summary>
    private static T? Entry<T>(T[] table, int index) where T : class => index >= 0 && index < table.Length ? table[index] : null;

    /// <summary>Sets the first two material slots; a missing material leaves its slot as it was.</summary>
    private static void SetSlots(MeshRenderer renderer, Material? slot0, Material? slot1)
    {
        var materials = renderer.Materials;
        if (materials.Length < 2) Array.Resize(ref materials, 2);
        materials[0] = slot0 ?? materials[0];
        materials[1] = slot1 ?? materials[1];
        renderer.Materials = materials;
    }
}
