/*
 * Checks that the catalog's effects behave as the game relies on: one-off bursts end, shots stay
 * put as triggers, weather falls from above, lightning keeps its rhythm and the blood pool can be
 * touched. Tests that spawn a template first create a headless host with a fresh catalog, then
 * step it so that the components run before they are read. The sky test needs no host, as it reads
 * the catalog directly.
 */
using Tolvane.Engine.Particles;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;
using Tolvane.School.Content;
using Tolvane.School.Content.Effects;

namespace Tolvane.School.Tests.Things;

public sealed class EffectTemplateTests
{
    /// <summary>Each one-off effect shows particles at first and has none left by the time the code expects it gone.</summary>
    [Theory]
    [InlineData("Eff_Blood_1", 3f)]
    [InlineData("GunFire", 0.6f)]
    [InlineData("Explosion", 1.5f)]
    [InlineData("Smoke", 6.5f)]
    public void OneOffEffectsPlayAndAreDoneInTime(string path, float gone)
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog());
        var effect = Template.Load(path)!.Spawn();
        host.StepSeconds(0.2f);
        // The systems are gathered while the effect is playing, and the same list is read again
        // after the wait.
        var systems = effect.GetAllBelow<ParticleSystem>(includeHidden: true);
        Assert.NotEmpty(systems);
        // One system with particles is enough here, as parts of an effect may start late or finish
        // early; at the end every system must be empty.
        Assert.Contains(systems, system => system.ParticleCount > 0);
        host.StepSeconds(gone);
        Assert.All(systems, system => Assert.Equal(0, system.ParticleCount));
    }

    [Theory]
    [InlineData("Bullet")]
    [InlineData("NPCBullet")]
    [InlineData("PoliceBullet")]
    [InlineData("Rocket")]
    [InlineData("FireBullet")]
    public void ShotsAreKinematicTriggers(string path)
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog());
        var shot = Template.Load(path)!.Spawn(new Vector3(0f, 1f, 0f), Quaternion.Identity);
        host.Step();
        Assert.True(shot.Require<Rigidbody>().IsKinematic);
        Assert.True(shot.Require<Collider>().IsTrigger);
        // Exactly the spawn point after a step: a kinematic body is not pulled down by gravity.
        Assert.Equal(new Vector3(0f, 1f, 0f), shot.Position);
    }

    /// <summary>Rain and snow fall from overhead in world space from the named inner and outer emitters.</summary>
    [Theory]
    [InlineData("RainEffect", "RainInner", "RainOuter")]
    [InlineData("SnowEffect", "SnowInner", "SnowOuter")]
    public void WeatherFallsFromOverheadAroundThePlayer(string path, string inner, string outer)
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog());
        var weather = Template.Load(path)!.Spawn();
        host.StepSeconds(0.5f);
        // The radius is half the emitter's box, so the inner box must be 10 wide and the outer 40.
        foreach (var (name, radius) in new[] { (inner, 5f), (outer, 20f) })
        {
            var node = weather.Require(name);
            var particles = node.Require<ParticleSystem>();
            Assert.InRange(node.Position.Y, 8f, 12f);
            // In world space, drops already falling do not shift sideways when the emitter moves
            // along with the player.
            Assert.Equal(SimulationSpace.World, particles.Space);
            Assert.Equal(radius * 2f, particles.BoxSize.X);
            Assert.True(particles.ParticleCount > 10);
        }
    }

    [Fact]
    public void LightningFlashesEveryFiveToFifteenSeconds()
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog());
        var lightning = Template.Load("LightningEffect")!.Spawn();
        var flashes = lightning.Require<LightningFlashes>();
        host.StepSeconds(4.9f);
        Assert.Equal(0, flashes.Flashes);
        // This brings the clock to 15.1 s. Even the longest gap of 15 s has then given one flash,
        // while the shortest gaps of 5 s give three, at 5, 10 and 15 s.
        host.StepSeconds(10.2f);
        Assert.InRange(flashes.Flashes, 1, 3);
        Assert.InRange(flashes.Left, 0f, 15f);
    }

    /// <summary>The pool is a unit disc whose trigger, at the code's flattened scale, still reaches a broom held over it.</summary>
    [Fact]
    public void TheBloodPoolReachesUpToABroomWhenFlattened()
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog());
        var pool = Template.Load("Blood")!.Spawn();
        host.Step();
        var trigger = pool.Require<BoxCollider>();
        Assert.True(trigger.IsTrigger);
        // The size is in the pool's own units: flattened to 0.001, a box 200 to 400 units tall
        // reaches only 0.2 to 0.4 in the world.
        Assert.InRange(trigger.Size.Y * 0.001f, 0.2f, 0.4f);
        Assert.InRange(trigger.Size.X, 0.99f, 1.01f);
        Assert.InRange(pool.Require<MeshRenderer>().Mesh!.Bounds.Size.X, 0.99f, 1.2f);
    }

    [Fact]
    public void TheFiveSkiesAreInTheCatalogAndDiffer()
    {
        var catalog = SchoolGame.CreateCatalog();
        string[] names = ["skyboxMorning", "skyboxDay", "skyboxEvening", "skyboxNight", "rainSkyBox"];
        var skies = names.Select(name => catalog.Find<Sky>(name)!).ToArray();
        // Two names sharing one sky would leave only four distinct entries.
        Assert.Equal(names.Length, skies.Distinct().Count());
        Assert.False(catalog.Find<Sky>("rainSkyBox")!.ShowsSun);
        Assert.True(catalog.Find<Sky>("skyboxNight")!.Stars > 0f);
    }
}
