using Tolvane.Engine.Planar;
using Tolvane.House.Props;
using static Tolvane.House.Content.Props.PropNodes;

namespace Tolvane.House.Content.Props;

/// <summary>Hats lying in the dressing room: let go near a doll's head, a hat is worn, with a sparkle; a second one drops the first.</summary>
internal static class Hats
{
    /// <summary>Where the hats lie, in world x and height above the floor's foot.</summary>
    private static readonly Vector2[] Spots = [new(5.1f, 0.45f), new(6.2f, 0.3f), new(1.3f, 1.05f), new(2.45f, 0.35f)];

    /// <summary>A hat on a head: its brim a little under the head zone's middle, at a doll's scale.</summary>
    public static readonly Vector3 WornPosition = new(0f, -0.05f, -0.004f);

    public static void Place(Node floor)
    {
        for (var i = 0; i < HatArt.Names.Length; i++)
        {
            var name = HatArt.Names[i];
            var sprite = HatArt.Hat(name);
            var hat = Prop(floor, name, sprite, At(Spots[i].X, Spots[i].Y),
                new MountRefactor
                {
                    m_PFloor = FashionFloor.Floor, m_DontUseGravityOnStart = false, m_Type = MountType.Hat, m_Emotion = ExpressionType.Smile,
                    m_Position = WornPosition, m_Scale = new Vector3(1f / Dolls.DollBuilder.Scale), m_HasMountSound = true, m_SoundType = SoundType.WearClothes,
                    m_PickSound = SoundType.ClothesPick, m_DropSound = SoundType.DropClothes,
                });
            hat.Layer = Character.MountLayer;
        }
    }
}
