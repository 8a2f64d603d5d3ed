using Tolvane.Engine.Ui;

namespace Tolvane.School.Tests.Interface;

/// <summary>
/// A 1280x720 screen's game bar: the six pad buttons in a row at the lower right, the two touch areas split at 40% of
/// the width behind them, and a stick on each, hidden until pressed. A controller reads the pads and sticks.
/// </summary>
public sealed class PadFixture
{
    public static readonly Color Rest = new(1f, 1f, 1f, 0.5f);

    public readonly Main Main = new();
    public readonly Node Canvas = Scene.Add(new Node("Canvas").With(new Canvas()));
    public readonly Joystick Left;
    public readonly JoystickR Right;

    public PadFixture()
    {
        var left = Area("TouchLeft", 0f, 0.4f, new TouchEventHandler());
        var right = Area("TouchRight", 0.4f, 1f, new TouchEventHandlerR());
        Left = Stick("Joystick", new Joystick { touchEventHandler = left });
        Right = Stick("JoystickR", new JoystickR { touchEventHandler = right });
        var pads = new Node?[6];
        for (var i = 0; i < 6; i++)
        {
            var pad = Canvas.AddChild("ABXYLR"[i].ToString());
            pad.With(new WidgetRect { Size = new Vector2(80f, 80f), AnchoredPosition = new Vector2(100f + 90f * i, -250f) });
            pad.With(new Image { Color = Rest }, new EventTrigger(), new Joypad());
            pads[i] = pad;
        }
        (Main._joypadA, Main._joypadB, Main._joypadX, Main._joypadY, Main._joypadL, Main._joypadR) = (pads[0], pads[1], pads[2], pads[3], pads[4], pads[5]);
        (Main._joystickL, Main._joystickR) = (Left.Node, Right.Node);
    }

    public Node Pad(char name) => Canvas.Require(name.ToString());

    private TouchEventHandler Area(string name, float from, float to, TouchEventHandler handler)
    {
        var area = Canvas.AddChild(name);
        area.With(new WidgetRect { AnchorMin = new Vector2(from, 0f), AnchorMax = new Vector2(to, 1f), Size = Vector2.Zero });
        area.With(new Image { Color = Color.Clear }, handler);
        return handler;
    }

    private T Stick<T>(string name, T stick) where T : Joystick
    {
        var stickBase = Canvas.AddChild(name);
        stickBase.With(new WidgetRect { Size = new Vector2(200f, 200f) }, new Image { RaycastTarget = false });
        stickBase.LocalScale = Vector3.Zero;
        stickBase.AddChild(Joystick.STICK_NAME).With(new WidgetRect { Size = new Vector2(80f, 80f) }, new Image());
        var cursor = stickBase.AddChild("Cursor").With(new WidgetRect { Size = new Vector2(40f, 40f) }, new Image { RaycastTarget = false });
        stick._cursor = cursor;
        stickBase.Add(stick);
        return stick;
    }
}

/// <summary>Notes once a frame, during the frame steps, what the readers of the pads would see.</summary>
public sealed class PadProbe(Func<bool> read) : Component
{
    public readonly List<bool> Seen = [];

    protected override void OnFrame() => Seen.Add(read());
}
