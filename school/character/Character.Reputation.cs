using System.Globalization;
using Tolvane.Engine.Rendering;

namespace Tolvane;

/// <summary>
/// Ratings between people: entry k of a person's table is its rating of person k. Praise and insults move them, within
/// -100 and 300; each person keeps a summary of whom it likes and dislikes most and who likes and dislikes it.
/// </summary>
public sealed partial class Character
{
    /// <summary>The bounds a rating is held to when it changes through <see cref="setReputation"/>.</summary>
    public const float RatingMin = -100f, RatingMax = 300f;

    /// <summary>Ratings above this count as liking.</summary>
    public const float LikingThreshold = 10f;

    /// <summary>The length of a person's rating table; 0 for nobody or one without a table.</summary>
    private static int TableLength(Character? person) => person?.reputation?.Length ?? 0;

    /// <summary>a's rating of b changes by v, with a floating text over b; nothing for zombies, the dead or oneself.</summary>
    public void setReputation(int a, int b, float v)
    {
        var length = TableLength(this);
        if (a < 0 || b < 0 || a >= length || b >= length || a == b) return;
        if (RosterRecord(a) is not { } rater || RosterRecord(b) is not { } rated) return;
        if (rater.type >= RoleCode.Zombie || rated.type >= RoleCode.Zombie || rater.isDead || rated.isDead) return;
        if (rater.reputation is not { } table || b >= table.Length) return;
        if (a == no) emotion += v;
        if (v > 0f) rated.pointText("+" + v.ToString("f0", CultureInfo.InvariantCulture) + "eval", Color.White);
        else if (v < 0f) rated.pointText(v.ToString("f0", CultureInfo.InvariantCulture) + "eval", Color.Red);
        table[b] = Math.Clamp(table[b] + v, RatingMin, RatingMax);
    }

    /// <summary>That person's rating of this one; 0 for nobody or without a table.</summary>
    public float getReputation(int no2)
    {
        if (no < 0 || RosterRecord(no2)?.reputation is not { } table || no >= table.Length) return 0f;
        return table[no];
    }

    /// <summary>Refreshes whom this person likes and dislikes most, who likes and dislikes it most, and its received total.</summary>
    public void informationUpdate()
    {
        if (type >= RoleCode.TownPerson || isDead || isExit || TableLength(this) < RatedCharacters) return;
        (LoveMax, LovedMax, HateMax, HatedMax) = (LikingThreshold, LikingThreshold, 10000f, 10000f);
        (LoveMaxNo, LovedMaxNo, HateMaxNo, HatedMaxNo) = (-1, -1, -1, -1);
        var (sum, count) = (0f, 0);
        var mine = reputation!;
        for (var j = 0; j < Main.chcc.Count; j++)
        {
            if (RosterRecord(j) is not { } other || other.type >= RoleCode.TownPerson || other.isDead) continue;
            if (other.reputation is not { Length: >= RatedCharacters } theirs || j >= mine.Length || no >= theirs.Length) continue;
            var (given, received) = (mine[j], theirs[no]);
            count++;
            var alike = (type == RoleCode.Student) == (other.type == RoleCode.Student);
            if (given > LoveMax && alike) (LoveMaxNo, LoveMax) = (j, given);
            if (received > LovedMax && alike) (LovedMaxNo, LovedMax) = (j, received);
            if (given < HateMax) (HateMaxNo, HateMax) = (j, given);
            if (received < HatedMax) (HatedMaxNo, HatedMax) = (j, received);
            sum += received;
        }
        TotalEval = sum;
        AVGEval = count == 0 ? 0f : sum / count;
    }

    /// <summary>Praised (above 0) or insulted (below 0) by no2: faces no2, answers, and both opinions change by the value.</summary>
    public void sendEval(int no2, float value)
    {
        ReactToEval(no2, value, reply: true);
        setReputation(no, no2, value);
        setReputation(no2, no, value);
    }

    /// <summary>Treated well or badly by no2: faces no2 and shows it, and its opinion of no2 changes by the value.</summary>
    public void sendEval0(int no2, float value)
    {
        ReactToEval(no2, value, reply: false);
        setReputation(no, no2, value);
    }

    private void ReactToEval(int no2, float value, bool reply)
    {
        LookAtNow(no2);
        if (!anim.Exists()) return;
        if (value > 0f && !anim.IsInState("Joy"))
        {
            emotion += value;
            anim.SetTrigger("Joy");
            if (reply) showTalkText(Say(Rng.Game.Pick(good)));
            Run(EmotionMarkMoving("Smile", no2));
        }
        else if (value < 0f && !anim.IsInState("Sad"))
        {
            emotion += value;
            anim.SetTrigger("Sad");
            if (reply) showTalkText(Say(Rng.Game.Pick(bad)));
            Run(EmotionMarkMoving("Namida", no2));
        }
    }
}
