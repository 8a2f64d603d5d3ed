/*
 * Checks run on a HeadlessHost whose frames advance only when a test steps it. The material tests
 * start from TwoSharing, change one mesh through a component, then look at the other mesh and the
 * shared material to see that nothing leaked. The trail tests sample a tween directly or start it
 * with no length. The spray, frame-rate and loader tests step the host and read the state that
 * results.
 */
using Tolvane.Engine.Particles;
using Tolvane.Engine.Rendering;

namespace Tolvane.House.Tests;

/// <summary>Materials, trails, particles and labels that the house's props and debug aids change.</summary>
public sealed class SurfaceTests
{
    /// <summary>Two meshes that share one material, as copies of a prop do.</summary>
    private static (MeshRenderer Changed, MeshRenderer Other, Material Shared) TwoSharing()
    {
        // Both renderers must hold this same instance; with separate materials the leak checks
        // would pass whatever the component did.
        var shared = new Material(Color.White);
        var changed = new MeshRenderer { Materials = [shared] };
        var other = new MeshRenderer { Materials = [shared] };
        Scene.Add(new Node("Changed").With(changed));
        Scene.Add(new Node("Other").With(other));
        return (changed, other, shared);
    }

    [Fact]
    public void AFadeWorksOnItsOwnMaterialCallsBackAndRemovesItself()
    {
        using var host = new HeadlessHost();
        var (changed, other, shared) = TwoSharing();
        var calls = 0;

        var fade = TweenSpriteFill.Begin(changed.Node, 1f, 0f, 1f, () => calls++);
        host.StepSeconds(0.5f);
        // Half of a one-second fade from 0 to 1 gives about 0.5; the range leaves room for frame
        // rounding.
        Assert.InRange(changed.Material!.Alpha, 0.4f, 0.6f);
        Assert.Equal(1f, shared.Alpha);
        Assert.Same(shared, other.SharedMaterial);
        // Brings the total to 1.1 seconds, past the end of the fade, so the callback and the
        // removal have both happened.
        host.StepSeconds(0.6f);

        Assert.Equal(1, calls);
        Assert.Equal(1f, changed.Material!.Alpha);
        Assert.False(fade.Exists());
        Assert.Null(changed.Node.Get<TweenSpriteFill>());
    }

    [Fact]
    public void AColourUnderThePictureIsSetOnACopyBeforeTheFirstFrame()
    {
        using var host = new HeadlessHost();
        var (changed, other, shared) = TwoSharing();
        var blue = new Color(0.2f, 0.4f, 1f);
        changed.Node.Add(new CreateMaterialInstance { m_Color = blue });

        // One step is enough: the colour has to be in place by the first frame, on a material that
        // is no longer the shared one.
        host.Step();

        Assert.Equal(blue, changed.SharedMaterial!.GetColor(Material.ColorUnderName));
        Assert.Equal(Color.Clear, shared.ColorUnder);
        Assert.Same(shared, other.SharedMaterial);
    }

    [Theory]
    [InlineData(2002)]
    [InlineData(3100)]
    public void ARenderQueueIsAPlaceInTheDrawingOrderForSpritesAndMeshesAlike(int queue)
    {
        using var host = new HeadlessHost();
        var (changed, other, shared) = TwoSharing();
        var sprite = new SpriteRenderer();
        // The sprite sits on a hidden child, so the queue has to reach descendants that are not
        // shown.
        changed.Node.AddChild(new Node("Hidden sprite") { Shown = false }.With(sprite));

        changed.Node.Add(new SetRenderQueue { queue = queue });

        // No frame is stepped after the Add, so the queue is applied at once. A sprite stores it
        // as an offset from SeeThroughQueue.
        Assert.Equal(queue, SetRenderQueue.SeeThroughQueue + sprite.Queue);
        Assert.Equal(queue, changed.Material!.Queue);
        // Below FirstBlendedQueue the mesh carries an offset from SeeThroughQueue, as the sprite
        // does. From there up the material's own queue already equals the number, so the mesh's
        // offset must be 0.
        Assert.Equal(queue, queue < Material.FirstBlendedQueue ? SetRenderQueue.SeeThroughQueue + changed.Queue : changed.Material.Queue + changed.Queue);
        Assert.Equal(Material.DefaultQueue, shared.Queue);
        Assert.Equal(0, other.Queue);
    }

    [Theory]
    [InlineData(0f, 0.2f, 0.02f)]
    [InlineData(0.5f, 0.4f, 0.04f)]
    [InlineData(1f, 0.6f, 0.06f)]
    public void ATrailsTailIsATenthOfItsHead(float factor, float head, float tail)
    {
        using var host = new HeadlessHost();
        var trail = new TrailRenderer();
        var tween = TweenTrailWitdth.Begin(Scene.Add(new Node("Comet").With(trail)), 1f, 0.2f, 0.6f);

        // Sampling directly needs no frames. At factor 0.5 the head is 0.2 + 0.5 * 0.4 = 0.4 and
        // the tail 0.04.
        tween.Sample(factor, isFinished: false);

        Assert.Equal(head, trail.StartWidth, 5);
        Assert.Equal(tail, trail.EndWidth, 5);
        Assert.Equal(head, tween.Value, 5);
    }

    [Fact]
    public void StartersOfNoLengthJumpToTheEndAtOnce()
    {
        using var host = new HeadlessHost();
        var trail = new TrailRenderer();
        var (changed, _, _) = TwoSharing();
        var faded = false;

        var narrowing = TweenTrailWitdth.Begin(Scene.Add(new Node("Comet").With(trail)), 0f, 0.2f, 0.6f);
        TweenSpriteFill.Begin(changed.Node, 0f, 1f, 0.25f, () => faded = true);

        // The host is never stepped here, so these values can only come from Begin itself.
        Assert.Equal(0.6f, trail.StartWidth);
        Assert.Equal(0.06f, trail.EndWidth, 5);
        Assert.False(narrowing.IsRunning);
        Assert.Equal(0.25f, changed.Material!.Alpha);
        Assert.True(faded);
        // A node without a TrailRenderer is accepted too; the tween then reads 0.1, not the
        // requested end of 0.6.
        Assert.Equal(0.1f, TweenTrailWitdth.Begin(Scene.Add(new Node("Bare")), 0f, 0.2f, 0.6f).Value);
    }

    [Fact]
    public void ASprayMakesParticlesOnlyWhileItsEmissionIsOn()
    {
        using var host = new HeadlessHost();
        // The ten-second lifetime outlasts the 1.5 seconds simulated, so no particle expires and
        // an unchanged count means that none was made.
        var spray = new ParticleSystem { Rate = 60f, StartLifetime = 10f };
        Scene.Add(new Node("Spray").With(spray));
        spray.SetStartColor(Color.Red);
        spray.SetStartSize(0.1f, 0.3f);
        host.StepSeconds(0.5f);
        var sprayed = spray.ParticleCount;
        Assert.True(sprayed > 0);

        spray.EnableEmission(false);
        host.StepSeconds(0.5f);
        Assert.Equal(sprayed, spray.ParticleCount);
        spray.EnableEmission(true);
        host.StepSeconds(0.5f);

        Assert.True(spray.ParticleCount > sprayed);
        Assert.Equal(new FloatRange(0.1f, 0.3f), spray.StartSize);
        Assert.Equal(new ColorRange(Color.Red, Color.Red), spray.StartColor);
    }

    [Fact]
    public void TheFrameRateSettlesAtSixtyAndIsShown()
    {
        using var host = new HeadlessHost();
        var fps = Scene.Add(new Node("Fps")).Add(new ShowFPS());

        // The reading needs time to settle, so it is checked after two seconds: 1000 / 60 is 16.67
        // ms, shown as 16.7.
        host.StepSeconds(2f);

        Assert.Equal(1000f / 60f, fps.m_MiliSec, 1);
        Assert.Equal(60f, fps.m_FPS, 0);
        Assert.Equal("16.7 ms (60 fps)", fps.Text);
    }

    [Fact]
    public void TheLoadersBarStandsFullWhenTheNextSceneIsAskedFor()
    {
        var catalog = new Catalog();
        catalog.AddScene("Start", _ => { });
        catalog.AddScene("Next", _ => { });
        using var host = new HeadlessHost(catalog, "Start");
        var bar = new Material(Color.White) { Alpha = 0f };
        var loader = new LevelLoader { m_Progress = new MeshRenderer { Materials = [bar] } };
        // Run alone leaves the bar empty and the scene unchanged; the single step below both fills
        // the bar and switches the scene.
        Scene.Add(new Node("Runner")).Add(new Runner()).Run(loader.LoadWithProgress("Next"));

        Assert.Equal(0f, bar.Alpha);
        Assert.Equal("Start", Scene.Name);
        host.Step();

        Assert.Equal(1f, bar.Alpha);
        Assert.Equal("Next", Scene.Name);
    }

    private sealed class Runner : Component;
}
