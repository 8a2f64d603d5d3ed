/*
 * Exercises what person 2 can ask of others: to follow, to be let go, and to become a lover. Tests
 * place the people involved and move the rest far away with ClearAround where nearness matters, so
 * that no bystander answers. Reputation is kept on both sides, each array indexed by the other
 * person's number, and lover holds the partner's number or -1. A confession is a routine run on
 * the asking person; it freezes the partner while it plays, and both must be free once it is over.
 */
using Tolvane.Engine.Rendering;
using static Tolvane.Character.st;

namespace Tolvane.School.Tests.Schedule;

public sealed class SocialTests
{
    [Fact]
    public void EveryoneWithinSixMetresFollowsAndByeByeReleasesThemAll()
    {
        using var host = ScheduleStage.Loaded();
        var user = ScheduleStage.Placed(2, new Vector3(0f, 0f, 0f));
        var near = ScheduleStage.Placed(9, new Vector3(5.9f, 0f, 0f));
        var far = ScheduleStage.Placed(10, new Vector3(6.2f, 0f, 0f));
        var called = ScheduleStage.Placed(11, new Vector3(3f, 0f, 0f));
        ScheduleStage.ClearAround(user, near, far, called);
        // At 3 m this person is well within range, yet a person in the Call state is not made to
        // follow. The farewell releases it all the same.
        called.state = Call;

        user.sendFollowMe();
        Assert.Equal("ついてきて", user.fukidasi!.Text);
        // The follower's goalNo is the number of the person it follows.
        Assert.Equal((FollowMe, 2, "OK"), (near.state, near.goalNo, near.fukidasi!.Text));
        Assert.Equal((freetime, Call), (far.state, called.state));

        // A second of stepping shows that following lasts, and that it is the farewell which ends
        // it.
        host.StepSeconds(1f);
        Assert.Equal(FollowMe, near.state);
        user.sendByeBye();
        Assert.Equal("Bye Bye", user.fukidasi.Text);
        Assert.Equal((freetime, freetime), (near.state, called.state));
    }

    [Fact]
    public void AFollowerGivesUpWithinAMinuteOfFollowing()
    {
        using var host = ScheduleStage.Loaded();
        var user = ScheduleStage.Placed(2, new Vector3(0f, 0f, 0f));
        var follower = ScheduleStage.Placed(9, new Vector3(1f, 0f, 0f));
        ScheduleStage.ClearAround(user, follower);
        user.sendFollowMe();
        host.StepSeconds(25f);
        Assert.Equal(FollowMe, follower.state);
        // This makes 65 seconds in all. The follower must still be there after 25 and gone by now;
        // the exact moment in between is left open.
        host.StepSeconds(40f);
        Assert.NotEqual(FollowMe, follower.state);
    }

    /// <summary>
    /// Without a lover, the asker's own reputation must reach 50, with 50 itself enough. With lover
    /// 2 the partner already belongs to the asker, so a kiss is offered even at 0. A running
    /// kissTimer replaces either offer by a countdown in whole seconds, 11.6 showing as 12.
    /// </summary>
    [Theory]
    [InlineData(49.9f, 99f, 0f, -1, "")]
    [InlineData(50f, 99f, 0f, -1, " 告白可能 (確率24%)")]
    [InlineData(50f, 99f, 11.6f, -1, " 告白可能まで12秒")]
    [InlineData(0f, 99f, 0f, 2, " キス可能")]
    [InlineData(0f, 99f, 11.6f, 2, " キス可能まで12秒")]
    public void ThePromptTellsWhetherAConfessionOrAKissIsPossible(float mine, float hers, float kissTimer, int lover, string suffix)
    {
        using var host = ScheduleStage.Loaded();
        var user = ScheduleStage.Placed(2, Vector3.Zero);
        var partner = ScheduleStage.Placed(9, Vector3.UnitX);
        (user.reputation![9], partner.reputation![2], partner.kissTimer, partner.lover) = (mine, hers, kissTimer, lover);
        Assert.Equal(suffix, user.KissAskOutInterval(9));
    }

    [Fact]
    public void AnAcceptedConfessionMakesLoversAndThePartnerFollowsOutOfTheTalk()
    {
        using var host = ScheduleStage.Loaded();
        Main.isTopMenu = false;
        var user = ScheduleStage.Placed(2, Vector3.Zero);
        var partner = ScheduleStage.Placed(9, new Vector3(0.6f, 0f, 0f));
        ScheduleStage.ClearAround(user, partner);
        (user.reputation![9], partner.reputation![2]) = (60f, 400f);
        partner.state = freetime;
        // The partner is put into a talk with person 2 first, so the later check that
        // isCommunicate is false shows that the confession ended it.
        partner.startTalk2(2, "");
        var (userJoy, partnerJoy) = (user.emotion, partner.emotion);

        user.Run(user.LoveYou(9));
        // No step has passed yet: Run itself must freeze the partner.
        Assert.True(partner.freeze);
        host.StepSeconds(2.2f);
        Assert.Equal("ありがとう", partner.fukidasi!.Text);
        Assert.Equal((9, 2), (user.lover, partner.lover));
        if (Camera.Main is { } camera) camera.Node.Position = new Vector3(0.3f, 1.5f, -2f);
        host.StepSeconds(2.2f);
        Assert.Equal((FollowMe, 2, false), (partner.state, partner.goalNo, partner.isCommunicate));
        // One mark is expected for each of the two.
        Assert.Equal(2, Scene.FindAll<point>().Count(p => p.text == "+30emotion"));
        // Both are 30 happier; the mood's own drift over these frames is far below a point.
        Assert.Equal(userJoy + 30f, user.emotion, 1);
        // The last argument compares to one decimal place, which leaves room for the drift.
        Assert.Equal(partnerJoy + 30f, partner.emotion, 1);
        Assert.False(user.freeze || partner.freeze);
    }

    [Fact]
    public void ARefusedConfessionSaddensTheActor()
    {
        using var host = ScheduleStage.Loaded();
        var user = ScheduleStage.Placed(2, Vector3.Zero);
        var teacher = ScheduleStage.Placed(48, new Vector3(0.6f, 0f, 0f));
        ScheduleStage.ClearAround(user, teacher);
        (user.reputation![48], teacher.reputation![2]) = (300f, 400f);
        var mood = user.emotion;
        user.Run(user.LoveYou(48));
        host.StepSeconds(4.2f);
        Assert.Equal("ごめんなさい", teacher.fukidasi!.Text);
        Assert.Equal(mood - 30f, user.emotion);
        Assert.Equal(-1, teacher.lover);
        // The answer and the loss of 30 are checked at 4.2 seconds, the release of both only after
        // 9.4 in all.
        host.StepSeconds(5.2f);
        Assert.False(user.freeze || teacher.freeze);
    }
}
