using Tolvane.Engine.Tweens;

namespace Tolvane.House;

/// <summary>Whenever its node is hidden, rewinds every tween on it, so that they play from the start when it shows again.</summary>
public sealed class ResetTween : Component
{
    protected override void OnDisable()
    {
        foreach (var tween in Node.GetAll<Tween>())
        {
            tween.Reset();
            tween.Enabled = true;
        }
    }
}
