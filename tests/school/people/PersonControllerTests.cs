using Tolvane.Engine.Animation;
using Tolvane.School.Content;
using Tolvane.School.Content.People;

namespace Tolvane.School.Tests.People;

public sealed class PersonControllerTests
{
    private static readonly string[] Bools =
        ["Crouch", "SitDown", "SitDown2", "Sleep", "Piano", "BlackBoard", "Aim", "AimP", "APPREHENDED", "Zombie", "ZomWalk", "ZomCrawl", "ZomEat"];

    private static readonly string[] NamedTransitions = ["SitDown -> idle", "SitDown2 -> idle", "SitDown -> Walk", "SitDown -> Run"];

    [Theory]
    [InlineData(RigKind.Standard)]
    [InlineData(RigKind.Joint)]
    [InlineData(RigKind.Second)]
    public void EveryRigHasEveryStateParameterAndNamedTransition(RigKind rig)
    {
        var controller = PersonController.For(rig);
        Assert.Equal(ParameterKind.Float, controller.Parameters.Single(parameter => parameter.Name == "speed").Kind);
        foreach (var name in Bools) Assert.Equal(ParameterKind.Bool, controller.Parameters.Single(parameter => parameter.Name == name).Kind);
        var layer = controller.Layers[0];
        Assert.Equal("idle", layer.DefaultState!.Name);
        string[] states = ["idle", "Walk", "Run", .. Bools, "Greet", "Greet2", "Surprised", "Joy", "damage", "Sad", "Fire", "ZomAttack", "Roll"];
        foreach (var state in states) Assert.NotNull(layer.State(state));
        var named = layer.States.SelectMany(state => state.Transitions).Select(transition => $"{transition.From!.Name} -> {transition.To.Name}").ToHashSet();
        foreach (var name in NamedTransitions) Assert.Contains(name, named);
        Assert.All(layer.States, state => Assert.NotNull(state.Motion));
    }

    /// <summary>A one-shot is back in "idle" by itself within its length, and not before it has nearly played out.</summary>
    [Theory]
    [InlineData("Greet", 1.5f)]
    [InlineData("Greet2", 1.5f)]
    [InlineData("Surprised", 1f)]
    [InlineData("Joy", 1.5f)]
    [InlineData("damage", 0.6f)]
    [InlineData("Sad", 2f)]
    [InlineData("Fire", 0.8f)]
    [InlineData("ZomAttack", 1.2f)]
    [InlineData("Roll", 1.4f)]
    public void OneShotsReturnToIdleByThemselves(string state, float seconds)
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog());
        var animator = Template.Load("Tolvane/girl_noRag")!.Spawn().Require<Animator>();
        animator.AnimateWhenUnseen = true;
        host.Step();
        animator.Play(state);
        host.Step();
        Assert.True(animator.IsInState(state));
        host.StepSeconds(seconds * 0.6f);
        Assert.True(animator.IsInState(state) && !animator.IsInTransition());
        host.StepSeconds(seconds * 0.4f + 0.4f);
        Assert.True(animator.IsInState("idle"));
    }

    /// <summary>Held states follow their bools, the first of two set winning, and getting up goes to what the feet do.</summary>
    [Fact]
    public void HeldStatesFollowTheirBoolsWithoutFlapping()
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog());
        var animator = Template.Load("Tolvane/boy_noRag")!.Spawn().Require<Animator>();
        animator.AnimateWhenUnseen = true;
        host.Step();
        animator.SetBool("SitDown", true);
        animator.SetBool("Crouch", true);
        host.StepSeconds(1f);
        Assert.True(animator.IsInState("SitDown"));
        animator.SetBool("SitDown", false);
        animator.SetBool("Crouch", false);
        animator.SetFloat("speed", 3f);
        host.Step();
        Assert.True(animator.GetTransition().IsName("SitDown -> Run"));
        host.StepSeconds(0.5f);
        Assert.True(animator.IsInState("Run"));
        animator.SetFloat("speed", 1f);
        host.StepSeconds(0.5f);
        Assert.True(animator.IsInState("Walk"));
        animator.SetFloat("speed", 0f);
        host.StepSeconds(0.5f);
        Assert.True(animator.IsInState("idle"));
    }
}
