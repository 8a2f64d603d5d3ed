using Tolvane.Engine.Network;

namespace Tolvane;

/// <summary>
/// The title panel: the look of the user's character in front of the title camera, the links, and the four ways into
/// play (a new game, with or without zombies, and the two save slots).
/// </summary>
public sealed partial class Main
{
    /// <summary>How far the title panel's arrows turn the figure.</summary>
    public const float TitleTurnStep = 25f;

    /// <summary>Plays after which a new game no longer greets.</summary>
    public const int GreetedPlays = 3;

    /// <summary>The settings naming the title panel's three links; an empty one opens nothing.</summary>
    public const string StoreLinkSetting = "schoolStoreLink", SocialLinkSetting = "schoolSocialLink", VideoLinkSetting = "schoolVideoLink";

    /// <summary>The greetings the figure plays at a costume change.</summary>
    private static readonly string[] Greetings = ["Greet", "Greet2", "Greet4", "Joy"];

    private void TopMenuButton(int number)
    {
        var user = cc!;
        switch (number)
        {
            case 1: NewGame(withZombies: true); break;
            case 2 or 16: LoadGame(number == 2 ? 1 : 2); break;
            case 4: Restyle(() => user.cosNo = LookSteps.CostumeBack(user.sex, user.cosNo), greet: true); break;
            case 15: Restyle(() => user.cosNo = LookSteps.CostumeForward(user.sex, user.cosNo), greet: true); break;
            case 5: Restyle(() => user.hairColor = LookSteps.HairColour(user.sex, user.hairColor, girlColours: 10)); break;
            case 6: Restyle(() => user.hairNo = LookSteps.HairStyleBack(user.sex, user.hairNo, boyLast: 0)); break;
            case 7: Restyle(() => user.hairNo = LookSteps.HairStyleForward(user.sex, user.hairNo, boyLast: 0)); break;
            case 8: Restyle(() => user.eyeColor = LookSteps.EyeColour(user.sex, user.eyeColor)); break;
            case 9: Restyle(() => user.megane = LookSteps.Glasses(user.megane)); break;
            case 10: OpenLink(StoreLinkSetting); break;
            case 11: OpenLink(SocialLinkSetting); break;
            case 17: OpenLink(VideoLinkSetting); break;
            case 12: NewGame(withZombies: false); break;
            case TurnLeftButton: TurnFigure(TitleTurnStep); break;
            case TurnRightButton: TurnFigure(-TitleTurnStep); break;
            case 18: SwitchBody(); break;
            case 19: NextHat(); break;
        }
    }

    /// <summary>
    /// A new game. Without zombies the greeting comes first and every zombie already walking is taken away; with them
    /// the greeting comes as the figure is placed.
    /// </summary>
    private void NewGame(bool withZombies)
    {
        if (!withZombies) GreetNewStart();
        noZombie = !withZombies;
        EnterPlay(greet: withZombies);
        envSave();
        if (!withZombies) RemoveZombies(Character.RoleCode.Zombie, Character.RoleCode.ZombieGirl);
    }

    /// <summary>A game from a save slot; a slot saved without zombies takes away both kinds of zombie walking now.</summary>
    private void LoadGame(int slot)
    {
        EnterPlay(greet: false);
        playLoad(slot);
        if (noZombie) RemoveZombies(Character.RoleCode.Zombie, Character.RoleCode.ZombieGirl);
    }

    /// <summary>The user's character goes home and faces the room, and the game bar replaces the title panel.</summary>
    private void EnterPlay(bool greet)
    {
        if (playerNo < ch.Count && ch[playerNo] is { } body && Scene.Find("WayPoint/home") is { } home) body.Position = home.Position;
        chcc[playerNo]?.Node.Rotation = Quaternion.Euler(0f, HomeYaw, 0f);
        if (greet) GreetNewStart();
        SetActive(canvas, "TopMenu", false);
        SetActive(canvas, "Game", true);
        pause = false;
        isTopMenu = false;
        setVRmode();
    }

    /// <summary>The first plays tell where the tips are; the very first also says hello.</summary>
    private void GreetNewStart()
    {
        if (env1.playCount > GreetedPlays || cc is not { } user) return;
        user.showMessage(English ? "当您按（帮助）时，将显示如何播放的提示" : "HELPを押すと遊び方のヒントが表示されます");
        if (env1.playCount == 1) user.showTalkText("はじめまして", "你好");
    }

    /// <summary>Stops, destroys and unlists every character of the given roles.</summary>
    private static void RemoveZombies(params ReadOnlySpan<int> roles)
    {
        for (var no = 0; no < chcc.Count; no++)
        {
            if (chcc[no] is not { } person || !roles.Contains(person.type)) continue;
            person.StopRoutines();
            person.Node.Destroy();
            ch[no] = null;
            chcc[no] = null;
        }
    }

    /// <summary>Changes one look value, dresses the user again next frame and, for a costume, greets.</summary>
    private void Restyle(Action change, bool greet = false)
    {
        change();
        Run(ChangeElements(0f));
        if (greet) cc!.anim?.SetTrigger(Greetings[Rng.Game.Int(0, Greetings.Length)]);
    }

    private void TurnFigure(float degrees)
    {
        if (playerNo >= ch.Count || ch[playerNo] is not { } body) return;
        body.Rotation = Quaternion.Euler(0f, degrees, 0f) * body.Rotation;
        playSound(se22);
    }

    /// <summary>Opens the link that the setting names; with none set nothing happens.</summary>
    private static void OpenLink(string setting)
    {
        var address = Platform.Current.Setting(setting);
        if (address.Length > 0) Links.Open(address);
    }
}
