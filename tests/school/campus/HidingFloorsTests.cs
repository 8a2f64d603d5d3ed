using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Tests.Campus;

public sealed class HidingFloorsTests
{
    /// <summary>How far from a face the probes start and how close to it they must stop.</summary>
    private const float Probe = 0.02f, Tolerance = 0.01f;

    /// <summary>
    /// Each floor, roof and wall that hides what lies beyond it is solid wherever it claims, less its holes: probed every half
    /// metre over its faces, something stops a probe at each face from outside it. A slab declared over a stairwell or a
    /// window, beyond the walls or at the wrong height would hide what can be seen.
    /// </summary>
    [Fact]
    public void EveryHidingFloorAndWallIsSolidAtBothFacesWhereverItClaims()
    {
        using var host = CampusFixture.Load();
        var slabs = Scene.FindAll<Occluder>();
        // The main block's ground floor, its two upper floors and its roof; its outer walls, the walls between its rooms and
        // those along its corridors, storey by storey; and the gym's floor, roof and four walls.
        Assert.Equal(4 + 2, slabs.Count(slab => Thinnest(slab.Box) == 1));
        Assert.Equal(3 * 4 + 17 + 16 + 4, slabs.Count(slab => Thinnest(slab.Box) != 1));
        foreach (var slab in slabs)
        {
            var (box, probed) = (slab.Box, 0);
            var axis = Thinnest(box);
            var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
            var normal = Vector3.Zero;
            normal[axis] = 1f;
            for (var a = box.Min[u] + 0.05f; a < box.Max[u]; a += 0.5f)
            {
                for (var b = box.Min[v] + 0.05f; b < box.Max[v]; b += 0.5f)
                {
                    if (slab.Holes.Any(hole => a >= hole.Min[u] && a <= hole.Max[u] && b >= hole.Min[v] && b <= hole.Max[v])) continue;
                    probed++;
                    var at = Vector3.Zero;
                    (at[u], at[v]) = (a, b);
                    foreach (var (face, outward) in (ReadOnlySpan<(float, float)>)[(box.Max[axis], 1f), (box.Min[axis], -1f)])
                    {
                        at[axis] = face + outward * Probe;
                        Assert.True(Physics.Raycast(at, -outward * normal, out var hit, 2f * Probe, LayerMask.Default),
                            $"nothing at the face {face} of the slab at {box} at {at}");
                        Assert.InRange(hit.Point[axis] * outward, face * outward - Tolerance, face * outward + Probe);
                    }
                }
            }
            // A probe every half metre over the solid part: a quarter of a square metre each.
            var solid = (box.Size[u] * box.Size[v] - slab.Holes.Sum(hole => (hole.Max[u] - hole.Min[u]) * (hole.Max[v] - hole.Min[v]))) / 0.25f;
            Assert.True(probed > 20 && probed >= solid * 0.7f, $"only {probed} probes over the slab at {box}");
        }
    }

    private static int Thinnest(Bounds box) =>
        box.Size.Y <= box.Size.X && box.Size.Y <= box.Size.Z ? 1 : box.Size.X <= box.Size.Z ? 0 : 2;
}
