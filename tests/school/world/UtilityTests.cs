/*
 * Covers small helpers that share no code with one another: lightning, a look-at, two followers
 * and the decal picker. Each test sets up its nodes in the empty world, steps the host so the
 * components run, and compares what they did to nodes or static fields. The picker keeps its
 * choice in statics, so its test has to clear them before it builds anything.
 */
using Tolvane.Engine.Animation;
using Tolvane.Engine.Audio;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Ui;

namespace Tolvane.School.Tests.World;

public sealed class UtilityTests
{
    [Fact]
    public void LightningFlashesFirstWithinTwoMinutesAndEachFlashLastsUnderTwoSeconds()
    {
        using var host = ThingsStage.Host();
        var node = Scene.Add(new Node("Lightning"));
        node.Add(new AudioSource());
        var flash = node.AddChild("flash");
        flash.Hide();
        node.Add(new Lightning { lightning = flash });

        // Both time limits, 121 s and 3 s, lie a little past the longest time accepted, and the
        // second wait starts from the moment the flash appears. The 0.05 s margins allow for whole
        // frames.
        var first = host.StepUntil(() => flash.Shown, 121f);
        Assert.InRange(first, 5f - 0.05f, 120.05f);
        var lasted = host.StepUntil(() => !flash.Shown, 3f);
        Assert.InRange(lasted, 0.3f - 0.05f, 2.1f + 0.05f);
    }

    [Fact]
    public void ALookWithoutAHeadSwitchesItselfOffWithItsError()
    {
        using var host = ThingsStage.Host();
        var look = new LookAt();
        // The figure is added and stepped inside the catch, so the error is collected whether it
        // comes on adding or on the step. The look is created outside to be read afterwards.
        var errors = host.CatchErrors(world =>
        {
            Scene.Add(new Node("figure")).With(new Animator(), look);
            world.Step();
        });

        Assert.Equal(["No head transform - LookAt disabled"], errors);
        Assert.False(look.Enabled);
    }

    [Fact]
    public void FollowersKeepToWhatTheyFollow()
    {
        using var host = ThingsStage.Host();
        var target = Scene.Add(new Node("target") { LocalPosition = new Vector3(1f, 2f, 3f) });
        var follower = Scene.Add(new Node("follower")).Add(new FollowBone { Target = target, Follow = true });
        var bear = Scene.Add(new Node("bear"));
        Scene.Add(new Node("rope")).Add(new Attach { ropeEnd = target, bear = bear, offset = new Vector3(0f, -1f, 0f) });
        host.Step();
        // The target moves only after a first step, so the check proves tracking and not just the
        // first placement. The bear hangs by its offset: (5, 5, 5) + (0, -1, 0) = (5, 4, 5).
        target.Position = new Vector3(5f, 5f, 5f);
        host.Step();

        Assert.Equal((new Vector3(5f, 5f, 5f), new Vector3(5f, 4f, 5f)), (follower.Node.Position, bear.Position));
        // Once Follow is off, the follower must stay at its last place while the target goes to
        // the origin.
        follower.Follow = false;
        target.Position = Vector3.Zero;
        host.Step();
        Assert.Equal(new Vector3(5f, 5f, 5f), follower.Node.Position);
    }

    /// <summary>
    /// A picker of two pictures, a plain one at the rest line and a camera's live picture that one notch of the wheel brings
    /// there. Only the plain picture is shared as the decal; the size follows the selection either way.
    /// </summary>
    [Fact]
    public void ThePickerSharesOnlyAPlainPictureAsTheDecal()
    {
        using var host = ThingsStage.Host();
        // The stage registers resets for Main and Character only, so a selection left by another
        // test would otherwise remain.
        UIScaller.ResetStatics();
        var container = new WidgetRect { Size = new Vector2(100f, 200f), AnchoredPosition = new Vector2(0f, 100f) };
        var column = Scene.Add(new Node("Container")).With(container);
        var plain = new Texture(4, 4);
        (string Name, Texture Picture, float Size)[] pictures = [("Live", new RenderTexture(4, 4), 3f), ("Plain", plain, 5f)];
        foreach (var (name, picture, size) in pictures)
        {
            column.AddChild(new Node(name).With(new WidgetRect { Size = new Vector2(100f, 100f) },
                new Image { Sprite = new Sprite(picture, new Vector2(100f), new Vector2(0.5f)) }, new DecalProperties { size = size }));
        }
        Scene.Add(new Node("Picker")).Add(new UIScaller { Container = container });
        host.Step(2);
        // Selection numbers run against the order of adding: the plain picture, added second, is 0
        // and the live one is 1.
        Assert.Equal((0, (Texture?)plain, 5f), (UIScaller.selected, UIScaller.current, UIScaller.DecalSize));

        host.TurnWheel(1f);
        host.Step(2);
        // A RenderTexture is also a Texture, so the picker has to tell the kinds apart; the live
        // one leaves the shared picture null, yet its size of 3 still replaces 5.
        Assert.Equal((1, (Texture?)null, 3f), (UIScaller.selected, UIScaller.current, UIScaller.DecalSize));
    }
}
