using Tolvane.Engine.Rendering;

namespace Tolvane;

/// <summary>Once, when enabled: no mesh in the scene casts shadows, and every mesh is drawn instanced.</summary>
public sealed class Object_Optimize : Component
{
    protected override void OnEnable()
    {
        foreach (var renderer in Scene.FindAll<MeshRenderer>())
        {
            renderer.CastsShadows = false;
            renderer.Instanced = true;
        }
        Log.Debug("完成设置");
    }
}

/// <summary>Holds its renderer for a level-of-detail shader; it does nothing else.</summary>
public sealed class LODshader : Component
{
    public Renderer? rend;

    protected override void OnStart() => rend = Node.Get<Renderer>();
}
