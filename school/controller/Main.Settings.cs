using System.Reflection;

namespace Tolvane;

/// <summary>Moving the settings record between the store, the statics and the user's character.</summary>
public sealed partial class Main
{
    private static readonly FieldInfo[] SettingsFields = typeof(envData).GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>Copies every field of the record as read into the live one; of the contacts, no more than the live record holds.</summary>
    public void envCopy()
    {
        foreach (var field in SettingsFields)
        {
            // A field the file holds as null keeps its default, so that no text or table is ever missing.
            if (field.Name == nameof(envData.email) || field.GetValue(env2) is not { } value) continue;
            field.SetValue(env1, value);
        }
        if (env2.email is { } email) Array.Copy(email, env1.email, Math.Min(email.Length, env1.email.Length));
    }

    /// <summary>Brings the settings up to date from the statics and the user's look, stores them and writes the save file.</summary>
    public void envSave()
    {
        env1.uuid = uuid;
        env1.axis = axis;
        env1.BloodOK = BloodOk;
        env1.ZombieSpawn = ZombieSpawn;
        env1.isCat = isCat;
        if (playerNo < chcc.Count && chcc[playerNo] is { } user)
        {
            env1.clubNo = user.clubNo;
            env1.sex = user.sex;
            env1.hairNo = user.hairNo;
            env1.rev = user.rev;
            env1.hairColor = user.hairColor;
            env1.megane = user.megane;
            env1.eyeColor = user.eyeColor;
            env1.cosNo = user.cosNo;
            env1.zombieKillerCount = Math.Max(env1.zombieKillerCount, user.zombieKillCount);
        }
        SaveData.SetClass(SettingsKey, env1);
        SaveData.Save();
    }
}
