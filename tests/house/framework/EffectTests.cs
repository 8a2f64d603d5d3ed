/*
 * Tests two scene helpers in stepped time: effects spawned for a limited life, and backdrops that
 * track the camera. An effect is looked for just before and just after its lifetime ends; a
 * backdrop is compared with the camera's place plus its offsets, on the axes its type names.
 */
namespace Tolvane.House.Tests;

public sealed class EffectTests
{
    [Fact]
    public void AnEffectAppearsWhereAskedAndGoesAfterItsTime()
    {
        using var rig = new HouseRig();
        var particles = rig.App.Node.Add(new Particles { m_Particles = [new Template(() => new Node("Stars")), null] });

        var stars = particles.CreateParticle(ParticleType.ClothesWear, new Vector3(3f, 2f, -1f), 2f)!;
        Assert.Equal(new Vector3(3f, 2f, -1f), stars.Position);
        rig.Host.StepSeconds(1.9f);
        Assert.True(stars.Exists());
        rig.Host.StepSeconds(0.2f);

        Assert.False(stars.Exists());
        // GiftOpen has no template here, so it must report one error instead of spawning.
        var errors = rig.Host.CatchErrors(_ => particles.CreateParticle(ParticleType.GiftOpen, Vector3.Zero, 2f));
        Assert.Single(errors);
    }

    [Theory]
    [InlineData(AllignType.X, 8f, 5f)]
    [InlineData(AllignType.All, 8f, 4f + 3.375f)]
    [InlineData(AllignType.Y, 2f, 4f + 3.375f)]
    public void ABackdropKeepsLevelWithTheCameraWithinTheFloor(AllignType type, float x, float y)
    {
        using var rig = new HouseRig();
        var backdrop = rig.Floor(0).AddChild(new Node("Hills") { Position = new Vector3(2f, 5f, 10f) }
            .With(new CameraAlign { m_AllignType = type, m_OffsetX = 2f, m_OffsetY = 4f }));
        rig.Host.Step();

        rig.Host.Step();

        Assert.Equal(new Vector3(x, y, 10f), backdrop.Position);
        // 30 plus the offset of 2 would be 32; the floor's right edge holds it at 24.
        rig.CameraNode.Position = rig.CameraNode.Position with { X = 30f };
        rig.Host.Step();
        Assert.Equal(type == AllignType.Y ? 2f : 24f, backdrop.Position.X);
    }
}
