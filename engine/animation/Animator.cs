using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Animation;

/// <summary>
/// Plays a controller on its node: each frame, in the animation phase after routines, every layer's state machine takes
/// one step and the blended pose is written to the bones, then the IK pass runs. Setting a parameter changes nothing
/// until that step, and during a transition the reported state is still the one being left.
/// Disabled, it leaves the pose as it is (bones are free for physics) and keeps its parameters and states.
/// When none of the renderers below it was seen last frame, its states still advance but it poses nothing (past its first pose).
/// </summary>
public sealed partial class Animator : Component
{
    [NotCopied] private readonly Parameters parameters = new();
    [NotCopied] private LayerPlayer[] layers = [];
    [NotCopied] private Rig? rig;
    [NotCopied] private bool[]?[] masks = [];
    [NotCopied] private List<Renderer> renderers = [];
    [NotCopied] private bool posedSinceBinding;

    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            Unbind();
        }
    }

    /// <summary>Multiplies the speed of every state.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Kept for content that sets it; clips play in place and never move the node.</summary>
    public bool ApplyRootMotion { get; set; }

    /// <summary>Poses even when no renderer below it was seen.</summary>
    public bool AnimateWhenUnseen { get; set; }

    public int LayerCount => Controller?.Layers.Count ?? 0;

    /// <summary>Whether it posed its bones in the last animation step.</summary>
    public bool PosedLastFrame { get; private set; }

    private Parameters Values
    {
        get
        {
            if (parameters.Controller != Controller) parameters.Reset(Controller);
            return parameters;
        }
    }

    /// <summary>The layers' players, made when first needed, so that queries and requests work before the first step.</summary>
    private LayerPlayer[] Players
    {
        get
        {
            if (layers.Length != LayerCount) Bind();
            return layers;
        }
    }

    /// <summary>Takes the current pose as the rest pose and finds bones and renderers again, after the tree changed.</summary>
    public void Rebind()
    {
        var keep = layers;
        Unbind();
        Bind();
        for (var i = 0; i < Math.Min(keep.Length, layers.Length); i++) layers[i] = keep[i];
    }

    private protected override void Register() => AnimationSystem.Current.Animators.Add(this);

    private protected override void Unregister() => AnimationSystem.Current.Animators.Remove(this);

    /// <summary>One frame: the state machines step, then, if it is seen, the pose and the IK pass.</summary>
    internal void Step(float seconds)
    {
        if (Controller is null) return;
        if (rig is null || rig.IsOutOfDate) Rebind();
        var values = Values;
        foreach (var layer in layers) layer.Step(seconds * Speed, values, Node);

        // Until it has posed once, nothing has had the chance to see it.
        PosedLastFrame = AnimateWhenUnseen || !posedSinceBinding || IsSeen();
        posedSinceBinding = true;
        if (!PosedLastFrame) return;
        for (var i = 0; i < layers.Length; i++)
        {
            var layer = layers[i];
            if (i > 0 && layer.Weight <= 0f) continue;
            rig!.BeginLayer();
            layer.Sample(rig);
            rig.EndLayer(isBase: i == 0, Maths.Clamp01(layer.Weight), masks[i]);
        }
        rig!.Apply();
        RunInverseKinematics();
    }

    private bool IsSeen()
    {
        if (renderers.Count == 0) return true;
        foreach (var renderer in renderers)
        {
            if (renderer.IsVisible) return true;
            // A body swapped for another: look for the renderers that are there now.
            if (!renderer.Exists()) return RefindRenderers();
        }
        return false;
    }

    private bool RefindRenderers()
    {
        renderers = Node.GetAllBelow<Renderer>(includeHidden: true);
        return renderers.Count == 0 || renderers.Any(renderer => renderer.IsVisible);
    }

    private void Bind()
    {
        if (Controller is not { } controller) return;
        if (layers.Length != controller.Layers.Count) layers = [.. controller.Layers.Select(layer => new LayerPlayer(layer))];
        BindBones();
        rig = new Rig(Node, controller.Clips(), Bones?.All);
        masks = [.. controller.Layers.Select(layer => rig.Resolve(layer.Mask))];
        renderers = Node.GetAllBelow<Renderer>(includeHidden: true);
    }

    private void Unbind()
    {
        (layers, rig, masks, posedSinceBinding) = ([], null, [], false);
    }
}
