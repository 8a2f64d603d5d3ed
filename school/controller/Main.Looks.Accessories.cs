namespace Tolvane;

/// <summary>The accessory panel: what the user wears on the head, and the extra hairstyles and costumes.</summary>
public sealed partial class Main
{
    /// <summary>Every pair of headphones is known by this name, whichever model it is.</summary>
    public const string HeadphoneName = "Headphone";

    /// <summary>Acts on the accessory panel's button <paramref name="b"/> for the user.</summary>
    public void setAccessory(int b)
    {
        if (PersonAt(playerNo) is not { } user) return;
        switch (b)
        {
            case 2 or 3: ToggleCatEars(user, b == 2 ? "Neko01" : "Neko02", b == 2 ? "Neko02" : "Neko01"); break;
            case 4: Redress(user, hairNo: 17); break;
            case >= 5 and <= 15: Redress(user, cosNo: b + 9); break;
            case >= 16 and <= 21: SwapHeadphones(user, b); break;
            case 22: Redress(user, hairNo: 19); break;
            case 23: ToggleHat(user, "Soldier_helmet", "Soldier_helmet", "PoliceCap"); break;
            case 24:
                if (!TakeOff(user, "Hairband")) PutOn(user, "Hairband", "Hairband");
                break;
            case 25 or 26: Redress(user, hairNo: b - 3); break;
            case 27: Redress(user, cosNo: 25); break;
            case 28 or 29: Redress(user, hairNo: b - 4); break;
            case 30: ToggleHat(user, "hats/PoliceCap", "PoliceCap", "Soldier_helmet"); break;
        }
    }

    /// <summary>Re-dresses the user after <paramref name="delay"/> seconds, from its own look values.</summary>
    public IEnumerator<Wait> ChangeElements(float delay)
    {
        yield return Wait.Seconds(delay);
        if (cc is { } person) setupHair(person.no, person.hairNo, person.rev, person.hairColor, person.eyeColor, person.megane, person.cosNo);
        yield return Wait.Seconds(0.4f);
    }

    private void Redress(Character user, int? hairNo = null, int? cosNo = null)
    {
        if (hairNo is { } hair) user.hairNo = hair;
        if (cosNo is { } costume) user.cosNo = costume;
        setupHair(playerNo, user.hairNo, user.rev, user.hairColor, user.eyeColor, user.megane, user.cosNo);
    }

    private void ToggleCatEars(Character user, string pair, string other)
    {
        TakeOff(user, other);
        if (user.nekoMimi == 1)
        {
            TakeOff(user, pair);
            user.nekoMimi = 0;
            return;
        }
        user.nekoMimi = 1;
        PutOn(user, pair, pair);
    }

    /// <summary>Button 16 is the first pair, 17 to 21 the numbered ones; pressing the worn pair's button takes it off.</summary>
    private void SwapHeadphones(Character user, int b)
    {
        TakeOff(user, HeadphoneName);
        if (user.headphone == b)
        {
            user.headphone = 0;
            return;
        }
        user.headphone = b;
        PutOn(user, b == 16 ? HeadphoneName : HeadphoneName + (b - 15), HeadphoneName);
    }

    /// <summary>The helmet and the police cap replace each other and every hat; pressing again takes it off.</summary>
    private void ToggleHat(Character user, string template, string name, string rival)
    {
        TakeOff(user, rival);
        if (TakeOff(user, name)) return;
        foreach (var hat in hats)
        {
            while (TakeOff(user, hat)) { }
        }
        PutOn(user, template, name);
    }

    /// <summary>Removes the first worn thing of this name; false when none is worn.</summary>
    private static bool TakeOff(Character user, string name)
    {
        if (user.Node.SearchContaining(name) is not { } worn) return false;
        // Hidden at once so that it is no longer found before it goes at the frame's end.
        worn.Shown = false;
        worn.Destroy();
        return true;
    }

    /// <summary>Puts a copy of the template on the user under the given name, at its pose on the head.</summary>
    private static void PutOn(Character user, string template, string name)
    {
        if (Template.Load(template) is not { } made) return;
        var thing = made.Spawn();
        thing.Name = name;
        user.AcceEquip(thing);
    }
}
