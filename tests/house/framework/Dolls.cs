using Tolvane.Engine.Audio;

namespace Tolvane.House.Tests;

/// <summary>A stand-in doll that writes down what it is asked to do.</summary>
internal sealed class TestDoll : Component, IDoll
{
    public List<string> Log { get; } = [];

    public bool m_InGUI { get; set; }

    public bool m_LockedAnimation { get; set; }

    public AudioClip? m_SingingVoice { get; set; }

    public void SetAnimatorState(string state, bool value) => Log.Add($"{state}={value}");

    public void PlayFacialExpression(ExpressionType expression, Color tint) => Log.Add($"face {expression}");
}

/// <summary>A stand-in mount zone of a doll.</summary>
internal sealed class TestZone : Component, IMountZone
{
    public IDoll? m_Parent { get; set; }

    public int m_HandLayer { get; set; }
}
