using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Ui;

#pragma warning disable CS8981 // the rigs keep their short lower-case names

namespace Tolvane.Demos;

/// <summary>Gives its body one push before the first frame, as a meteor thrown into the scene.</summary>
public sealed class MeteorDemo : Component
{
    public Vector3 direction = new(1f, -1f, 0f);
    public int strength = 300;
    public Rigidbody? rgbd;

    protected override void OnStart()
    {
        rgbd ??= Node.Get<Rigidbody>();
        rgbd?.AddForce(direction * strength);
    }
}

/// <summary>A button that shows the loading panel for two seconds.</summary>
public sealed class backloading : Component
{
    public Button? button;
    public Node? loadingpanel;

    protected override void OnStart() => button?.Clicked.AddListener(ShowPanel);

    public void ShowPanel()
    {
        loadingpanel?.Show();
        After(2f, ClosePanel);
    }

    public void ClosePanel() => loadingpanel?.Hide();
}

/// <summary>A placeholder some demo scenes carry; it does nothing.</summary>
public sealed class BillBoard : Component;
