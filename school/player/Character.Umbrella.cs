using Tolvane.Engine.Physics3D;
using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>
/// The umbrella: in rain, walking under open sky with nothing aimed or swung in the hand, the user opens one; it goes
/// under a roof, in dry weather, on a vehicle or the ski board, and in the pool.
/// </summary>
public sealed partial class Character
{
    /// <summary>How far up the sky test looks for a roof.</summary>
    public const float RoofCheck = 30f;

    private static readonly ItemPose UmbrellaWide = new(PoseBone.Torso, -0.68f, 0.162f, 0.162f, -178f, 90f, -5.7f);
    private static readonly ItemPose UmbrellaSlim = new(PoseBone.Torso, -0.13f, 0.774f, 0.296f, -90f, 0f, 68.454f);

    private void UmbrellaStep()
    {
        var wet = main!.whether == 1;
        if (WantsUmbrella(wet)) OpenUmbrella();
        else if (kasa.Exists() && (!wet || (RoofAbove(out var roof) && roof.Node.Name != "Umbrella"))) CloseUmbrella();
        if ((isMobile || isSki || inPool) && kasa.Exists()) CloseUmbrella();
        ShelterFromWeather();
    }

    /// <summary>
    /// The falling rain or snow rides along with the user; under a roof it is hidden, so that it neither snows in the
    /// classroom nor rains in the corridor, and it shows again outside.
    /// </summary>
    private void ShelterFromWeather()
    {
        if (main!.whether1 is not { } weather || !weather.Exists()) return;
        var sheltered = RoofAbove(out var roof) && !roof.Node.Name.StartsWith("Umbrella", StringComparison.Ordinal);
        if (weather.Shown == sheltered) weather.Shown = !sheltered;
    }

    private bool WantsUmbrella(bool wet) =>
        !isMobile && !isSki && !isJump && !inPool && type != Police && type <= 49 && wet && !kasa.Exists() &&
        !isAimWeapon() && !isSwingWeapon() && (sex == SexCode.Male ? cosNo != 1 : cosNo != 3) && !RoofAbove(out _);

    private bool RoofAbove(out RaycastHit roof) =>
        Physics.Raycast(Node.Position, Vector3.Up, out roof, RoofCheck, RoofMask);

    private void OpenUmbrella()
    {
        if (!playerTorso.Exists()) return;
        var template = sex == SexCode.Male || type is 1 or 2 or 3 ? "Umbrella" : "Umbrella2";
        if (Assets.Find<Template>(template) is not { } made) return;
        var umbrella = made.Spawn(playerTorso);
        umbrella.Name = template;
        var pose = model >= 2 ? UmbrellaWide : UmbrellaSlim;
        umbrella.LocalPosition = pose.Position;
        umbrella.LocalRotation = Quaternion.Euler(pose.Angles);
        kasa = umbrella;
        Main.RainInner?.Play();
    }

    private void CloseUmbrella()
    {
        kasa?.Destroy();
        kasa = null;
    }
}
