using Tolvane.Engine.Rendering;

namespace Tolvane;

/// <summary>Blood on the user's clothes, and the outline switch of everyone's materials.</summary>
public sealed partial class Main
{
    /// <summary>Seconds between two splashes on the user's clothes.</summary>
    public const float PaintInterval = 0.3f;

    /// <summary>How wide a splash is, and how far it reaches from where it is thrown.</summary>
    private static readonly Vector2 SplashSize = new(0.35f, 0.35f);

    private const float SplashReach = 2.5f;

    /// <summary>
    /// A splash of blood on the user after hurting someone. Where the victim stood does not matter: the splash comes from
    /// in front of the user's chest, a little jittered, at most once every <see cref="PaintInterval"/>.
    /// </summary>
    public void getBloodFlush(Vector3 pos, Node? man)
    {
        if (!BloodOk || !env1.BloodOK2 || paintTimer > 0f || Decal is null) return;
        if (PersonAt(playerNo) is not { } user || user.playerTorso is not { } torso) return;
        paintTimer = PaintInterval;
        var rng = Rng.Game;
        var jitter = new Vector3(rng.Float(-0.2f, 0.2f), rng.Float(-0.2f, 0.2f), rng.Float(-0.2f, 0.2f));
        // The balloon is a mesh of its own and would catch the paint.
        user.Baloon?.Shown = false;
        var body = user.Node;
        var spot = torso.Position + 1.5f * body.Forward + 0.1f * Vector3.UnitY + jitter;
        // The painter throws along its +z, so the splash is aimed back at the chest it lands on.
        var turn = Quaternion.Facing(torso.Position - spot);
        DecalPainter.Paint(body, Decal, new Pose(spot, turn), SplashSize, SplashReach);
        user.Baloon?.Shown = true;
    }

    /// <summary>Washes all blood off the user, when blood is shown on clothes at all.</summary>
    public void fullRestore()
    {
        if (BloodOk && env1.BloodOK2) DecalPainter.RestoreAll();
    }

    /// <summary>Gives every person material the outlined or the plain toon shading, by the outline setting.</summary>
    public void setOutline()
    {
        var shading = env1.outline ? Shading.ToonOutlined : Shading.Toon;
        foreach (var table in (Material[][])[hairMaterials, costuneMaterials, maleCos, NakahairMaterials, hair01, hair02, faceMaterials, maleHairFace])
        {
            foreach (var material in table) material?.Shading = shading;
        }
        if (PersonAt(playerNo)?.myHair2 is { } hair && hair.Exists() && hair.SharedMaterial is { } own) own.Shading = shading;
    }
}
