/*
 * Checks the sound helpers: lists that hand out clips in turn, volume over distance, sounds played
 * by name, one-shot objects and the shared loop of instruments. The first two run without a scene.
 * The others use the rig's m_Sounds and step the host, because delayed sounds, the end of a clip
 * and the loop's time all depend on frames passing.
 */
using Tolvane.Engine.Audio;

namespace Tolvane.House.Tests;

public sealed class SoundTests
{
    [Theory]
    [InlineData(3, new[] { 0, 1, 2, 0, 1 })]
    [InlineData(1, new[] { 0, 0, 0 })]
    public void ASoundListHandsOutItsClipsInTurn(int clips, int[] order)
    {
        var list = new SoundList();
        for (var i = 0; i < clips; i++) list.m_Sounds.Add(new AudioClip($"clip{i}", new float[1]));

        // The query is lazy: the clips are drawn only while the assertion reads it. Reading it a
        // second time would go on from where the list stopped and give other names.
        var handed = order.Select(_ => list.GetSound()!.Name);

        Assert.Equal(order.Select(i => $"clip{i}"), handed);
        Assert.Null(new SoundList().GetSound());
    }

    /// <summary>
    /// Full volume up to 5 units, silence from 15. At 10 units (15 - 10) / 10 leaves half, so a
    /// base volume of 0.8 becomes 0.4.
    /// </summary>
    [Theory]
    [InlineData(4f, 1f)]
    [InlineData(10f, 0.5f)]
    [InlineData(15f, 0f)]
    [InlineData(20f, 0f)]
    public void AFarSourceFadesBetweenFiveAndFifteenUnits(float distance, float volume) =>
        Assert.Equal(volume * 0.8f, AudioController.VolumeAt(distance, 0.8f), 4);

    [Fact]
    public void NamedSoundsAreFoundByNameAndNonePlaysNothing()
    {
        using var rig = new HouseRig();
        var sounds = rig.App.m_Sounds!;
        rig.Host.MarkSounds();

        // The clip is looked up by the member's name, so the spelling in the enum and that of the
        // sound have to stay the same.
        sounds.PlayOneShot(SoundType.DrppMetal);
        sounds.PlayOneShot(SoundType.None);
        // The second argument is a delay in seconds: after one step this sound is missing from the
        // list, and half a second later it is there.
        sounds.PlayOneShot(SoundType.GiftBoxPopUp, 0.5f);
        rig.Host.Step();
        Assert.Equal(["DrppMetal"], rig.Host.SoundsSinceMark);
        rig.Host.StepSeconds(0.5f);

        Assert.Equal(["DrppMetal", "GiftBoxPopUp"], rig.Host.SoundsSinceMark);
        Assert.Equal(85, Enum.GetValues<SoundType>().Length);
        // None stands in the middle of the enum, so a member added or removed ahead of it would
        // shift its number and those that follow.
        Assert.Equal(54, (int)SoundType.None);
        Assert.Equal(84, (int)SoundType.GiftBoxPopUp);
    }

    [Fact]
    public void ASoundObjectRemovesItselfWhenItsClipEnds()
    {
        using var rig = new HouseRig();

        var shot = rig.App.m_Sounds!.CreateAudioShot(SoundType.CashSlide)!;
        rig.Host.Step(5);
        Assert.True(shot.Exists());
        rig.Host.Step(2);

        Assert.False(shot.Exists());
        // The cast picks the overload that takes a clip; without a clip no object is made.
        Assert.Null(rig.App.m_Sounds.CreateAudioShot((AudioClip?)null));
    }

    [Fact]
    public void ALaterInstrumentJoinsTheFirstOnesLoopWhereItIs()
    {
        using var rig = new HouseRig();
        var sounds = rig.App.m_Sounds!;
        var loop = new AudioClip("Loop", new float[Mixer.SampleRate * 8]);
        var first = Scene.Add(new Node("Drum").With(new AudioSource { Clip = loop, Loop = true }));
        Assert.Equal(0f, sounds.GetInstrumentDelta());
        sounds.AddInstrument(first);
        first.Get<AudioSource>()!.Play();
        rig.Host.StepSeconds(2.5f);

        sounds.AddInstrument(Scene.Add(new Node("Horn")));

        Assert.Equal(2.5f, sounds.GetInstrumentDelta(), 1);
        sounds.RemoveInstrument(first);
        // The horn is still listed but has no audio source, so with the drum gone the time falls
        // back to zero.
        Assert.Equal(0f, sounds.GetInstrumentDelta());
    }
}
