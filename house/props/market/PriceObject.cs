namespace Tolvane.House.Props;

/// <summary>A price tag on something sold in the shop; only the till reads it.</summary>
public sealed class PriceObject : Component
{
    public float m_Price = 1.99f;
}
