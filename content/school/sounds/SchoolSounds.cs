using Tolvane.Engine.Modelling;
using Tolvane.Engine.Audio;
using Tolvane.Engine.Synthesis;

namespace Tolvane.School.Content.Sounds;

/// <summary>
/// Every clip the school's controller holds, by the name of its slot, from the chime that opens each lesson to the sea's
/// music. One-shots end in silence; loops, footsteps and engines as well as music, repeat without a seam.
/// </summary>
public static class SchoolSounds
{
    /// <summary>The music of the title screen, which has no slot of the controller's.</summary>
    public const string TitleTheme = "title-theme";

    /// <summary>The fanfare of a mission achieved, a tune played once.</summary>
    private const string MissionJingle = "se29";

    /// <summary>The one-shot effects, by slot.</summary>
    private static readonly (string Name, Func<Sound> Recipe)[] Effects =
    [
        ("se", Chime.Play),
        ("se1", Blows.HeavyShot),
        ("se2", Blows.PistolShot),
        ("se3", Cries.GirlFalling),
        ("se4", Cries.GirlStartled),
        ("se5", Cries.Grunt),
        ("se6", Blows.HitThud),
        ("se7", Rooms.SlidingDoor),
        ("se8", Rooms.GlassClink),
        ("se9", Blows.Reload),
        ("se10", Rooms.Chalk),
        ("se11", Everyday.Till),
        ("se12", Everyday.Flush),
        ("se13", Rooms.PageTurn),
        ("se15", Blows.Bite),
        ("se16", Rooms.Locker),
        ("se21", Cries.ZombieGroan),
        ("se22", Everyday.Click),
        ("se23", Everyday.Gulp),
        ("se24", Everyday.Munch),
        ("se26", Cries.Meow),
        ("se27", Blows.Punch),
        ("se28", Cries.BoyFalling),
        ("se30", Rooms.Jacket),
        ("se33", Blows.Ignition),
        ("se34", Blows.Explosion),
    ];

    /// <summary>The looping effects: running and walking steps, the small engine and the helicopter's rotor.</summary>
    private static readonly (string Name, Func<Sound> Recipe)[] LoopedEffects =
    [
        ("se14", Motion.Running),
        ("se31", Motion.Walking),
        ("se25", Motion.Engine),
        ("se35", Motion.Rotor),
    ];

    /// <summary>The music: the four themes the controller picks between, the game-over tune and the title's theme.</summary>
    private static readonly (string Name, string Score)[] Themes =
    [
        ("se19", Music.SchoolDay),
        ("se18", Music.Chase),
        ("se17", Music.Zombie),
        ("se32", Music.Sea),
        ("se20", Music.GameOver),
        (TitleTheme, Music.Title),
    ];

    /// <summary>The clips that are made to repeat, and so are played on a looping source or as music.</summary>
    public static readonly IReadOnlySet<string> Loops = new HashSet<string>(
        [.. LoopedEffects.Select(effect => effect.Name), .. Themes.Select(theme => theme.Name)]);

    /// <summary>Every clip that <see cref="Register"/> adds.</summary>
    public static IEnumerable<string> Names =>
        [.. Effects.Select(effect => effect.Name), .. Loops, MissionJingle];

    /// <summary>Adds every clip. Each is rendered once for the whole program, however many times the school starts.</summary>
    public static void Register(Catalog catalog)
    {
        foreach (var (name, recipe) in Effects) Add(catalog, name, () => Loudness.Normalise(recipe()).ToClip(name));
        foreach (var (name, recipe) in LoopedEffects) Add(catalog, name, () => Seamless(name, recipe));
        foreach (var (name, written) in Themes)
        {
            var score = Read(written);
            Add(catalog, name, () =>
            {
                var (left, right) = Song.Render(score, loop: true, room: 0.2f, SchoolInstruments.Named);
                return Sound.ToClip(name, left, right);
            });
        }
        var jingle = Read(Music.MissionJingle);
        Add(catalog, MissionJingle, () => Once(MissionJingle, jingle));
    }

    /// <summary>Each clip is made once for the whole program, and kept on disk for the next run.</summary>
    private static void Add(Catalog catalog, string name, Func<AudioClip> make) =>
        catalog.Add(name, () => ModelCache.Get("school clip " + name, () => AudioClip.Kept("school " + name, typeof(SchoolSounds).Assembly, make)));

    /// <summary>Brought to the common loudness like any effect, but with its ends left as they are, since they meet.</summary>
    private static AudioClip Seamless(string name, Func<Sound> recipe) =>
        Loudness.Normalise([recipe()], fadeEdges: false)[0].ToClip(name);

    /// <summary>Reads a score at once, and checks its instruments, so that a mistake in it shows at start-up.</summary>
    private static Score Read(string written)
    {
        var score = Score.Parse(written);
        foreach (var track in score.Tracks)
        {
            if (!SchoolInstruments.Named.ContainsKey(track.Instrument))
            {
                throw new FormatException($"Track {track.Name} is played on a \"{track.Instrument}\", which the school has not made.");
            }
        }
        return score;
    }

    /// <summary>A tune played once, cut soon after its last ring dies away rather than after the longest tail a note could have.</summary>
    private static AudioClip Once(string name, Score score)
    {
        const float silence = 0.001f;
        var (left, right) = Song.Render(score, loop: false, room: 0.2f, SchoolInstruments.Named);
        var last = 0;
        foreach (var channel in (ReadOnlySpan<Sound>)[left, right])
        {
            for (var i = channel.Length - 1; i > last; i--)
            {
                if (MathF.Abs(channel.Samples[i]) > silence)
                {
                    last = i;
                    break;
                }
            }
        }
        var seconds = (last + 1) / (float)Sound.Rate + 0.05f;
        return Sound.ToClip(name, left.Resize(seconds).FadeEdges(), right.Resize(seconds).FadeEdges());
    }
}
