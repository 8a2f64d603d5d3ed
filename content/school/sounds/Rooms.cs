using Tolvane.Engine.Synthesis;

namespace Tolvane.School.Content.Sounds;

/// <summary>Sounds of the school's rooms and things, for the slots that nothing plays yet: each in its own material.</summary>
internal static class Rooms
{
    /// <summary>A classroom door sliding on its rail, its wheels rumbling, and the wooden frame knocking shut.</summary>
    public static Sound SlidingDoor()
    {
        var door = new Sound(0.9f);
        var random = new Rng(7);
        var rail = Filter.BandPass(Noise.Brown(0.5f, 7), time => 300f + 200f * time, 1.2f).Shape(time => MathF.Sin(MathF.PI * time / 0.5f));
        for (var i = 0; i < 20; i++) rail.Add(Parts.Tick(random.Float(900f, 1600f), 70 + i, 0.003f), 0.15f, random.Float(0.02f, 0.45f));
        door.Add(rail, 1f);
        door.Add(Modal.Strike(0.35f, 165f, Modal.Wood, hardness: 0.6f, seed: 7).Add(Parts.Thump(0.08f, 90f, 7, 500f), 0.9f), 1.2f, 0.48f);
        return Reverb.Room(door, size: 0.3f, wet: 0.15f, tailSeconds: 0.2f);
    }

    /// <summary>Two drinking glasses touching in a toast: a tick and two rings a little apart in pitch, so they beat.</summary>
    public static Sound GlassClink()
    {
        const float length = 1.8f;
        var clink = Modal.Strike(length, 2210f, Modal.Glass, hardness: 0.7f, seed: 8)
            .Add(Modal.Strike(length, 2330f, Modal.Glass, hardness: 0.65f, seed: 9), 0.7f, 0.002f)
            .Add(Filter.HighPass(Noise.White(0.004f, 8), 5000f).Shape(time => Envelope.Ring(time, 0.003f)), 0.4f);
        return Parts.FadeOut(clink, 0.6f);
    }

    /// <summary>Chalk on the blackboard: four quick taps of writing, with the dry scratch of each stroke between them.</summary>
    public static Sound Chalk()
    {
        var board = new Sound(1f);
        float[] taps = [0f, 0.21f, 0.38f, 0.66f];
        for (var i = 0; i < taps.Length; i++)
        {
            board.Add(Modal.Strike(0.1f, 1100f + 90f * i, Parts.Damped(Modal.Wood, 0.5f), hardness: 0.8f, seed: 10 + i), 1f, taps[i]);
            var scratch = Filter.BandPass(Bursts.Paper(0.12f, seed: 10 + i, crackles: 0.3f), 3200f, 1.5f);
            board.Add(scratch, 0.6f, taps[i] + 0.03f);
        }
        return Reverb.Room(board, size: 0.35f, wet: 0.12f, tailSeconds: 0.15f);
    }

    /// <summary>Two pages of a book turned over: the paper lifting, sliding and settling.</summary>
    public static Sound PageTurn() => new Sound(1.25f)
        .Add(Bursts.Paper(0.5f, seed: 13, crackles: 0.25f), 1f)
        .Add(Bursts.Paper(0.55f, seed: 14, crackles: 0.2f), 0.8f, 0.6f);

    /// <summary>A steel locker door swung shut: the clang of the thin sheet and the latch snapping.</summary>
    public static Sound Locker()
    {
        var sheet = Modal.Strike(1.2f, 310f, Modal.Metal, hardness: 0.55f, seed: 16);
        var latch = Modal.Strike(0.1f, 2400f, Parts.Damped(Modal.Metal, 0.06f), hardness: 0.9f, seed: 17);
        var clang = sheet.Add(Parts.Thump(0.08f, 100f, 16, 800f), 0.8f).Add(latch, 0.6f, 0.05f);
        return Parts.FadeOut(Reverb.Room(clang, size: 0.5f, wet: 0.2f, tailSeconds: 0.3f), 0.5f);
    }

    /// <summary>A school jacket pulled on: a swelling rustle of cloth.</summary>
    public static Sound Jacket() => Bursts.Cloth(0.9f, seed: 30, brightness: 0.4f);
}
