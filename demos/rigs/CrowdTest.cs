using Tolvane.Engine.Animation;
using Tolvane.Engine.Input;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Ui;

namespace Tolvane.Demos;

/// <summary>
/// The crowd rig: a hundred seated ghost figures in a small patch, shadows off, the frame rate shown, and the camera moved
/// by A and D across and W and X along its view.
/// </summary>
public sealed class test3 : Component
{
    public const int CrowdSize = 100;

    private readonly FrameRate rate = new("{0:f1}fps");
    public Node? cam;
    public Label? fpsText;
    public float speed = 5f;
    public float ragDrag = 1f;

    /// <summary>The person each seat is filled with, in turn: the online players' ghost figure.</summary>
    public string[] Templates { get; set; } = ["Tolvane/netGhost"];

    protected override void OnStart()
    {
        Time.PhysicsStep = 0.03f;
        Lighting.Current.Shadows = false;
        cam = Engine.Rendering.Camera.Main?.Node;
        fpsText = Scene.Find("/Canvas/FPS")?.Get<Label>();
        var rng = Rng.Game;
        var templates = Array.ConvertAll(Templates, path => Template.Load(path)!);
        for (var i = 0; i < CrowdSize; i++)
        {
            var at = new Vector3(-63f, 0.2f, 20f) + new Vector3(rng.Float(-2f, 2f), 0f, rng.Float(-2f, 2f));
            var person = templates[i % templates.Length].Spawn(at, Quaternion.Identity);
            person.Name = person.Name.Replace(Node.CopySuffix, "");
            if (person.GetBelow<Animator>() is { } animator)
            {
                animator.Enabled = true;
                animator.SetBool("SitDown", true);
            }
        }
    }

    protected override void OnFrame()
    {
        rate.Count(fpsText);
        if (cam is null) return;
        var step = speed * Time.Delta;
        if (Input.IsHeld(Key.A)) cam.Position -= cam.Right * step;
        if (Input.IsHeld(Key.D)) cam.Position += cam.Right * step;
        if (Input.IsHeld(Key.W)) cam.Position += cam.Forward * step;
        if (Input.IsHeld(Key.X)) cam.Position -= cam.Forward * step;
    }

    /// <summary>Stiffens or frees one person's bone bodies; the right arm's two bones are found by their exact names.</summary>
    public void SetRagdoll(Node person, bool kinematic, bool trigger) =>
        RagdollSwitch.Set(person, kinematic, trigger, name => name.StartsWith("RightArm") || name == "RightForeArm" ? person.Search(name) : person.SearchContaining(name), ragDrag);
}
