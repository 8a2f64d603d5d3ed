using Tolvane.Engine.Rendering;

namespace Tolvane;

/// <summary>The materials and meshes people are dressed with, all set in the scene.</summary>
public sealed partial class Main
{
    /// <summary>Hair colours of the hair models, by colour number; the inner hair has its own.</summary>
    public Material[] hairMaterials = [], NakahairMaterials = [], hair01 = [], hair02 = [];

    /// <summary>Girls' costume materials by costume, and face materials by eye colour.</summary>
    public Material[] costuneMaterials = [], faceMaterials = [];

    /// <summary>Boys' hair-and-face materials by hair colour, and costume materials.</summary>
    public Material[] maleHairFace = [], maleCos = [];

    /// <summary>Body meshes by costume, in full and reduced detail.</summary>
    public Mesh[] maleMesh = [], humanoidMeshes = [], humanoidMeshes2 = [], humanoidMeshesLOD = [], humanoidMeshesLOD2 = [];

    /// <summary>Armbands of the club captains and offices.</summary>
    public Material[] armBands = [];

    /// <summary>The syringe, empty and filled.</summary>
    public Material[] syringeMat = [];

    /// <summary>The black of the screen shake.</summary>
    public Material? black;

    /// <summary>The blood mark painted onto the user.</summary>
    public Texture? Decal;

    /// <summary>The reduced uniformed body and its face; no behaviour depends on them.</summary>
    public Mesh? LODMESH, LODMESH_L;

    public Material? LODFaceMat;
}
