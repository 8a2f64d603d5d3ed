namespace Tolvane;

/// <summary>The title panel's body-model and hat buttons, which make and take off whole objects on the user's character.</summary>
public sealed partial class Main
{
    /// <summary>Hats 1 to 5; past the last comes none.</summary>
    public const int HatCount = 5;

    /// <summary>The two bodies in fancy dress, which have no template field of their own.</summary>
    public const string MaidBodyTemplate = "Tolvane/player_maid", OfficerBodyTemplate = "Tolvane/player_officer";

    /// <summary>Health a new body draws between.</summary>
    private const float LeastNewHealth = 50f, MostNewHealth = 100f;

    /// <summary>
    /// Replaces the user's body by the next one of the cycle where it stood, keeping its money and hunger, and dresses it
    /// from the settings.
    /// </summary>
    private void SwitchBody()
    {
        if (ch[playerNo] is not { } old || chcc[playerNo] is not { } before) return;
        (env1.sex, env1.model) = LookSteps.NextBody(before.sex, before.model);
        env1.cosNo = 0;
        if (BodyTemplate(env1.sex, env1.model) is not { } template) return;
        var (position, rotation) = (old.Position, old.Rotation);
        old.Destroy();
        var body = template.Spawn(position, rotation);
        body.Name = body.Name.Replace("(Clone)", "");
        var user = body.Require<Character>();
        TakeOverUserBody(before, user);
        cc = user;
        DressNewBody(user, before);
        setupHair(playerNo, user.hairNo, user.rev, user.hairColor, user.eyeColor, user.megane, user.cosNo);
        user.UpdateStatusName();
        envSave();
        setButton();
    }

    private Template? BodyTemplate(int sex, int model) => sex != Character.SexCode.Female
        ? pf2m
        : model switch
        {
            0 => pf2,
            1 => pf2s,
            2 => Template.Load(MaidBodyTemplate),
            _ => Template.Load(OfficerBodyTemplate),
        };

    private void DressNewBody(Character user, Character before)
    {
        user.no = playerNo;
        user.fname = UserFamilyName;
        user.lname = UserGivenName;
        user.type = Character.RoleCode.Student;
        user.money = before.money;
        user.hungry = before.hungry;
        user.hp = user.hpMax = Rng.Game.Float(LeastNewHealth, MostNewHealth);
        user.power = user.o2 = 100f;
        user.urine = 0f;
        TakeUserLook(user);
        user.model = env1.model;
    }

    /// <summary>Takes off whatever the user wears on the head, then puts on the next hat; the hat is not saved.</summary>
    private void NextHat()
    {
        var user = cc!;
        user.hatNo = (user.hatNo + 1) % (HatCount + 1);
        TakeOffFirst(user.Node, "Soldier_helmet");
        TakeOffFirst(user.Node, "PoliceCap");
        foreach (var worn in hats) TakeOffFirst(user.Node, worn);
        if (user.hatNo == 0 || Template.Load("hats/" + hats[user.hatNo - 1]) is not { } template) return;
        var made = template.Spawn();
        made.Name = made.Name.Replace("(Clone)", "");
        user.AcceEquip(made);
    }

    private static void TakeOffFirst(Node root, string name)
    {
        if (FindDeep(root, name) is not { } worn) return;
        // Hidden at once, so that the next search no longer finds it before it goes at the frame's end.
        worn.Hide();
        worn.Destroy();
    }
}
