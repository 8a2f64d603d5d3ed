using Tolvane.Engine.Particles;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Text;

namespace Tolvane;

/// <summary>Conversations, the head balloon and its marks.</summary>
public sealed partial class Character
{
    public bool isCommunicate;

    /// <summary>The conversation partner, -1 none.</summary>
    public int talkingNo;

    /// <summary>The last partner, forgotten when <see cref="timer2"/> runs out.</summary>
    public int lastCommunicateNo;

    /// <summary>Whose information the user's panel shows.</summary>
    public int informationNo;

    /// <summary>Chat cooldown: no chat is opened or joined while it runs.</summary>
    public float timer2;

    /// <summary>Seconds left in the conversation.</summary>
    public float talkTimer;

    /// <summary>Seconds the balloon text stays.</summary>
    public float ballonTalkTimer;

    /// <summary>Until a kiss or confession may be tried again.</summary>
    public float kissTimer;

    /// <summary>Seconds the user's message line stays.</summary>
    public float mesTimer;

    /// <summary>Throttle of floating texts.</summary>
    public float pointTimer;

    /// <summary>The balloon text last shown.</summary>
    public string? preTalkText;

    /// <summary>The head balloon ("characterUI"), its speech picture, and its text.</summary>
    public Node? Baloon;

    public Node? Fukidasi;
    public WorldText? fukidasi;
    public SpriteRenderer? FukidasiImage;

    /// <summary>The smile, tear and warning marks.</summary>
    public Node? SmileTransform, NamidaTransform, WarnTransform;

    public SpriteRenderer? SmileImage, NamidaImage, WarnImage;

    /// <summary>The name tag over the head and its outline.</summary>
    public WorldText? StatusText, StatusTextOutline;

    public ParticleSystem? heart;
    public bool isHeartMoving;

    /// <summary>Face code: 0 normal, 1 angry, 2 scared, 3 dead.</summary>
    public int emotionFace;
}
