using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>The head balloon's place each frame, the bobbing feeling marks, and the faces.</summary>
public sealed partial class Character
{
    /// <summary>Beyond this distance from the camera the balloon is not shown.</summary>
    public const float BalloonRange = 15f;

    /// <summary>How often a mark bobs, and the frames of each half bob.</summary>
    public const int MarkBobs = 7, MarkHalfBobFrames = 10;

    /// <summary>How high a mark rises in metres: two of the head interface's centimetre units, a nod beside the head.</summary>
    public const float MarkRise = 0.02f;

    /// <summary>Real seconds a finished mark waits before it ends the chat it was shown in.</summary>
    public const float MarkChatEndSeconds = 5f;

    /// <summary>Places the balloon over the head by posture and turns it to face the camera; far away it is hidden.</summary>
    public void BaloonUpdate()
    {
        if (Baloon is null || Fukidasi is null) return;
        if (distCamera > BalloonRange)
        {
            Fukidasi.Shown = false;
            return;
        }
        var hasText = fukidasi is { Text.Length: > 0 };
        FukidasiImage?.Enabled = hasText;
        Fukidasi.Shown = hasText;
        var (up, forward) = BalloonOffset();
        Baloon.Position = Node.Position + Vector3.UnitY * up + Node.Forward * forward;
        if (!cameraTransform.Exists()) return;
        var line = Baloon.Position - cameraTransform.Position;
        Baloon.Rotation = Facing(line, cameraTransform.Up);
        ShowNameTag(line.Length() >= NameTagNearest);
    }

    /// <summary>
    /// Nearer the camera than this the name tag is hidden: a camera pressed in over the head would otherwise look at a
    /// tag wider than the screen.
    /// </summary>
    public const float NameTagNearest = 0.8f;

    private void ShowNameTag(bool shown)
    {
        if (StatusText is { } tag && tag.Exists() && tag.Enabled != shown) tag.Enabled = shown;
        if (StatusTextOutline is { } outline && outline.Exists() && outline.Enabled != shown) outline.Enabled = shown;
    }

    /// <summary>Height over the feet and distance ahead of the balloon, by posture and sex.</summary>
    private (float Up, float Forward) BalloonOffset()
    {
        if (isCrouch) return (1f, 0.3f);
        if (isSitdown) return (1.4f, 0.2f);
        var scale = Node.WorldScale.Y;
        return sex == SexCode.Male ? (scale + 0.75f, 0.22f) : (scale + 0.7f, 0.2f);
    }

    /// <summary>
    /// The rotation whose forward axis runs along <paramref name="direction"/>, upright in the world; seen from nearly
    /// straight above or below, where the world's up says nothing, its up axis turns to the camera's
    /// <paramref name="up"/>, so that the text still reads the right way up on the screen instead of spinning over.
    /// </summary>
    public static Quaternion Facing(Vector3 direction, Vector3 up)
    {
        if (direction.LengthSquared() < Maths.Tiny) return Quaternion.Identity;
        var steep = Maths.SmoothStep(0.8f, 0.95f, MathF.Abs(direction.Normalized.Y));
        var hint = Vector3.Lerp(Vector3.Up, up.LengthSquared() < Maths.Tiny ? Vector3.Up : up.Normalized, steep);
        return Quaternion.Facing(direction, hint.LengthSquared() < Maths.Tiny ? up : hint);
    }

    /// <summary>
    /// Shows the mark "Smile", "Namida" (the tear) or, for any other name, "Warn", bobs it and hides it; the person it is
    /// about, <paramref name="no2"/>, changes nothing. A mark that ends a chat does so a while after it is hidden.
    /// </summary>
    public IEnumerator<Wait> EmotionMarkMoving(string name, int no2)
    {
        if (type >= Zombie || SmileImage is null || NamidaImage is null || WarnImage is null) yield break;
        var (mark, markNode) = name switch
        {
            "Smile" => (SmileImage, SmileTransform),
            "Namida" => (NamidaImage, NamidaTransform),
            _ => (WarnImage, WarnTransform),
        };
        if (mark.Enabled || markNode is null) yield break;
        HideMarks();
        mark.Enabled = true;
        var p0 = markNode.LocalPosition;
        var p1 = p0 + Vector3.UnitY * MarkRise;
        try
        {
            for (var bob = 0; bob < MarkBobs; bob++)
            {
                for (var j = 0; j < MarkHalfBobFrames; j++)
                {
                    markNode.LocalPosition = Maths.Slerp(p0, p1, j / (float)MarkHalfBobFrames);
                    yield return Wait.Frame;
                }
                for (var j = 0; j < MarkHalfBobFrames; j++)
                {
                    markNode.LocalPosition = Maths.Slerp(p1, p0, j / (float)MarkHalfBobFrames);
                    yield return Wait.Frame;
                }
            }
        }
        finally
        {
            // Stopped in mid-bob, the mark still goes back to its own place.
            markNode.LocalPosition = p0;
        }
        HideMarks();
        if (name != "Warn") NormalFace();
        yield return Wait.Seconds(MarkChatEndSeconds);
        if (isCommunicate) stopTaklingEachOther();
    }

    /// <summary>Both this person and <paramref name="no2"/> feel happier by <paramref name="pts"/>, shown over each.</summary>
    public void GetEmotionTogether(int no2, int pts)
    {
        var shown = "+" + pts.ToString(System.Globalization.CultureInfo.InvariantCulture) + "emotion";
        emotion += pts;
        pointText(shown, JoyColour);
        if (Person(no2) is not { } other) return;
        other.emotion += pts;
        other.pointText(shown, JoyColour);
    }

    /// <summary>The colour of a shared joy's floating text.</summary>
    public static readonly Color JoyColour = new(1f, 0.5f, 0.5f, 1f);

    /// <summary>Face codes: they are only recorded.</summary>
    public void NormalFace() => emotionFace = 0;

    public void AngryFace() => emotionFace = 1;

    public void ScaredFace() => emotionFace = 2;

    public void DeadFace() => emotionFace = 3;
}
