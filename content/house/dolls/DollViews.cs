/*
 * Registers views that each build a DollStage, stand dolls on it and step the host until the
 * picture is ready. Stand makes and places each doll, while Moves and Drag put dolls into poses.
 * Poses and faces are applied after a first spell of stepping, then a shorter one lets them show.
 */
using Tolvane.House.Props;

namespace Tolvane.House.Content.Dolls;

/// <summary>Pictures of the dolls: one up close, one doll's eight faces, and the whole cast.</summary>
public static class DollViews
{
    /// <summary>
    /// Nothing is built here: each scene is made inside its callback, when the view runs.
    /// </summary>
    public static void AddTo(Catalog catalog)
    {
        catalog.AddView(new View("dolls-one", null, host =>
        {
            // The camera sees heights from 2.15 - 1.35 = 0.8 to 3.5, so the ground at 1 is just
            // inside the frame.
            var floor = DollStage.Build(new Vector2(0f, 2.15f), 1.35f);
            Stand(floor, DollCast.Looks[0], 0, 0f);
            host.StepSeconds(1f);
        }));
        catalog.AddView(new View("dolls-expressions", null, host =>
        {
            var floor = DollStage.Build(new Vector2(0f, 3.05f), 3.05f);
            DollStage.Shelf(floor, DollStage.GroundTop + 2.55f);
            var dolls = new List<Character>();
            var faces = Enum.GetValues<ExpressionType>();
            for (var i = 0; i < faces.Length; i++)
            {
                // Four dolls to a row, the first row on the shelf. For i = 5 the row is 1 and x is
                // -3.75 + 2.5 = -1.25, on the floor. The shelf row's depth of 2 keeps it in front
                // of the shelf at 3 and behind the floor row at 0.
                var row = i / 4;
                // Looks start at index 1, so the cast must have at least one more doll than there
                // are expressions.
                var doll = Stand(floor, DollCast.Looks[i + 1], DollCast.VoiceOf(i + 1), -3.75f + 2.5f * (i % 4), row == 0 ? 2.55f : 0f, row == 0 ? 2f : 0f);
                dolls.Add(doll);
            }
            host.StepSeconds(0.8f);
            for (var i = 0; i < faces.Length; i++) dolls[i].PlayFacialExpressionFast(faces[i], default);
            host.Step(3);
        }));
        catalog.AddView(new View("dolls-all", null, host =>
        {
            var floor = DollStage.Build(new Vector2(0f, 3.15f), 3.15f);
            DollStage.Shelf(floor, DollStage.GroundTop + 2.6f);
            for (var i = 0; i < DollCast.Looks.Length; i++)
            {
                // Six to a row, from x = -4.5 to 4.5 in steps of 1.8.
                var row = i / 6;
                Stand(floor, DollCast.Looks[i], DollCast.VoiceOf(i), -4.5f + 1.8f * (i % 6), row == 0 ? 2.6f : 0f, row == 0 ? 2f : 0f);
            }
            host.StepSeconds(1f);
        }));
        catalog.AddView(new View("dolls-moves", null, Moves));
        catalog.AddView(new View("dolls-strip", null, host =>
        {
            var floor = DollStage.Build(new Vector2(0f, 3.375f), 3.375f);
            Stand(floor, DollCast.Looks[0], 0, -2f);
            Stand(floor, DollCast.Looks[1], 1, 1.5f);
            var parked = new List<Node>();
            // The first two dolls stand on the floor, so parking starts at index 2 and keeps the
            // cast index for the voice.
            for (var i = 2; i < DollCast.Looks.Length; i++) parked.Add(DollBuilder.Build(DollCast.Looks[i], DollCast.VoiceOf(i)));
            // The stage's floor is a child of its game node, so the parent is not null here. The
            // strip sits 40 below, out of the main camera's sight.
            var strip = DollStrip.Build(floor.Parent!, new Vector3(0f, -40f, 0f), parked);
            App.Instance.m_CharSelectionR = strip;
            host.Step();
            strip.TogglePanel();
            // Longer than the strip camera's 0.7 second slide, so the panel is fully open in the
            // picture.
            host.StepSeconds(1.2f);
        }));
    }

    /// <summary>Dolls moving: trailing a drag each way, a hand raised, sitting, hopping, singing, clapping.</summary>
    private static void Moves(HeadlessHost host)
    {
        var floor = DollStage.Build(new Vector2(0f, 3.05f), 3.05f);
        DollStage.Shelf(floor, DollStage.GroundTop + 2.55f);
        (string Label, Action<Character> Pose)[] poses =
        [
            ("drag-right", doll => Drag(doll, new Vector2(1f, 0f))),
            ("drag-left", doll => Drag(doll, new Vector2(-1f, 0f))),
            ("drag-down", doll => Drag(doll, new Vector2(0f, -1f))),
            ("hand", doll => doll.m_Animator!.SetLayerWeight(4, 1f)),
            ("sit", doll => doll.SetAnimatorState("Sit", true)),
            ("jump", doll => doll.SetAnimatorState("Jump", true)),
            ("sing", doll => doll.SetAnimatorState("Sing", true)),
            ("clap", doll => doll.SetAnimatorState("Clap", true)),
        ];
        var dolls = new List<Character>();
        for (var i = 0; i < poses.Length; i++)
        {
            var row = i / 4;
            // With eight poses this uses looks 4 to 11; the modulo would start again at 0 for a
            // ninth. All of them get voice 0.
            dolls.Add(Stand(floor, DollCast.Looks[(i + 4) % DollCast.Looks.Length], 0, -3.75f + 2.5f * (i % 4), row == 0 ? 2.55f : 0f, row == 0 ? 2f : 0f));
        }
        host.StepSeconds(0.8f);
        // Poses wait until the dolls have been stepped, because some use the Character's animator,
        // which must be set by then.
        for (var i = 0; i < poses.Length; i++) poses[i].Pose(dolls[i]);
        host.StepSeconds(0.45f);
    }

    /// <summary>
    /// Shows the drag pose without moving the doll: the drag layer gets full weight and the two
    /// floats give the direction, so (-1, 0) is a pull to the left.
    /// </summary>
    private static void Drag(Character doll, Vector2 power)
    {
        var animator = doll.m_Animator!;
        animator.SetLayerWeight(Character.DragAnimationLayer, 1f);
        animator.SetFloat("DragPowerHorizontal", power.X);
        animator.SetFloat("DragPowerVertical", power.Y);
    }

    /// <summary>A doll with its feet on the stage's floor, or on a shelf <paramref name="lift"/> above it, at depth z.</summary>
    private static Character Stand(Node floor, DollLook look, int voice, float x, float lift = 0f, float z = 0f)
    {
        var doll = DollBuilder.Build(look, voice);
        doll.Position = new Vector3(x, DollStage.GroundTop + lift, z);
        var character = doll.Require<Character>();
        // The shelf is only drawn and has no collider, so a lifted doll would drop to the ground
        // if gravity stayed on.
        if (lift > 0f) character.m_UseGravity = false;
        floor.AddChild(doll);
        return character;
    }
}
