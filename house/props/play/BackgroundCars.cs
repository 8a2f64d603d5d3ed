using Tolvane.Engine.Tweens;
using Tolvane.Engine.Ui;

namespace Tolvane.House.Props;

/// <summary>
/// Cars that now and then drive across the background: one at a time, a few whole seconds apart, each hidden a moment
/// after it arrives. On a floor they move in the world; on the title's street, as interface pictures, by their anchors.
/// </summary>
public sealed class BackgroundCars : Component
{
    /// <summary>The whole seconds between drives, from the least to the most; and how long a car stays in sight on arrival.</summary>
    public const int LeastWait = 2, MostWait = 6;

    public const float StaySeconds = 2f;

    public Node? m_Destination;
    public List<Tween<Vector3>> m_Cars = [];
    public List<Vector3> m_StartPositions = [];

    /// <summary>Each car's pending hide, so that a car that sets off again is not hidden on its way.</summary>
    private readonly Dictionary<Node, Routine> hides = [];

    protected override void OnStart()
    {
        m_Destination = Node.Find("Destination");
        for (var i = 1; i <= 3; i++)
        {
            if (Node.Find($"BGCar{i}")?.Get<Tween<Vector3>>() is not { } car) continue;
            m_Cars.Add(car);
            m_StartPositions.Add(car.Value);
            car.Node.Hide();
        }
        After(NextWait(), RandomCarDrive);
    }

    private static int NextWait() => Rng.Game.Int(LeastWait, MostWait + 1);

    public void RandomCarDrive()
    {
        if (m_Cars.Count == 0 || m_Destination is null) return;
        var index = Rng.Game.Int(0, m_Cars.Count);
        var car = m_Cars[index];
        if (hides.Remove(car.Node, out var hide)) hide.Stop();
        (car.From, car.To) = (m_StartPositions[index], PlaceOf(m_Destination, car));
        car.Finished = () =>
        {
            hides[car.Node] = Run(DelayedDeactivation(car.Node, StaySeconds));
            After(NextWait(), RandomCarDrive);
        };
        car.Reset();
        car.Enabled = true;
        car.Node.Show();
    }

    /// <summary>Where a node stands in the terms of a car's tween: its anchored place for an interface picture.</summary>
    private static Vector3 PlaceOf(Node node, Tween<Vector3> car) =>
        car is TweenAnchorPosition ? new Vector3(node.Get<WidgetRect>()?.AnchoredPosition ?? Vector2.Zero, 0f) : node.Position;

    public IEnumerator<Wait> DelayedDeactivation(Node car, float seconds)
    {
        yield return Wait.Seconds(seconds);
        car.Hide();
        hides.Remove(car);
    }
}

/// <summary>An idle float between a few spots, never the same spot twice in a row, until it is told to stop.</summary>
public sealed class RandomLocalTween : Component, ITitleAnimation
{
    /// <summary>Legs take a second for each hundred units they rise or fall.</summary>
    public const float UnitsPerSecond = 100f;

    public List<Vector3> m_Positions = [];
    public int m_LastIndex;
    public TweenLocalPosition? m_Tween;

    protected override void OnStart()
    {
        m_Tween = Node.Get<TweenLocalPosition>();
        StartMoving();
    }

    public void StartMoving()
    {
        if (m_Tween is null || m_Positions.Count < 2) return;
        var target = GetPosition();
        (m_Tween.From, m_Tween.To) = (CurrentPosition, target);
        m_Tween.Duration = GetDuration(target);
        m_Tween.Finished = StartMoving;
        m_Tween.Reset();
        m_Tween.Enabled = true;
    }

    public Vector3 GetPosition()
    {
        int index;
        do index = Rng.Game.Int(0, m_Positions.Count);
        while (index == m_LastIndex);
        m_LastIndex = index;
        return m_Positions[index];
    }

    public float GetDuration(Vector3 target) => MathF.Abs(target.Y - CurrentPosition.Y) / UnitsPerSecond;

    /// <summary>Where the object stands within its parent, as its tween sees it: an interface element by its anchored place.</summary>
    private Vector3 CurrentPosition => m_Tween?.Value ?? Node.LocalPosition;

    public void StopAnimation()
    {
        if (m_Tween is not null) m_Tween.Finished = null;
    }
}
