/*
 * Checks how hangers share a rail: a slid hanger is held to its own range and pushes its
 * neighbours along. Places are read as factors, 0 at end A and 1 at end B, and CalcOtherClothes
 * works from the hanger in m_CurrentlyDragging.
 */
using Tolvane.House.Props;

namespace Tolvane.House.Tests;

public sealed class RailTests
{
    /// <summary>A rail from x 0 to x 10 with five hangers, hanger 0 nearest the B end.</summary>
    private static (HouseRig Rig, ClothesHolderLine Rail) FiveHangers()
    {
        var rig = new HouseRig();
        var node = rig.Floor(0).AddChild(new Node("Rail"));
        var a = node.AddChild(new Node("A") { Position = new Vector3(0f, 4f, 0f) });
        var b = node.AddChild(new Node("B") { Position = new Vector3(10f, 4f, 0f) });
        var rail = new ClothesHolderLine { m_HolderStart = a, m_HolderEnd = b };
        for (var i = 0; i < 5; i++)
        {
            // The hangers stand at x 8, 6.5, 5, 3.5 and 2, so their factors fall from 0.8 to 0.2
            // as the index rises.
            var hanger = node.AddChild(new Node($"Hanger{i}") { Position = new Vector3(8f - 1.5f * i, 4f, 0f) });
            rail.m_Holders.Add(hanger.Add(new ClothesSnapperHolder { m_CanOrder = false }));
        }
        node.Add(rail);
        rig.Host.Step();
        return (rig, rail);
    }

    /// <summary>
    /// The spacing is 0.05. Hanger 2 has two hangers towards B, so 0.97 is cut to 0.9 and they go
    /// to 0.95 and 1. At the A end it stops at 0.15, because hanger 4 keeps one spacing from the
    /// end.
    /// </summary>
    [Theory]
    [InlineData(0.97f, new[] { 1f, 0.95f, 0.9f, 0.35f, 0.2f })]
    [InlineData(0f, new[] { 0.8f, 0.65f, 0.15f, 0.1f, 0.05f })]
    [InlineData(0.5f, new[] { 0.8f, 0.65f, 0.5f, 0.35f, 0.2f })]
    public void Sliding_a_hanger_pushes_its_neighbours_to_keep_the_spacing_within_their_ranges(float to, float[] expected)
    {
        var (rig, rail) = FiveHangers();
        using var _ = rig;
        var slid = rail.m_Holders[2];
        slid.Node.Position = slid.Node.Position with { X = 10f * to };
        rail.m_CurrentlyDragging = slid;
        rail.CalcOtherClothes();
        for (var i = 0; i < expected.Length; i++) Assert.Equal(expected[i], rail.FactorOf(i), 3);
    }

    /// <summary>
    /// At 0.79 hanger 3 is closer to hanger 0 than the spacing allows, yet it stays, as
    /// m_CurrentlyDragging was not set.
    /// </summary>
    [Fact]
    public void Nothing_is_spaced_before_a_hanger_has_been_slid()
    {
        var (rig, rail) = FiveHangers();
        using var _ = rig;
        rail.m_Holders[3].Node.Position = rail.m_Holders[3].Node.Position with { X = 7.9f };
        rail.CalcOtherClothes();
        Assert.Equal(0.79f, rail.FactorOf(3), 3);
    }

    [Theory]
    [InlineData(5f, 4f, 0.5f)]
    [InlineData(-3f, 4f, 0f)]
    [InlineData(12f, 9f, 1f)]
    public void A_points_rail_factor_is_its_projection_held_to_the_rail(float x, float y, float factor) =>
        Assert.Equal(factor, ClothesHolderLine.GetPointFactor(new Vector3(0f, 4f, 0f), new Vector3(10f, 4f, 0f), new Vector3(x, y, 3f)), 4);
}
