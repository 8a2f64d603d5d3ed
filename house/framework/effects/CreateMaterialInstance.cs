using Tolvane.Engine.Rendering;

namespace Tolvane.House;

/// <summary>
/// Gives its node's renderer a material of its own before the first frame and colours its clear parts with
/// <see cref="m_Color"/> ("_ColorUnder"), so that one picture can be shown in several colours.
/// </summary>
public sealed class CreateMaterialInstance : Component
{
    public Color m_Color = Color.White;

    protected override void OnStart() => Node.Get<MeshRenderer>()?.Material?.SetColor(Material.ColorUnderName, m_Color);
}
