using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Tests.Campus;

public sealed class HidingFloorsTests
{
    /// <summary>How far from a face the probes start and how close to it they must stop.</summary>
    private const float Probe = 0.02f, Tolerance = 0.01f;

    /// <summary>
    /// Each floor and roof that hides what lies beyond it is solid wherever it claims, less its holes: probed every half
    /// metre, something stops a probe at its top face from above and at its underside from below. A slab declared over a
    /// stairwell, beyond the walls or at the wrong height would hide what can be seen.
    /// </summary>
    [Fact]
    public void EveryHidingFloorIsSolidAtItsTopAndItsUndersideWhereverItClaims()
    {
        using var host = CampusFixture.Load();
        var slabs = Scene.FindAll<Occluder>();
        Assert.Equal(3, slabs.Count);
        foreach (var slab in slabs)
        {
            var (box, probed) = (slab.Box, 0);
            for (var x = box.Min.X + 0.05f; x < box.Max.X; x += 0.5f)
            {
                for (var z = box.Min.Z + 0.05f; z < box.Max.Z; z += 0.5f)
                {
                    if (slab.Holes.Any(hole => x >= hole.Min.X && x <= hole.Max.X && z >= hole.Min.Z && z <= hole.Max.Z)) continue;
                    probed++;
                    Assert.True(Physics.Raycast(new Vector3(x, box.Max.Y + Probe, z), Vector3.Down, out var top, 2f * Probe, LayerMask.Default),
                        $"nothing under the top of the slab at {box.Max.Y} at {x}, {z}");
                    Assert.InRange(top.Point.Y, box.Max.Y - Tolerance, box.Max.Y + Probe);
                    Assert.True(Physics.Raycast(new Vector3(x, box.Min.Y - Probe, z), Vector3.Up, out var under, 2f * Probe, LayerMask.Default),
                        $"nothing over the underside of the slab at {box.Min.Y} at {x}, {z}");
                    Assert.InRange(under.Point.Y, box.Min.Y - Probe, box.Min.Y + Tolerance);
                }
            }
            Assert.True(probed > 1000);
        }
    }
}
