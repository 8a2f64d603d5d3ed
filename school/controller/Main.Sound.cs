using Tolvane.Engine.Audio;

namespace Tolvane;

/// <summary>The two sound channels on the main camera, the clips, and the operations that play them.</summary>
public sealed partial class Main
{
    /// <summary>Music and one-shot effects.</summary>
    public AudioSource? audioSource;

    /// <summary>One looping effect at a time, such as footsteps.</summary>
    public AudioSource? audioSource2;

    /// <summary>Music in play: 0 school, 1 a chase, 2 a zombie near, 3 by the sea.</summary>
    public int BGMmode;

    /// <summary>Plays the clip once over whatever music plays.</summary>
    public void playSound(AudioClip? clip) => audioSource?.PlayOneShot(clip);

    /// <summary>Replaces the music with the clip, looping, from its start.</summary>
    public void playBGM(AudioClip? clip) => PlayLooping(audioSource, clip);

    /// <summary>Replaces the second channel's loop with the clip.</summary>
    public void playSoundLoop2(AudioClip? clip) => PlayLooping(audioSource2, clip);

    public void stopSound2() => audioSource2?.Stop();

    private static void PlayLooping(AudioSource? source, AudioClip? clip)
    {
        if (source is null) return;
        source.Loop = true;
        source.Clip = clip;
        source.Play();
    }

    /// <summary>The school chime at the start of a lesson, lunch, club time, going home, assemblies and measurements.</summary>
    public AudioClip? se;

    /// <summary>The user's weapon shot.</summary>
    public AudioClip? se1;

    /// <summary>A gunshot of an armed person.</summary>
    public AudioClip? se2;

    /// <summary>A death cry.</summary>
    public AudioClip? se3;

    /// <summary>A death cry.</summary>
    public AudioClip? se4;

    /// <summary>A hit grunt, also a death cry.</summary>
    public AudioClip? se5;

    /// <summary>A hit thud.</summary>
    public AudioClip? se6;

    /// <summary>Not played.</summary>
    public AudioClip? se7;

    /// <summary>Not played.</summary>
    public AudioClip? se8;

    /// <summary>Reloading a gun.</summary>
    public AudioClip? se9;

    /// <summary>Not played.</summary>
    public AudioClip? se10;

    /// <summary>A purchase.</summary>
    public AudioClip? se11;

    /// <summary>The toilet.</summary>
    public AudioClip? se12;

    /// <summary>Not played.</summary>
    public AudioClip? se13;

    /// <summary>The user's running footsteps (a loop).</summary>
    public AudioClip? se14;

    /// <summary>A zombie's bite.</summary>
    public AudioClip? se15;

    /// <summary>Not played.</summary>
    public AudioClip? se16;

    /// <summary>Music while a zombie is near.</summary>
    public AudioClip? se17;

    /// <summary>Music while a chase is on.</summary>
    public AudioClip? se18;

    /// <summary>The school music.</summary>
    public AudioClip? se19;

    /// <summary>The game-over music.</summary>
    public AudioClip? se20;

    /// <summary>A zombie's voice.</summary>
    public AudioClip? se21;

    /// <summary>The click of buttons and of the user's interactions.</summary>
    public AudioClip? se22;

    /// <summary>Drinking.</summary>
    public AudioClip? se23;

    /// <summary>Eating.</summary>
    public AudioClip? se24;

    /// <summary>A vehicle engine (a loop).</summary>
    public AudioClip? se25;

    /// <summary>The cat.</summary>
    public AudioClip? se26;

    /// <summary>Punches and kicks.</summary>
    public AudioClip? se27;

    /// <summary>A death cry.</summary>
    public AudioClip? se28;

    /// <summary>A mission achieved or rewarded.</summary>
    public AudioClip? se29;

    /// <summary>Not played.</summary>
    public AudioClip? se30;

    /// <summary>The user's walking footsteps (a loop).</summary>
    public AudioClip? se31;

    /// <summary>Music by the sea.</summary>
    public AudioClip? se32;

    /// <summary>Lighting the incinerator.</summary>
    public AudioClip? se33;

    /// <summary>Explosions.</summary>
    public AudioClip? se34;

    /// <summary>The helicopter rotor (a loop).</summary>
    public AudioClip? se35;
}
