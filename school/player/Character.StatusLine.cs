using System.Globalization;
using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>
/// The user's status line, rewritten at each slow refresh: HP, money and standing, the ammunition while a gun is held,
/// and the height in flight and the speed on a vehicle or the ski board. A zombie user sees its mood, HP and hunger.
/// </summary>
public sealed partial class Character
{
    /// <summary>The role code of a user who has turned zombie.</summary>
    public const int ZombieUser = 51;

    /// <summary>Status speeds are shown as km/h from ten times the throttle; the ski board's speed counts three tenths.</summary>
    public const float KmhPerSpeed = 10f, SkiShare = 0.3f;

    private static readonly Trio ZombieStatus = new("感情{2:f1} HP{1:f0}/{3:f0} 空腹{0:f0} ",
        "感情{2:f1} HP{1:f0}/{3:f0} 饥饿度{0:f0} ", "Emotion{2:f1} HP{1:f0}/{3:f0} Hambre{0:f0} ");

    private static readonly Trio ArmedStatus = new("残弾{1}/{2} HP{4:f1} {3}円 評判{0:f1}", "枪{1}/{2} HP{4:f1} ${3:f1} ",
        "Arma{1}/{2} HP{4:f1} ${3:f1} ");

    private static readonly Trio PlainStatus = new("HP{2:f1} {1}円 評判{0:f1}", "HP{2:f1} ${1:f1} 评分{0:f1}",
        "HP{2:f1} ${1:f1} Eval{0:f1}");

    private void StatusLine()
    {
        if (type == ZombieUser)
        {
            if (Fukidasi is { Shown: true })
            {
                fukidasi?.Text = "";
                Fukidasi.Hide();
            }
            StatusText2?.Text = string.Format(CultureInfo.InvariantCulture, Say(ZombieStatus), hungry, hp, emotion, hpMax);
        }
        else if (type == Student && StatusChanged())
        {
            StatusText2?.Text = StudentStatus() + MotionSuffix();
        }
        if (Main.vr == 1) StatusText2?.Text = "";
    }

    /// <summary>What the student's status line was last made from; the line is made anew only when one of these changes.</summary>
    private (float Eval, int Reload, int Magazine, int Money, float Hp, int Language, bool Aim, float Height, float Speed) shownStatus;

    private bool StatusChanged()
    {
        var height = isJump ? MathF.Round(Node.Position.Y, 1) : float.NaN;
        var pace = isMobile ? speed : isSki && skiRb is not null ? skiRb.Velocity.Length() : float.NaN;
        var now = (MathF.Round(AVGEval, 1), reload, magazine, money, MathF.Round(MathF.Max(hp, 0f), 1), Main.Spanish ? 2 : Main.English ? 1 : 0,
            isAimWeapon(), isMobile && mobileNo == Helicopter ? MathF.Round(RideHeight, 1) : height, MathF.Round(pace, 2));
        if (now.Equals(shownStatus) && StatusText2 is { Text.Length: > 0 }) return false;
        shownStatus = now;
        return true;
    }

    private string StudentStatus()
    {
        var yen = Main.English || Main.Spanish;
        object cash = yen ? money / 100f : money;
        // A blow harder than what was left takes HP below nought; the line shows nought.
        var hp = MathF.Max(this.hp, 0f);
        return isAimWeapon()
            ? string.Format(CultureInfo.InvariantCulture, Say(ArmedStatus), AVGEval, reload, magazine, cash, hp)
            : string.Format(CultureInfo.InvariantCulture, Say(PlainStatus), AVGEval, cash, hp);
    }

    /// <summary>The height of what carries the user: the helicopter itself, not the holder the school keeps its vehicles under.</summary>
    private float RideHeight => (Mobile ?? Node.Root).Position.Y;

    /// <summary>Height while flying, altitude and speed on a vehicle, speed on the ski board.</summary>
    private string MotionSuffix()
    {
        var s = isJump ? " 高度" + Node.Position.Y.ToString("0.0", CultureInfo.InvariantCulture) + "m" : "";
        if (isMobile)
        {
            if (mobileNo == Helicopter) s = (Main.English ? " Alt." : " 高度") + RideHeight.ToString("0.0", CultureInfo.InvariantCulture) + "m";
            s += " 速度" + (speed * KmhPerSpeed).ToString("0.0", CultureInfo.InvariantCulture) + "km/h";
        }
        if (isSki && skiRb is not null) s += " 速度" + (skiRb.Velocity.Length() * KmhPerSpeed * SkiShare).ToString("0.0", CultureInfo.InvariantCulture) + "km/h";
        return s;
    }
}
