namespace Tolvane;

/// <summary>
/// A zombie's bite: it lunges, kills its victim, eats, and the victim rises as a zombie. A bitten user is not the end of
/// the game; it plays on as a zombie.
/// </summary>
public sealed partial class Character
{
    /// <summary>A victim farther than this when the bite begins gets away.</summary>
    public const float BiteReach = 2.3f;

    /// <summary>Seconds from the lunge to the kill, and from the meal's end to the victim's rising.</summary>
    public const float BiteToKill = 2f, RiseDelay = 0.5f;

    /// <summary>The fall of a bitten victim starts this late.</summary>
    public const float BittenFallDelay = 0.5f;

    /// <summary>
    /// The biter keeps out of its victim's body: it lunges from this far in front, and eats kneeling this far to the side
    /// of where the torso comes to lie, that far along the fall, so it is never on top of the victim.
    /// </summary>
    public const float LungeStandOff = 0.4f, MealBeside = 0.5f, MealAlongFall = 0.45f;

    /// <summary>
    /// A bitten user lies under the meal from the kill until its body is raised: not dead, so that the game goes on, but
    /// no body that has come to rest and gets up in anger either.
    /// </summary>
    public bool isEaten;

    private static readonly Pair Munch = new("むしゃむしゃ", "冒失鬼");

    /// <summary>Seconds of the meal: shorter for the user as a zombie, and quicker at higher game speeds.</summary>
    private float MealSeconds => (IsUser ? 3f : 4f) / Main.speed4 + 1f;

    /// <summary>Self bites person <paramref name="no2"/>.</summary>
    public IEnumerator<Wait> ZombieAttack(int no2)
    {
        if (agent is { Enabled: false })
        {
            agent.Enabled = true;
            agent.UpdatePosition = true;
        }
        if (Person(no2) is not { } victim || Vector3.Distance(Node.Position, victim.Node.Position) > BiteReach) yield break;
        var stage = BiteStage.Lunging;
        var mealEnds = 0f;
        try
        {
            Lunge(victim);
            yield return Wait.Frame;
            while (isAnime("ZomAttack"))
            {
                LookAtNow(no2);
                yield return Wait.Frame;
            }
            yield return Wait.Seconds(BiteToKill);
            if (isDead) yield break;
            victim.splash("Spine");
            victim.kill(Node.Forward, 0f, BittenFallDelay);
            stage = BiteStage.Eating;
            if (victim.IsUser)
            {
                victim.isDead = false;
                victim.isEaten = true;
                Main.isGameOver = false;
            }
            mealEnds = Time.Now + MealSeconds;
            StartMeal(victim);
            var hipsWere = Vector3.Zero;
            while (Time.Now < mealEnds && !KneelBeside(victim, ref hipsWere)) yield return Wait.Frame;
            yield return Wait.Seconds(MathF.Max(mealEnds - Time.Now, 0f));
            EndMeal();
            RaiseBody(victim);
            stage = BiteStage.Rising;
            yield return Wait.Seconds(RiseDelay);
            RiseAsZombie(victim);
            stage = BiteStage.Done;
        }
        finally
        {
            if (stage != BiteStage.Done) LeaveBiteUnfinished(victim, stage, mealEnds);
            freeze = false;
        }
    }

    /// <summary>Both stand still; the zombie faces its victim from an arm's length, the victim cries and bleeds.</summary>
    private void Lunge(Character victim)
    {
        victim.freeze = true;
        freeze = true;
        emotion += 10f;
        LookAtNow(victim.no);
        Node.Position = victim.Node.Position - Node.Forward * LungeStandOff;
        clearMurderNo(victim.no);
        killedVoice(victim.no);
        victim.splash("Spine");
        anim?.SetTrigger("ZomAttack");
    }

    /// <summary>The victim falls away along the zombie's facing; the zombie kneels at the side of the torso, facing it.</summary>
    private void StartMeal(Character victim)
    {
        var torso = victim.Node.Position + Node.Forward * MealAlongFall;
        Node.Position = torso + Node.Right * MealBeside;
        Node.Rotation = Quaternion.Facing(-Node.Right);
        victim.splash("Spine");
        if (type > RoleCode.Zombie) showTalkText(Say(Munch));
        if (!Main.iOS) playSound(main?.se15);
        anim?.SetBool("Zombie", true);
        anim?.SetBool("ZomEat", true);
        anim?.SetBool("ZomWalk", false);
        hungry /= 2f;
    }

    /// <summary>
    /// Once the body lies still, the zombie kneels at the side of its torso, on the side it is already on, facing it. False
    /// while the body is still falling; <paramref name="hipsWere"/> keeps where its hips were the frame before.
    /// </summary>
    private bool KneelBeside(Character victim, ref Vector3 hipsWere)
    {
        if (!victim.Node.Exists() || Main.FindDeep(victim.Node, "Hips") is not { } hips || Main.FindDeep(victim.Node, "Head") is not { } head) return true;
        var moved = (hips.Position - hipsWere).Length();
        hipsWere = hips.Position;
        var lying = Flat(head.Position - hips.Position);
        if (moved > StillHips || head.Position.Y - hips.Position.Y > LyingRise || lying.Length() < 0.2f) return false;
        var floor = Node.Position.Y;
        var torso = Flat(Vector3.Lerp(hips.Position, head.Position, 0.55f));
        var side = Vector3.Cross(Vector3.Up, lying.Normalized);
        if (Vector3.Dot(Flat(Node.Position) - torso, side) < 0f) side = -side;
        Node.Position = new Vector3(torso.X, floor, torso.Z) + side * MealBeside;
        Node.Rotation = Quaternion.Facing(-side);
        return true;
    }

    /// <summary>A body whose head is no higher than this above its hips is taken to lie.</summary>
    private const float LyingRise = 0.25f;

    /// <summary>Hips that move less than this in a frame have come to rest.</summary>
    private const float StillHips = 0.005f;

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    private void EndMeal()
    {
        anim?.SetBool("Zombie", true);
        anim?.SetBool("ZomEat", false);
        anim?.SetBool("ZomWalk", false);
        showTalkText("");
        hungry = 0f;
    }

    /// <summary>The eaten body is alive again and animated, ready to rise.</summary>
    private static void RaiseBody(Character victim)
    {
        victim.isDead = victim.isEaten = false;
        victim.restoreRagDoll(victim.no, true, true);
    }

    /// <summary>A risen user gets its controller's collider back; then the victim turns.</summary>
    private static void RiseAsZombie(Character victim)
    {
        if (victim.IsUser && victim.cc.Exists()) victim.cc.Enabled = true;
        victim.makeZombie(victim.no);
    }

    /// <summary>
    /// A bite cut short. Before the kill the victim simply goes free. After it, a bitten user still rises as a zombie when
    /// the meal would have ended; anyone else stays dead, but free.
    /// </summary>
    private static void LeaveBiteUnfinished(Character victim, BiteStage stage, float mealEnds)
    {
        victim.freeze = false;
        if (stage == BiteStage.Lunging || !victim.IsUser || !victim.Node.Exists()) return;
        if (stage == BiteStage.Rising)
        {
            victim.After(MathF.Max(mealEnds + RiseDelay - Time.Now, 0f), () => RiseAsZombie(victim));
            return;
        }
        victim.After(MathF.Max(mealEnds - Time.Now, 0f), () =>
        {
            RaiseBody(victim);
            victim.After(RiseDelay, () => RiseAsZombie(victim));
        });
    }

    /// <summary>How far a bite has come, so that one cut short can finish the victim's part.</summary>
    private enum BiteStage
    {
        Lunging,
        Eating,
        Rising,
        Done,
    }
}
