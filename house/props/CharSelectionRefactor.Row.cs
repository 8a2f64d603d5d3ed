using Tolvane.Engine.Tweens;

namespace Tolvane.House.Props;

public sealed partial class CharSelectionRefactor
{
    protected override void OnFrame()
    {
        if (!m_Opened) return;
        foreach (var doll in m_CharactersInGUI)
        {
            if (doll.m_Pressed) m_TimerToClose = CloseSeconds;
        }
        m_TimerToClose -= Time.Delta;
        if (m_TimerToClose <= 0f)
        {
            TogglePanel();
            return;
        }
        if (!m_WasPressed && m_DragPower > 0.01f && m_CameraTransform is { } camera)
        {
            var target = LimitPosition(camera.Position - m_Diference);
            camera.Position = Maths.MoveTowards(camera.Position, target,
                Vector2.Distance(camera.Position.XY, target.XY) * m_MoveSpeed * Time.Delta * m_DragPower);
            m_DragPower /= 1.15f;
        }
        if (!m_NeedToMakeSpace) return;
        for (var i = 0; i < m_CharactersInGUI.Count; i++)
        {
            if (i == m_IndexToMakeSpace || m_CharactersInGUI[i].m_Pressed) continue;
            var node = m_CharactersInGUI[i].Node;
            node.LocalPosition = Maths.MoveTowards(node.LocalPosition, Slot(i), 4f * Time.Delta);
        }
        if (m_LastChar is not null) FindPosition(m_LastChar, default);
    }

    /// <summary>Keeps the strip camera inside the row; a row narrower than the view pins it to the right end.</summary>
    public Vector3 LimitPosition(Vector3 p)
    {
        m_MinX = 0f;
        m_MaxX = m_CharacterPlacementSpace * m_CharactersInGUI.Count + 2f;
        var h = (m_Camera?.OrthographicSize ?? 0f) * m_CameraRatio;
        if (p.X - h < m_MinX) p.X = m_MinX + h;
        if (p.X + h > m_MaxX) p.X = m_MaxX - h;
        return p;
    }

    /// <summary>One frame of finger 0: a press in the band starts a scroll, holding drags the row, letting go leaves a glide.</summary>
    public void CameraProcess(bool down, bool hold, bool up)
    {
        var inputs = App.Instance.m_Inputs;
        var inBand = inputs?.IsInGUIArea() ?? false;
        if (down)
        {
            if (!inBand)
            {
                m_WasPressed = false;
                return;
            }
            m_DragPowerList.Clear();
            m_DragPower = 0f;
            m_CameraStartPosition = PointerWorld();
            m_WasPressed = true;
        }
        if (up)
        {
            m_WasPressed = false;
            m_DragPower = Math.Clamp(Average(m_DragPowerList), 0f, 1f);
            m_DragPowerList.Clear();
        }
        if (!hold || !m_WasPressed) return;
        if (!inBand)
        {
            m_InGUIBefore = false;
            return;
        }
        if (!m_InGUIBefore)
        {
            m_CameraStartPosition = PointerWorld();
            m_InGUIBefore = true;
        }
        if (m_DragPowerList.Count >= MaxSamples) m_DragPowerList.RemoveAt(0);
        m_DragPowerList.Add(MathF.Abs(Engine.Input.Input.Axis("Mouse X")));
        m_TimerToClose = CloseSeconds;
        m_Diference = new Vector3(PointerWorld().X - m_CameraStartPosition.X, 0f, 0f);
        if (m_CameraTransform is not { } camera) return;
        var target = LimitPosition(camera.Position - m_Diference);
        camera.Position = Maths.MoveTowards(camera.Position, target, Vector2.Distance(camera.Position.XY, target.XY) * m_MoveSpeed * Time.Delta);
    }

    private Vector3 PointerWorld() => m_Camera?.ScreenToWorld(Engine.Input.Input.PointerPosition) ?? Vector3.Zero;

    private static float Average(List<float> values)
    {
        if (values.Count == 0) return 0f;
        var sum = 0f;
        foreach (var value in values) sum += value;
        return sum / values.Count;
    }

    /// <summary>Puts a parked doll back on the current floor at full size.</summary>
    public void MoveCharactersToGame(Character c, Vector3 position)
    {
        var app = App.Instance;
        c.m_Floor = app.GetCurrentFloor();
        c.Node.SetParent(app.m_Camera?.m_FloorObjects[c.m_Floor]);
        c.m_StartDragOffset = c.m_StartDragOffset.WithZ(0f);
        c.EnableGravity(true);
        c.EnableOrder(true);
        c.m_InGUI = false;
        c.m_CanOrderWhileDragging = true;
        m_CharactersInGUI.Remove(c);
        m_NeedToMakeSpace = true;
        m_LastChar = null;
        m_IndexToMakeSpace = -1;
        TweenScale.Begin(c.Node, 0.3f, c.Node.LocalScale, new Vector3(DollScale), 0f, TweenMethod.EaseInOut);
    }

    /// <summary>A doll's scale standing in the house.</summary>
    public const float DollScale = 3.92f;

    /// <summary>Parks a doll in the row, where it forgets every listener props had left on it.</summary>
    public void MoveCharacterToGUI(Character c, Vector3 position)
    {
        c.Node.SetParent(m_Parent);
        c.m_StartDragOffset = c.m_StartDragOffset.WithZ(0f);
        c.EnableGravity(false);
        c.EnableOrder(false);
        c.m_InGUI = true;
        c.m_CanOrderWhileDragging = false;
        m_CharactersInGUI.Add(c);
        m_LastChar = c;
        m_NeedToMakeSpace = true;
        c.RemoveAllEvents();
        TweenScale.Begin(c.Node, 0.3f, c.Node.LocalScale, new Vector3(ParkedScale), 0f, TweenMethod.EaseInOut);
    }

    /// <summary>Sorts the row by the dolls' world x, so a doll dragged along it takes the slot its place gives it.</summary>
    public void FindPosition(Character c, Vector3 position) =>
        m_CharactersInGUI.Sort(static (a, b) => a.Node.Position.X.CompareTo(b.Node.Position.X));

    /// <summary>
    /// Lets the next release of the doll, wherever it is, end the row's re-laying: the row settles as it stands and no
    /// slot is kept free.
    /// </summary>
    public void MoveCharacterToPosition(Character c) => c.AddEvent(ActionType.Up, Node, () =>
    {
        m_NeedToMakeSpace = false;
        m_IndexToMakeSpace = -1;
        m_LastChar = null;
    }, float.PositiveInfinity);

    /// <summary>Moves a parked doll to place <paramref name="index"/> of the row, unless that is the slot kept free.</summary>
    public void MoveElementIfNeeded(int index, Character c)
    {
        if (index == m_IndexToMakeSpace || !m_CharactersInGUI.Remove(c)) return;
        m_CharactersInGUI.Insert(Math.Clamp(index, 0, m_CharactersInGUI.Count), c);
    }
}
