using Tolvane.Engine.Physics3D;
using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>
/// Saving and loading a slot: the day and the state of the first 70 people go into a record and back. Loading restarts
/// the day at seven in the morning; the dead stay dead, except staff, and everyone alive sets out from home again.
/// </summary>
public sealed partial class Main
{
    /// <summary>The least money anyone has after a load.</summary>
    public const int LoadedMoneyFloor = 1000;

    /// <summary>The user's character's fixed names in the name tables.</summary>
    public const int UserFamilyName = 23, UserGivenName = 103;

    public static readonly Character.Pair SavedMessage = new("ゲームセーブ", "保存游戏");

    public static readonly Character.Pair LoadedMessage = new("ロードゲームでは時間は朝に戻ります\n信頼度や所持金は保存されています。", "加载游戏：读取角色");

    /// <summary>Saves the settings and the roster into slot no; the user hears of it only when the file was written.</summary>
    public void playSave(int no)
    {
        envSave();
        copyChcc2user();
        SaveData.SetClass(SlotKey(no), p1!);
        if (SaveData.Save()) chcc[playerNo]?.showMessage(Character.Say(SavedMessage));
    }

    /// <summary>Reads slot no, an empty one as a new record, and applies it to the roster from seven in the morning.</summary>
    public void playLoad(int no)
    {
        p2 = SaveData.GetClass(SlotKey(no), new user());
        p1 = new user();
        userCopy();
        (state, datetime, timeSchedule) = (Character.st.gotoSchool, Clock7, 0f);
        copyUser2chcc();
        chcc[playerNo]?.showMessage(Character.Say(LoadedMessage));
    }

    /// <summary>Fills the slot record from the roster; entries not written keep the values of the last save or load.</summary>
    public void copyChcc2user()
    {
        p1 ??= new user();
        (p1.day, p1.ZombieSpawn, p1.noZombie) = (day, ZombieSpawn, noZombie);
        if (Character.RosterRecord(playerNo) is { } me)
        {
            (p1.sex, p1.hairNo, p1.rev, p1.hairColor, p1.megane) = (me.sex, me.hairNo, me.rev, me.hairColor, me.megane);
            (p1.eyeColor, p1.cosNo, p1.clubNo, p1.model) = (me.eyeColor, me.cosNo, me.clubNo, me.model);
        }
        for (var i = 0; i < SavedCharacters && i < chcc.Count; i++)
        {
            if (Character.RosterRecord(i) is not { type: < TownPerson } person)
            {
                p1.type[i] = -1;
                continue;
            }
            (p1.isDead[i], p1.isExit[i], p1.money[i], p1.inteli[i], p1.lover[i]) =
                (person.isDead, person.isExit, person.money, person.inteli, person.lover);
            if (person.reputation is { } table) Array.Copy(table, 0, p1.reputation, i * SavedCharacters, Math.Min(table.Length, SavedCharacters));
        }
    }

    /// <summary>Copies the slot just read into the live one, all but the unused tables, each array over the shorter length.</summary>
    public void userCopy()
    {
        if (p2 is null) return;
        p1 ??= new user();
        (p1.day, p1.ZombieSpawn, p1.noZombie) = (p2.day, p2.ZombieSpawn, p2.noZombie);
        CopyOver(p2.reputation, p1.reputation);
        CopyOver(p2.isDead, p1.isDead);
        CopyOver(p2.isExit, p1.isExit);
        CopyOver(p2.money, p1.money);
        CopyOver(p2.inteli, p1.inteli);
        CopyOver(p2.lover, p1.lover);
        (p1.sex, p1.hairNo, p1.rev, p1.hairColor, p1.megane) = (p2.sex, p2.hairNo, p2.rev, p2.hairColor, p2.megane);
        (p1.eyeColor, p1.cosNo, p1.clubNo, p1.model) = (p2.eyeColor, p2.cosNo, p2.clubNo, p2.model);
    }

    private static void CopyOver<T>(T[]? from, T[] to)
    {
        if (from is not null) Array.Copy(from, to, Math.Min(from.Length, to.Length));
    }

    /// <summary>Applies the slot record to the roster. The roster counts as loading until it is done, whatever happens.</summary>
    public void copyUser2chcc()
    {
        if (p1 is not { } slot) return;
        loadComplete = false;
        try
        {
            (day, ZombieSpawn, noZombie) = (Math.Max(slot.day, 0), Math.Clamp(slot.ZombieSpawn, 0, MostZombiesAnHour), slot.noZombie);
            if (slot.sex != env1.sex || slot.model != env1.model) ReplaceUserBody(slot);
            DressLoadedUser(slot);
            for (var i = 0; i < chcc.Count && i < SavedCharacters; i++)
            {
                if (Character.RosterRecord(i) is { type: < TownPerson } person) ApplySlot(slot, i, person);
            }
        }
        finally
        {
            loadComplete = true;
        }
    }

    /// <summary>A slot of another body: the user's character is made anew in it, where the old one stood.</summary>
    private void ReplaceUserBody(user slot)
    {
        if (Character.RosterRecord(playerNo) is not { } old) return;
        var template = slot.sex != Character.SexCode.Female ? pf2m : slot.model switch
        {
            0 => pf2,
            1 => pf2s,
            2 => Template.Load("Tolvane/player_maid"),
            3 => Template.Load("Tolvane/player_officer"),
            _ => pf2m,
        };
        if (template?.Spawn(old.Node.Position, old.Node.Rotation) is not { } root || root.Get<Character>() is not { } made) return;
        StripCopySuffix(root);
        old.Node.Destroy();
        TakeOverUserBody(old, made);
        (made.money, made.inteli) = (old.money, old.inteli);
        (env1.sex, env1.model) = (slot.sex, slot.model);
    }

    /// <summary>
    /// The user's new body takes the old one's place in the roster at once, with its ratings, its own chair and desk, and
    /// its physics bound, so that nothing waits for the body's start a frame later.
    /// </summary>
    public void TakeOverUserBody(Character old, Character made)
    {
        made.reputation = old.reputation ?? new float[Character.RatedCharacters];
        (made.myChair, made.myDesk) = (old.myChair, old.myDesk);
        (made.rb, made.cc) = (made.Node.Get<Rigidbody>(), made.Node.Get<CharacterController>());
        ch[playerNo] = made.Node;
        chcc[playerNo] = made;
        rb = made.rb;
    }

    private void DressLoadedUser(user slot)
    {
        if (Character.RosterRecord(playerNo) is not { } me) return;
        (me.no, me.fname, me.lname, me.type) = (playerNo, UserFamilyName, UserGivenName, Student);
        (me.model, me.sex, me.cosNo, me.hairNo, me.eyeColor) = (slot.model, slot.sex, slot.cosNo, slot.hairNo, slot.eyeColor);
        (me.hairColor, me.megane, me.rev, me.clubNo, me.height) = (slot.hairColor, slot.megane, slot.rev, slot.clubNo, 1f);
        me.hp = me.hpMax = Rng.Game.Float(50f, 100f);
        if (!me.skinRender.Exists() && (me.sex == Character.SexCode.Male || me.model is 0 or 1))
        {
            var body = Character.FindDeep(me.Node, me.sex == Character.SexCode.Male ? "boy_body" : "girl_body");
            me.skinRender = body?.Get<Engine.Rendering.SkinnedMeshRenderer>();
        }
        setupHair(playerNo, me.hairNo, me.rev, me.hairColor, me.eyeColor, me.megane, me.cosNo);
    }

    private void ApplySlot(user slot, int i, Character person)
    {
        if (person.type == ShopClerk) shopperNo = i;
        if (person.type == Nurse) nurseNo = i;
        (person.isDead, person.isExit, person.inteli) = (slot.isDead[i], slot.isExit[i], slot.inteli[i]);
        person.lover = slot.lover[i] is >= 0 and < SavedCharacters ? slot.lover[i] : -1;
        person.money = Math.Max(slot.money[i], LoadedMoneyFloor);
        person.stopTaklingEachOther();
        if (person.type is >= ClassTeacher and <= Nurse) person.isDead = person.isExit = false;
        if (!person.isDead) person.isExit = false;
        person.reputation ??= new float[Character.RatedCharacters];
        Array.Copy(slot.reputation, i * SavedCharacters, person.reputation, 0, Math.Min(person.reputation.Length, SavedCharacters));
        person.UpdateStatusName();
        person.hungry = Rng.Game.Float(0f, 30f);
        person.urine = Rng.Game.Float(0f, 75f);
        (person.power, person.emotion, person.o2, person.hp) = (100f, 0f, 100f, person.hpMax);
        if (person.isDead)
        {
            LayDown(person);
            return;
        }
        PlaceAtHome(person);
        person.state = Character.st.gotoGate;
        person.newGoal();
    }

    /// <summary>A body from the slot: still, off the paths, a ragdoll, and out of the world.</summary>
    private static void LayDown(Character person)
    {
        person.cc?.Enabled = false;
        person.anim?.Enabled = false;
        if (person.agent is { } agent)
        {
            agent.IsStopped = true;
            agent.UpdatePosition = agent.UpdateRotation = false;
            agent.Enabled = false;
        }
        person.restoreRagDoll(person.no, false, false);
        person.isExit = true;
    }
}
