namespace Tolvane;

/// <summary>The jump over the vaulting box: a run-up from a metre behind, a rising arc and a landing on the far side.</summary>
public sealed partial class Character
{
    /// <summary>Starting upward speed, its loss per second, and the floor of the arc.</summary>
    public const float VaultLift = 1.15f, VaultSink = 1.3f, VaultFloorY = 0.9f;

    /// <summary>Frames of the rise and of the landing phase, and their forward speeds.</summary>
    public const int VaultRiseFrames = 45, VaultLandFrames = 10;

    public const float VaultRiseSpeed = 1.5f, VaultLandSpeed = 1.6f;

    /// <summary>The vault over the box in <see cref="pickupItemObj"/>.</summary>
    public IEnumerator<Wait> tobibako()
    {
        var box = pickupItemObj;
        if (!box.Exists()) yield break;
        ax = ay = 0f;
        playSound(main?.se27);
        freeze = true;
        Node.Rotation = box.Rotation;
        Node.Position = box.Position - Node.Forward;
        anim?.SetTrigger("Tobibako");
        var v = VaultLift;
        for (var i = 0; i < VaultRiseFrames + VaultLandFrames; i++)
        {
            var rising = i < VaultRiseFrames;
            VaultStep(ref v, rising ? VaultRiseSpeed : VaultLandSpeed);
            if (Node.Position.Y < VaultFloorY)
            {
                Node.Position = Node.Position with { Y = VaultFloorY };
                if (!rising) break;
            }
            yield return Wait.Frame;
        }
        freeze = false;
    }

    private void VaultStep(ref float v, float h)
    {
        var dt = Time.Delta;
        v -= VaultSink * dt;
        Node.Position += Node.Forward * (dt * h);
        Node.Position += Vector3.Up * (v * dt);
    }
}
