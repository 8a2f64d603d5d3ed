using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>After the club: to the own clothes locker, out of the sports clothes and back into the uniform.</summary>
public sealed partial class Character
{
    /// <summary>The boys' locker numbers by character number; every other boy uses locker 7.</summary>
    private static readonly Dictionary<int, int> BoysLockers = new() { [2] = 1, [7] = 2, [14] = 3, [22] = 4, [30] = 5, [45] = 6 };

    /// <summary>The tracksuit a girl changes into on the way back to her uniform.</summary>
    public const int Tracksuit = 4;

    private Node? ClothesLocker() => sex == SexCode.Female
        ? Scene.Find("/SCHOOL_ALL/lockers/locker" + (no + 1))
        : Scene.Find("/SCHOOL_ALL/Menslockers/locker" + BoysLockers.GetValueOrDefault(no, 7));

    private bool InSportsClothes => sex == SexCode.Female ? cosNo is (>= 2 and <= 7) or 11 : cosNo != 0;

    public IEnumerator<Wait> stateLocker2()
    {
        if (type > Student || !InSportsClothes || ClothesLocker()?.Find("door") is not { } door)
        {
            RequestState(type > Student ? st.freetime : st.gotoGate2);
            yield break;
        }
        showTalkText("ロッカーに行きます", "我去我的储物柜");
        var locker = door.Parent!;
        WalkTo(null, locker.Position + locker.Forward * 0.5f);
        yield return Wait.For(WaitArrival(pathEndCounts: false));
        yield return Wait.For(ChangeAtLocker(locker, door, toGym: false));
        RequestState(st.gotoGate2);
    }

    /// <summary>The clothes locker's door, opened.</summary>
    private static void OpenClothesDoor(Node door)
    {
        door.LocalRotation = Quaternion.Euler(0f, 90f, 0f);
        door.LocalPosition = new Vector3(0.015f, 0f, 0.523f);
    }

    /// <summary>Puts on a costume and shows it.</summary>
    private void Dress(int costume)
    {
        cosNo = costume;
        main?.costumeEyeChange(no, costume, eyeColor, 0);
    }

    /// <summary>
    /// At the clothes locker, its door open meanwhile: a girl by way of the tracksuit into the gym clothes or her uniform,
    /// a boy straight into his uniform.
    /// </summary>
    private IEnumerator<Wait> ChangeAtLocker(Node locker, Node door, bool toGym)
    {
        FaceFlat(locker.Position);
        OpenClothesDoor(door);
        try
        {
            yield return Wait.Seconds(ChangeSeconds / Main.speed4 + 1f);
            if (sex == SexCode.Female)
            {
                Dress(Tracksuit);
                showTalkText("ジャージにチェンジ", "我换上了运动外套");
                yield return Wait.Seconds(ChangeSeconds / Main.speed4 + 1f);
            }
            if (toGym)
            {
                Dress(5);
                showTalkText("体操着にチェンジ", "我换上了运动服");
                yield break;
            }
            if (sex == SexCode.Female)
            {
                setSchoolUniform();
                Dress(cosNo);
            }
            else Dress(0);
            showTalkText("制服にチェンジ", "我换上了制服");
        }
        finally
        {
            CloseDoor(door);
        }
    }
}
