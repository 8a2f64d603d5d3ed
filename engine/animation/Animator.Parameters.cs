namespace Tolvane.Engine.Animation;

public sealed partial class Animator
{
    // Parameters can be set and read at any time, disabled or not. Names the controller lacks are ignored and read as 0.

    public void SetFloat(string name, float value) => Values.SetFloat(name, value);

    public void SetInt(string name, int value) => Values.SetInt(name, value);

    public void SetBool(string name, bool value) => Values.SetBool(name, value);

    /// <summary>Sets a trigger, which stays set until a transition that tests it is taken.</summary>
    public void SetTrigger(string name) => Values.SetTrigger(name, set: true);

    public void ResetTrigger(string name) => Values.SetTrigger(name, set: false);

    public float GetFloat(string name) => Values.GetFloat(name);

    public int GetInt(string name) => Values.GetInt(name);

    /// <summary>A bool, or whether a trigger is still set.</summary>
    public bool GetBool(string name) => Values.GetBool(name);

    public bool HasParameter(string name) => Values.Has(name);
}
