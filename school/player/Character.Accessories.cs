using Tolvane.Engine.Physics3D;
using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>
/// Worn things on the head. Police, café maids and the rig of models 2 and 3 wear six hats at fitted poses; everyone
/// else wears them sized to the body's height, a boy's hat a little larger and higher.
/// </summary>
public sealed partial class Character
{
    /// <summary>A fitted pose: position, angles and the local scale set (0 leaves it).</summary>
    private readonly record struct FittedHat(Vector3 Position, Vector3 Angles, Vector3 Scale);

    /// <summary>A sized pose: a boy's scale factor (1 none) and extra height, the offset over the height term, the angles.</summary>
    private readonly record struct SizedHat(float MaleScale, float MaleLift, Vector3 Offset, Vector3 Angles, bool Absolute = false);

    private static readonly Dictionary<string, FittedHat> FittedHats = new(StringComparer.Ordinal)
    {
        ["PoliceCap"] = new(new(2.083f, -0.526f, -0.0011f), new(283f, 90f, 0f), new(1.11f, 1.1f, 1.1f)),
        ["ArmyHat"] = new(new(-0.09f, -0.0032f, -0.0003f), new(2f, -90f, -180f), new(1.45f, 1.55f, 1.25f)),
        ["CapHat"] = new(new(-0.1023f, -0.0027f, -0.0052f), new(-177.57f, 93.63f, -34.32f), new(1.4f, 1.3f, 0.9f)),
        ["CowboyHat"] = new(new(-0.12f, 0.001f, 0.0052f), new(-3.87f, -90f, 5.7f), default),
        ["EarFlapsHat"] = new(new(-0.12f, -0.0014f, 0f), new(-8.987f, -92f, 0f), new(0.92f, 1.13f, 1.25f)),
        ["WinterHat"] = new(new(-0.12f, 0f, 0f), new(-166f, 88f, -180f), default),
    };

    private static readonly Dictionary<string, SizedHat> SizedHats = new(StringComparer.Ordinal)
    {
        ["PoliceCap"] = new(1.1f, 0f, new(0f, -2.144f, 0f), default, Absolute: true),
        ["ArmyHat"] = new(1.1f, 0.004f, new(0.001f, 0.0708f, 0.013f), new(-92.6f, 5.824f, -5.92f)),
        ["CapHat"] = new(1.1f, 0.005f, new(0.0051f, 0.0961f, 0.0152f), new(-92.9f, 3.45f, -3.42f)),
        ["CowboyHat"] = new(1.1f, 0.017f, new(0f, 0.092f, 0.0161f), new(-90f, 0f, 0f)),
        ["EarFlapsHat"] = new(1.1f, 0.005f, new(0f, 0.0984f, 0.0136f), new(-90f, 0f, 0f)),
        ["WinterHat"] = new(1.1f, 0.005f, new(0f, 0.107f, 0.0159f), new(-90f, 0f, 0f)),
        ["Soldier_helmet"] = new(1.05f, 0.006f, new(0f, -1.37f, 0.05f), default),
        ["Neko01"] = new(1f, 0.015f, new(0f, -0.396f, 0.013f), default),
        ["Neko02"] = new(1f, 0.015f, new(0f, -0.396f, 0.013f), default),
        ["Headphone"] = new(1f, 0.015f, new(0f, 0.215f, 0f), default),
        ["Hairband"] = new(1f, 0.015f, new(0f, -0.017f, 0f), default),
    };

    /// <summary>A girl's police cap sits lower than the boy's.</summary>
    private const float PoliceCapFemaleY = -1.946f;

    /// <summary>How much of the height factor above 1 lifts a sized hat.</summary>
    private const float HatHeightShare = 0.8f;

    private static readonly Vector3 FittedCatEars = new(0.385f, -0.0323f, 0.0067f), FittedCatEarAngles = new(-90f, -180f, -90f);
    private static readonly Vector3 SecondRigHeadAngles = new(-90f, 90f, 0f);

    private static readonly Dictionary<string, Vector3> SecondRigHeadSpots = new(StringComparer.Ordinal)
    {
        ["Headphone"] = new(-0.21f, -0.0021f, 0.0011f), ["Hairband"] = Vector3.Zero, ["Soldier_helmet"] = new(1.34f, 0.0228f, 0f),
    };

    /// <summary>Puts a worn thing on the head at its pose; a name outside the lists is only made kinematic.</summary>
    public void AcceEquip(Node item)
    {
        if (item.Get<Rigidbody>() is { } body) body.IsKinematic = true;
        if (!playerHead.Exists()) return;
        var fitted = type is Police or CafeMaid || model >= 2;
        if (fitted && FittedHats.TryGetValue(item.Name, out var hat))
        {
            OnHead(item, hat.Position, hat.Angles);
            if (hat.Scale != Vector3.Zero) item.LocalScale = hat.Scale;
            return;
        }
        if (fitted && item.Name is "Neko01" or "Neko02")
        {
            OnHead(item, FittedCatEars, FittedCatEarAngles);
            return;
        }
        if (model is 2 or 3 && SecondRigHeadSpots.TryGetValue(item.Name, out var spot))
        {
            OnHead(item, spot, SecondRigHeadAngles);
            return;
        }
        if (!SizedHats.TryGetValue(item.Name, out var sized)) return;
        var male = sex == SexCode.Male;
        var y = (height - 1f) * HatHeightShare + (male ? sized.MaleLift : 0f);
        var offset = sized.Absolute ? new Vector3(0f, y + (male ? sized.Offset.Y : PoliceCapFemaleY), 0f) : sized.Offset + new Vector3(0f, y, 0f);
        OnHead(item, offset, sized.Angles);
        if (male && sized.MaleScale != 1f) item.LocalScale *= sized.MaleScale;
    }

    private void OnHead(Node item, Vector3 position, Vector3 angles)
    {
        item.SetParent(playerHead);
        item.LocalPosition = position;
        item.LocalRotation = Quaternion.Euler(angles);
    }
}
