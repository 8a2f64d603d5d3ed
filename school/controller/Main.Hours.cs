using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>
/// The clock as the status line reads it: the day rolls over after midnight, each new hour brings a zombie wave and
/// fades what people think of one another, and the sun, the sky and the clock hands follow the time.
/// </summary>
public sealed partial class Main
{
    public const float DaySeconds = 86400f, Noon = 43200f;

    /// <summary>The share of a zombie wave that comes at the first spawn point, against the second.</summary>
    public const int FirstSpawnFrom = 7001, ZombieGirlUpTo = 3000;

    /// <summary>How much of a rating an hour keeps: between people, of the user by a lover, of the user by anyone else.</summary>
    public const float HourlyFade = 0.98f, LoverFadeOfUser = 0.95f, FadeOfUser = 0.93f;

    /// <summary>The clock as "hh:mm", rolling the day over and running the events of a new hour on the way.</summary>
    public string getDatetime()
    {
        if (datetime > DaySeconds)
        {
            day++;
            envSave();
            datetime -= DaySeconds;
        }
        var seconds = (int)datetime;
        var (h, m) = (seconds / 3600, seconds % 3600 / 60);
        if (h != preHour)
        {
            preHour = h;
            ZombieWave();
            FadeRatings();
        }
        LightTheDay(h);
        SetClockHands(h, m);
        var minute = h * 60 + m;
        if (minute != clockMinute || clockText.Length == 0) (clockMinute, clockText) = (minute, TwoDigits[h % 24] + ":" + TwoDigits[m]);
        return clockText;
    }

    /// <summary>The clock text last made and the minute of day it shows, so that a second within one minute makes nothing new.</summary>
    private string clockText = "";

    private int clockMinute = -1;

    private static readonly string[] TwoDigits = [.. Enumerable.Range(0, 60).Select(static n => n.ToString("00", System.Globalization.CultureInfo.InvariantCulture))];

    /// <summary>Up to the zombie setting's number of zombies each hour, never more than 3 a day plus 5 at once, 20 at most.</summary>
    private void ZombieWave()
    {
        if (ZombieSpawn <= 0 || noZombie) return;
        var alive = 0;
        foreach (var person in chcc)
        {
            if (person.Exists() && person is { isDead: false, type: Zombie or ZombieGirl }) alive++;
        }
        var cap = Math.Min(3 * day + 5, 20);
        var n = cap < alive + ZombieSpawn ? cap - alive : ZombieSpawn;
        for (var i = 0; i < n; i++) SpawnWaveZombie();
    }

    private void SpawnWaveZombie()
    {
        var girl = Rng.Game.Int(0, Certainty) <= ZombieGirlUpTo && !(iOS && env1.playCount < 10);
        spawn(girl ? ZombieGirl : Zombie);
        if (chcc[^1] is not { } zombie) return;
        var spot = Rng.Game.Int(0, Certainty) >= FirstSpawnFrom ? SpawnZ : SpawnZ2;
        if (spot is not null) zombie.Node.Position = spot.Position;
        zombie.Node.Position += getStartPos(zombie.Node, 1.5f);
        zombie.hungry = Rng.Game.Float(0f, 30f);
        zombie.urine = 0f;
        zombie.hp = zombie.hpMax = Rng.Game.Float(50f, 100f);
        zombie.money = Rng.Game.Int(250, 600);
    }

    /// <summary>An hour takes 2 % off what the school thinks of each other, and 5 % or 7 % off what it thinks of the user.</summary>
    private void FadeRatings()
    {
        for (var i = 0; i < chcc.Count; i++)
        {
            if (Character.RosterRecord(i) is not { isDead: false, isExit: false, type: < TownPerson, reputation: { } table } rater) continue;
            for (var j = 0; j < chcc.Count && j < SavedCharacters && j < table.Length; j++)
            {
                if (Character.RosterRecord(j) is not { isDead: false, isExit: false, type: < TownPerson }) continue;
                table[j] *= j != playerNo ? HourlyFade : rater.lover == j ? LoverFadeOfUser : FadeOfUser;
            }
        }
    }

    /// <summary>The sun is brightest at noon; the sky follows the hour in fair weather and is grey in rain.</summary>
    private void LightTheDay(int h)
    {
        var a = MathF.Pow(MathF.Abs(Noon - datetime) / 36000f + 1f, 2f);
        var b = 1.33f - 0.25f * a;
        if (b < 0f) b = 0.2f;
        if (b > 1f) b = 1f;
        sun?.SunIntensity = b;
        var sky = whether switch
        {
            1 => rainSkyBox,
            0 => h switch { < 6 => skyboxNight, 6 => skyboxMorning, < 17 => skyboxDay, < 19 => skyboxEvening, _ => skyboxNight },
            _ => null,
        };
        if (sky is not null && sun is not null) sun.Sky = sky;
    }

    private void SetClockHands(int h, int m)
    {
        var hour = Quaternion.Euler(0f, 0f, (m / 60f + h) * 30f);
        var minute = Quaternion.Euler(0f, 0f, m * 6f);
        ClockShort?.LocalRotation = hour;
        ClockLong?.LocalRotation = minute;
        for (var k = 0; k < ClockLong2.Length; k++)
        {
            ClockLong2[k]?.LocalRotation = minute;
            if (k < ClockShort2.Length) ClockShort2[k]?.LocalRotation = hour;
        }
    }
}
