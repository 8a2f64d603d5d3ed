/*
 * Checks dolls built from the real cast: that their parts are wired up, that faces and voices
 * start and end on time, and that the eyes and the body animator react to calls. Most tests take a
 * doll from DollFixture, call one of its methods and step game time to moments just before and
 * just after a change is due. Those margins depend on the fixture's 0.6 s voices, so changing that
 * length shifts the timings here.
 */
using Tolvane.Engine.Animation;
using Tolvane.Engine.Rendering;
using Tolvane.House.Content.Dolls;
using Tolvane.House.Props;

namespace Tolvane.House.Tests;

public sealed class DollTests
{
    /// <summary>
    /// One row per look, taken from the cast's length, so a new doll is tested without an edit
    /// here.
    /// </summary>
    public static TheoryData<int> Cast => [.. Enumerable.Range(0, DollCast.Looks.Length)];

    [Theory]
    [MemberData(nameof(Cast))]
    public void EveryDollFindsItsPartsAndGivesItsZonesAndMouthToItself(int look)
    {
        using var rig = new HouseRig();
        var doll = DollFixture.Doll(rig, look: look);

        Assert.All(new object?[]
        {
            doll.m_BodySkin, doll.m_LegRightSprite1, doll.m_LegRightSprite2, doll.m_LegLeftSprite1, doll.m_LegLeftSprite2,
            doll.m_ArmLeftSprite1, doll.m_ArmLeftSprite2, doll.m_ArmRightSprite1, doll.m_ArmRightSprite2, doll.m_RightTrigger,
            doll.m_LeftTrigger, doll.m_BodyTrigger, doll.m_Logos, doll.m_BodySprite, doll.m_BodySprite2, doll.m_Skirt,
            doll.m_SkirtBone, doll.m_MouthParticle, doll.m_EmotionsPlayer, doll.m_Animator,
        }, Assert.NotNull);
        // Hidden nodes are searched too, so a zone on a part that is not shown also has to point
        // back at this doll.
        Assert.All(doll.Node.GetAllBelow<CharacterTrigger>(includeHidden: true), zone => Assert.Same(doll, zone.m_Parent));
        Assert.Equal(8, doll.Node.GetAllBelow<CharacterTrigger>(includeHidden: true).Count);
        Assert.Same(doll, doll.Node.Require(Character.MouthPath).Get<CharacterMouth>()!.m_Character);
        Assert.Same(doll, doll.Node.Require(Character.MouthPath).Get<MouthOpen>()!.m_Character);
        Assert.Equal((2, 3), (doll.m_RightTrigger!.m_HandLayer, doll.m_LeftTrigger!.m_HandLayer));
        Assert.False(doll.Node.Require("Skirt").Shown);

        // The first sprite is the shadow, which must be wide enough that the basket does not catch it.
        var shadow = doll.Node.GetBelow<SpriteRenderer>()!;
        Assert.True(shadow.Bounds.Size.X > 0.6f, $"the shadow is {shadow.Bounds.Size.X} wide");

        var styles = doll.Node.Require("Body1/Spine1/Spine2/Spine3/Head 1/Hair").Children;
        // Each doll carries all six hairstyles and shows just one, whichever look it has.
        Assert.Equal(6, styles.Count);
        Assert.Single(styles, style => style.Shown);
        Assert.Contains(styles, style => style.Name.Contains("Afro"));
        Assert.Equal(8, doll.m_EmotionSound.Count);
        // The lists are indexed by ExpressionType. Index 0 is Neutral and silent; the other seven
        // need at least one clip.
        Assert.Empty(doll.m_EmotionSound[0].m_Sounds);
        Assert.All(doll.m_EmotionSound.Skip(1), list => Assert.NotEmpty(list.m_Sounds));
        Assert.NotNull(doll.m_SingingVoice);
    }

    [Fact]
    public void TheCastIsVariedInSkinHairAndStyle()
    {
        Assert.True(DollCast.Looks.Length >= 12);
        Assert.True(DollCast.Looks.Select(look => look.Skin).Distinct().Count() >= 6);
        Assert.True(DollCast.Looks.Select(look => look.HairColour).Distinct().Count() >= 5);
        // Exact, unlike the minimums above: each hairstyle has to be worn by some doll.
        Assert.Equal(Enum.GetValues<Hairstyle>().Length, DollCast.Looks.Select(look => look.Hair).Distinct().Count());
        // Templates are looked up in the catalogue by look name, so two looks must not share one.
        Assert.Equal(DollCast.Looks.Length, DollCast.Looks.Select(look => look.Name).Distinct().Count());
    }

    [Theory]
    [InlineData(ExpressionType.Neutral)]
    [InlineData(ExpressionType.Smile)]
    [InlineData(ExpressionType.Open)]
    [InlineData(ExpressionType.Eat)]
    [InlineData(ExpressionType.Laugh)]
    [InlineData(ExpressionType.Wow)]
    [InlineData(ExpressionType.Mad)]
    [InlineData(ExpressionType.Drink)]
    public void ADelayedExpressionShowsItsFaceAndVoiceAfterAPauseAndReturnsToNeutralWhenTheVoiceEnds(ExpressionType type)
    {
        using var rig = new HouseRig();
        var doll = DollFixture.Doll(rig);
        rig.Host.StepSeconds(0.5f);

        doll.PlayFacialExpression(type, default);
        // The checks at 0.2 s and 0.35 s bracket the pause: nothing may have changed at the first,
        // and face and voice must both be there at the second.
        rig.Host.StepSeconds(0.2f);
        Assert.Equal(ExpressionType.Neutral, doll.m_CurrentEmotion);
        Assert.False(doll.IsPlayingSound());

        rig.Host.StepSeconds(0.15f);
        Assert.Equal(type, doll.m_CurrentEmotion);
        Assert.Equal(type != ExpressionType.Neutral, doll.IsPlayingSound());
        Assert.Same(doll.m_MouthSprites[(int)type], DollFixture.MouthSprite(doll));

        // This ends 1 s after the call. A voice that began between 0.2 s and 0.35 s is over by
        // 0.95 s at the latest, so face and sound must both have gone.
        rig.Host.StepSeconds(DollFixture.VoiceSeconds + 0.05f);
        Assert.Equal(ExpressionType.Neutral, doll.m_CurrentEmotion);
        Assert.False(doll.IsPlayingSound());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFaceWithoutAVoiceStillShowsAndEndsAfterASecond(bool fast)
    {
        using var rig = new HouseRig();
        var doll = DollFixture.Doll(rig);
        // Emptying the list leaves no clip to time the face by, so its end has to come from the
        // fixed silent length.
        doll.m_EmotionSound[(int)ExpressionType.Eat].m_Sounds.Clear();
        var particles = doll.m_MouthParticle!;

        if (fast) doll.PlayFacialExpressionFast(ExpressionType.Eat, default);
        else doll.PlayFacialExpression(ExpressionType.Eat, default);
        // The fast call shows the face within 0.05 s, while the ordinary one has its pause to wait
        // out first.
        rig.Host.StepSeconds(fast ? 0.05f : 0.35f);

        Assert.Equal(ExpressionType.Eat, doll.m_CurrentEmotion);
        Assert.False(doll.IsPlayingSound());
        Assert.True(particles.EmissionEnabled);
        Assert.Same(doll.m_MouthSprites[(int)ExpressionType.Eat], DollFixture.MouthSprite(doll));
        rig.Host.StepSeconds(Character.SilentExpressionSeconds);
        Assert.Equal(ExpressionType.Neutral, doll.m_CurrentEmotion);
        Assert.False(particles.EmissionEnabled);
    }

    [Fact]
    public void EatingCrumbsTakeATintButKeepTheirOwnColourForNone()
    {
        using var rig = new HouseRig();
        var doll = DollFixture.Doll(rig);
        var own = doll.m_MouthParticle!.StartColor;

        // A default colour means no tint, so the particles keep the colour they were built with.
        doll.EnableMouthParticles(default);
        Assert.Equal(own, doll.m_MouthParticle.StartColor);
        doll.PlayFacialExpressionFast(ExpressionType.Eat, Color.Hex(0x33AA44));
        Assert.NotEqual(own, doll.m_MouthParticle.StartColor);
        Assert.True(doll.m_MouthParticle.EmissionEnabled);
    }

    [Fact]
    public void TwoQuickExpressionsBothSpeakAndTheFirstResetComesAtItsOwnTime()
    {
        using var rig = new HouseRig();
        var doll = DollFixture.Doll(rig);
        doll.PlayFacialExpression(ExpressionType.Smile, default);
        rig.Host.StepSeconds(0.1f);
        doll.PlayFacialExpression(ExpressionType.Wow, default);
        rig.Host.StepSeconds(0.25f);
        var first = doll.m_AudioSource;
        Assert.True(first.Exists());
        rig.Host.StepSeconds(0.1f);
        // The second expression speaks through a source of its own, so it does not cut off the
        // first voice.
        Assert.NotSame(first, doll.m_AudioSource);
        Assert.Equal(ExpressionType.Wow, doll.m_CurrentEmotion);

        // The smile's reset lands a tenth of a second before the second voice ends.
        rig.Host.StepSeconds(DollFixture.VoiceSeconds - 0.1f);
        Assert.Equal(ExpressionType.Neutral, doll.m_CurrentEmotion);
        Assert.True(doll.IsPlayingSound());
    }

    [Fact]
    public void EyesCloseForAMomentOrUntilOpened()
    {
        using var rig = new HouseRig();
        var doll = DollFixture.Doll(rig);
        var eyes = doll.Node.Require(Character.EyesPath).Get<Animator>()!;

        doll.CloseEyesOneTime();
        Assert.True(eyes.GetBool("Close"));
        // The checks at 1.4 s and 1.6 s bracket the moment when the eyes open by themselves.
        rig.Host.StepSeconds(1.4f);
        Assert.True(eyes.GetBool("Close"));
        rig.Host.StepSeconds(0.2f);
        Assert.False(eyes.GetBool("Close"));
        // Unlike the timed close, this one lasts until OpenEyes. The state is read after a short
        // step because the animator needs frames to follow its flag.
        doll.CloseEyes();
        rig.Host.StepSeconds(0.1f);
        Assert.True(eyes.IsInState("Closed"));
        doll.OpenEyes();
        rig.Host.StepSeconds(0.1f);
        Assert.True(eyes.IsInState("Blink"));
    }

    [Fact]
    public void TheBodyAnimatorRunsOnlyWhileSomethingNeedsIt()
    {
        using var rig = new HouseRig();
        var doll = DollFixture.Doll(rig);
        var animator = doll.m_Animator!;
        rig.Host.StepSeconds(1f);
        Assert.True(animator.Enabled);

        // Layer 1 carries the idle motion at full weight, so an idle doll keeps breathing.
        doll.RecalculateAnimator(false);
        Assert.True(animator.Enabled);
        // With the idle layer's weight at zero nothing is left to play, and only then does the
        // recalculation switch the animator off.
        animator.SetLayerWeight(1, 0f);
        doll.RecalculateAnimator(false);
        Assert.False(animator.Enabled);

        // Setting a flag has to wake the stopped animator, or the change would never be seen.
        doll.SetAnimatorState("Sit", true);
        Assert.True(animator.Enabled);
        Assert.True(animator.GetBool("Sit"));
        doll.SetAnimatorState("Sit", false);
        // Clearing the flag does not stop the animator by itself.
        Assert.True(animator.Enabled);
    }

    [Fact]
    public void AHatTriggerOnTheRootMakesTheDollAZoneOnly()
    {
        using var rig = new HouseRig();
        var node = new Node("Odd") { Position = new Vector3(6f, HouseRig.GroundTop, 0f) }
            .With(new Engine.Planar.BoxCollider2D { Size = Vector2.One }, new ObjectBottom(), new Character(), new HatTrigger(), new Animator());
        // This doll is made for its side effect: the fixture puts the depth registry on the app,
        // which must be there before the odd node starts and for the cast below.
        DollFixture.Doll(rig, x: 2f);
        rig.Floor(0).AddChild(node);
        rig.Host.Step();
        // A character with a hat trigger on its own node stays out of the registry, so it is not
        // given a depth among the dolls.
        Assert.DoesNotContain(node.Require<Character>(), ((CharRepositioning)rig.App.m_Reposition!).m_Characters);
    }
}
