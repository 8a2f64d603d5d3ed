namespace Tolvane;

/// <summary>The café maid's heart gesture: four hearts float to a turned zombie's head, and it is cured.</summary>
public sealed partial class Character
{
    /// <summary>Hearts sent, and the frames each one floats toward the zombie.</summary>
    public const int HeartPasses = 4, HeartFrames = 100;

    private static readonly Pair HeartChant = new("萌え、\n萌え、\nきゅ～ん！", "萌萌哒，\n萌萌哒！");

    /// <summary>The maid cures zombie <paramref name="no2"/>; a stop at any point lets both go and puts the heart back.</summary>
    public IEnumerator<Wait> stateHeartAttack2(int no2)
    {
        var zombie = Person(no2);
        var heartNode = heart.OrNull()?.Node;
        var heartHome = heartNode?.LocalPosition ?? Vector3.Zero;
        var cured = false;
        try
        {
            showTalkText("");
            freeze = true;
            heart?.Play();
            anim?.SetTrigger("HeartInjection");
            showTalkText(Say(HeartChant));
            yield return Wait.Frame;
            for (var pass = 0; pass < HeartPasses; pass++)
            {
                if (pass > 0) showTalkText(Say(HeartChant));
                heartNode?.LocalPosition = heartHome;
                for (var frame = 0; frame < HeartFrames; frame++)
                {
                    LookAtNow(no2);
                    if (heartNode is not null && zombie?.playerHead.OrNull() is { } head)
                    {
                        heartNode.Position = Vector3.Lerp(heartNode.Position, head.Position, Time.Delta);
                    }
                    yield return Wait.Frame;
                }
            }
            showTalkText("");
            PutHeartBack(heartNode, heartHome);
            freeze = false;
            RestoreZombie(no2);
            cured = true;
            yield return Wait.Seconds(3f / Main.speed4 + 1f);
        }
        finally
        {
            if (!cured) PutHeartBack(heartNode, heartHome);
            freeze = false;
            if (cured && zombie is not null) zombie.freeze = false;
        }
    }

    private void PutHeartBack(Node? heartNode, Vector3 home)
    {
        heart?.Stop();
        heartNode?.LocalPosition = home;
    }
}
