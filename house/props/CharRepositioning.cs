namespace Tolvane.House.Props;

/// <summary>Keeps the dolls standing in the game at depths apart, so that no two of them flicker into one another.</summary>
public sealed class CharRepositioning : MainComponent, IDollRepositioning
{
    public const float MinGap = 0.12f;
    public const float Step = 0.125f;

    /// <summary>Every doll that started, in the order it did; a destroyed one is passed over.</summary>
    public List<Character> m_Characters = [];

    public void RegisterCharacter(Character character) => m_Characters.Add(character);

    /// <summary>Brings each doll in turn toward the camera until no other stands within the gap of its depth.</summary>
    public void RepositionCharacters()
    {
        foreach (var doll in m_Characters)
        {
            if (!Standing(doll)) continue;
            while (NearestClash(doll) is not null) doll.Node.Position -= new Vector3(0f, 0f, Step);
        }
    }

    /// <summary>Pushes one doll away from the camera past every other doll near its depth.</summary>
    public void RepositionCharacters(Character character)
    {
        foreach (var other in m_Characters)
        {
            if (other == character || !other.Exists()) continue;
            if (MathF.Abs(other.Node.Position.Z - character.Node.Position.Z) < MinGap)
                character.Node.Position += new Vector3(0f, 0f, Step + 0.1f * Rng.Game.Float());
        }
    }

    private Character? NearestClash(Character doll)
    {
        foreach (var other in m_Characters)
        {
            if (other == doll || !Standing(other)) continue;
            if (MathF.Abs(doll.Node.Position.Z - other.Node.Position.Z) < MinGap) return other;
        }
        return null;
    }

    private static bool Standing(Character doll) => doll.Exists() && !doll.m_InGUI;
}
