using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;
using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>What becomes of a body: it is disposed of, or it burns and chars.</summary>
public sealed partial class Character
{
    /// <summary>Passes of a burning body, a second apart; the flames it wears last this long.</summary>
    public const int BurnPasses = 10;

    public const float FlameSeconds = 15f;

    public const string FlameTemplate = "Eff_Fire_Fix";

    /// <summary>Disposes of body <paramref name="no2"/>: a spawned zombie vanishes with its roster slots, anyone else is gone.</summary>
    public void makeDeadbodyToExit(int no2)
    {
        if (no2 < 0 || Person(no2) is not { isDead: true } body) return;
        if (Person(playerNo) is { } user && user.isDrag == no2)
        {
            user.dragDisConnect(no2);
            user.isDrag = -1;
        }
        if (body.type is not (Zombie or ZombieGirl))
        {
            body.isExit = true;
            return;
        }
        body.StopRoutines();
        body.Node.Destroy();
        Main.ch[no2] = null;
        Main.chcc[no2] = null;
    }

    /// <summary>Sets the body burning.</summary>
    public void shake0() => Run(shake());

    /// <summary>Flames on the torso and ten heaves a second apart; then a student's or staff member's skin chars black.</summary>
    public IEnumerator<Wait> shake()
    {
        yield return Wait.Seconds(0.1f);
        Rigidbody? torso = null;
        for (var pass = BurnPasses; pass > 0; pass--)
        {
            if (torso is null && playerTorso.Exists() && playerTorso.Get<Rigidbody>() is { } found)
            {
                torso = found;
                Template.Load(FlameTemplate)?.Spawn(playerTorso).Destroy(FlameSeconds);
            }
            yield return Wait.Seconds(1f);
            if (torso.Exists()) torso.AddForce(Vector3.UnitY * Rng.Game.Int(20, 40), ForceMode.Impulse);
        }
        if (type <= Nurse) Char();
    }

    /// <summary>The first two skin materials turn black.</summary>
    private void Char()
    {
        if (!skinRender.Exists() || main?.black is not { } black) return;
        var materials = skinRender.Materials;
        for (var i = 0; i < Math.Min(2, materials.Length); i++) materials[i] = black;
        skinRender.Materials = materials;
    }
}
