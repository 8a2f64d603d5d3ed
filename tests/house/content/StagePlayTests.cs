using Tolvane.Engine.Audio;
using Tolvane.House.Content;
using Tolvane.House.Props;
using static Tolvane.House.Tests.FloorPlay;

namespace Tolvane.House.Tests;

/// <summary>The stage worked with the mouse in the real scene: dolls seated at the drums and the microphone play together.</summary>
public sealed class StagePlayTests
{
    private static readonly Catalog Shared = HouseGame.CreateCatalog();

    private static Vector3 Chest(Character doll) => doll.Node.Position + new Vector3(0f, 0.9f, 0f);

    private static void Seat(HeadlessHost host, Character doll, Node instrument) =>
        Carry(host, Chest(doll), instrument.Position + new Vector3(0f, 0.5f + 0.9f, 0f), hold: 0.5f);

    [Fact]
    public void Dolls_seated_at_the_drums_and_microphone_play_in_step_and_a_third_pushes_the_drummer_a_unit_down()
    {
        using var host = new HeadlessHost(Shared, "Game");
        var floor = OpenFloor(host, "Floor4a", 3);
        var (drums, mic) = (floor.Require("Drums"), floor.Require("Microphone"));
        var drummer = PullFromStrip(host, 1);
        Seat(host, drummer, drums);
        Assert.Same(drummer.Node, drums.Require<Drums2>().m_SnapObject?.Node);

        var singer = PullFromStrip(host, 1);
        Seat(host, singer, mic);
        Assert.Same(singer.Node, mic.Require<PushOutInstrument>().m_SnapObject?.Node);
        host.StepSeconds(0.5f);
        var (beat, song) = (drums.Require<AudioSource>(), mic.Require<AudioSource>());
        Assert.True(beat.IsPlaying && song.IsPlaying, "both loops play");
        Assert.Equal(beat.Time, song.Time, 1);

        var newcomer = PullFromStrip(host, 1);
        var seat = drummer.Node.Position;
        Carry(host, Chest(newcomer), drums.Position + new Vector3(0f, 0.5f + 0.9f, 0f), hold: 0.1f);
        Assert.Same(newcomer.Node, drums.Require<Drums2>().m_SnapObject?.Node);
        // The push picks the drummer up, which lifts her to the finger's height, and slides her a unit down from there.
        Assert.Equal(seat.Y + drummer.m_PickOffset.Y - PushOutInstrument.PushDistance, drummer.Node.Position.Y, 2);
        Assert.False(drummer.m_Pressed, "the drummer pushed off is let go of");
        Assert.True(beat.IsPlaying, "the drums play on");
    }
}
