using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>
/// Reloading: the user's own empty gun from a spare magazine, and, while zombies are about, an armed classmate's empty
/// pistol. Both sides of the count change together, the holder's mirror and the gun's own.
/// </summary>
public sealed partial class Character
{
    /// <summary>How near a classmate must stand to be reloaded (strictly between the two).</summary>
    public const float ClassmateNear = 0.1f, ClassmateReach = 1f;

    /// <summary>
    /// Offered with the gun empty and a spare magazine; it ends the chain only while the gun itself still has a spare, so
    /// a gun whose own count is spent does not hold back every later row.
    /// </summary>
    private bool ReloadRow()
    {
        if (reload != 0 || magazine < 1 || !holdItem.Exists() || !isAimWeapon()) return false;
        if (holdItem.Get<weapon>() is not { magazine: >= 1 } gun) return false;
        showActionText2("(A)Reload");
        if (main!.buttonA) Reload(gun);
        return true;
    }

    /// <summary>Fills the held gun from one spare magazine.</summary>
    private void Reload(weapon gun)
    {
        pointText("Reload", Color.White);
        playSound(main!.se9);
        reload = gun.maxBullets;
        gun.bullets = reload;
        magazine--;
        gun.magazine--;
    }

    /// <summary>The classmate-reload prompt last made, and for whom.</summary>
    private string reloadPrompt = "";

    private int reloadPromptFor = -1;

    private bool ClassmateReloadRow()
    {
        if (main is not { isZombie: true } || Person(rowTargetNo) is not { } mate) return false;
        var d = rowTargetDistance;
        if (mate.type > LastHumanRole || d <= ClassmateNear || d >= ClassmateReach || mate.isDead) return false;
        if (!mate.holdItem.Exists() || mate.reload > 0 || mate.holdItem.Name != "Pistol" || mate.magazine < 1) return false;
        if (reloadPromptFor != rowTargetNo)
        {
            reloadPromptFor = rowTargetNo;
            reloadPrompt = "(A) " + getName(rowTargetNo) + "(#" + rowTargetNo + ") Reload";
        }
        showActionText1(reloadPrompt);
        if (!main.buttonA || mate.holdItem.Get<weapon>() is not { } gun) return true;
        mate.Reload(gun);
        mate.showTalkText("");
        return true;
    }
}
