/*
 * Checks how CharRepositioning keeps dolls apart in depth. Called without a doll it brings tied
 * dolls forward, towards smaller Z; called with one it pushes that doll back, towards larger Z,
 * and leaves the others alone.
 */
using Tolvane.House.Props;

namespace Tolvane.House.Tests;

public sealed class RepositioningTests
{
    [Fact]
    public void DollsAtOneDepthAreBroughtForwardInTurnUntilApart()
    {
        using var rig = new HouseRig();
        var dolls = new[] { DollFixture.Doll(rig, x: 3f, z: 1f), DollFixture.Doll(rig, x: 6f, z: 1f), DollFixture.Doll(rig, x: 9f, z: 1f) };
        var parked = DollFixture.Doll(rig, x: 12f, z: 1f);
        parked.m_InGUI = true;
        // Depths are set once more after all the dolls exist, so that the call starts from an
        // exact tie.
        foreach (var doll in dolls) doll.Node.Position = doll.Node.Position.WithZ(1f);
        parked.Node.Position = parked.Node.Position.WithZ(1f);

        ((CharRepositioning)rig.App.m_Reposition!).RepositionCharacters();

        // The first steps clear of the others; the second then meets the third, and after one step the first.
        Assert.Equal(1f - CharRepositioning.Step, dolls[0].Node.Position.Z, 4);
        Assert.Equal(1f - 2f * CharRepositioning.Step, dolls[1].Node.Position.Z, 4);
        // The parked doll is also at depth 1. Had it counted as a neighbour, the third doll would
        // have had to step forward too.
        Assert.Equal(1f, dolls[2].Node.Position.Z, 4);
        Assert.Equal(1f, parked.Node.Position.Z, 4);
    }

    [Fact]
    public void ADestroyedDollIsPassedOver()
    {
        using var rig = new HouseRig();
        var gone = DollFixture.Doll(rig, x: 3f);
        var kept = DollFixture.Doll(rig, x: 6f);
        gone.Node.Destroy();
        // The step lets the destruction take effect before the call, which must then leave the
        // remaining doll where it is.
        rig.Host.Step();
        kept.Node.Position = kept.Node.Position.WithZ(0.5f);

        ((CharRepositioning)rig.App.m_Reposition!).RepositionCharacters();

        Assert.Equal(0.5f, kept.Node.Position.Z, 4);
    }

    [Fact]
    public void OneDollIsPushedBackPastTheOthersNearItsDepth()
    {
        using var rig = new HouseRig();
        var other = DollFixture.Doll(rig, x: 3f);
        var doll = DollFixture.Doll(rig, x: 6f);
        (other.Node.Position, doll.Node.Position) = (other.Node.Position.WithZ(0f), doll.Node.Position.WithZ(0.05f));

        ((CharRepositioning)rig.App.m_Reposition!).RepositionCharacters(doll);

        // The doll starts 0.05 behind the other, which is too near, so it must move back by at
        // least one Step and at most 0.1 more.
        Assert.InRange(doll.Node.Position.Z, 0.05f + CharRepositioning.Step, 0.05f + CharRepositioning.Step + 0.1f);
        Assert.Equal(0f, other.Node.Position.Z);
    }
}
