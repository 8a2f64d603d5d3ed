using Tolvane.Engine.Audio;

namespace Tolvane;

/// <summary>A person's own sounds and its blood spurt at a bone.</summary>
public sealed partial class Character
{
    /// <summary>A person farther than this from the camera is not heard.</summary>
    public const float HearingDistance = 20f;

    /// <summary>Plays the clip once on the person's own source at the effects volume, when the camera is near.</summary>
    public void playSound(AudioClip? au)
    {
        if (audioSource is null || distCamera >= HearingDistance) return;
        audioSource.Volume = main?.env1.vol2 ?? 1f;
        audioSource.PlayOneShot(au);
    }

    /// <summary>Person <paramref name="no2"/> cries out on its own source.</summary>
    public void killedVoice(int no2)
    {
        if (Person(no2) is { } person) killedVoice(person);
    }

    /// <summary>The cry of a zombie, a boy, or one of two girls' cries at even odds.</summary>
    public void killedVoice(Character ch)
    {
        if (main is not { } school) return;
        var cry = ch.type >= RoleCode.Zombie ? school.se5
            : ch.sex != SexCode.Female ? school.se28
            : Rng.Game.Int(0, 1000) >= 500 ? school.se4 : school.se3;
        ch.playSound(cry);
    }

    /// <summary>A spurt of blood at the first part of the body whose name contains <paramref name="parts"/>.</summary>
    public void splash(string parts)
    {
        if (!Main.BloodOk || ps is null || Main.FindDeep(Node, parts) is not { } bone) return;
        ps.Spawn(bone.Position, Node.Rotation).Destroy(SpurtSeconds);
    }
}
