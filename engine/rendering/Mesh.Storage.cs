/*
 * Stores meshes in a binary stream and rebuilds them from it. Write and Read go through the same
 * values in the same order, and nothing here marks which value comes next, so a change to one
 * needs the same change in the other. Read checks counts, triangle corners and array lengths, and
 * throws FormatException before it builds a mesh that fails. A reduced mesh is nested whole inside
 * its owner by recursion.
 */
namespace Tolvane.Engine.Rendering;

public sealed partial record Mesh
{
    /// <summary>Writes all of the mesh, its far twin too, from which <see cref="Read"/> makes the same mesh again.</summary>
    public void Write(BinaryWriter writer)
    {
        writer.Write(Name);
        BinaryArrays.Write<Vector3>(writer, Positions);
        BinaryArrays.Write<Vector3>(writer, Normals);
        writer.Write(Slots.Length);
        foreach (var slot in Slots) BinaryArrays.Write<int>(writer, slot);
        BinaryArrays.Write<Vector2>(writer, Uvs);
        BinaryArrays.Write<Color>(writer, Colors);
        BinaryArrays.Write<SkinWeights>(writer, Skin);
        BinaryArrays.Write<Matrix4x4>(writer, BindPoses);
        writer.Write(BlendShapes.Length);
        foreach (var shape in BlendShapes)
        {
            writer.Write(shape.Name);
            BinaryArrays.Write<Vector3>(writer, shape.Offsets);
        }
        // The flag tells Read whether another whole mesh follows, which may in turn carry its own.
        writer.Write(Reduced is not null);
        Reduced?.Write(writer);
    }

    /// <summary>Reads what <see cref="Write"/> wrote. A mesh whose parts do not fit together is a format fault.</summary>
    public static Mesh Read(BinaryReader reader)
    {
        var name = reader.ReadString();
        var positions = BinaryArrays.Read<Vector3>(reader);
        var normals = BinaryArrays.Read<Vector3>(reader);
        var slots = new int[Count(reader)][];
        for (var i = 0; i < slots.Length; i++)
        {
            slots[i] = BinaryArrays.Read<int>(reader);
            // The cast turns a negative index into a huge one, so one comparison catches both
            // ends: with 4 positions, 0 to 3 pass, while 4 and -1 throw.
            if (slots[i].Length % 3 != 0 || slots[i].Any(index => (uint)index >= (uint)positions.Length)) throw new FormatException("A triangle has a corner outside the mesh.");
        }
        var uvs = BinaryArrays.Read<Vector2>(reader);
        var colors = BinaryArrays.Read<Color>(reader);
        var skin = BinaryArrays.Read<SkinWeights>(reader);
        var bindPoses = BinaryArrays.Read<Matrix4x4>(reader);
        var shapes = new BlendShape[Count(reader)];
        // Arguments run left to right, so the name is read before the offsets, as written.
        for (var i = 0; i < shapes.Length; i++) shapes[i] = new BlendShape(reader.ReadString(), OnePerVertex(BinaryArrays.Read<Vector3>(reader), positions, optional: false));
        var reduced = reader.ReadBoolean() ? Read(reader) : null;
        // Bounds is not stored, since setting Positions works it out again.
        return new Mesh
        {
            Name = name,
            Positions = positions,
            Normals = OnePerVertex(normals, positions),
            Slots = slots,
            Uvs = OnePerVertex(uvs, positions),
            Colors = OnePerVertex(colors, positions),
            Skin = OnePerVertex(skin, positions),
            BindPoses = bindPoses,
            BlendShapes = shapes,
            Reduced = reduced,
        };
    }

    public static void WriteAll(Mesh[] meshes, BinaryWriter writer)
    {
        writer.Write(meshes.Length);
        foreach (var mesh in meshes) mesh.Write(writer);
    }

    public static Mesh[] ReadAll(BinaryReader reader)
    {
        var meshes = new Mesh[Count(reader)];
        for (var i = 0; i < meshes.Length; i++) meshes[i] = Read(reader);
        return meshes;
    }

    /// <summary>
    /// Checked before an array is sized by it: 0 to 65535 pass, -1 and 65536 throw.
    /// </summary>
    private static int Count(BinaryReader reader)
    {
        var count = reader.ReadInt32();
        return count is >= 0 and <= ushort.MaxValue ? count : throw new FormatException("A count is out of range.");
    }

    /// <summary>
    /// With 4 positions, 4 values pass and 3 throw; none pass only when optional.
    /// </summary>
    private static T[] OnePerVertex<T>(T[] values, Vector3[] positions, bool optional = true) =>
        values.Length == positions.Length || (optional && values.Length == 0) ? values : throw new FormatException("A vertex array does not match the positions.");
}
