/*
 * Checks the disk cache and the binary forms of the things that are kept in it. The cache tests go
 * through Ask, which gives DiskCache.Get a key, a way to make the text, and a writer and reader
 * for it, and reports whether the text had to be made. Opening one host after another on the same
 * DataFolder plays the part of later runs of the game, since only the files pass between them. The
 * remaining tests write navigation meshes, clips and meshes, read them back and compare them, and
 * check that damaged meshes fail with faults the cache takes for a miss.
 */
using Tolvane.Engine.Audio;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Wayfinding;

namespace Tolvane.Engine.Tests.Storage;

public sealed class DiskCacheTests
{
    private static byte[] Key(string text) => System.Text.Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Must mirror ReadText: the writer puts the length before the characters, and the reader
    /// relies on it to know where the text ends.
    /// </summary>
    private static void WriteText(string text, BinaryWriter writer) => writer.Write(text);

    private static string ReadText(BinaryReader reader) => reader.ReadString();

    /// <summary>Asks for a text under a key, and says whether it had to be made.</summary>
    private static (string Text, bool Made) Ask(string key, string fresh = "made")
    {
        // Set only inside the making function, so it stays false when the cache answers from its
        // file.
        var made = false;
        var text = DiskCache.Get(Key(key), () =>
        {
            made = true;
            return fresh;
        }, WriteText, ReadText);
        return (text, made);
    }

    [Fact]
    public void A_thing_is_made_once_then_read_back_in_later_worlds_and_each_key_has_its_own()
    {
        using var folder = new DataFolder();
        using (folder.Host(cache: true)) Assert.Equal(("made", true), Ask("a"));
        using (folder.Host(cache: true))
        {
            // Had the text been made again, "not wanted" would come back, so both the text and the
            // flag prove that the file was read.
            Assert.Equal(("made", false), Ask("a", fresh: "not wanted"));
            Assert.Equal(("other", true), Ask("b", fresh: "other"));
        }
        Assert.Equal(2, Directory.GetFiles(folder.File("cache")).Length);
    }

    [Theory]
    [InlineData("torn")]
    [InlineData("longer")]
    [InlineData("empty")]
    public void A_damaged_file_is_made_afresh_and_mended(string damage)
    {
        using var folder = new DataFolder();
        using (folder.Host(cache: true)) Ask("a");
        var file = Directory.GetFiles(folder.File("cache")).Single();
        var bytes = File.ReadAllBytes(file);
        // Torn loses its last two bytes, longer gains one zero byte after sound data, and the last
        // case leaves a file of no bytes. The extra byte must be noticed too, although the text
        // before it could still be read.
        File.WriteAllBytes(file, damage switch
        {
            "torn" => bytes[..^2],
            "longer" => [.. bytes, 0],
            _ => [],
        });

        using (folder.Host(cache: true))
        {
            Assert.Equal(("made", true), Ask("a"));
            // The call before has written a sound file again, so this one is a hit; without that
            // the damage would cost a fresh make on each run.
            Assert.Equal(("made", false), Ask("a", fresh: "not wanted"));
        }
    }

    [Fact]
    public void Trimming_drops_what_was_used_longest_ago_past_the_limit_and_part_files_left_by_stopped_runs()
    {
        using var folder = new DataFolder();
        var now = DateTime.UtcNow;
        (string Name, int Bytes, double HoursAgo)[] files =
        [
            ("new.bin", 40, 0), ("used.bin", 40, 1), ("old.bin", 40, 48), ("older.bin", 10, 72),
            ("writing.bin.7.1.part", 90, 0.1), ("stopped.bin.8.1.part", 5, 3),
        ];
        foreach (var (name, bytes, hoursAgo) in files)
        {
            File.WriteAllBytes(folder.File(name), new byte[bytes]);
            // The time of the last write stands for the time of last use, which is what Trim goes
            // by.
            File.SetLastWriteTimeUtc(folder.File(name), now.AddHours(-hoursAgo));
        }

        // The finished files come to 130 bytes. Dropping the oldest leaves 120, still over 100,
        // and dropping old.bin leaves 80, so the two newest stay. Part files are judged by age and
        // not by size: the one of 90 bytes is six minutes old, may still be in the making, and
        // does not count towards the limit, while the one of 5 bytes is three hours old and goes.
        DiskCache.Trim(folder.Path, mostBytes: 100);

        Assert.Equal(["new.bin", "used.bin", "writing.bin.7.1.part"], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void Reading_a_thing_marks_it_used()
    {
        using var folder = new DataFolder();
        using (folder.Host(cache: true)) Ask("a");
        var file = Directory.GetFiles(folder.File("cache")).Single();
        // Five days back is far outside the hour allowed below, so only the read that follows can
        // bring the time forward.
        File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddDays(-5));
        using (folder.Host(cache: true)) Ask("a");
        Assert.True(DateTime.UtcNow - File.GetLastWriteTimeUtc(file) < TimeSpan.FromHours(1));
    }

    [Fact]
    public void Without_a_cache_folder_everything_is_made_each_time_and_nothing_is_written()
    {
        using var folder = new DataFolder();
        // Host leaves CacheFolder null unless asked for a cache, so the second world has nothing
        // to read from.
        using (folder.Host()) Assert.Equal(("made", true), Ask("a"));
        using (folder.Host()) Assert.Equal(("made", true), Ask("a"));
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    /// <summary>A map no other test bakes, so that the bake is not found among those kept in memory.</summary>
    private static NavGeometry GroundWithBox()
    {
        // The floor is 20 by 20 with its top at height 0, and the box stands near its middle, so
        // that straight ways across are blocked.
        var geometry = new NavGeometry();
        geometry.AddBox(new Bounds(new(0f, -0.2f, 0f), new(20f, 0f, 20f)));
        geometry.AddBox(new Bounds(new(7.3f, 0f, 8.1f), new(11.9f, 2.7f, 12.6f)));
        return geometry;
    }

    [Fact]
    public void A_baked_navigation_mesh_is_kept_and_read_back_walking_the_same_ways()
    {
        using var folder = new DataFolder();
        NavMesh baked;
        using (folder.Host(cache: true)) baked = NavMeshBaker.Bake(GroundWithBox());
        var file = Directory.GetFiles(folder.File("cache")).Single();
        using var reader = new BinaryReader(File.OpenRead(file));
        // Reading begins at the first byte of the cached file, so the cache may put nothing of its
        // own in front of the mesh.
        var read = NavMesh.Read(reader);

        Assert.Equal(baked.PolygonCount, read.PolygonCount);
        Assert.Equal(baked.Bounds, read.Bounds);
        var (first, second) = (new NavPath(), new NavPath());
        // The first way ends inside the box's footprint, and the other two would cross it if they
        // ran straight. Result and corners must match in each case, whether or not the goal can be
        // reached.
        foreach (var (from, to) in new[] { (new Vector3(2f, 0f, 10f), new Vector3(10f, 0f, 10f)), (new(1f, 0f, 1f), new(19f, 0f, 19f)), (new(10f, 0f, 2f), new(10f, 0f, 18f)) })
        {
            Assert.Equal(baked.CalculatePath(from, to, NavMesh.AllAreas, first), read.CalculatePath(from, to, NavMesh.AllAreas, second));
            Assert.Equal(first.Corners, second.Corners);
        }
    }

    [Fact]
    public void A_clip_reads_back_sample_for_sample()
    {
        var clip = new AudioClip("chime", [0f, 0.5f, -1f, 0.25f], channels: 2);
        using var stream = new MemoryStream();
        // The writer is not disposed, as that would close the stream before it is read.
        clip.Write(new BinaryWriter(stream));
        stream.Position = 0;
        var read = AudioClip.Read(new BinaryReader(stream));

        Assert.Equal((clip.Name, clip.Channels), (read.Name, read.Channels));
        Assert.Equal(clip.Samples, read.Samples);
    }

    /// <summary>A skinned mesh with every optional part, and a far twin that has fewer of them.</summary>
    private static Mesh Skinned()
    {
        Vector3[] corners = [new(0f, 0f, 0f), new(1f, 0f, 0f), new(0f, 1f, 0f), new(0f, 0f, 1f)];
        var far = new Mesh { Name = "far", Positions = corners[..3], Normals = [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ], Slots = [[0, 1, 2]] };
        // Arrays that go by corner have four entries here, and the indices in Slots run from 0 to
        // 3. The damaged meshes further down break exactly these two rules.
        return new Mesh
        {
            Name = "body",
            Positions = corners,
            Normals = [.. corners.Select(Vector3.Normalize)],
            Slots = [[0, 1, 2], [0, 2, 3, 1, 2, 3]],
            Uvs = [new(0f, 0f), new(1f, 0f), new(0f, 1f), new(0.5f, 0.5f)],
            Colors = [Color.White, Color.Hex(0x336699), Color.White.WithAlpha(0.25f), Color.Hex(0x102030)],
            Skin = [SkinWeights.Of(0), SkinWeights.Between(0, 1, 0.3f), SkinWeights.Of(1), SkinWeights.Between(1, 2, 0.9f)],
            BindPoses = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(0f, 1f, 0f), Matrix4x4.CreateRotationY(0.5f)],
            BlendShapes = [new BlendShape("smile", [.. corners.Select(corner => corner * 0.1f)])],
            Reduced = far,
        };
    }

    /// <summary>
    /// Needs a mesh whose Reduced is set, since the far twin is also written as an entry of its
    /// own. The writer is closed before the bytes are taken, and leaveOpen keeps the stream usable
    /// after that.
    /// </summary>
    private static byte[] Written(Mesh mesh)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, System.Text.Encoding.UTF8, leaveOpen: true)) Mesh.WriteAll([mesh, mesh.Reduced!], writer);
        return stream.ToArray();
    }

    [Fact]
    public void A_mesh_reads_back_part_for_part_with_its_far_twin()
    {
        var mesh = Skinned();
        var read = Mesh.ReadAll(new BinaryReader(new MemoryStream(Written(mesh))));

        Assert.Equal(2, read.Length);
        // The far twin is checked twice: once as reached through the body, and once as the second
        // mesh in the file.
        foreach (var (made, back) in new[] { (mesh, read[0]), (mesh.Reduced!, read[0].Reduced!), (mesh.Reduced!, read[1]) })
        {
            Assert.Equal(made.Name, back.Name);
            Assert.Equal(made.Positions, back.Positions);
            Assert.Equal(made.Normals, back.Normals);
            Assert.Equal(made.Slots, back.Slots);
            Assert.Equal(made.Uvs, back.Uvs);
            Assert.Equal(made.Colors, back.Colors);
            Assert.Equal(made.Skin, back.Skin);
            Assert.Equal(made.BindPoses, back.BindPoses);
            Assert.Equal(made.BlendShapes.Select(shape => (shape.Name, shape.Offsets)), back.BlendShapes.Select(shape => (shape.Name, shape.Offsets)));
            Assert.Equal(made.Bounds, back.Bounds);
        }
        Assert.Null(read[1].Reduced);
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("corner outside")]
    [InlineData("colours short")]
    public void A_damaged_mesh_file_is_a_format_fault_and_so_is_made_afresh(string damage)
    {
        var bytes = Written(Skinned());
        var mesh = Skinned();
        // Half the bytes makes the reader run out. The other two are complete files with wrong
        // contents, a corner index of 9 among four corners and two colours for four corners, so
        // the reader has to check what it reads and not just reach the end.
        bytes = damage switch
        {
            "cut short" => bytes[..(bytes.Length / 2)],
            "corner outside" => Written(mesh with { Slots = [[0, 1, 9]] }),
            _ => Written(mesh with { Colors = mesh.Colors[..2] }),
        };
        var reader = new BinaryReader(new MemoryStream(bytes));
        var fault = Record.Exception(() => Mesh.ReadAll(reader));
        // EndOfStreamException is an IOException and not a FormatException, so both have to be
        // allowed.
        Assert.True(fault is FormatException or EndOfStreamException, $"{fault?.GetType().Name} is not a fault the cache reads as a miss.");
    }
}
